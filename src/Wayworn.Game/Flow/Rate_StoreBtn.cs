namespace Wayworn.Game;

/// <summary>The rating prompt's way to the store.</summary>
public sealed class Rate_StoreBtn : Component, IClickHandler
{
    public void OnClick(PointerEvent pointer)
    {
        GameController.processRateReview();
    }
}
