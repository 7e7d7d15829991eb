/*
 * Builds the market page as four sub-pages under one town page: an entry menu, one menu each for
 * equipment and supplies, and the offer to sell everything. Rows come in two kinds: AddCounter
 * rows carry a shop category, and AddTurn rows carry the sub-page to change to. The sub-pages are
 * handed to the shopCategoryPage component, whose object TradeViews keeps as the page.
 */
namespace Wayworn.Game;

/// <summary>A city's market stall, and the menus of its counters.</summary>
internal static class ShopCategoryView
{
    /// <summary>
    /// Leaves the page and its four sub-pages inactive, the entry menu included, so something else
    /// has to show them. TradeViews also uses the returned component's entryPage to paint ahead.
    /// </summary>
    public static shopCategoryPage Build(SceneObject pages)
    {
        SceneObject page = pages.AddTownPage("Shop category page", () => City.CurrentPlace);
        page.AddChild("Stall").Fill().AsPicture("trade/stall");
        page.AddNamePlate("Market");

        SceneObject entry = AddSubPage(page, shopCatPageEnum.Entry);
        // This row and three others are kept in locals because mistyFarmDisable below needs their
        // objects.
        SceneObject everything =
            AddCounter(entry, ShopCategoryEnum.All, ItemIcons.Treasure, "All wares", "Everything that is on sale here");
        SceneObject arms =
            AddTurn(entry, shopCatPageEnum.Equipment, "Image/swordButton", "Equipment", "Weapons, shields and accessories");
        AddTurn(entry, shopCatPageEnum.Item, ItemIcons.Food, "Supplies", "Food, medicine and the like");
        AddTurn(entry, shopCatPageEnum.SellAll, "trade/coins", "Sell everything", "One price for all that you carry");

        SceneObject equipment = AddSubPage(page, shopCatPageEnum.Equipment);
        AddCounter(equipment, ShopCategoryEnum.All_Equipment, "trade/arms", "All weapons and shields");
        AddCounter(equipment, ShopCategoryEnum.OneHand, "Image/swordButton", "One-handed weapons");
        AddCounter(equipment, ShopCategoryEnum.Short, "Image/daggerButton", "Short weapons");
        AddCounter(equipment, ShopCategoryEnum.TwoHand, "Image/halberdButton", "Two-handed weapons");
        AddCounter(equipment, ShopCategoryEnum.Shield, "Image/shieldButton", "Shields");
        SceneObject accessories = AddCounter(equipment, ShopCategoryEnum.Accessory, ItemIcons.Accessory, "Accessories");

        SceneObject supplies = AddSubPage(page, shopCatPageEnum.Item);
        SceneObject allSupplies = AddCounter(supplies, ShopCategoryEnum.All_Item, ItemIcons.Keepsake, "All supplies");
        AddCounter(supplies, ShopCategoryEnum.Food, ItemIcons.Food, "Food");
        AddCounter(supplies, ShopCategoryEnum.Consumable, ItemIcons.Jar, "Medicine and charms");
        SceneObject throwing = AddCounter(supplies, ShopCategoryEnum.Throw, ItemIcons.Throwing, "Throwing weapons");

        SceneObject sellAll = AddSubPage(page, shopCatPageEnum.SellAll);
        AddOffer(sellAll);
        // AddSubPage returns the menu panel, so Parent steps up to the sub-page that holds both
        // the panel and its bottom bar. Passing the panel itself would leave the bar out.
        return page.Add(new shopCategoryPage
        {
            entryPage = entry.Parent!,
            equipmentPage = equipment.Parent!,
            itemsPage = supplies.Parent!,
            sellAllPage = sellAll.Parent!,
            accessoryBtn = accessories,
            mistyFarmDisable = [everything, arms, allSupplies, throwing],
        });
    }

    /// <summary>Returns the sub-page's menu. Back leads to the first sub-page, and from there out of the shop.</summary>
    private static SceneObject AddSubPage(SceneObject page, shopCatPageEnum which)
    {
        SceneObject subPage = page.AddChild($"{which}").Inactive().Fill();
        SceneObject bar = subPage.AddBottomBar();
        // Only the entry menu gets the common back button. The other sub-pages go back to the
        // entry menu, so theirs carries a page change and is bound to Escape explicitly.
        if (which == shopCatPageEnum.Entry)
        {
            bar.AddBackButton();
        }
        else
        {
            bar.AddBarButton("Back", new shopCategoryChangePage { shopCatPageEnum = shopCatPageEnum.Entry }, sound: ButtonSound.Back)
                .Owner.ClickedByEscape();
        }

        bar.AddItemsButton();
        return subPage.AddMenuPanel();
    }

    /// <summary>
    /// The caption doubles as the name of the row's object. An empty note gives a row 100 high,
    /// while a note adds a second line and makes it 132.
    /// </summary>
    private static SceneObject AddCounter(SceneObject menu, ShopCategoryEnum category, string icon, string caption, string note = "")
    {
        return menu.AddChild(caption).AsMenuButton(icon, caption, note).Add(new shopCategoryShopBtn { shopCatEnum = category }).Owner;
    }

    private static SceneObject AddTurn(SceneObject menu, shopCatPageEnum to, string icon, string caption, string note)
    {
        return menu.AddChild(caption).AsMenuButton(icon, caption, note).Add(new shopCategoryChangePage { shopCatPageEnum = to }).Owner;
    }

    private static void AddOffer(SceneObject menu)
    {
        menu.Add(new sellAllText { tx = menu.AddChild("Offer").AsText("", TextStyles.Prose.Centered()) });
        const string Warning = "Your weapons and food go too, with no buying back.";
        menu.AddChild("Warning").AsText(Warning, TextStyles.Small.Centered(), Palette.FadedInk);

        (Button yes, Button no) = menu.AddAnswers("Sell it all", "Keep it");
        // The yes button carries two behaviours, the sale and the return to the entry menu; the no
        // button carries only the return. Either answer therefore leaves the offer.
        yes.Owner.Add<shopCategorySellAll>();
        yes.Owner.Add(new shopCategoryChangePage { shopCatPageEnum = shopCatPageEnum.Entry });
        no.Owner.Add(new shopCategoryChangePage { shopCatPageEnum = shopCatPageEnum.Entry });
        menu.Add(new sellAllButtonEnabler { btn = yes.Owner });
    }
}
