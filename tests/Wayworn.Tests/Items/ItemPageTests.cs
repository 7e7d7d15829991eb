/*
 * Plays through the pack, loot, shop, recall and bond pages with fixed items and exact expected
 * results. Each test fills the inventories, opens a page, acts through drags and taps, and then
 * reads both the game state and what the page shows. A stack of several opens the amount dialog on
 * a transfer, so such a drag is followed by ConfirmAmount, whereas single pieces of loot and
 * recalled items move at once.
 */
using Side = Wayworn.Game.CharacterEnum;

namespace Wayworn.Tests;

public class ItemPageTests : PlayerFixture
{
    private static Slider Amount => AmountConfirmMessage.message.slider;

    private static Inventory Loot => enemyScript.enemy.getInventory();

    private bool IsAsking => Game.Hub.amountConfirmationMessage.IsActive;

    [Fact]
    public void GearIsEquippedMovedAndTakenOffByDragging()
    {
        Array.ForEach([IronSword, Shiv, Shiv, ItemIds.MealRation], id => Pack.addItem(id));
        OpenPack();
        // Neither a sword nor a meal ration may go into a use spot, so both drops must leave the
        // gear empty.
        Game.DragItem(IronSword, GearSpotEnum.USE1);
        Game.DragItem(ItemIds.MealRation, GearSpotEnum.USE1);
        Assert.DoesNotContain(Gear.Spots, Worn.hasItemEquipped);

        Game.DragItem(Shiv, GearSpotEnum.USE2);
        Game.Drag(Game.Entry(Side.Player, IronSword).Owner, Game.Find("LEFT"));
        Game.Step(2);
        Game.Drag(Game.Find("LEFT"), Game.Find("RIGHT"));
        Game.Step(2);
        Assert.Equal([null, IronSword, null, Shiv], Gear.Spots.Select(spot => Worn.getEquippedItem(spot)?.itemID));
        // A Shiv in a use spot is not taken out of the pack: the spot shows the pack's count of 2,
        // and the row stays, marked as equipped.
        Assert.Equal("2", Game.Find("USE2").Child("Count").Get<Label>()!.Text);
        Assert.True(Game.Entry(Side.Player, Shiv).isEquipped.IsActive);

        Game.Drag(Game.Find("RIGHT"), Game.Find("Pack"));
        Assert.Equal(1, Pack.getAmount(IronSword));
        // Nothing may be left hanging on the pointer once the drop is done.
        Assert.False(DragDropObject.dragDropObj.IsActive);
    }

    [Fact]
    public void TheButtonsOfferOnlyWhatCanBeDoneWithTheSelection()
    {
        Array.ForEach([3, Shiv, Shiv, Shiv, ItemIds.MealRation], id => Pack.addItem(id));
        OpenPack();
        Assert.Equal((false, false), ButtonsFor(3));
        Assert.Equal((false, true), ButtonsFor(Shiv));
        // Acts on the Shiv that ButtonsFor has just selected; discarding 2 of 3 leaves the 1
        // checked below.
        Game.Tap("Discard");
        Game.ConfirmAmount(2);
        Assert.Equal((true, true), ButtonsFor(ItemIds.MealRation));
        Game.Tap("Use");

        Assert.Equal((1, 0), (Pack.getAmount(Shiv), Pack.getAmount(ItemIds.MealRation)));
        // The only ration has been eaten, so the selection no longer offers anything to use.
        Assert.False(Game.CanTap("Use"));
    }

    [Fact]
    public void LootMovesAtOnceWhenSingleAndCanBeEatenWhereItLies()
    {
        Pack.addItem(3);
        Game.OpenLoot(IronSword, Shiv, Shiv, Shiv, 1010);
        Game.DragItem(IronSword, Side.Enemy, Side.Player);
        // Item 3 cannot be given away: the drop is refused without a question, and the item is
        // still in the pack at the end.
        Game.DragItem(3, Side.Player, Side.Enemy);
        Assert.False(IsAsking);

        Game.DragItem(Shiv, Side.Enemy, Side.Player);
        // The dialog opens with the full stack of 3 chosen; confirming 2 leaves one Shiv in the
        // loot.
        Assert.True(Game.Sees("Transfer  3       Weighing  3"));
        Game.ConfirmAmount(2);
        Game.Tap(Game.Entry(Side.Enemy, 1010).Owner);
        Game.Tap("Use");

        Assert.Equal([3, IronSword, Shiv], Pack.getInventoryItemList());
        // One Shiv is all that remains in the loot: the sword was taken, item 3 never arrived and
        // the ration was eaten where it lay.
        Assert.Equal((1, 110f), (Loot.getItemCount(), Player.maxStamina));
    }

    [Fact]
    public void TakeAllSkipsWhatIsTooHeavyAndSaysSo()
    {
        Game.OpenLoot(355, 355, 355, Shiv);
        Game.Tap("Take all");

        // The third 355 is too heavy, but the lighter Shiv is still taken, so a refusal must not
        // end the run through the loot.
        Assert.Equal((2, 1), (Pack.getAmount(355), Pack.getAmount(Shiv)));
        Assert.Equal(["Maximum carry capacity exceeded"], Game.ReadMessages());
        Assert.Equal(0.5f, Game.Entry(Side.Enemy, 355).img_cGroup.Alpha);
    }

    [Fact]
    public void AFishSeenInAListIsRecordedOnceFishingIsKnown()
    {
        Game.OpenLoot(3013);
        Assert.False(ScenarioFlags.isFlagActivated(ScenarioFlagEnum.Fishing_FirstCatchSea_turtle));

        ScenarioFlags.activateFlag(ScenarioFlagEnum.Fishing_Unlocked);
        // The fish is already in the list when fishing becomes known. Adding something else
        // changes the loot, and the fish has to be recorded without reopening the page.
        Loot.addItem(Shiv);
        Assert.True(ScenarioFlags.isFlagActivated(ScenarioFlagEnum.Fishing_FirstCatchSea_turtle));
    }

    [Fact]
    public void APurchaseIsBoundedByMoneyAndRoomAndLeavesTheStockWhole()
    {
        (Player.curMoney, Player.maxWeight) = (100, 9);
        OpenShop(ItemPoolEnum.GeneralShop_0);
        Game.DragItem(Poultice, Side.Shop, Side.Player);
        // Three pieces cost 45, or 15 each, so 100 would pay for six; the limit of 4 therefore
        // comes from the weight allowed.
        Assert.Equal((1f, 4f), (Amount.Value, Amount.Max));
        Assert.False(Game.CanTap("Back") || Game.CanTap("Sell trinkets"));

        Game.ConfirmAmount(3);
        Assert.Equal((55, 3), (Player.curMoney, Pack.getAmount(Poultice)));
        // The stock is still 99 after three were bought, and its row shows the endless sign
        // instead of a count.
        Assert.Equal(("∞", 99), (Game.Entry(Side.Shop, Poultice).amt.Text, shopScript.shop.inv.getAmount(Poultice)));

        Game.DragItem(ItemIds.Gau, Side.Shop, Side.Player);
        Assert.False(IsAsking);
    }

    [Fact]
    public void AnItemThatCostsNothingCanBeBought()
    {
        OpenShop(ItemPoolEnum.Misc);
        Game.DragItem(0, Side.Shop, Side.Player);

        // A price of zero sets no limit through money, and must not break the calculation of the
        // maximum.
        Assert.Equal(99f, Amount.Max);
    }

    [Fact]
    public void WhatIsSoldCanBeBoughtBackAndIsNotPaidForIfItIsGone()
    {
        Array.ForEach([3, 2001, 2001, 2028, 3001, 3001], id => Pack.addItem(id));
        OpenShop(ItemPoolEnum.GeneralShop_0);
        // Item 3 is in the pack but has no row on the shop page, so looking up its entry throws.
        Assert.Throws<DriverException>(() => Game.Entry(Side.Player, 3));
        Game.Tap("Sell trinkets");
        Assert.Equal((68, "2"), (Player.curMoney, Game.Entry(Side.Shop, 2001).amt.Text));

        Game.DragItem(3001, Side.Player, Side.Shop);
        // Takes the goods away behind the open dialog. Confirming must then pay nothing, which is
        // why the money is still 68.
        Pack.removeItem(3001);
        Game.ConfirmAmount(2);
        Assert.Equal(68, Player.curMoney);
    }

    [Fact]
    public void RecallingRunsIntoDebtAndFishRot()
    {
        AfterLife.afterLife.karma = 0;
        Array.ForEach([IronSword, 3001], id => AfterLife.afterLife.getBondInv().addItem(id));
        Game.Hub.GenerateRecallPage();
        Game.Step(2);
        Game.DragItem(IronSword, Side.Bond, Side.Player);
        // Recalling is allowed with no karma at all: 0 - 52 leaves a debt of 52.
        Assert.Equal(-52, AfterLife.afterLife.karma);

        // Dragging the sword back returns the 52, so the karma of 0 below also shows that the
        // refused fish cost nothing.
        Game.DragItem(IronSword, Side.Player, Side.Bond);
        Game.DragItem(3001, Side.Bond, Side.Player);
        Assert.Equal(["Cannot recall item. Fish rot quickly."], Game.ReadMessages());
        Assert.Equal((0, true), (AfterLife.afterLife.karma, Pack.isEmpty()));
    }

    [Fact]
    public void ABondCostsKarmaAndCannotBeDraggedUndone()
    {
        AfterLife.afterLife.karma = 100;
        Pack.addItem(IronSword);
        Game.Hub.GenerateBondPage();
        Game.Step(2);
        Game.DragItem(IronSword, Side.Player, Side.Bond);
        Game.ConfirmAmount(1);
        // The bond took 52 of the 100 karma. Unlike a recall, it cannot be reversed from its own
        // page, so this drag must change nothing.
        Game.DragItem(IronSword, Side.Bond, Side.Player);

        Assert.Equal((48, true), (AfterLife.afterLife.karma, Pack.isEmpty()));
    }

    [Fact]
    public void NoNameOrPriceSpillsOutOfItsRow()
    {
        foreach (itemClass item in DataDictionary.getItemDict().Values)
        {
            // Full stacks give the longest counts to fit in a row. The visual update is skipped
            // for each item because the page is generated afterwards.
            AfterLife.afterLife.getBondInv().addItem(item.itemID, Inventory.MaxStack, ignoreUpdateVisual: true);
        }

        Game.Hub.GenerateRecallPage();
        Game.Step(2);
        Assert.Empty(Game.VisibleLabels().Where(label => label.Overflows).Select(label => label.Text));
    }

    private void OpenPack()
    {
        Game.Hub.GenerateItemPage(true, true);
        Game.Step(2);
    }

    private void OpenShop(ItemPoolEnum pool)
    {
        Game.Hub.GenerateShopPage(pool, true, true);
        Game.Step(2);
    }

    /// <summary>
    /// Leaves the tapped row selected, and callers depend on that when they tap "Use" or "Discard"
    /// next.
    /// </summary>
    private (bool Use, bool Discard) ButtonsFor(int itemID)
    {
        Game.Tap(Game.Entry(Side.Player, itemID).Owner);
        Game.Step(2);
        return (Game.CanTap("Use"), Game.CanTap("Discard"));
    }
}
