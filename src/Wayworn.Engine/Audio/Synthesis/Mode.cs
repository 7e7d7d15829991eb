namespace Wayworn.Engine;

/// <summary>One way in which a string, skin or bar vibrates: its frequency, its strength, and the seconds it takes to die.</summary>
/// <remarks>The level has a sign: modes that all set off in the same direction would add up to a spike.</remarks>
internal readonly record struct Mode(float Hz, float Level, float Decay);
