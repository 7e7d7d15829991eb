namespace Wayworn.Game;

/// <summary>The look of a range of mountains: its crags by the valleys, the peaks behind them and the summits in the depths.</summary>
internal sealed record Massif(Motif Crags, Motif Peaks, Motif Summits)
{
    public static readonly Massif Highlands = Of("rust", "peak-green", "peak-snow");
    public static readonly Massif Green = Of("green", "peak-green", "peak-snow");
    public static readonly Massif Misty = Of("mist", "peak-mist", "peak-snow");
    public static readonly Massif Frozen = Of("ice", "peak-ice", "peak-ice");
    public static readonly Massif Dry = Of("rust", "crag-rust", "peak-green");
    public static readonly Massif Tropical = Of("jungle", "crag-jungle", "crag-jungle");

    public static Massif At(int x, int y)
    {
        // The borders are frayed, so that one range runs out into the next.
        float east = x + MapNoise.Hash(x, y, seed: 50) * 5 - 2.5f;
        float south = y + MapNoise.Hash(x, y, seed: 51) * 4 - 2;
        return (east, south) switch
        {
            (_, > 96) => Tropical,
            ( > 84, < 16) => Frozen,
            ( > 69, < 45) => Misty,
            ( > 96, _) => Dry,
            ( < 29, < 44) => Highlands,
            _ => Green,
        };
    }

    private static Massif Of(string crags, string peaks, string summits) =>
        new(new("crag-" + crags, 4), new(peaks, 4), new(summits, 4));
}
