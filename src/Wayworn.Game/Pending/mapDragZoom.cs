/*
 * Creates its shared instance with the type; the sizes start at 0 and isAutoMoving is constantly
 * false.
 */
namespace Wayworn.Game;

public partial class mapDragZoom : Component
{
    public static mapDragZoom mdZoom = new();
    public float minSize, maxSize;
    public void setAutoZoomTarget(Vector2 target, float finishSize, bool zoomSound) { }
    public bool isAutoMoving() => false;
}
