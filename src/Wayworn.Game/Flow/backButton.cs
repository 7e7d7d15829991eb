/*
 * Passes a click on to processBackButton, but first records a shop visit, while currentPageState
 * still names the page being left.
 */
namespace Wayworn.Game;

/// <summary>The Back button of the pages.</summary>
public sealed class backButton : Component, IClickHandler
{
    public void OnClick(PointerEvent pointer)
    {
        if (GameController.controller.currentPageState == PageEnum.Shop)
        {
            ScenarioFlags.activateFlag(ScenarioFlagEnum.FirstShopVisited);
        }

        GameController.controller.processBackButton();
    }
}
