/*
 * Drives one item page per case with pseudo-random drags, wheel turns and button presses, and
 * checks after each move that goods, money and karma still add up. The test sets page and chance
 * first, since SetUp, Other and MakeMove read both. Each round then takes a Books snapshot, makes
 * a move, takes a second snapshot and hands the two to Balance, together with what the move was
 * entitled to consume. The seed is part of the case, so a failing sequence can be run again.
 */
namespace Wayworn.Tests;

/// <summary>Works the item pages at random with the pointer, and balances the books after every move.</summary>
public class ConservationTests : PlayerFixture
{
    private const int Moves = 600;

    private static readonly int[] Goods =
        [3, 19, 50, 101, IronSword, 201, Halberd, 355, Parma, 1000, 1010, Poultice, 2001, 2028, 3001, Shiv, 6010, 6040];
    /// <summary>
    /// MakeMove relies on the order: while the dialog is open it usually draws from the first four
    /// only. The doubled "Confirm" gives that button twice the odds.
    /// </summary>
    private static readonly string[] Buttons =
        ["Confirm", "Confirm", "Cancel", "More", "Use", "Discard", "Items", "Back", "Sell trinkets", "Eat a meal ration"];

    private Random chance = null!;
    private PageEnum page;

    /// <summary>
    /// The last arm serves both the recall and the bond page, which share the bond inventory.
    /// </summary>
    private Inventory Other => page switch
    {
        PageEnum.Transfer => enemyScript.enemy.getInventory(),
        PageEnum.Shop => shopScript.shop.getInventory(),
        PageEnum.Inventory => Nobody,
        _ => AfterLife.afterLife.getBondInv(),
    };

    /// <summary>The other side of the inventory page, where the pack stands beside the gear.</summary>
    private static Inventory Nobody { get; } = new(CharacterEnum.Enemy);

    private bool IsAsking => Game.Hub.amountConfirmationMessage.IsActive;

    [Theory]
    [InlineData(PageEnum.Transfer, 1)]
    [InlineData(PageEnum.Transfer, 2)]
    [InlineData(PageEnum.Shop, 3)]
    [InlineData(PageEnum.Shop, 4)]
    [InlineData(PageEnum.ItemRecall, 5)]
    [InlineData(PageEnum.ItemBond, 6)]
    [InlineData(PageEnum.Inventory, 7)]
    [InlineData(PageEnum.Inventory, 8)]
    public void NothingIsMadeOrLostButByTheRules(PageEnum onPage, int seed)
    {
        (page, chance) = (onPage, new Random(seed));
        SetUp();
        int movesThatCounted = 0;
        for (int move = 0; move < Moves; move++)
        {
            // The snapshot has to be taken before the move, because Balance works from differences
            // only.
            Books before = ReadBooks();
            (int Id, int Amount, bool FromLoot) spent = MakeMove();
            Game.Step(2);
            Game.ReadMessages();
            Books after = ReadBooks();
            Balance(before, after, spent);
            // Compares the dictionaries pair by pair, which works because both were built from the
            // same key order. A change of gear alone also counts as a move.
            movesThatCounted += before.Owned.SequenceEqual(after.Owned) && before.Worn == after.Worn ? 0 : 1;
        }

        // Keeps the test from passing emptily: if the pointer hit nothing, the books would balance
        // without proving anything.
        Assert.True(movesThatCounted >= 10, $"Only {movesThatCounted} moves moved anything.");
        Assert.DoesNotContain(Game.Errors, error => error.Contains("ITEM", StringComparison.Ordinal));
    }

    private void SetUp()
    {
        Array.ForEach(Goods, id => Pack.PutBack(id, id == 355 ? 1 : chance.Next(1, 4)));
        // Set after the pack is filled, so that 25 units of room remain whatever the random
        // amounts weighed.
        Player.maxWeight = Player.curWeight + 25;
        Player.curMoney = 400;
        Action open = page switch
        {
            PageEnum.Transfer => () => Game.OpenLoot(),
            PageEnum.Shop => () => Game.Hub.GenerateShopPage(ItemPoolEnum.GeneralShop_1),
            PageEnum.ItemRecall => Game.Hub.GenerateRecallPage,
            PageEnum.Inventory => () => Game.Hub.GenerateItemPage(),
            _ => Game.Hub.GenerateBondPage,
        };
        open();
        Game.Hub.clearBackStack();
        // Runs once the page is open, as Other reads the inventory behind it. A shop keeps its own
        // stock and Nobody stays empty; elsewhere an item may get 0 pieces, since Next(0, 5)
        // yields 0 to 4.
        Array.ForEach(page is PageEnum.Shop or PageEnum.Inventory ? [] : Goods, id => Other.addItem(id, chance.Next(0, 5)));
        Game.Step(2);
    }

    /// <summary>Returns what the move was entitled to use up or throw away.</summary>
    private (int Id, int Amount, bool FromLoot) MakeMove()
    {
        // Now and then the pointer goes for the page although the dialog is open; nothing may come of it.
        switch (chance.Next(IsAsking ? 30 : 12))
        {
            // Without a dialog, 7 of 12 draws are drags; with one open it is 7 of 30, and the
            // larger range falls through to button presses.
            case < 7:
                DragSomething();
                return default;
            case 7:
                Game.TurnWheel(PointOnLists(), chance.Next(-6, 7));
                return default;
            // Moves a whole inventory at once, so it is tried in only 1 of 12 draws of 8; the
            // other draws of 8 go on to the default case.
            case 8 when chance.Next(12) == 0:
                return Press(page == PageEnum.Transfer ? "Take all" : "Recall all");
            default:
                return Press(Buttons[chance.Next(IsAsking && chance.Next(4) > 0 ? 4 : Buttons.Length)]);
        }
    }

    private Vector2 PointOnLists() => new(chance.Next(20, 1060), chance.Next(320, 1180));

    private void DragSomething()
    {
        // The dialog's own buttons are left to Press, which keeps account of a discard.
        Vector2 from = PointOnLists();
        if (HitTest.At(from)?.Name != "Confirm")
        {
            Game.Drag(from, PointOnLists(), ticks: 3);
        }
    }

    private (int Id, int Amount, bool FromLoot) Press(string name)
    {
        SceneObject? button = Stage.Root.Descendants().FirstOrDefault(node => node.Name == name);
        bool leavesForGood = name == "Back" && page == PageEnum.ItemRecall;
        // A tap goes to a point and not to a button, so with the dialog open a covered button
        // whose centre lies under 1400 in Y is passed over: the tap would reach whatever lies on
        // top. Leaving the recall page is ruled out too.
        if (button is null || leavesForGood || (IsAsking && !Game.CanTap(button) && button.WorldRect.Center.Y < 1400f))
        {
            return default;
        }

        // Worked out before the tap, which may change the selection or close the dialog. A button
        // that cannot be tapped entitles the move to nothing, yet it is still tapped below, so an
        // effect would show up in the books. A confirmed transfer also yields nothing here,
        // because it must balance by itself.
        var spent = !Game.CanTap(button) ? default : name switch
        {
            "Use" => (Pack.getSelectedItem()!.itemID, 1, !Pack.getSelectedItem_IsPlayer()),
            "Eat a meal ration" => (ItemIds.MealRation, 1, false),
            "Confirm" when AmountConfirmMessage.message is { isDrop: true } dialog =>
                (dialog.itmCls!.itemID, (int)dialog.slider.Value, false),
            _ => default((int, int, bool)),
        };
        Game.Tap(button.WorldRect.Center);
        return spent;
    }

    private Books ReadBooks()
    {
        int[] ids = [.. DataDictionary.getItemDict().Keys];
        // Usable items that are not accessories stay in the pack while they are in a gear spot, so
        // counting them here would count them twice. Empty spots pass the filter as null and match
        // no id.
        itemClass?[] worn = [.. Gear.Spots.Select(Worn.getEquippedItem).Where(item => item is not UsableItem { isAccessory: false })];
        return new Books(
            ids.ToDictionary(id => id, id => Pack.getAmount(id) + worn.Count(item => item?.itemID == id)),
            ids.ToDictionary(id => id, Other.getAmount),
            Player.curMoney,
            AfterLife.afterLife.karma,
            string.Join(' ', Gear.Spots.Select(spot => Worn.getEquippedItem(spot)?.itemID)));
    }

    private void Balance(Books before, Books after, (int Id, int Amount, bool FromLoot) spent)
    {
        int money = before.Money;
        int karma = before.Karma;
        foreach (itemClass item in DataDictionary.getItemDict().Values)
        {
            int id = item.itemID;
            int usedUp = id == spent.Id ? spent.Amount : 0;
            // Adds back what was rightly consumed from the pack: going from 3 rations to 2 by
            // eating one gives -1 + 1 = 0. Something used straight from the loot is taken off the
            // other side's loss instead.
            int gained = after.Owned[id] - before.Owned[id] + (spent.FromLoot ? 0 : usedUp);
            int given = before.Other[id] - after.Other[id] - (spent.FromLoot ? usedUp : 0);
            bool isEndless = page == PageEnum.Shop && shopScript.shop.checkIfShopPoolItem(id);
            // What one side gains the other must give. Endless shop goods are the exception: their
            // stock must not change at all, however many are bought. The id is in the tuple to
            // name the item when the check fails.
            Assert.Equal((id, isEndless ? 0 : gained), (id, given));
            Assert.False(item.isSpecial && gained < 0 && page != PageEnum.ItemRecall, $"{item.itemName} left the player.");

            // The sign of gained picks the price: a purchase lowers the money by the buying cost,
            // while a sale is negative and so raises it by the selling cost.
            money -= page == PageEnum.Shop ? gained * (gained > 0 ? item.getBuyCost() : item.getSellCost()) : 0;
            // Both directions cost karma: at a bond cost of 52, recalling one gives -1 * 52, and
            // bonding one makes gained -1, which gives -52 again. Undoing a recall pays the cost
            // back.
            karma += page == PageEnum.ItemRecall ? -gained * item.getBondCost() : page == PageEnum.ItemBond ? gained * item.getBondCost() : 0;
        }

        Assert.Equal((money, karma), (after.Money, after.Karma));
        Assert.False(Player.maxWeightExceeded());
    }

    /// <summary>
    /// Record equality would compare the two dictionaries by reference, so callers compare their
    /// contents themselves.
    /// </summary>
    private sealed record Books(Dictionary<int, int> Owned, Dictionary<int, int> Other, int Money, int Karma, string Worn);
}
