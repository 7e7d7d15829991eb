namespace Wayworn.Engine;

/// <summary>One way in which a string, skin or bar vibrates: its frequency, its strength, and the seconds it takes to die.</summary>
internal readonly record struct Mode(float Hz, float Level, float Decay);
