/*
 * Adds karma to the exchange that the base class carries out: Receive charges it and HandOver
 * gives it back, at the same cost per unit.
 */
namespace Wayworn.Game;

/// <summary>A side of the recall page: recalling costs karma, even into debt, and putting back refunds it.</summary>
public sealed class DropSlotRecall : DropSlotExchange
{
    protected override Inventory Other => AfterLife.afterLife.getBondInv();

    /// <summary>
    /// Without this, WelcomesDrag would turn special items away from the bond side.
    /// </summary>
    protected override bool TakesSpecialItems => true;

    protected override string? RefusalOf(itemClass item)
    {
        // The base class asks this for drops on either side, so what would rot can be neither
        // recalled nor put back by dragging.
        if (!Catches.WouldRot(item.itemID))
        {
            return null;
        }

        const string Refusal = "Cannot recall item. Fish rot quickly.";
        bool knowsGuild = ScenarioFlags.isFlagActivated(ScenarioFlagEnum.Fishing_Unlocked);
        return knowsGuild ? Refusal + "\nRank up in the Guild to learn how to cure fish." : Refusal;
    }

    protected override bool Receive(itemClass item, int amount)
    {
        bool received = base.Receive(item, amount);
        // The base refuses when the pack lacks room, and then no karma may be taken. Otherwise, 3
        // units at a cost of 4 change karma by -12.
        if (received)
        {
            AfterLife.afterLife.deltaKarma(-amount * item.getBondCost());
        }

        return received;
    }

    protected override void HandOver(itemClass item, int amount)
    {
        base.HandOver(item, amount);
        AfterLife.afterLife.deltaKarma(amount * item.getBondCost());
    }
}
