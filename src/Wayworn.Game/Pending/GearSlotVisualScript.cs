/*
 * Accepts a static call to refresh the gear slots; the body is empty.
 */
namespace Wayworn.Game;

public partial class GearSlotVisualScript : Component
{
    public static void updateAllVisual() { }
}
