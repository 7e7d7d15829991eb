/*
 * Creates its shared progression with the type, so progression is non-null from the start.
 */
namespace Wayworn.Game;

public partial class gameProgression : Component
{
    public static gameProgression progression = new();
    public static void generateNewProgression() { }
    public void saveData(GameData gd) { }
    public void loadData(GameData gd) { }
}
