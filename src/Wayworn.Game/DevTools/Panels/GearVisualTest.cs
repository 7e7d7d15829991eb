namespace Wayworn.Game;

/// <summary>Two buttons that try to put fixed items into the player's hands.</summary>
public sealed class GearVisualTest : Component
{
    // Every load makes a new player, so none is kept.
    private static playerScript player => playerScript.player;

    public static void AddLeftGear() => Equip(GearSpotEnum.LEFT, itemID: 2);

    public static void AddRightGear() => Equip(GearSpotEnum.RIGHT, itemID: 1);

    protected override void OnFirstRun() => Log.Info(player.Owner.Name);

    private static void Equip(GearSpotEnum hand, int itemID)
    {
        itemClass item = DataDictionary.getItemByID(itemID);
        Log.Info(item.itemName);
        Log.Info($"{player.curHealth}");
        player.getGear().setgearItem(hand, item);
    }
}
