/*
 * Passes a click straight on to the shared AfterLife's processRebirth.
 */
namespace Wayworn.Game;

/// <summary>Ends the afterlife.</summary>
public class rebornBtn : Component, IClickHandler
{
    public void OnClick(PointerEvent pointer)
    {
        AfterLife.afterLife.processRebirth();
    }
}
