namespace Wayworn.Engine;

/// <summary>Smooth noise, for shakes and drifts. The same point always gives the same value.</summary>
public static class Noise
{
    /// <summary>Gradient noise from 0 to 1, with about one swing for each unit of distance.</summary>
    public static float At(float x, float y)
    {
        int left = (int)MathF.Floor(x);
        int bottom = (int)MathF.Floor(y);
        float dx = x - left;
        float dy = y - bottom;
        float across = Fade(dx);
        float lower = float.Lerp(Slope(left, bottom, dx, dy), Slope(left + 1, bottom, dx - 1f, dy), across);
        float upper = float.Lerp(Slope(left, bottom + 1, dx, dy - 1f), Slope(left + 1, bottom + 1, dx - 1f, dy - 1f), across);
        return Math.Clamp(0.5f + float.Lerp(lower, upper, Fade(dy)) * MathF.Sqrt(0.5f), 0f, 1f);
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);

    /// <summary>The height at an offset from a lattice point, on a slope whose direction that point's hash picks.</summary>
    private static float Slope(int x, int y, float dx, float dy)
    {
        uint hash = unchecked((uint)x * 0x9E3779B1u ^ (uint)y * 0x85EBCA77u);
        hash = unchecked((hash ^ (hash >> 15)) * 0xC2B2AE3Du);
        (float sin, float cos) = MathF.SinCos((hash >> 16) * (MathF.Tau / 65536f));
        return cos * dx + sin * dy;
    }
}
