/*
 * Carries out one kind of drop per case and checks that the lit row and the detail panel agree on
 * the item. Make opens the page, performs the drop and returns the side and item expected to be
 * chosen, with item 0 standing for no choice at all. LitRows then gathers the rows of the active
 * lists that have a visible highlight or a plate colour other than their normal face, so a row lit
 * only by the pointer is caught as well.
 */
using Side = Wayworn.Game.CharacterEnum;

namespace Wayworn.Tests;

/// <summary>After an item is dropped, the one row that looks chosen is that of the item that the detail panel describes.</summary>
public sealed class DropSelectionTests : PlayerFixture
{
    private const int QualityRation = 1010;
    private const int CuredHide = 2020;

    /// <summary>
    /// Each name selects a case in Make. "recalled" has no case of its own and runs the default
    /// one, as would a misspelt name.
    /// </summary>
    public static TheoryData<string> Drops => ["loot into the pack", "the pack into the loot", "all the loot", "bought", "sold", "sold at a counter of another kind", "bonded", "recalled"];

    [Theory]
    [MemberData(nameof(Drops))]
    public void TheRowLitIsTheItemDescribed(string drop)
    {
        Pack.reset();
        Array.ForEach([QualityRation, ItemIds.MealRation, Shiv], id => Pack.addItem(id));
        (Side side, int item) = Make(drop);
        Game.Step(10);

        // Single throws unless exactly one detail panel is active, so a second open panel fails
        // the test too.
        string? described = Stage.Root.GetAllInChildren<DescriptionVisual>().Single(panel => panel.Owner.IsActive).curVisibleItemClass?.itemName;
        List<(Side, int)> lit = [.. LitRows()];
        // Compares whole lists: a second lit row fails the test even if the right one is among
        // them.
        Assert.Equal(item == 0 ? [] : [(side, item)], lit);
        Assert.Equal(item == 0 ? null : Item(item).itemName, described);
    }

    private (Side Side, int Item) Make(string drop)
    {
        switch (drop)
        {
            case "loot into the pack":
                Game.OpenLoot(CuredHide, 5011);
                DropOnRow(Side.Enemy, CuredHide, Side.Player, QualityRation);
                return (Side.Player, CuredHide);
            case "the pack into the loot":
                Game.OpenLoot(CuredHide, 5011);
                DropOnRow(Side.Player, QualityRation, Side.Enemy, 5011);
                return (Side.Enemy, QualityRation);
            case "all the loot":
                Game.OpenLoot(CuredHide, 5011);
                // Tapping the hide first makes it the selection, which has to follow the item into
                // the pack when everything is taken.
                Game.Tap(Game.Entry(Side.Enemy, CuredHide).Owner);
                Game.Tap("Take all");
                return (Side.Player, CuredHide);
            case "bought":
                Player.curMoney = 500;
                OpenShop();
                DropOnRow(Side.Shop, Poultice, Side.Player, QualityRation);
                Game.ConfirmAmount(1);
                return (Side.Player, Poultice);
            case "sold":
                OpenShop();
                // With no row named, the drop lands on the first active row of the shop's list.
                DropOnRow(Side.Player, QualityRation, Side.Shop, under: null);
                Game.ConfirmAmount(1);
                return (Side.Shop, QualityRation);
            case "sold at a counter of another kind":
                Game.Hub.GenerateCity(CityEnum.Shodu);
                Game.Wait(1);
                Game.TapInTurn("Shop", "Equipment", "Shields");
                Game.Step(2);
                Game.DragItem(QualityRation, Side.Player, Side.Shop);
                Game.ConfirmAmount(1);
                // The ration is sold but gets no row at a counter for shields, so nothing may stay
                // lit or described. The side returned is ignored when the item is 0.
                return (Side.Shop, 0);
            case "bonded":
                AfterLife.afterLife.karma = 100;
                AfterLife.afterLife.getBondInv().addItem(IronSword);
                Game.Hub.GenerateBondPage();
                Game.Step(2);
                DropOnRow(Side.Player, QualityRation, Side.Bond, IronSword);
                Game.ConfirmAmount(1);
                return (Side.Bond, QualityRation);
            default:
                AfterLife.afterLife.getBondInv().addItem(IronSword);
                Game.Hub.GenerateRecallPage();
                Game.Step(2);
                DropOnRow(Side.Bond, IronSword, Side.Player, QualityRation);
                // A single recalled piece moves without the amount dialog, so there is nothing to
                // confirm here.
                return (Side.Player, IronSword);
        }
    }

    /// <summary>
    /// Drags an item by its icon and lets it go over a row of the other list, or its first, where a player's pointer then
    /// rests.
    /// </summary>
    private void DropOnRow(Side from, int item, Side to, int? under)
    {
        // The target row belongs to another item than the one dropped. The pointer comes to rest
        // over it, which is how a leftover pointer highlight would show up as a second lit row.
        SceneObject row = under is { } id ? Game.Entry(to, id).Owner : Game.ItemList(to).Children.First(entry => entry.IsActiveSelf);
        Game.Drag(Game.Reach(Game.Entry(from, item).img.Owner), row.WorldRect.Center);
    }

    private void OpenShop()
    {
        Game.Hub.GenerateShopPage(ItemPoolEnum.GeneralShop_0, true, true);
        Game.Step(2);
    }

    /// <summary>The rows that look chosen, or that the pointer seems to light.</summary>
    private static IEnumerable<(Side, int)> LitRows() =>
        from list in Stage.Root.GetAllInChildren<InventoryVisualPopulateScript>()
        where list.Owner.IsActive
        from row in list.Owner.Children
        where row.IsActiveSelf
        let chosen = row.Get<ItemDescriptionVisualOnClick>()!.highlighImg.Alpha > 0
        let face = row.Get<ButtonFace>()!
        where chosen || face.Plate.Color != face.Style.Face
        select (list.charEnum, row.Get<ItemDescriptionVisualOnClick>()!.myItem!.itemID);
}
