/*
 * Reads as empty whatever was added: a new empty list on each call, an amount of 0 and isEmpty
 * true.
 */
namespace Wayworn.Game;

public partial class Inventory
{
    public Inventory(CharacterEnum owner) { }
    public List<int> getInventoryItemList() => [];
    public void addItem(int id, int amount = 1) { }
    public int getAmount(int id) => 0;
    public bool isEmpty() => true;
    public void removeAll() { }
    public void setSelectedItem(itemClass? item, bool fromPlayerInv) { }
}
