namespace Wayworn.Game;

/// <summary>The page of a city, village or camp: its name and its doors, over a picture of the place.</summary>
internal static class CityPageView
{
    private static readonly string[] DoorIcons = ["trade/stupa", "trade/coins", "trade/door"];

    public static City Build(SceneObject pages)
    {
        SceneObject page = pages.AddTownPage("City page", () => City.CurrentPlace);
        SceneObject menu = page.AddMenuPanel();
        page.Add(new ShownWhile { Target = menu, Condition = () => HasOpenDoor(menu) });
        SceneObject bar = page.AddBottomBar();
        bar.AddItemsButton();
        bar.AddBarButton("Journal", new BottomObjectiveButton { recordParent = true, recordPage = true });
        PaintDoorsAhead(page);
        return page.Add(new City
        {
            cityHeader = page.AddNamePlate(""),
            ShrineBtn = menu.AddChild("Shrine").AsMenuButton(DoorIcons[0], "Shrine").Add<CityShrine>().Owner,
            ShopBtn = menu.AddChild("Shop").AsMenuButton(DoorIcons[1], "Shop").Add<CityShop>().Owner,
            homeBtn = menu.AddChild("Home").Inactive().AsMenuButton(DoorIcons[2], "Home").Add<CityHome>().Owner,
            VentureBtn = bar.AddBarButton("Leave", new CityVenture(), main: true).Owner,
            parentPanel = menu,
            scenarioBtnPrefab = () => new SceneObject("Door").AsMenuButton(DoorIcons[2], "").Add<onClickGenerateScenario>().Owner,
        });
    }

    /// <summary>
    /// The map paints this page ahead from a town's gate, but with the doors that the last town left on it: the plates
    /// of every door that a town can open, and their panel, are painted ahead as well, so that a first visit shows whole.
    /// </summary>
    private static void PaintDoorsAhead(SceneObject page)
    {
        PaintAhead ahead = page.AddChild("Doors ahead").At(0f, 0f, TradeKit.MenuIconSide, TradeKit.MenuIconSide).Add<PaintAhead>();
        foreach (string icon in DoorIcons)
        {
            ahead.Add(ImageUtil.IconAt(icon));
        }

        ahead.Add(Picture.Load("kit/panel"), 1f);
    }

    private static bool HasOpenDoor(SceneObject menu)
    {
        foreach (SceneObject door in menu.ChildSpan)
        {
            if (door.IsActiveSelf)
            {
                return true;
            }
        }

        return false;
    }
}
