/*
 * Accepts static calls to generate, save and load the shops; the bodies are empty.
 */
namespace Wayworn.Game;

public partial class shopScript
{
    public static void generateNewShop(ItemPoolEnum pool, CityEnum city) { }
    public static void generateBonusCityInv() { }
    public static void saveData(GameData gd) { }
    public static void loadData(GameData gd) { }
}
