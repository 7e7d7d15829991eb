namespace Wayworn.Game;

/// <summary>Shakes the poise pips when one is lost.</summary>
public sealed class poiseBarShaker : FighterBarShaker
{
    protected override void Listen(CharacterScrpt fighter) => fighter.OnArmorDecrease += activate;

    protected override void StopListening(CharacterScrpt fighter) => fighter.OnArmorDecrease -= activate;
}
