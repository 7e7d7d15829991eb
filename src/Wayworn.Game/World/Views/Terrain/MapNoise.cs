namespace Wayworn.Game;

/// <summary>Chance that depends only on the place, so that neighbouring tiles agree on all that they share.</summary>
internal static class MapNoise
{
    /// <summary>From 0 up to 1.</summary>
    public static float Hash(int x, int y, int seed)
    {
        uint bits = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        bits = (bits ^ (bits >> 13)) * 1274126177;
        bits = (bits ^ (bits >> 16)) * 2246822519;
        return ((bits ^ (bits >> 15)) >> 8) / (float)(1 << 24);
    }

    /// <summary>From 0 to 1, changing smoothly over about one unit, and repeating after <paramref name="period"/>.</summary>
    public static float Smooth(Vector2 point, int seed, int period = 1 << 16)
    {
        int x = (int)MathF.Floor(point.X);
        int y = (int)MathF.Floor(point.Y);
        float across = Maths.Smooth(point.X - x);
        int wrap = period - 1;
        float top = float.Lerp(Hash(x & wrap, y & wrap, seed), Hash((x + 1) & wrap, y & wrap, seed), across);
        float bottom = float.Lerp(Hash(x & wrap, (y + 1) & wrap, seed), Hash((x + 1) & wrap, (y + 1) & wrap, seed), across);
        return float.Lerp(top, bottom, Maths.Smooth(point.Y - y));
    }

    /// <summary>The point as an unsteady hand would place it: off by up to <paramref name="reach"/>.</summary>
    public static Vector2 Waver(Vector2 point, float reach, int seed)
    {
        return point + Drift(point * 1.1f, seed) * reach + Drift(point * 4.3f, seed + 2) * (reach * 0.35f);
    }

    private static Vector2 Drift(Vector2 point, int seed) =>
        new Vector2(Smooth(point, seed), Smooth(point, seed + 1)) * 2 - Vector2.One;
}
