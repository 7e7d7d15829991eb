namespace Wayworn.Game;

/// <summary>Shakes the poise pips when one is lost.</summary>
public sealed class poiseBarShaker : shakerScript
{
    public bool isPlayer;

    private CharacterScrpt? watched;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        watched = CombatScenarioScript.Fighter(isPlayer);
        watched?.OnArmorDecrease += activate;
    }

    protected override void OnDisabled()
    {
        watched?.OnArmorDecrease -= activate;
        base.OnDisabled();
    }
}
