namespace Wayworn.Game;

/// <summary>A button that opens the journal. Unless it records a way back, the journal's Back button leads nowhere.</summary>
public sealed class BottomObjectiveButton : Component, IClickHandler
{
    public bool recordParent;
    public bool recordPage;
    public int returnScenarioID = -1;

    public void OnClick(PointerEvent pointer)
    {
        GameController.controller.GenerateObjectivePage(recordParent, recordPage, returnScenarioID);
    }
}
