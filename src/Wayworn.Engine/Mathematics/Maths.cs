namespace Wayworn.Engine;

/// <summary>Small numeric helpers, all in single precision.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>From <paramref name="from"/> to <paramref name="to"/>; the share is clamped.</summary>
    public static float Lerp(float from, float to, float share) => from + (to - from) * Clamp01(share);

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector2 Lerp(Vector2 from, Vector2 to, float share) => from + (to - from) * Clamp01(share);

    /// <summary>How far <paramref name="value"/> lies between the two, clamped; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0f : Clamp01((value - from) / (to - from));

    /// <summary>Eases a share in and out.</summary>
    public static float Smooth(float share)
    {
        share = Clamp01(share);
        return share * share * (3f - 2f * share);
    }

    /// <summary>Moves by at most <paramref name="step"/>, and lands exactly.</summary>
    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    /// <inheritdoc cref="MoveTowards(float, float, float)"/>
    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float step)
    {
        float distance = Vector2.Distance(from, to);
        return distance <= step ? to : from + (to - from) * (step / distance);
    }

    /// <summary>Wraps into 0 to <paramref name="length"/>.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>Goes from 0 to <paramref name="length"/> and back as <paramref name="value"/> grows.</summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2f) - length);

    /// <summary>The nearest whole number; halves go to the even one.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    /// <summary>The unit vector at that many degrees from +x towards +y.</summary>
    public static Vector2 Direction(float degrees)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    /// <summary>The degrees from +x towards +y at which a vector points.</summary>
    public static float Angle(Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));
}
