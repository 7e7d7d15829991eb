namespace Wayworn.Game;

/// <summary>A button from one afterlife page to another. None of these pages is recorded for Back.</summary>
public class transitionButton : Component, IClickHandler
{
    public PageEnum destinationPageEnum;

    /// <summary>Scrolled to their tops on the way from the home page to the powers.</summary>
    public ScrollView[] invScrollRect_toRefresh = [];

    public void OnClick(PointerEvent pointer)
    {
        GameController hub = GameController.controller;
        switch (destinationPageEnum)
        {
            case PageEnum.AfterLifeHome:
                hub.GenerateAfterLifeHome();
                break;
            case PageEnum.AfterLifeMap:
                hub.GenerateAfterLifeMap();
                break;
            case PageEnum.AfterLifeUpgrade:
                OpenPowers(hub);
                break;
            case PageEnum.AfterLifeUpgradeCluster:
                hub.GenerateAfterLifeUpgradeCluster();
                break;
            case PageEnum.AfterLifeDiceRoll:
                hub.GenerateAfterLifeDiceRoll();
                break;
            case PageEnum.AfterLifeConfirmation:
                hub.GenerateAfterLifeConfirmation();
                break;
            case PageEnum.ItemRecall:
                OpenRecallOrSkipIt(hub);
                break;
            default:
                Log.Info("Transition page enum not handled");
                break;
        }
    }

    /// <summary>With nothing to recall the page is passed over, in whichever direction the player is going.</summary>
    private static void OpenRecallOrSkipIt(GameController hub)
    {
        if (AfterLife.afterLife.HasBelongings)
        {
            hub.GenerateRecallPage();
        }
        else if (hub.currentPageState == PageEnum.AfterLifeConfirmation)
        {
            hub.GenerateAfterLifeDiceRoll();
        }
        else
        {
            hub.GenerateAfterLifeConfirmation();
        }
    }

    private void OpenPowers(GameController hub)
    {
        if (hub.currentPageState == PageEnum.AfterLifeHome)
        {
            GameController.retopSpecificScrollBars(invScrollRect_toRefresh);
        }

        hub.GenerateAfterLifeUpgrade();
    }
}
