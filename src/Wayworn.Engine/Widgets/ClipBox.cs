namespace Wayworn.Engine;

/// <summary>Hides whatever of its object's descendants lies outside the rectangle, from the eye and from the pointer.</summary>
public sealed class ClipBox : Component;
