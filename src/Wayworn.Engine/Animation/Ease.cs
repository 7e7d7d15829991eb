namespace Wayworn.Engine;

/// <summary>How a value travels from one key to the next.</summary>
public enum Ease
{
    Linear,

    /// <summary>Starts slowly and arrives at full speed, as a blow does.</summary>
    In,

    /// <summary>Starts at full speed and settles.</summary>
    Out,
    InOut,

    /// <summary>Settles after running a little past the key.</summary>
    Overshoot,

    /// <summary>Stays on the earlier key, then jumps.</summary>
    Step,
}
