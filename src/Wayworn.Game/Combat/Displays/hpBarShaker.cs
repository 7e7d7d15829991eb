namespace Wayworn.Game;

/// <summary>Shakes a health bar at a direct hit.</summary>
public sealed class hpBarShaker : shakerScript
{
    public bool isPlayer;

    private CharacterScrpt? watched;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        watched = CombatScenarioScript.Fighter(isPlayer);
        watched?.OnHPDecreaseNoDOT += activate;
    }

    protected override void OnDisabled()
    {
        watched?.OnHPDecreaseNoDOT -= activate;
        base.OnDisabled();
    }
}
