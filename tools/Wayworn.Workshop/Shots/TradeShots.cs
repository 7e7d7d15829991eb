/*
 * Fills the pack, then takes one game through inventory, loot, town, shop and afterlife pages. The
 * methods run in a fixed order and lean on each other: the items dragged and tapped come from
 * Wares, and TakeTown ends on the city page where TakeShop finds "Shop". Money, weight and stock
 * are set directly before the pages that show them.
 */
namespace Wayworn.Workshop;

/// <summary>The item, shop, city and shrine pages, with the longest names and the largest numbers that they can hold.</summary>
public sealed class TradeShots : IShotSet
{
    /// <summary>
    /// The later methods drag and tap some of these by number, such as 355, 1240 and 152, so
    /// removing one can break a picture further on.
    /// </summary>
    private static readonly int[] Wares = [15, 13, 19, 152, 230, 355, 354, 432, 450, 900, 1000, 1020, 1240, 2027, 2051, 3016, 3202, 3300, 5030, 6021];

    public string Name => "trade";

    public void Take(Album album)
    {
        using GameDriver game = GameDriver.AfterTutorial();
        FillPack();
        TakeInventory(album, game);
        TakeLoot(album, game);
        TakeTown(album, game);
        TakeShop(album, game);
        TakeAfterlife(album, game);
    }

    internal static void FillPack()
    {
        playerScript player = playerScript.player;
        // Items 5030 and 3300 get a full stack and the others two apiece.
        Array.ForEach(Wares, id => player.inv.PutBack(id, id is 5030 or 3300 ? Inventory.MaxStack : 2));
        // Brought up to date first because the limit is derived from it: a load of 80 gives a
        // limit of 92, which always leaves 12 to spare.
        player.updateCurrentWeight();
        player.maxWeight = player.curWeight + 12;
        player.curMoney = 1250;
    }

    private static void Shoot(Album album, GameDriver game, string name)
    {
        // Runs 20 steps before the capture, so that the page has time to answer the last action.
        game.Step(20);
        album.Add(name, game);
    }

    private static void TakeInventory(Album album, GameDriver game)
    {
        game.Hub.GenerateItemPage(true, true);
        Shoot(album, game, "inventory-unselected");
        game.DragItem(355, GearSpotEnum.RIGHT);
        game.DragItem(5030, GearSpotEnum.USE1);
        game.DragItem(6021, GearSpotEnum.USE2);
        game.Tap(game.Entry(CharacterEnum.Player, 1240).Owner);
        Shoot(album, game, "inventory");
        // Held over the left hand without letting go, so that the picture shows the item in
        // mid-drag. The release follows the capture.
        game.Drag(game.Reach(game.Entry(CharacterEnum.Player, 152).img.Owner), game.Find("LEFT").WorldPosition, release: false);
        Shoot(album, game, "inventory-dragging");
        game.Release();
    }

    private static void TakeLoot(Album album, GameDriver game)
    {
        game.OpenLoot(50, 101, 201, 343, 400, 1090, 1090, 1100, 1190, 1320, 2010, 3001);
        game.Drag(game.Reach(game.Entry(CharacterEnum.Enemy, 50).Owner), new Vector2(330, 620), release: false);
        Shoot(album, game, "loot");
        game.Release();
    }

    private static void TakeTown(Album album, GameDriver game)
    {
        ScenarioFlags.activateFlag(ScenarioFlagEnum.Fishing_Unlocked);
        game.Hub.GenerateCity(CityEnum.Farming_Hamlet);
        Shoot(album, game, "village");
        game.Hub.GenerateCity(CityEnum.Namchu);
        Shoot(album, game, "city");
        game.Tap("Shrine");
        game.Tap("Meditate");
        game.Settle();
        Shoot(album, game, "shrine");
        // Set before the hall is opened, so that the page is built with this sum.
        playerScript.player.rebirthStartingWealth = 2000;
        game.Tap("Hall of Asceticism");
        Shoot(album, game, "shrine-asceticism");
        // Returns to the page that holds "Shop", which TakeShop taps first.
        game.Tap("Back");
    }

    private static void TakeShop(Album album, GameDriver game)
    {
        game.Tap("Shop");
        Shoot(album, game, "market");
        foreach (string subPage in new[] { "Equipment", "Supplies", "Sell everything" })
        {
            game.Tap(subPage);
            Shoot(album, game, "market-" + subPage.ToLowerInvariant().Replace(' ', '-'));
            game.Tap("Back");
        }

        // Cuts the purse from 1250 before the shop opens, so that its page is pictured for a buyer
        // with only 112.
        playerScript.player.curMoney = 112;
        game.Tap("All wares");
        game.Settle();
        game.Tap(game.Entry(CharacterEnum.Player, 13).Owner);
        Shoot(album, game, "shop");
        // The drag stops at the question of how many. Cancel closes it after the picture, so
        // nothing is bought.
        game.DragItem(101, CharacterEnum.Shop, CharacterEnum.Player);
        Shoot(album, game, "shop-amount");
        game.Tap("Cancel");
    }

    private static void TakeAfterlife(Album album, GameDriver game)
    {
        // Gives 40 of each ware to the bond before its page is generated. The recall below draws
        // on the same stock.
        Array.ForEach(Wares, id => AfterLife.afterLife.getBondInv().addItem(id, 40));
        game.Hub.GenerateBondPage();
        Shoot(album, game, "bond");
        game.Hub.GenerateRecallPage();
        game.Step(2);
        game.Tap(game.Entry(CharacterEnum.Bond, 230).Owner);
        Shoot(album, game, "recall");
        game.DragItem(15, CharacterEnum.Bond, CharacterEnum.Player);
        // Moves the slider to 40, the number of item 15 added to the bond above, so that the
        // picture shows the whole lot being recalled.
        AmountConfirmMessage.message.slider.Value = 40;
        Shoot(album, game, "recall-amount");
    }
}
