namespace Wayworn.Workshop;

// Finding and dragging things on the item pages.
public sealed partial class GameDriver
{
    /// <summary>The list of that owner's items on the page that is showing.</summary>
    public SceneObject ItemList(CharacterEnum owner) => Stage.Root.GetAllInChildren<InventoryVisualPopulateScript>()
        .FirstOrDefault(list => list.charEnum == owner)?.Owner ?? throw new DriverException($"There is no {owner} list. {DescribeScreen()}");

    public ItemEntry Entry(CharacterEnum owner, int itemID) => ItemList(owner).GetAllInChildren<ItemEntry>()
        .FirstOrDefault(entry => entry.img.Owner.Get<DragHandler>()!.myItem?.itemID == itemID)
        ?? throw new DriverException($"The {owner} list has no item {itemID}. {DescribeScreen()}");

    /// <summary>Drags an item by its icon from one list to the other.</summary>
    public void DragItem(int itemID, CharacterEnum from, CharacterEnum to) => Drag(Entry(from, itemID).img.Owner, ItemList(to).Parent!);

    /// <summary>Drags an item from the pack onto a gear slot.</summary>
    public void DragItem(int itemID, GearSpotEnum spot) => Drag(Entry(CharacterEnum.Player, itemID).img.Owner, Find($"{spot}"));

    /// <summary>Steps the amount dialog to an amount, and confirms it.</summary>
    public void ConfirmAmount(int amount)
    {
        Slider slider = AmountConfirmMessage.message.slider;
        for (int taps = 0; (int)slider.Value != amount; taps++)
        {
            if (taps > slider.Max - slider.Min)
            {
                throw new DriverException($"The amount stays at {slider.Value}, short of {amount}. {DescribeScreen()}");
            }

            Tap(slider.Value < amount ? "More" : "Fewer", patience: 0.1f);
        }

        Tap("Confirm");
    }

    /// <summary>Opens the loot page over a bag that holds just these items; an id named twice is there twice.</summary>
    public void OpenLoot(params int[] itemIDs)
    {
        enemyScript.generateNewEnemy(EnemyTemplateEnum.Tutorial_SherpaFood);
        enemyScript.enemy.getInventory().reset();
        Array.ForEach(itemIDs, id => enemyScript.enemy.getInventory().addItem(id));
        Hub.GenerateTransferPage(true, true, -1);
        Step(2);
    }
}
