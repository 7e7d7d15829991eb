namespace Wayworn.Game;

/// <summary>Shows on a duel button's disc whether it is held, be it by pointer or by key, hovered, or out of use.</summary>
public sealed class DuelButtonFace : Component
{
    private static readonly Color Hovered = Color.Hex(0x52443b);
    private static readonly Color Unavailable = Color.Hex(0x29231f);

    public required Func<bool> IsHeld { get; init; }

    public required Func<bool> IsAvailable { get; init; }

    protected override void OnLayout()
    {
        bool available = IsAvailable();
        Owner.Get<Image>()!.Color = !available ? Unavailable
            : IsHeld() ? Palette.Cinnabar
            : Pointer.Hovered == Owner ? Hovered
            : Palette.Charcoal;
        Owner.Child("Key").Get<Image>()!.Color = available ? Palette.Paper : Palette.FadedPaper;
    }
}
