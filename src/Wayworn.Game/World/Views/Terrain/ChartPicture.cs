using SkiaSharp;

namespace Wayworn.Game;

/// <summary>A part of the minimap, one unit to a cell: in pigment on paper, or in gold line on lapis night.</summary>
internal abstract class ChartPicture(Rect area, bool night) : Picture
{
    /// <summary>How much larger than on the board the drawings are.</summary>
    protected const float Boldness = 2.6f;

    /// <summary>What each brightness becomes at night: ink turns to gold, water to the deepest blue, land to a lighter one.</summary>
    private static readonly (float Brightness, Color Color)[] NightTones =
    [
        (0f, Color.Hex(0xf0c860)), (0.2f, Color.Hex(0xd9a233)), (0.33f, Color.Hex(0x14203a)), (0.48f, Color.Hex(0x16294a)),
        (0.66f, Color.Hex(0x264268)), (0.86f, Color.Hex(0x38598a)), (1f, Color.Hex(0x8aa6cc)),
    ];

    /// <summary>What it shows, in cells.</summary>
    public Rect Area { get; } = area;

    protected bool IsNight { get; } = night;

    public override Vector2 Size => Area.Size;

    public override void Paint(SKCanvas canvas)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using SKColorFilter? filter = IsNight ? NightFilter() : null;
        using var layer = new SKPaint { ColorFilter = filter };
        canvas.SaveLayer(layer);
        canvas.Translate(-Area.Min.X, -Area.Min.Y);
        PaintCells(canvas);
    }

    /// <summary>Paints by day, on a canvas whose coordinates are cells.</summary>
    protected abstract void PaintCells(SKCanvas canvas);

    private static SKColorFilter NightFilter()
    {
        Color[] tones = [.. Enumerable.Range(0, 256).Select(level => NightTone(level / 255f))];
        byte[] Channel(Func<Color, float> part) => [.. tones.Select(tone => (byte)(part(tone) * 255))];
        byte[] unchanged = [.. Enumerable.Range(0, 256).Select(level => (byte)level)];
        float[] luma = [0.3f, 0.55f, 0.15f, 0, 0];
        using SKColorFilter grey = SKColorFilter.CreateColorMatrix([.. luma, .. luma, .. luma, 0, 0, 0, 1, 0]);
        using SKColorFilter table =
            SKColorFilter.CreateTable(unchanged, Channel(tone => tone.R), Channel(tone => tone.G), Channel(tone => tone.B));
        return SKColorFilter.CreateCompose(table, grey);
    }

    private static Color NightTone(float brightness)
    {
        int above = Math.Max(1, Array.FindIndex(NightTones, tone => tone.Brightness >= brightness));
        (float from, Color dark) = NightTones[above - 1];
        return Color.Lerp(dark, NightTones[above].Color, Maths.InverseLerp(from, NightTones[above].Brightness, brightness));
    }
}
