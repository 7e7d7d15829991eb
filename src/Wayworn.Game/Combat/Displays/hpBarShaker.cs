namespace Wayworn.Game;

/// <summary>Shakes a health bar at a direct hit.</summary>
public sealed class hpBarShaker : FighterBarShaker
{
    protected override void Listen(CharacterScrpt fighter) => fighter.OnHPDecreaseNoDOT += activate;

    protected override void StopListening(CharacterScrpt fighter) => fighter.OnHPDecreaseNoDOT -= activate;
}
