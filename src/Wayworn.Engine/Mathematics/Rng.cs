namespace Wayworn.Engine;

/// <summary>The game's chance. Looks and sounds draw from a source of their own, so they never change an outcome.</summary>
public static class Rng
{
    /// <summary>The source of every draw that a rule makes.</summary>
    public static RandomSource Rules { get; private set; } = new(Random.Shared.Next());

    /// <summary>The source for sparks, sound variants and the like.</summary>
    public static RandomSource Looks { get; private set; } = new(Random.Shared.Next());

    public static void Seed(int seed)
    {
        Rules = new RandomSource(seed);
        Looks = new RandomSource(seed ^ 0x5EED);
    }

    /// <inheritdoc cref="RandomSource.Range(int, int)"/>
    public static int Range(int min, int max) => Rules.Range(min, max);

    /// <inheritdoc cref="RandomSource.Range(float, float)"/>
    public static float Range(float min, float max) => Rules.Range(min, max);

    /// <inheritdoc cref="RandomSource.Value"/>
    public static float Value() => Rules.Value();
}
