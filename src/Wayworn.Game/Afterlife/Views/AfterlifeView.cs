namespace Wayworn.Game;

/// <summary>Builds the pages of the afterlife, and the fades that lead into it and out of it.</summary>
public static class AfterlifeView
{
    /// <summary>Adds the pages under the hub's page parent, and fills the hub's fields for them.</summary>
    public static void Build(GameController hub)
    {
        PowerListRows.Register();
        hub.afterLifeUpgrade = PowerPageView.Build(hub.UIPagesObj);
        hub.afterLifeUpgradeCluster = ShrineListPageView.Build(hub.UIPagesObj);
        hub.afterlifeHome = AfterlifeHomeView.Build(hub.UIPagesObj, ListsOf(hub.afterLifeUpgrade));
        hub.afterLifeMap = BirthplacePageView.Build(hub.UIPagesObj);
        hub.afterLifeDiceRoll = DicePageView.Build(hub.UIPagesObj);
        hub.afterLifeConfirmation = ConfirmationPageView.Build(hub.UIPagesObj);
        hub.invScrollRect_toRefresh.AddRange(
            [.. ListsOf(hub.afterLifeUpgrade), .. ListsOf(hub.afterLifeUpgradeCluster), .. ListsOf(hub.afterLifeConfirmation)]);
    }

    /// <summary>Adds the black and the white fade to a layer that lies over every page.</summary>
    public static void BuildFades(GameController hub, SceneObject layer)
    {
        hub.transitionToDeath = Fade(layer.AddChild("Fade to death"), toLife: false);
        hub.transitionToLife = Fade(layer.AddChild("Fade to life"), toLife: true);
    }

    private static ScrollView[] ListsOf(SceneObject page) => [.. page.GetAllInChildren<ScrollView>(includeInactive: true)];

    private static lifeDeathTransition Fade(SceneObject box, bool toLife) => box.Fill().Add(new lifeDeathTransition
    {
        toLife = toLife,
        transitionTime = 1.5f,
        transitionTime_bondPage = 0.6f,
        transitionTime_bondPageOut = 0.6f,
        waitTime = 0.5f,
        transitionBG = box.AddChild("Cover").Fill().Inactive().AsBlocker(),
    });
}
