namespace Wayworn.Game;

/// <summary>The page of a city, village or camp: its name and its doors, over a picture of the place.</summary>
internal static class CityPageView
{
    public static City Build(SceneObject pages)
    {
        SceneObject page = pages.AddTownPage("City page", () => City.CurrentPlace);
        SceneObject menu = page.AddMenuPanel();
        page.Add(new ShownWhile { Target = menu, Condition = () => HasOpenDoor(menu) });
        SceneObject bar = page.AddBottomBar();
        bar.AddItemsButton();
        bar.AddBarButton("Journal", new BottomObjectiveButton { recordParent = true, recordPage = true });
        return page.Add(new City
        {
            cityHeader = page.AddNamePlate(""),
            ShrineBtn = menu.AddChild("Shrine").AsMenuButton("trade/stupa", "Shrine").Add<CityShrine>().Owner,
            ShopBtn = menu.AddChild("Shop").AsMenuButton("trade/coins", "Shop").Add<CityShop>().Owner,
            homeBtn = menu.AddChild("Home").Inactive().AsMenuButton("trade/door", "Home").Add<CityHome>().Owner,
            VentureBtn = bar.AddBarButton("Leave", new CityVenture(), main: true).Owner,
            parentPanel = menu,
            scenarioBtnPrefab = () => new SceneObject("Door").AsMenuButton("trade/door", "").Add<onClickGenerateScenario>().Owner,
        });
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
