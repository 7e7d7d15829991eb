/*
 * Rewrites the texts tagged Message_AmountText whenever the amount dialog is reset or its slider
 * moves. Each receiver reads the item and the buy and discard flags from the shared
 * AmountConfirmMessage, so the dialog must have set those before it calls updateAllAmountText.
 */
namespace Wayworn.Game;

/// <summary>A text of the amount dialog that says what the chosen amount comes to on the current page.</summary>
public sealed class Message_AmountUpdateReceiver : Component
{
    public static void updateAllAmountText(int amt)
    {
        foreach (var receiver in Tagged.All<Message_AmountUpdateReceiver>(TagEnum.Message_AmountText))
        {
            receiver.amountUpdate(amt);
        }
    }

    /// <summary>
    /// Needs a Label on the same object. With no item chosen the text is blank.
    /// </summary>
    public void amountUpdate(int amt)
    {
        AmountConfirmMessage dialog = AmountConfirmMessage.message;
        Owner.Get<Label>()!.Text = dialog.itmCls is { } item ? Describe(item, amt, dialog.isBuy, dialog.isDrop) : "";
    }

    /// <summary>
    /// The order of the arms matters: discard is tested first, then buying, and the plain arm takes
    /// what is left. Discarding 3 items of weight 2 gives "Discard 3" and "Weighing 6". Pages not
    /// listed give an empty text.
    /// </summary>
    private static string Describe(itemClass item, int amt, bool isBuy, bool isDrop)
    {
        int weight = amt * item.weight;
        int karma = amt * item.getBondCost();
        return GameController.controller.currentPageState switch
        {
            PageEnum.Inventory or PageEnum.Transfer or PageEnum.Shop when isDrop => $"Discard  {amt}       Weighing  {weight}",
            PageEnum.Inventory or PageEnum.Transfer when isBuy => $"Transfer  {amt}       Weighing  {weight}",
            PageEnum.Inventory or PageEnum.Transfer => $"Transfer {amt}",
            PageEnum.Shop when isBuy => $"Buy {amt} for {amt * item.getBuyCost()} {DataDictionary.moneyUnit}         Weighing {weight}",
            PageEnum.Shop => $"Sell {amt} for {amt * item.getSellCost()} {DataDictionary.moneyUnit}",
            PageEnum.ItemBond => $"Establish affinity for {amt} using {karma} karma",
            PageEnum.ItemRecall => $"{(isBuy ? "Recall" : "Refund")} {amt} using {karma} karma         Weighing {weight}",
            _ => "",
        };
    }
}
