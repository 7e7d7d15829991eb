/*
 * Writes the current rod or bait on a label, as fishTextType chooses. Refresh takes the item id
 * from the manager it is given, and the helpers turn it into a name and, for bait, a count from
 * the player's inventory.
 */
namespace Wayworn.Game;

/// <summary>Names the chosen rod, or the chosen bait with the number held.</summary>
public class fishingTextDisplay : TackleListener
{
    public fishingTextEnum fishTextType;
    public Label text = null!;

    protected override void Refresh(fishingManager fishing)
    {
        switch (fishTextType)
        {
            case fishingTextEnum.curRod:
                text.Text = NameOf(fishing.getCurRodID());
                break;
            case fishingTextEnum.curBait:
                // Three of a bait named Worm read "Worm x 3"; with no bait the count is empty and
                // only "None" is left.
                text.Text = NameOf(fishing.getCurBaitID()) + CountOf(fishing.getCurBaitID());
                break;
            default:
                Log.Error("NOT RECIGNIZED");
                break;
        }
    }

    private static string NameOf(int itemID)
    {
        return itemID == fishingManager.NoItem ? "None" : DataDictionary.getItemByID(itemID).itemName;
    }

    private static string CountOf(int itemID)
    {
        return itemID == fishingManager.NoItem ? "" : " x " + playerScript.player.getInventory().getAmount(itemID);
    }
}
