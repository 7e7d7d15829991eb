/*
 * Says which plants, stones and animals may appear on a cell, and how densely. On is the way in:
 * rock is decided by its massif, and other land by the cell's code first and its kind of land
 * second. The answer is one of the static arrays below or an empty one, with nothing chosen or
 * placed yet. Those arrays are shared between calls, so a caller must not change them.
 */
namespace Wayworn.Game;

/// <summary>Something that grows or lies on a kind of land.</summary>
/// <param name="Share">Of the land's planting spots, the share that it takes.</param>
/// <param name="InGroves">Whether it gathers in some parts of the land and leaves others bare.</param>
internal sealed record Growth(Motif Motif, float Share, float Scale = 1f, bool InGroves = false)
{
    /// <summary>
    /// These motifs must stay above the tables. Static fields are initialised in the order they are
    /// written, so a table placed earlier would capture null.
    /// </summary>
    private static readonly Motif Pine = new("pine", 4);
    private static readonly Motif SnowPine = new("snowpine", 3);
    private static readonly Motif Aspen = new("aspen", 4);
    private static readonly Motif Tree = new("tree", 3);
    private static readonly Motif Jungle = new("jungle", 4);
    private static readonly Motif Palm = new("palm", 3);
    private static readonly Motif Fern = new("fern", 3);
    private static readonly Motif Bush = new("bush", 3);
    private static readonly Motif Tuft = new("tuft", 3);
    private static readonly Motif Grass = new("grass", 4);
    private static readonly Motif Reeds = new("reeds", 3);
    private static readonly Motif Flowers = new("flowers", 3);
    private static readonly Motif Rocks = new("rocks", 3);
    private static readonly Motif Pebbles = new("pebbles", 3);
    private static readonly Motif DeadTree = new("deadtree", 3);
    private static readonly Motif Bones = new("bones", 1);
    private static readonly Motif Horse = new("horse", 2);
    private static readonly Motif Hill = new("hill", 3);
    private static readonly Motif SandRipple = new("sandripple", 3);
    private static readonly Motif Cairn = new("cairn", 1);

    /// <summary>
    /// The shares within one list add up to at most 1, and what is left over stays bare: the
    /// steppe's come to 0.425, while the thicket's 0.16 and 0.84 fill it completely. Raising one
    /// share may mean lowering another. A motif may be listed twice, as grass is on the grass sea,
    /// once in groves at full size and once everywhere at 0.7. Writing the same land twice would
    /// silently replace the first list, since these are index assignments.
    /// </summary>
    private static readonly Dictionary<Land, Growth[]> ByLand = new()
    {
        [Land.Steppe] =
        [
            new(Hill, 0.028f, 1.1f, InGroves: true), new(Horse, 0.012f, InGroves: true), new(Tuft, 0.3f), new(Bush, 0.025f),
            new(Flowers, 0.05f, InGroves: true), new(Rocks, 0.01f),
        ],
        [Land.Plain] =
        [
            new(Hill, 0.014f), new(Tree, 0.07f, InGroves: true), new(Tuft, 0.26f), new(Bush, 0.03f),
            new(Flowers, 0.08f, InGroves: true),
        ],
        [Land.Meadow] = [new(Tree, 0.03f, InGroves: true), new(Flowers, 0.25f), new(Tuft, 0.16f), new(Bush, 0.02f)],
        [Land.GrassSea] =
        [
            new(Tree, 0.003f, 1.2f), new(Flowers, 0.025f), new(Grass, 0.5f, InGroves: true), new(Grass, 0.3f, 0.7f),
            new(Tuft, 0.1f),
        ],
        [Land.Forest] =
        [
            new(Aspen, 0.22f, 1.1f, InGroves: true), new(Aspen, 0.1f), new(Pine, 0.11f), new(Bush, 0.05f), new(Tuft, 0.14f),
        ],
        [Land.Wheat] = [new(new("wheat", 3), 0.8f)],
        [Land.Wasteland] =
        [
            new(DeadTree, 0.04f, InGroves: true), new(new("debris", 5), 0.075f), new(Bones, 0.008f),
            new(new("crack", 3), 0.1f), new(Pebbles, 0.07f),
        ],
        [Land.Desert] =
        [
            new(new("dune", 4), 0.07f, 1.3f, InGroves: true), new(new("dune", 4), 0.045f, 0.7f), new(SandRipple, 0.07f),
            new(Bones, 0.002f), new(Pebbles, 0.015f),
        ],
        [Land.Beach] =
        [
            new(SandRipple, 0.06f, 0.8f), new(Palm, 0.025f, InGroves: true), new(new("shell", 3), 0.05f),
            new(Pebbles, 0.06f), new(Tuft, 0.03f),
        ],
        [Land.Headland] = [new(Rocks, 0.3f, 1.2f), new(Tuft, 0.25f)],
        [Land.Oasis] = [new(Palm, 0.35f), new(Reeds, 0.2f), new(Tuft, 0.3f)],
        [Land.JunglePath] = [new(Fern, 0.22f, 0.8f), new(Flowers, 0.08f)],
        [Land.Thicket] = [new(Palm, 0.16f), new(Jungle, 0.84f)],
        [Land.Highland] =
        [
            new(new("yak", 2), 0.016f), new(Cairn, 0.007f), new(Pine, 0.07f, 0.85f, InGroves: true), new(Tuft, 0.26f),
            new(Rocks, 0.03f, 0.8f), new(Flowers, 0.04f), new(Pebbles, 0.08f),
        ],
        [Land.Canyon] =
        [
            new(Cairn, 0.012f, 0.9f), new(Bush, 0.07f, 0.8f), new(Rocks, 0.08f, 0.7f), new(Pebbles, 0.3f),
            new(Flowers, 0.04f), new(Tuft, 0.34f),
        ],
        [Land.Valley] = [new(DeadTree, 0.04f), new(Pine, 0.04f, 0.85f), new(Rocks, 0.05f), new(Tuft, 0.22f), new(Pebbles, 0.08f)],
        [Land.Shore] = [new(Pebbles, 0.5f)],
        [Land.Snow] = [new(new("snowpole", 1), 0.08f), new(new("drift", 3), 0.3f), new(SnowPine, 0.03f, 0.8f)],
    };

    /// <summary>
    /// Lists for single grid codes. Such a list replaces that of the land and is not added to it,
    /// so anything from the land that should still grow there must be repeated here.
    /// </summary>
    private static readonly Dictionary<string, Growth[]> ByCode = new()
    {
        ["φ"] = [new(new("cactus", 3), 0.85f)],
        ["bl"] =
        [
            new(new("skullpole", 1), 0.045f), new(Bones, 0.015f), new(Rocks, 0.05f), new(Grass, 0.12f, 0.6f),
            new(Tuft, 0.22f),
        ],
        ["63"] = [new(Reeds, 0.25f), new(Bones, 0.02f), new(DeadTree, 0.05f)],
        ["fg"] = [new(Reeds, 0.6f)],
        ["fh"] = [new(Reeds, 0.3f), new(Tuft, 0.3f)],
        ["qx"] = [new(Flowers, 0.45f), new(Bush, 0.15f)],
        ["qy"] = [new(Tree, 0.25f, 0.8f), new(Flowers, 0.2f)],
    };

    /// <summary>
    /// The fallback for rock: it serves each massif that is not frozen, dry or tropical.
    /// </summary>
    private static readonly Growth[] OnSlopes = [new(Pine, 0.3f, 0.72f, InGroves: true), new(Bush, 0.04f, 0.8f), new(Tuft, 0.12f)];
    private static readonly Growth[] OnSnowySlopes = [new(SnowPine, 0.2f, 0.7f, InGroves: true), new(new("drift", 3), 0.15f)];
    private static readonly Growth[] OnDrySlopes = [new(Rocks, 0.08f), new(Tuft, 0.12f)];
    private static readonly Growth[] OnIslandSlopes = [new(Jungle, 0.4f, 0.7f, InGroves: true), new(Fern, 0.2f)];

    /// <summary>What may be found on a cell.</summary>
    public static Growth[] On(int x, int y)
    {
        // Rock never reaches the tables by code or land, so an entry there for a rock cell would
        // have no effect.
        if (Geography.At(x, y) != Land.Rock)
        {
            // The first list found wins. A cell coded "fg" gets only reeds, at 0.6, whatever its
            // land. Land with no list of its own, such as water, yields an empty array, so callers
            // never receive null.
            return ByCode.GetValueOrDefault(Geography.Code(x, y)) ?? ByLand.GetValueOrDefault(Geography.At(x, y)) ?? [];
        }

        // Guards are used because Massif's members are compared as values at run time, not as
        // constant patterns. The first match decides, and the last arm catches the rest.
        return Massif.At(x, y) switch
        {
            var massif when massif == Massif.Frozen => OnSnowySlopes,
            var massif when massif == Massif.Dry => OnDrySlopes,
            var massif when massif == Massif.Tropical => OnIslandSlopes,
            _ => OnSlopes,
        };
    }
}
