/*
 * Holds the shared fishing manager, null until assigned; reset has an empty body.
 */
namespace Wayworn.Game;

public partial class fishingManager : Component
{
    public static fishingManager manager = null!;
    public void reset(FishingSpotEnum spot) { }
}
