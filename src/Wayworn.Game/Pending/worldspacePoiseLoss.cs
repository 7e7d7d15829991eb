/*
 * Holds one shared effect per side, null until assigned; activatePoiseLossEffect has an empty
 * body.
 */
namespace Wayworn.Game;

public partial class worldspacePoiseLoss : Component
{
    public static worldspacePoiseLoss playerPoiseLoss = null!;
    public static worldspacePoiseLoss enemyPoiseLoss = null!;
    public void activatePoiseLossEffect(bool brushedOff) { }
}
