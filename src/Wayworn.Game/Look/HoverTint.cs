namespace Wayworn.Game;

/// <summary>Shows a control's state on one graphic, such as a knob.</summary>
public sealed class HoverTint : Component
{
    public required Control Control { get; init; }

    public required Graphic Target { get; init; }

    public required Color Rest { get; init; }

    protected override void OnLayout() => Target.Color =
        !Control.IsInteractable ? Rest.WithAlpha(0.45f)
        : Control.IsPressed ? Color.Lerp(Rest, Palette.Ink, 0.2f)
        : Control.IsHovered ? new Color(Rest.R + 0.1f, Rest.G + 0.1f, Rest.B + 0.1f)
        : Rest;
}
