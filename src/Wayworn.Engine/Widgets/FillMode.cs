namespace Wayworn.Engine;

/// <summary>Which part of an <see cref="Image"/> its fill amount shows.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    FromTop,
    FromBottom,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
