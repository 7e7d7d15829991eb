namespace Wayworn.Game;

/// <summary>Shakes a bar of one fighter's whenever an event of that fighter's fires.</summary>
public abstract class FighterBarShaker : shakerScript
{
    public bool isPlayer;

    private CharacterScrpt? watched;

    /// <summary>Adds the shake to the fighter's event.</summary>
    protected abstract void Listen(CharacterScrpt fighter);

    /// <summary>Takes the shake off the fighter's event.</summary>
    protected abstract void StopListening(CharacterScrpt fighter);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        watched = CombatScenarioScript.Fighter(isPlayer);
        if (watched is not null)
        {
            Listen(watched);
        }
    }

    protected override void OnDisabled()
    {
        if (watched is not null)
        {
            StopListening(watched);
        }

        base.OnDisabled();
    }
}
