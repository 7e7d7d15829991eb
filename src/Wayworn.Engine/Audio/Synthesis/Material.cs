namespace Wayworn.Engine;

/// <summary>How a struck thing rings: the ratios and strengths of its modes, and how much sooner the high ones die.</summary>
/// <param name="Beating">The hertz between each mode and a twin of it, which makes bronze shimmer; 0 for none.</param>
/// <param name="Roughness">How far each specimen's upper modes stray from the table.</param>
internal sealed record Material(float[] Ratios, float[] Levels, float Dulling, float Beating = 0f, float Roughness = 0f)
{
    public static readonly IReadOnlyDictionary<string, Material> ByName = new Dictionary<string, Material>
    {
        ["bowl"] = new([1, 2.77f, 5.18f, 8.16f, 11.7f], [1, 0.45f, 0.16f, 0.05f, 0.015f], Dulling: 0.55f, Beating: 1.1f),
        ["bell"] = new([1, 2.005f, 3.01f, 4.17f, 5.43f], [1, 0.3f, 0.16f, 0.07f, 0.03f], Dulling: 0.8f, Beating: 1.7f),
        ["bar"] = new([1, 3.98f, 9.2f], [1, 0.3f, 0.06f], Dulling: 1.1f),
        ["gong"] = new(
            [1, 1.51f, 2.02f, 2.47f, 2.98f, 3.61f, 4.3f, 5.13f, 6.07f, 7.4f, 8.9f, 10.7f, 13.1f, 16.3f],
            [1, 0.6f, 0.8f, 0.55f, 0.6f, 0.45f, 0.4f, 0.33f, 0.27f, 0.2f, 0.15f, 0.1f, 0.07f, 0.04f],
            Dulling: 0.4f, Beating: 0.8f, Roughness: 0.02f),
        ["blade"] = new(
            [1, 1.59f, 2.76f, 3.42f, 4.61f, 5.4f, 6.93f, 8.93f], [0.8f, 0.6f, 1, 0.6f, 0.5f, 0.45f, 0.25f, 0.15f],
            Dulling: 0.35f, Beating: 5f, Roughness: 0.03f),
        ["plate"] = new(
            [1, 1.33f, 1.74f, 2.11f, 2.63f, 3.2f, 3.87f, 4.5f, 5.4f, 6.3f, 7.7f, 9.2f],
            [0.8f, 0.7f, 1, 0.8f, 0.9f, 0.7f, 0.65f, 0.55f, 0.45f, 0.4f, 0.3f, 0.2f], Dulling: 0.45f, Beating: 9f, Roughness: 0.06f),
        ["wood"] = new([1, 1.62f, 2.57f, 3.7f, 4.9f, 6.6f], [1, 0.7f, 0.65f, 0.4f, 0.25f, 0.12f], Dulling: 0.6f, Roughness: 0.07f),
        ["skin"] = new(
            [1, 1.59f, 2.14f, 2.3f, 2.65f, 2.92f, 3.5f, 4.06f, 4.6f], [1, 0.7f, 0.5f, 0.4f, 0.3f, 0.25f, 0.17f, 0.1f, 0.07f],
            Dulling: 0.8f, Roughness: 0.015f),
    };

    public IEnumerable<Mode> Modes(float hz, float decay, int seed)
    {
        var chance = new Chance(seed);
        for (var i = 0; i < Ratios.Length; i++)
        {
            var ratio = Ratios[i] * (i == 0 ? 1f : chance.Around(Roughness));
            var mode = new Mode(hz * ratio, Levels[i] * chance.Around(0.2f) * chance.Sign(), decay / MathF.Pow(ratio, Dulling));
            yield return mode;
            if (Beating > 0f)
            {
                yield return mode with { Hz = mode.Hz + Beating * MathF.Sqrt(ratio) * chance.Around(0.3f), Level = mode.Level * 0.4f };
            }
        }
    }
}
