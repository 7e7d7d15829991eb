namespace Wayworn.Engine;

/// <summary>A blown, bowed or sung instrument, whose tone lasts as long as the note.</summary>
internal sealed record HeldInstrument : Instrument
{
    public override bool Rings => false;

    /// <summary>The strength of each harmonic at full force, from its number and its frequency.</summary>
    public required Func<int, float, float> Spectrum { get; init; }

    public required float Attack { get; init; }

    public required float Release { get; init; }

    /// <summary>The depth of the vibrato, as a share of the pitch.</summary>
    public float Vibrato { get; init; }

    /// <summary>How much air or bow is heard around the tone.</summary>
    public float Breath { get; init; }

    /// <summary>How flat a fresh note starts, as a share of the pitch.</summary>
    public float Scoop { get; init; }

    /// <summary>How many play in unison.</summary>
    public int Players { get; init; } = 1;

    /// <summary>How far apart in pitch the players are, as a share.</summary>
    public float Spread { get; init; }

    public override float Length(Note note) => note.Seconds + Release;

    public override IVoice Play(Note note) => new HeldVoice(this, note);
}
