namespace Wayworn.Game;

/// <summary>Recalls everything that is bonded, fish included, and pays for it in karma.</summary>
public sealed class recallAllBtn : TakeAllButton
{
    protected override Inventory Source => AfterLife.afterLife.getBondInv();

    protected override void PayFor(itemClass item) => AfterLife.afterLife.deltaKarma(-item.getBondCost());
}
