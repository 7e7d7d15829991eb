/*
 * Keeps one sign for each side in static fields, where a character finds it when poise is gained
 * in a duel.
 */
namespace Wayworn.Game;

/// <summary>The flash of poise regained.</summary>
public sealed class worldspacePoiseGain : PoiseFlash
{
    public static worldspacePoiseGain playerPoiseGain = null!;
    public static worldspacePoiseGain enemyPoiseGain = null!;

    public void activatePoiseGainEffect() => Flash(false);

    protected override void OnCreated() => Register(ref isPlayer ? ref playerPoiseGain : ref enemyPoiseGain, this);
}
