namespace Wayworn.Engine;

/// <summary>A frequency that glides through evenly spaced points over the life of a sound.</summary>
internal sealed class Contour(params float[] points)
{
    public float At(float progress)
    {
        var place = Math.Clamp(progress, 0f, 1f) * (points.Length - 1);
        var from = points[(int)place];
        var to = points[Math.Min((int)place + 1, points.Length - 1)];
        return from * MathF.Pow(to / from, place % 1f);
    }

    public Contour Times(float factor) => new([.. points.Select(point => point * factor)]);
}
