namespace Wayworn.Game;

/// <summary>Stands in for the map button while the water spirit holds the controls, and starts its tour of the map.</summary>
public sealed class MinimapTutorialClick : Component, IClickHandler
{
    public required TutorialMessageManager tutMsgMgr;

    public void OnClick(PointerEvent pointer)
    {
        tutMsgMgr.terminateMessageList();
        ScenarioFlags.activateFlag(ScenarioFlagEnum.TutorialMinimapDone);
        GameController.controller.processMinimapExposition();
    }
}
