namespace Wayworn.Game;

/// <summary>Leaves the bond page for the afterlife, through the black fade.</summary>
public class BondToAL_btn : Component, IClickHandler
{
    public void OnClick(PointerEvent pointer)
    {
        GameController.controller.transitionToDeath.initiateTransitionIn();
    }
}
