/*
 * Holds one shared effect per side, null until assigned; activatePoiseGainEffect has an empty
 * body.
 */
namespace Wayworn.Game;

public partial class worldspacePoiseGain : Component
{
    public static worldspacePoiseGain playerPoiseGain = null!;
    public static worldspacePoiseGain enemyPoiseGain = null!;
    public void activatePoiseGainEffect() { }
}
