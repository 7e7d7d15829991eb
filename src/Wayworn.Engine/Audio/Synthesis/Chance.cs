namespace Wayworn.Engine;

/// <summary>A tiny seeded generator. Every note owns one, so a clip sounds the same each time and a loop meets itself.</summary>
internal struct Chance(int seed)
{
    private uint state = (uint)seed * 2654435761u + 0x9E3779B9u;

    /// <summary>A seed from a name, the same in every run.</summary>
    public static int SeedOf(string name) => name.Aggregate(17, (seed, letter) => seed * 31 + letter);

    /// <summary>From -1 to 1.</summary>
    public float Signed() => NextSeed() / (float)int.MaxValue;

    /// <summary>From 0 to 1.</summary>
    public float Unit() => 0.5f + 0.5f * Signed();

    /// <summary>Either 1 or -1.</summary>
    public float Sign() => MathF.CopySign(1f, Signed());

    /// <summary>A factor within <paramref name="share"/> of 1.</summary>
    public float Around(float share) => 1f + share * Signed();

    public int NextSeed()
    {
        state += 0x9E3779B9u;
        var mixed = (state ^ (state >> 16)) * 0x21F0AAADu;
        mixed = (mixed ^ (mixed >> 15)) * 0x735A2D97u;
        return (int)(mixed ^ (mixed >> 15));
    }
}
