/*
 * Total sums the two margins of each axis, which Layout takes off the inner size and adds to the
 * height it asks for.
 */
namespace Wayworn.Engine;

/// <summary>The margins inside a layout.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float sides, float ends) : this(sides, ends, sides, ends) { }

    public Padding(float all) : this(all, all) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);
}
