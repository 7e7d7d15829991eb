namespace Wayworn.Game;

/// <summary>The page on which the player picks a counter of a city's shop, or sells everything.</summary>
public sealed class shopCategoryPage : Component
{
    public static shopCategoryPage shopCatPage = null!;

    public int curPage;
    public required SceneObject entryPage;
    public required SceneObject equipmentPage;
    public required SceneObject itemsPage;
    public required SceneObject sellAllPage;
    public required SceneObject accessoryBtn;

    /// <summary>What a farm does not deal in.</summary>
    public required SceneObject[] mistyFarmDisable;

    public void setPage(shopCatPageEnum page)
    {
        curPage = (int)page;
        entryPage.SetActive(page == shopCatPageEnum.Entry);
        equipmentPage.SetActive(page == shopCatPageEnum.Equipment);
        itemsPage.SetActive(page == shopCatPageEnum.Item);
        sellAllPage.SetActive(page == shopCatPageEnum.SellAll);
    }

    protected override void OnCreated()
    {
        if (shopCatPage.Exists())
        {
            shopCatPage.Owner.Destroy();
        }

        shopCatPage = this;
    }

    protected override void OnEnabled()
    {
        CityEnum place = City.CurrentPlace;
        bool isFarm = place == CityEnum.mistValley_Farm;
        foreach (SceneObject counter in mistyFarmDisable)
        {
            counter.SetActive(!isFarm);
        }

        if (!isFarm)
        {
            // No accessory is of the lowest tier.
            accessoryBtn.SetActive(shopScript.LevelIn(place) > 0);
        }
    }
}
