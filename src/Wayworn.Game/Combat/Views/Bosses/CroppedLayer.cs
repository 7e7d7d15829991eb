using System.Globalization;
using SkiaSharp;

namespace Wayworn.Game;

/// <summary>A layer cut down to its data-box, so that an ear does not cost a texture the size of the whole beast.</summary>
internal sealed class CroppedLayer(SvgPicture layer) : Picture
{
    /// <summary>Where the layer lies in its drawing.</summary>
    public Rect Box { get; } = ReadBox(layer);

    public override Vector2 Size => Box.Size;

    public override void Paint(SKCanvas canvas)
    {
        canvas.Save();
        canvas.Translate(-Box.Min.X, -Box.Min.Y);
        layer.Paint(canvas);
        canvas.Restore();
    }

    private static Rect ReadBox(SvgPicture layer)
    {
        float[] box = Array.ConvertAll(layer.Data("box")?.Split(' ') ?? [], number => float.Parse(number, CultureInfo.InvariantCulture));
        return box is [var x, var y, var width, var height] ? new Rect(x, y, width, height) : new Rect(Vector2.Zero, layer.Size);
    }
}
