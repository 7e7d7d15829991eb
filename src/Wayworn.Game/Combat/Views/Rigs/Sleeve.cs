namespace Wayworn.Game;

/// <summary>Carries a picture of the player's forearm on past its lower edge, so that no reach shows where it ends.</summary>
public sealed class Sleeve : Graphic
{
    private const float Length = 700f;

    /// <summary>The row that is drawn out lies this far above the picture's edge, clear of its outline.</summary>
    private const float Overlap = 30f;

    /// <summary>The forearm, on the same object.</summary>
    public required Sprite Arm { get; init; }

    protected override void Draw(Painter painter)
    {
        if (Arm is { Enabled: true, Picture: { } picture })
        {
            float row = picture.Size.Y - Overlap;
            var area = new Rect(-picture.Pivot.X, row - picture.Pivot.Y, picture.Size.X, Length);
            painter.Draw(picture, new Rect(0f, row, picture.Size.X, 1f), area, Arm.Color, painter.PixelScale);
        }
    }
}
