/*
 * Builds each page in the same order: an ItemPage with its hint, two lists side by side through
 * AddSides, then the buttons. What a drop does depends on the DropSlot given to each side, and
 * where the pack takes drops its slot is marked isPlayer. The pages differ in those slots, in
 * whose items stand on the right and in their buttons.
 */
namespace Wayworn.Game;

/// <summary>The four pages on which the pack stands beside someone else's items.</summary>
internal static class ExchangePageViews
{
    public static SceneObject BuildLoot(GameController hub)
    {
        const string Hint = "Click an item to read about it.\n"
            + "Drag it into your pack to take it. What you leave here is lost.";
        var page = new ItemPage(hub, "Loot page", Hint);
        AddSides(page, "Loot", CharacterEnum.Enemy, new DropSlotTransfer { isPlayer = true }, new DropSlotTransfer());
        page.Bar.AddBackButton();
        page.Bar.AddItemsButton();
        Button takeAll = page.AddButton("Take all", new transferAllBtn(), main: true, ButtonSound.None);
        // The inventory is fetched inside the function, so the button follows whatever the enemy
        // holds at the time and goes dead once that is empty.
        takeAll.Owner.Add(new Follower<bool>(() => enemyScript.enemy.getInventory().isEmpty(), empty => takeAll.Interactable = !empty));
        return page.Root;
    }

    public static SceneObject BuildShop(GameController hub)
    {
        const string Hint = "Click an item to read about it.\n"
            + "Drag it into your pack to buy it, or out of your pack to sell it. What is dimmed is too dear or too heavy.";
        var page = new ItemPage(hub, "Shop page", Hint);
        AddSides(page, "For sale", CharacterEnum.Shop, new DropSlotShop { isPlayer = true }, new DropSlotShop());
        page.Bar.AddBackButton();
        page.Bar.AddItemsButton();
        page.AddButton("Sell trinkets", new SellAllTrinketBtn(), main: true);
        return page.Root;
    }

    public static SceneObject BuildBond(GameController hub)
    {
        const string Hint = "Drag an item out of your pack to bond it to your spirit. A bond costs karma.";
        var page = new ItemPage(hub, "Bond page", Hint, night: true);
        // No drop slot is passed for the pack, so items are dropped one way here: onto the bonded
        // side.
        AddSides(page, "Bonded", CharacterEnum.Bond, playerSide: null, new DropSlotBond());
        page.AddButton("Pass on", new BondToAL_btn(), main: true);
        return page.Root;
    }

    public static SceneObject BuildRecall(GameController hub)
    {
        const string Hint = "Karma calls back what you last carried.\nDrag it into your pack to be reborn with it.";
        var page = new ItemPage(hub, "Recall page", Hint, night: true);
        // The right side is CharacterEnum.Bond, as on the bond page, but with another heading and
        // other drop slots.
        AddSides(page, "Last life", CharacterEnum.Bond, new DropSlotRecall { isPlayer = true }, new DropSlotRecall());
        page.AddButton("Back", new transitionButton { destinationPageEnum = PageEnum.AfterLifeDiceRoll }, sound: ButtonSound.Back)
            .Owner.ClickedByEscape();
        page.AddButton("Recall all", new recallAllBtn(), sound: ButtonSound.None);
        page.AddButton("Proceed", new recall_toConfirmBtn(), main: true);
        return page.Root;
    }

    /// <summary>
    /// The pack takes the left half of the width, 0 to 0.5, and the other side the right half. A
    /// null playerSide gives the pack a list without a drop slot.
    /// </summary>
    private static void AddSides(ItemPage page, string otherHeading, CharacterEnum other, DropSlot? playerSide, DropSlot otherSide)
    {
        page.AddList("Pack", 0f, 0.5f, CharacterEnum.Player, playerSide);
        page.AddList(otherHeading, 0.5f, 1f, other, otherSide);
    }
}
