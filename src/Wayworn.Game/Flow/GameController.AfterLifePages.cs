/*
 * Opens each afterlife page by clearing stale selections first and then changing the active page,
 * so that the page never opens on a choice it should not see. Home, map and upgrade pages drop
 * both cluster and upgrade; the others drop just one. The pages with lists fill them after the
 * page change and then scroll them back to the top.
 */
namespace Wayworn.Game;

// The ways into the pages of the afterlife. Each keeps only the selection that its page goes on to use.
public sealed partial class GameController
{
    /// <summary>Enters the afterlife, with fresh dice unless they have just been loaded.</summary>
    public void generateAfterLife(bool ignoreResetDiceRoll = false)
    {
        if (!ignoreResetDiceRoll)
        {
            // The dice are reset before the rebirth stat is calculated; loaded dice skip this and
            // keep their result.
            RebornDiceRoll.rebornDiceRoll.reset();
        }

        AfterLife.afterLife.calculateRebirthStat();
        GenerateAfterLifeHome();
    }

    public void GenerateAfterLifeHome(bool recordParent = false, bool isPage = false, int scenarioID = -1)
    {
        clearAfterLifeSelections();
        changeActiveUIPage(PageEnum.AfterLifeHome, recordParent, isPage, scenarioID);
    }

    public void GenerateAfterLifeMap(bool recordParent = false, bool isPage = false, int scenarioID = -1)
    {
        clearAfterLifeSelections();
        changeActiveUIPage(PageEnum.AfterLifeMap, recordParent, isPage, scenarioID);
    }

    public void GenerateAfterLifeUpgrade(bool recordParent = false, bool isPage = false, int scenarioID = -1)
    {
        clearAfterLifeSelections();
        changeActiveUIPage(PageEnum.AfterLifeUpgrade, recordParent, isPage, scenarioID);
        // Availability is brought up to date before the lists are filled, so that they are built
        // from the current state.
        AfterLife.updateUpgradeListAvailabilityTree(true);
        foreach (SceneObject list in Stage.FindAllByTag(DataDictionary.getTagName(TagEnum.UpgradeList)))
        {
            list.Get<upgradeListPopulator>()?.populateUpgradeList();
        }

        retopScrollBars();
    }

    public void GenerateAfterLifeUpgradeCluster(bool recordParent = false, bool isPage = false, int scenarioID = -1)
    {
        // Only the cluster is cleared here; a selected upgrade survives the change of page.
        AfterLife.afterLife.clearSelectedCluster();
        changeActiveUIPage(PageEnum.AfterLifeUpgradeCluster, recordParent, isPage, scenarioID);
        foreach (SceneObject list in Stage.FindAllByTag(DataDictionary.getTagName(TagEnum.UpgradeClusterList)))
        {
            list.Get<upgradeClusterPopulator>()?.populateUpgradeClusterList();
        }

        retopScrollBars();
    }

    public void GenerateAfterLifeDiceRoll(bool recordParent = false, bool isPage = false, int scenarioID = -1)
    {
        // The selected cluster must survive this page and the confirmation, because the rebirth
        // landing reads its city from it.
        AfterLife.afterLife.clearSelectedUpgrade();
        AfterLife.afterLife.calculateRebirthStat();
        changeActiveUIPage(PageEnum.AfterLifeDiceRoll, recordParent, isPage, scenarioID);
    }

    public void GenerateAfterLifeConfirmation(bool recordParent = false, bool isPage = false, int scenarioID = -1)
    {
        AfterLife.afterLife.clearSelectedUpgrade();

        // Recalling items can take karma below zero, which overrules the dice.
        AfterLife.afterLife.calculateRebirthStat();
        changeActiveUIPage(PageEnum.AfterLifeConfirmation, recordParent, isPage, scenarioID);
        retopScrollBars();
    }

    private static void clearAfterLifeSelections()
    {
        AfterLife.afterLife.clearSelectedCluster();
        AfterLife.afterLife.clearSelectedUpgrade();
    }
}
