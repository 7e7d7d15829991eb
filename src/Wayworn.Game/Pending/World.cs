/*
 * Returns a new grid on each call, so equal coordinates do not share one.
 */
namespace Wayworn.Game;

public partial class World : Component
{
    public static void generateNewWorld() { }
    public static grid getGrid(int x, int y) => new();
}
