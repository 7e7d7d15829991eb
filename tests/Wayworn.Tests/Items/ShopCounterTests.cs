/*
 * Sells goods to shop counters and checks which rows the shop then lists. At a city's counter a
 * sold item of another kind goes into the shop's inventory and is paid for, but gets no row, while
 * a shop opened directly by its pool lists whatever it holds. The tests therefore compare the
 * inventory, the money and the visible rows separately.
 */
using Side = Wayworn.Game.CharacterEnum;

namespace Wayworn.Tests;

/// <summary>A city's counter lists only its own kind of goods, however a row would come into it.</summary>
public sealed class ShopCounterTests : PlayerFixture
{
    private const int Trinket = 2001;

    [Theory]
    [InlineData("Equipment", "Shields", 450, 400, 322)]
    [InlineData("Supplies", "Food", 1090, 1000, 5000)]
    [InlineData("Supplies", "Throwing weapons", 3010, 5000, 1000)]
    public void ACounterListsOnlyItsOwnKind_WhateverIsSoldToIt(string shelf, string counter, int ownKind, int stocked, int foreign)
    {
        Pack.reset();
        // Three foreign pieces allow two sales, of one and then of two, so that adding to a stack
        // the counter already holds is covered as well.
        Array.ForEach([foreign, foreign, foreign, ownKind, Trinket], id => Pack.addItem(id));
        Player.curMoney = 1000;
        Game.Hub.GenerateCity(CityEnum.Shodu);
        Game.Wait(1);
        Game.TapInTurn("Shop", shelf, counter);
        Game.Step(2);

        int before = Player.curMoney;
        Game.DragItem(foreign, Side.Player, Side.Shop);
        Game.ConfirmAmount(1);
        Game.DragItem(foreign, Side.Player, Side.Shop);
        Game.ConfirmAmount(2);
        Game.Tap("Sell trinkets");
        Game.Step(2);
        // The shop does hold the three pieces, so their missing row is a matter of listing and not
        // of a lost sale.
        Assert.Equal((0, 3), (Pack.getAmount(foreign), shopScript.shop.inv.getAmount(foreign)));
        Assert.Equal(before + (3 * Item(foreign).getSellCost()) + Item(Trinket).getSellCost(), Player.curMoney);

        Game.DragItem(ownKind, Side.Player, Side.Shop);
        Game.ConfirmAmount(1);
        Game.DragItem(stocked, Side.Shop, Side.Player);
        Game.ConfirmAmount(1);
        // Selling an endless ware back must not turn its row into a counted one.
        Game.DragItem(stocked, Side.Player, Side.Shop);
        Game.ConfirmAmount(1);
        Game.Step(2);

        Assert.Equal("1", Game.Entry(Side.Shop, ownKind).amt.Text);
        Assert.Equal("∞", Game.Entry(Side.Shop, stocked).amt.Text);
        Assert.All(Listed(), item => Assert.True(shopScript.IsOfKind(shopScript.cityShopCat, item), $"{item.itemName} is listed at {counter}"));
        Assert.DoesNotContain(Listed(), item => item.itemID is Trinket || item.itemID == foreign);
    }

    [Fact]
    public void AShopThatAStoryOpensListsWhateverItHolds()
    {
        Pack.addItem(322);
        Game.Hub.GenerateShopPage(ItemPoolEnum.GeneralShop_sh_2, true, true);
        Game.Step(2);
        Game.DragItem(322, Side.Player, Side.Shop);
        Game.ConfirmAmount(1);
        Game.Step(2);
        // Item 322 is the foreign one at the shields counter above, yet here it gets a row.
        Assert.Equal("1", Game.Entry(Side.Shop, 322).amt.Text);
    }

    private IEnumerable<itemClass> Listed() => Game.ItemList(Side.Shop).Children.Where(entry => entry.IsActiveSelf)
        .Select(entry => entry.Get<ItemEntry>()!.img.Owner.Get<DragHandler>()!.myItem!);
}
