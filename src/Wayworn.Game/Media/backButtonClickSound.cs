namespace Wayworn.Game;

/// <summary>Gives a button that goes back or declines its sound.</summary>
public sealed class backButtonClickSound : Component, IClickHandler
{
    public void OnClick(PointerEvent pointer)
    {
        if (AudioManager.manager.Exists() && Owner.Get<Control>() is not { IsInteractable: false })
        {
            AudioManager.manager.playSFXOneShot(AssetReference.assetReference.sfx_button_back);
        }
    }
}
