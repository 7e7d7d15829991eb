namespace Wayworn.Engine;

/// <summary>Where text sits along one axis: left or top, in the middle, right or bottom.</summary>
public enum TextAlign
{
    Start,
    Center,
    End,
}
