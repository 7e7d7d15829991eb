namespace Wayworn.Game;

/// <summary>A row of the power or shrine list. A press selects it, and its image is dimmed while it is not selected.</summary>
public abstract class SelectableEntry : Readout<bool>, IPressHandler
{
    private const float UnselectedAlpha = 0.5f;

    protected abstract bool IsSelected { get; }

    public void OnPress(PointerEvent pointer)
    {
        if (!IsSelected)
        {
            AudioManager.manager.playSFXOneShot(AssetReference.assetReference.sfx_powerSelect);
        }

        Choose();
    }

    protected abstract void Choose();

    protected override bool Read() => IsSelected;

    protected override void Show(bool isSelected) => Owner.Get<Image>()!.Alpha = isSelected ? 1 : UnselectedAlpha;
}
