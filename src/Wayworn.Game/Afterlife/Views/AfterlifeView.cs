/*
 * Builds each page of the afterlife and stores it on the scene's GameController, then adds the two
 * fades to the scene's fade layer.
 */
namespace Wayworn.Game;

/// <summary>Builds the pages of the afterlife, and the fades that lead into it and out of it.</summary>
public static class AfterlifeView
{
    public static void Build(MainScene scene)
    {
        GameController hub = scene.Hub;
        PowerListRows.Register();
        hub.afterLifeUpgrade = PowerPageView.Build(scene);
        hub.afterLifeUpgradeCluster = ShrineListPageView.Build(scene);
        // The power page has to be built by now, because the home page receives its scroll views.
        hub.afterlifeHome = AfterlifeHomeView.Build(scene, ListsOf(hub.afterLifeUpgrade));
        hub.afterLifeMap = BirthplacePageView.Build(scene);
        hub.afterLifeDiceRoll = DicePageView.Build(scene);
        hub.afterLifeConfirmation = ConfirmationPageView.Build(scene);
        // AddRange adds to what the list already holds, so a second Build would add further views
        // to it.
        hub.invScrollRect_toRefresh.AddRange(
            [.. ListsOf(hub.afterLifeUpgrade), .. ListsOf(hub.afterLifeUpgradeCluster), .. ListsOf(hub.afterLifeConfirmation)]);
        hub.transitionToDeath = Fade(scene.Fades.AddChild("Fade to death"), toLife: false);
        hub.transitionToLife = Fade(scene.Fades.AddChild("Fade to life"), toLife: true);
    }

    /// <summary>
    /// Inactive children are included, or lists on a page that is switched off would be left out.
    /// </summary>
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
