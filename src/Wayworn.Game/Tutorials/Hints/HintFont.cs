namespace Wayworn.Game;

/// <summary>What all text that pulses in the hints has in common.</summary>
public sealed class HintFont
{
    /// <summary>How much bolder than usual the letters are, from 0 to 1.</summary>
    public float Dilation { get; set; }
}
