namespace Wayworn.Engine;

/// <summary>A seeded stream of draws, whose next results a test can dictate.</summary>
public sealed class RandomSource(int seed)
{
    private const int FloatSteps = 1 << 24;

    private readonly Random random = new(seed);
    private readonly Queue<int> scriptedIntegers = [];
    private readonly Queue<float> scriptedFloats = [];

    /// <summary>From <paramref name="min"/> up to but without <paramref name="max"/>, in either direction; min when equal.</summary>
    public int Range(int min, int max)
    {
        if (scriptedIntegers.TryDequeue(out int scripted))
        {
            return scripted;
        }

        return min <= max ? random.Next(min, max) : min - random.Next(min - max);
    }

    /// <summary>Between the two, in either order, both included.</summary>
    public float Range(float min, float max)
    {
        if (scriptedFloats.TryDequeue(out float scripted))
        {
            return scripted;
        }

        return Maths.Lerp(min, max, (float)random.Next(FloatSteps + 1) / FloatSteps);
    }

    /// <summary>From 0 to 1, both included.</summary>
    public float Value() => Range(0f, 1f);

    /// <summary>For the tests: the next integer draws give exactly these results.</summary>
    public void Script(params int[] results) => Array.ForEach(results, scriptedIntegers.Enqueue);

    /// <summary>For the tests: the next float draws give exactly these results.</summary>
    public void Script(params float[] results) => Array.ForEach(results, scriptedFloats.Enqueue);
}
