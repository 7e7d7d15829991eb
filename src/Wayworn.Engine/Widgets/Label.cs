namespace Wayworn.Engine;

/// <summary>Rich text in its object's rectangle. See <see cref="RichText"/> for the tags.</summary>
public sealed class Label : Graphic, IMeasured
{
    private const float ShrinkStep = 2f;

    private readonly TextLayout layout = new();
    private (string Text, TextStyle Style, Vector2 Room) fitted;
    private float fittedSize;

    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    public TextStyle Style { get; set; } = new(40f);

    public float FontSize
    {
        get => Style.Size;
        set => Style = Style with { Size = value };
    }

    public TextAlign Align
    {
        get => Style.Align;
        set => Style = Style with { Align = value };
    }

    public TextAlign VerticalAlign { get; set; } = TextAlign.Center;

    public bool Wraps { get; set; } = true;

    /// <summary>If above 0, text that does not fit its rectangle shrinks, down to this size.</summary>
    public float MinFontSize { get; set; }

    /// <summary>The colour of a rim around the letters, for text over a picture; clear for none.</summary>
    public Color Outline { get; set; } = Color.Clear;

    /// <summary>The text as it is set in the rectangle now.</summary>
    public TextLayout Layout => LayoutIn(Owner.Size);

    /// <summary>Whether the text spills out of its rectangle by more than the slack around a line.</summary>
    public bool Overflows => !Fits(Layout, Owner.Size);

    public float HeightFor(float width) => LayoutIn(new Vector2(width, float.MaxValue)).Size.Y;

    protected internal override void Draw(Painter painter)
    {
        if (Text.Length == 0)
        {
            return;
        }

        Rect box = painter.Box;
        TextLayout text = LayoutIn(box.Size);
        Vector2 origin = box.Min + new Vector2(0f, (box.Height - text.Size.Y) * (int)VerticalAlign / 2f);
        if (!painter.IsVisible(new Rect(origin, new Vector2(box.Width, text.Size.Y)).Grown(MathF.Max(0f, text.Size.X - box.Width))))
        {
            return;
        }

        for (int degrees = 0; Outline.A > 0f && degrees < 360; degrees += 45)
        {
            painter.Text(text, origin + Maths.Direction(degrees) * (FontSize * 0.06f), Outline.WithAlpha(Outline.A * Alpha * Alpha));
        }

        painter.Text(text, origin, Color);
    }

    private bool Fits(TextLayout text, Vector2 room) => text.Size.X <= room.X + 1f && text.Size.Y <= room.Y + FontSize * 0.3f;

    private TextLayout LayoutIn(Vector2 room)
    {
        if (MinFontSize <= 0f)
        {
            fittedSize = FontSize;
        }
        else if (fitted != (Text, Style, room))
        {
            fitted = (Text, Style, room);
            fittedSize = FontSize;
            while (fittedSize > MinFontSize && !Fits(LayoutAt(fittedSize, room.X), room))
            {
                fittedSize = MathF.Max(MinFontSize, fittedSize - ShrinkStep);
            }
        }

        return LayoutAt(fittedSize, room.X);
    }

    private TextLayout LayoutAt(float size, float width)
    {
        // Measuring and drawing reach the same width by different sums; rounding keeps them from setting the text twice.
        layout.Set(Text, Style with { Size = size }, MathF.Round(width, 1), Wraps);
        return layout;
    }
}
