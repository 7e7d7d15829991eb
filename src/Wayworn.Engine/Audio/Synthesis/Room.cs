namespace Wayworn.Engine;

/// <summary>Where a clip is played: how many seconds an echo takes to die, and how much of it is heard.</summary>
internal readonly record struct Room(float Decay, float Wet);
