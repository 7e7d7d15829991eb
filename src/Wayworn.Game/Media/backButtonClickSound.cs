namespace Wayworn.Game;

/// <summary>Makes a button sound when it is clicked.</summary>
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
