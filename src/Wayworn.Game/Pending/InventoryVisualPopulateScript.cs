/*
 * Accepts static calls to refresh shop and owner inventories; both bodies are empty.
 */
namespace Wayworn.Game;

public partial class InventoryVisualPopulateScript : Component
{
    public static void updateShopInventory() { }
    public static void updateIventoryVisual(CharacterEnum owner) { }
}
