namespace Wayworn.Game;

/// <summary>The colours of one style of temporary message when it is fully shown. They fade by their alpha alone.</summary>
public sealed record MessageStyle(Color Frame, Color Panel, Color Text);
