namespace Wayworn.Game;

/// <summary>The bond side of the bond page, where karma ties an item to the next life.</summary>
public sealed class DropSlotBond : DropSlotExchange
{
    protected override Inventory Other => AfterLife.afterLife.getBondInv();

    protected override bool AlwaysAsks => true;

    protected override string? RefusalOf(itemClass item)
    {
        bool rots = item.itemID != ItemIds.CrystalEel && Catches.WouldRot(item.itemID);
        return rots ? "Cannot establish bond. Fresh fish will rot." : null;
    }

    protected override void HandOver(itemClass item, int amount)
    {
        base.HandOver(item, amount);
        AfterLife.afterLife.deltaKarma(-amount * item.getBondCost());
    }
}
