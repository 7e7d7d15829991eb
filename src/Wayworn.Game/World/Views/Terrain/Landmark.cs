/*
 * Lists the places that have a drawing of their own, with where each stands, how large it is and
 * whether the minimap shows it. An entry holds only a name and numbers; its picture is looked up
 * from the name when asked for. Several entries may share a name, as the six caves do, and so use
 * the same drawing at different points.
 */
namespace Wayworn.Game;

/// <summary>The drawing of one particular place: content/art/map/site-NAME.svg, standing on a point given in cells.</summary>
/// <param name="OnChart">Whether it matters enough to be shown on the minimap.</param>
internal sealed record Landmark(string Name, float X, float Y, float Scale = 1f, bool OnChart = true)
{
    /// <summary>
    /// X counts columns and Y rows, and fractions place the foot within a cell or between two.
    /// Scale and OnChart may be left out, which means full size and shown on the minimap, so a
    /// small detail must say OnChart: false.
    /// </summary>
    public static readonly Landmark[] All =
    [
        new("shodu", 13.2f, 42.15f, 1.2f),
        new("namchu", 30f, 92.1f, 1.05f),
        new("gengeshvarr", 35f, 55.3f, 1.1f),
        new("dhanee", 82.5f, 51.2f, 1.1f),
        new("tendo", 63.6f, 91.2f, 1.1f),
        new("faharr", 82f, 72.3f, 1.1f),
        new("outskirt", 21f, 26.1f),
        new("bandit-camp", 27.1f, 34.1f, 0.95f),
        new("wheat-village", 22f, 88.8f, 1.15f),
        new("sister-tribe", 34f, 69.1f, 1.05f),
        new("wildstalker-fort", 9f, 89.2f),
        new("dying-village", 51.6f, 57.1f, 1.05f),
        new("cult-camp", 37.5f, 19.1f),
        new("oasis-camp", 99.9f, 86.1f),
        new("monk-temple", 84f, 99.1f),
        new("old-temple", 60f, 106.1f),
        new("dock", 43.9f, 104.05f),
        new("mill", 94f, 46.15f),
        new("grove", 3f, 44.15f),
        new("cliff-ruin", 91.7f, 11f),
        new("frozen-ruin", 97.7f, 15.9f),
        new("crater", 25f, 12.35f),
        new("epitaph", 1.5f, 11.1f),
        new("nest", 94f, 4.2f),
        new("snake-dune", 89f, 80.2f),
        new("verdant", 6.5f, 73.9f),
        new("falls", 57f, 26.5f),
        new("cave", 34f, 40.1f),
        new("cave", 2f, 93.2f),
        new("cave", 102f, 29.1f),
        new("cave", 77f, 84.2f),
        new("cave", 56.1f, 112.1f),
        new("cave", 58f, 105.1f),
        new("lakeside-tree", 58.2f, 27.1f, OnChart: false),
        new("spring", 1.5f, 23.6f, OnChart: false),
        new("loch-gate", 38f, 13.25f, 1.1f, OnChart: false),
        new("stupa", 46.3f, 17.9f, OnChart: false),
        new("stupa", 41.2f, 22.9f, 0.8f, OnChart: false),
        new("stupa", 5.3f, 34.8f, 0.8f, OnChart: false),
        new("chasm", 14f, 30f, OnChart: false),
        new("chasm", 94f, 35f, OnChart: false),
        new("bridge-across", 49f, 56f, OnChart: false),
        new("bridge-across", 52f, 61f, OnChart: false),
        new("bridge-across", 52f, 34f, OnChart: false),
        new("bridge-along", 20f, 70f, OnChart: false),
        new("bridge-along", 31f, 74f, OnChart: false),
        new("bridge-along", 6f, 76f, OnChart: false),
    ];

    /// <summary>
    /// Runs Motif.Load at each reading, so building the list loads nothing, and a name without a
    /// drawing goes unnoticed until its picture is wanted. "falls" asks for "site-falls".
    /// </summary>
    public Picture Picture => Motif.Load("site-" + Name);
}
