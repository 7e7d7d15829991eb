/*
 * Creates its shared status with the type, so cityStatus is non-null from the start.
 */
namespace Wayworn.Game;

public partial class CityStatus : Component
{
    public static CityStatus cityStatus = new();
    public static void generateNewCityStatus() { }
    public void saveData(GameData gd) { }
    public void loadData(GameData gd) { }
}
