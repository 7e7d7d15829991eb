namespace Wayworn.Engine;

/// <summary>Hides whatever of its object's descendants lies outside the rectangle, from the eye and from the pointer.</summary>
public sealed class ClipBox : Component
{
    /// <summary>
    /// Whether text inside shows only the lines that fit whole, so that a line scrolled part of the way out leaves no sliver of
    /// its letters at the edge, where no line is drawn to cut it.
    /// </summary>
    public bool KeepsLinesWhole { get; init; }
}
