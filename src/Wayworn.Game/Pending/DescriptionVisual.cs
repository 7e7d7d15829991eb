/*
 * Accepts a static call to reset the descriptions; the body is empty.
 */
namespace Wayworn.Game;

public partial class DescriptionVisual : Component
{
    public static void resetAllDescriptionVisual() { }
}
