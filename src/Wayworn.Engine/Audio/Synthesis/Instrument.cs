namespace Wayworn.Engine;

/// <summary>Turns notes into voices.</summary>
internal abstract record Instrument
{
    /// <summary>Whether a note rings on by itself once it is struck, instead of being held by breath or bow.</summary>
    public virtual bool Rings => true;

    /// <summary>Balances it against the other instruments.</summary>
    public float Gain { get; init; } = 1f;

    /// <summary>For how long the note is heard, its release included.</summary>
    public abstract float Length(Note note);

    public abstract IVoice Play(Note note);
}
