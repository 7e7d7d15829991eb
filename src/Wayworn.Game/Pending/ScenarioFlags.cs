/*
 * Accepts static calls to save and load the flags; both bodies are empty.
 */
namespace Wayworn.Game;

public sealed partial class ScenarioFlags
{
    public static void SaveData(GameData gd) { }
    public static void LoadData(GameData gd) { }
}
