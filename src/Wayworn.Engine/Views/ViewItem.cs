namespace Wayworn.Engine;

/// <summary>A graphic of a world view, with the way from its own space, y down, to the world's, y up.</summary>
internal readonly record struct ViewItem(Graphic Graphic, Rect Box, Matrix3x2 ToWorld, float Alpha, int Sequence);
