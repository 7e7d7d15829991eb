namespace Wayworn.Game;

/// <summary>Colours a control's plate, rim and caption for hover, pressed and disabled.</summary>
public sealed class ButtonFace : Component
{
    private static readonly Color Dust = Color.Hex(0x9a917f);

    /// <summary>Cinnabar gets brighter, not paler, or its caption would be hard to read.</summary>
    private static readonly Color Vermilion = Color.Hex(0xc4381a);

    public required Control Control { get; init; }

    public required Image Plate { get; init; }

    public required Image Rim { get; init; }

    /// <summary>May be changed at any time, to mark a choice for instance.</summary>
    public required ButtonStyle Style { get; set; }

    public Label? Caption { get; set; }

    /// <summary>Keeps its own colours, and dims with the button.</summary>
    public Image? Icon { get; set; }

    protected override void OnEnabled() => OnLayout();

    protected override void OnLayout()
    {
        bool usable = Control.IsInteractable;
        bool hovered = usable && Control.IsHovered;
        Plate.Color = !usable ? Color.Lerp(Style.Face, Dust, 0.45f)
            : hovered && Control.IsPressed ? Color.Lerp(Style.Face, Palette.Ink, 0.2f)
            : hovered && Style.Face == Palette.Cinnabar ? Vermilion
            : hovered ? Color.Lerp(Style.Face, Color.Hex(0xffe9b0), IsDark(Style.Face) ? 0.16f : 0.75f)
            : Style.Face;
        Rim.Color = !usable ? Color.Lerp(Style.Rim, Dust, 0.75f)
            : hovered ? (IsDark(Style.Face) ? Color.Hex(0xf3cd72) : Palette.Cinnabar)
            : Style.Rim;
        Caption?.Color = usable ? Style.Text : Color.Lerp(Style.Text, Plate.Color, 0.42f);
        Icon?.Alpha = usable ? 1f : 0.45f;
    }

    private static bool IsDark(Color color) => color.G < 0.5f;
}
