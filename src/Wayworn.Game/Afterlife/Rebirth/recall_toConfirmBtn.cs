namespace Wayworn.Game;

/// <summary>Leads from the recall page to the confirmation page.</summary>
public class recall_toConfirmBtn : Component, IClickHandler
{
    public void OnClick(PointerEvent pointer)
    {
        GameController.controller.GenerateAfterLifeConfirmation();
    }
}
