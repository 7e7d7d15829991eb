/*
 * Holds the shared canvas, null until assigned; its two methods have empty bodies.
 */
namespace Wayworn.Game;

public partial class MainCanvas : Component
{
    public static MainCanvas maincanvas = null!;
    public void toggleInvis() { }
    public void setIsIncreasing(bool value) { }
}
