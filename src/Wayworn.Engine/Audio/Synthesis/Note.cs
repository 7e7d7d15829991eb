namespace Wayworn.Engine;

/// <summary>What a player is asked to play.</summary>
/// <param name="FromHz">The pitch that the note slides from; its own when it does not slide.</param>
/// <param name="Force">About 1 for an ordinary note. More force is brighter as well as louder.</param>
/// <param name="IsSlurred">Whether it follows the note before it without a new breath or bow.</param>
internal readonly record struct Note(float Hz, float FromHz, float Seconds, float Force, bool IsSlurred, int Seed);
