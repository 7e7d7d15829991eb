namespace Wayworn.Game;

// The page switch and the back stacks. Every routine that opens a page ends in the same three arguments: whether to record
// a way back, whether that way leads to the current page (or else to a scenario page), and that scenario page's id.
public sealed partial class GameController
{
    internal const int HungerScenarioID = 3;
    internal const int HungerWithoutRationScenarioID = 2853;
    private const int MealRationID = 1000;

    public PageEnum currentPageState;

    /// <summary>One entry for each recorded parent: true for an entry of <see cref="parentStackPage"/>, false for a scenario page.</summary>
    public Stack<bool> parentStackIsPage = new();
    public Stack<PageEnum> parentStackPage = new();
    public Stack<int> parentStackScnarioID = new();

    /// <summary>The one place where the page changes.</summary>
    public void changeActiveUIPage(PageEnum pe, bool recordParent = false, bool isPage = false, int scenarioID = -1)
    {
        recordWayBack(recordParent, isPage, scenarioID);
        currentPageState = pe;
        playerScript.player.combatReset();
        if (resumeSequence(pe))
        {
            return;
        }

        showWorldView(pe);
        for (int i = 0; i < UIPagesObj.Children.Count; i++)
        {
            UIPagesObj.Child(i).SetActive(false);
        }

        showPanel(pe);
    }

    /// <summary>Starts the next fight of a chain, or else returns to the last recorded page or scenario page.</summary>
    public void processBackButton()
    {
        if (currentPageState is PageEnum.Combat or PageEnum.Transfer && enemyTemplateEnumQueue.TryDequeue(out EnemyTemplateEnum next))
        {
            GenerateCombatScenario(next);
            return;
        }

        if (!parentStackIsPage.TryPop(out bool isPage))
        {
            return;
        }

        if (isPage)
        {
            changeActiveUIPage(parentStackPage.Pop());
            return;
        }

        int id = parentStackScnarioID.Pop();
        bool lastRationGone = id == HungerScenarioID && playerScript.player.getInventory().getAmount(MealRationID) == 0;
        generateScenarioMessage(lastRationGone ? HungerWithoutRationScenarioID : id);
    }

    public void clearBackStack()
    {
        parentStackIsPage = new();
        parentStackPage = new();
        parentStackScnarioID = new();
    }

    /// <summary>Returns the lists of <see cref="invScrollRect_toRefresh"/> to their top.</summary>
    public void retopScrollBars()
    {
        retopSpecificScrollBars(invScrollRect_toRefresh);
    }

    public static void retopSpecificScrollBars(IEnumerable<ScrollView> lists)
    {
        foreach (ScrollView list in lists)
        {
            list.Value = 1;
        }
    }

    private void recordWayBack(bool recordParent, bool isPage, int scenarioID)
    {
        if (!recordParent)
        {
            return;
        }

        if (isPage)
        {
            pushPage(currentPageState);
        }
        else
        {
            parentStackIsPage.Push(false);
            parentStackScnarioID.Push(scenarioID);
        }
    }

    private void pushPage(PageEnum page)
    {
        parentStackIsPage.Push(true);
        parentStackPage.Push(page);
    }

    /// <summary>Runs the next step of a story when <paramref name="page"/> is a resume marker. That step chooses the page.</summary>
    private bool resumeSequence(PageEnum page)
    {
        switch (page)
        {
            case PageEnum.sequence_finalBossBattle:
                processFinalBattle();
                return true;
            case PageEnum.sequence_turoialLake:
                processTutorialLakeSequence(false, false, -1);
                return true;
            case PageEnum.sequence_turoialLake2:
                processTutorialLakeSequence2();
                return true;
            default:
                return false;
        }
    }

    private void showWorldView(PageEnum page)
    {
        bool onBoard = page is PageEnum.World or PageEnum.City or PageEnum.Shrine or PageEnum.Shop or PageEnum.ShopCategory;
        worldSpaceCombat.SetActive(page == PageEnum.Combat);
        worldSpaceAfterLifeMap.SetActive(page == PageEnum.AfterLifeMap);
        goBoardMap.SetActive(onBoard);
        DefaultCamera.SetActive(!onBoard && page is not (PageEnum.Combat or PageEnum.AfterLifeMap or PageEnum.MiniMap));

        // The minimap view lies under its page's panel, and is hidden with it.
        if (page == PageEnum.MiniMap)
        {
            MiniMap.SetActive(true);
        }
    }

    private void showPanel(PageEnum page)
    {
        SceneObject? panel = panelOf(page);
        if (panel == null)
        {
            Log.Info($"INVALID PageEnum Enum found in PAGE SWAP - {page}");
            return;
        }

        if (page == PageEnum.City)
        {
            playCityMusic(cityScript.currentCityTemplate);
        }

        panel.SetActive(true);
        if (page == PageEnum.City)
        {
            retopScrollBars();
        }
    }

    private SceneObject? panelOf(PageEnum page)
    {
        return page switch
        {
            PageEnum.Combat => combatPage,
            PageEnum.Inventory => inventoryPage,
            PageEnum.Transfer => transferPage,
            PageEnum.Shop => shopPage,
            PageEnum.City => cityPage,
            PageEnum.Stat => statPage,
            PageEnum.World => worldPage,
            PageEnum.AfterLifeHome => afterlifeHome,
            PageEnum.AfterLifeMap => afterLifeMap,
            PageEnum.AfterLifeUpgrade => afterLifeUpgrade,
            PageEnum.AfterLifeUpgradeCluster => afterLifeUpgradeCluster,
            PageEnum.AfterLifeDiceRoll => afterLifeDiceRoll,
            PageEnum.AfterLifeConfirmation => afterLifeConfirmation,
            PageEnum.fishing => fishingPage,
            PageEnum.video => videoPage,
            PageEnum.Image => imagePage,
            PageEnum.Empty => blackEmptyPage,
            PageEnum.MiniMap => MiniMapPage,
            PageEnum.Shrine => ShrinePage,
            PageEnum.CombatPrep => combatPrepPage,
            PageEnum.ItemBond => bondPage,
            PageEnum.ItemRecall => recallPage,
            PageEnum.ShopCategory => shopCatPageObj,
            PageEnum.choice_black => ChoicePageBlack,
            PageEnum.choice_white => ChoicePageWhite,
            PageEnum.objective => ObjectivePage,
            _ => null,
        };
    }
}
