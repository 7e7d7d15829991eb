namespace Wayworn.Game;

/// <summary>Leaves the dice. The player takes the next life's stats now, so that recalling is held to its carry limit.</summary>
public class proceedBtn : Component, IClickHandler
{
    public void OnClick(PointerEvent pointer)
    {
        AfterLife afterLife = AfterLife.afterLife;
        afterLife.calculateRebirthStat();
        afterLife.setPlayerStatVal();
        if (afterLife.HasBelongings)
        {
            GameController.controller.GenerateRecallPage();
        }
        else
        {
            GameController.controller.GenerateAfterLifeConfirmation();
        }
    }
}
