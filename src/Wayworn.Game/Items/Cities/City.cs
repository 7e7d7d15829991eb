namespace Wayworn.Game;

/// <summary>The page of the place that the player is in: its name, and a button for each thing to do there.</summary>
public sealed class City : Component
{
    public static City city = null!;

    public required Label cityHeader;

    /// <summary>Opens the first page of the story, and so is kept off the page.</summary>
    public required SceneObject homeBtn;

    public required SceneObject ShrineBtn;
    public required SceneObject ShopBtn;
    public required SceneObject VentureBtn;

    /// <summary>The parent of the page's buttons.</summary>
    public required SceneObject parentPanel;

    /// <summary>Makes a button with a label and an <see cref="onClickGenerateScenario"/>.</summary>
    public required Func<SceneObject> scenarioBtnPrefab;

    public CityTemplate currentCityTemplate = DataDictionary.getCityTemplate(CityEnum.None);

    public static CityEnum CurrentPlace => city.Exists() ? city.currentCityTemplate.cityEnum : CityEnum.None;

    public void setTemplate(CityEnum place) => setTemplate(DataDictionary.getCityTemplate(place));

    public void setTemplate(CityTemplate template)
    {
        // The first place is set behind its painting, before the page has ever shown.
        ClaimSingleton();
        currentCityTemplate = template;
    }

    /// <summary>Rebuilds the page for a place. What is on offer is decided now, and not again until the next arrival.</summary>
    public void setCityVisual(CityEnum place)
    {
        setTemplate(place);
        cityHeader.Text = currentCityTemplate.cityName;
        ShrineBtn.SetActive(ClusterList.defaultClusterDictionary.ContainsKey(place));
        ShopBtn.SetActive(currentCityTemplate.shopAvailable());

        string tag = DataDictionary.getTagName(TagEnum.cityScenarioBtn);
        foreach (SceneObject old in parentPanel.Children.Where(child => child.Tag == tag).ToList())
        {
            old.Destroy();
        }

        foreach (cityScenarioBtnClass offer in currentCityTemplate.scnearioBtnList.Where(offer => offer.available()).Reverse())
        {
            AddButtonOnTop(offer, tag);
        }

        ShrineBtn.SiblingIndex = 0;
    }

    protected override void OnCreated()
    {
        ClaimSingleton();
        if (city != this)
        {
            Owner.Destroy();
        }
    }

    private void ClaimSingleton()
    {
        if (!city.Exists())
        {
            city = this;
        }
    }

    private void AddButtonOnTop(cityScenarioBtnClass offer, string tag)
    {
        SceneObject button = scenarioBtnPrefab();
        button.Name = offer.name;
        button.Tag = tag;
        button.Get<onClickGenerateScenario>()!.scenarioID = offer.scenarioID;
        button.GetInChildren<Label>(includeInactive: true)!.Text = offer.name;
        button.SetParent(parentPanel);
        button.SiblingIndex = 0;
    }
}
