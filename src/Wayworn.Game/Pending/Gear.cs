/*
 * Accepts a call to clear one gear spot; the body is empty.
 */
namespace Wayworn.Game;

public partial class Gear
{
    public void removeGearItem(GearSpotEnum spot) { }
}
