namespace Wayworn.Game;

/// <summary>Asks how many of the selected item to throw away.</summary>
public sealed class DiscardBtn : SelectionButton
{
    protected override bool AppliesTo(itemClass item) => !item.isSpecial && Pack.canRemove(item.itemID);

    protected override void Act(itemClass item)
    {
        AmountConfirmMessage.Ask(null, item.itemID, Pack.getAmount(item.itemID), isBuy: false, isDrop: true);
    }
}
