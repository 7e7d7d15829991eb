namespace Wayworn.Game;

/// <summary>Opens the inventory page.</summary>
public sealed class InventoryButton : Component, IClickHandler
{
    public bool recordParent;

    /// <summary>Back returns to the current page; otherwise to the scenario <see cref="returnScenarioID"/>.</summary>
    public bool recordPage;

    public int returnScenarioID = -1;

    public void OnClick(PointerEvent pointer) => GameController.controller.GenerateItemPage(recordParent, recordPage, returnScenarioID);
}
