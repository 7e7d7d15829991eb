/*
 * Writes both coordinates at once; the immediate argument has no effect here.
 */
namespace Wayworn.Game;

public partial class playerScript
{
    public void setPosition(int x, int y, bool immediate) => (this.x, this.y) = (x, y);
}
