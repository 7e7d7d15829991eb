namespace Wayworn.Engine;

/// <summary>A plucked or hammered string on a wooden body.</summary>
internal sealed record StringInstrument : Instrument
{
    private const int MostPartials = 36;
    private const float Damper = 0.35f;

    /// <summary>The seconds that a string at middle C takes to die. Lower strings take longer.</summary>
    public required float Decay { get; init; }

    /// <summary>Where the string is struck, as a share of its length. The overtones with a node there are missing.</summary>
    public required float Place { get; init; }

    /// <summary>The hertz above which the finger, pick or felt excites little.</summary>
    public required float Brightness { get; init; }

    /// <summary>How quickly the overtones weaken with their number.</summary>
    public float Tilt { get; init; } = 1f;

    /// <summary>Overtones at this many hertz die twice as fast as the lowest.</summary>
    public float Loss { get; init; } = 1200f;

    /// <summary>Stiffness, which stretches the overtones sharp.</summary>
    public float Stiffness { get; init; } = 0.00004f;

    /// <summary>The main resonance of the body, in hertz.</summary>
    public float Body { get; init; } = 210f;

    /// <summary>How loudly the body knocks when the string is struck.</summary>
    public float Knock { get; init; } = 0.15f;

    public override float Length(Note note) => MathF.Min(note.Seconds, DecayAt(note.Hz) * 0.8f) + Damper;

    public override IVoice Play(Note note) =>
        new RingingVoice(Modes(note), new Envelope(0.002f, Length(note) - Damper, Damper));

    private float DecayAt(float hz) => Decay * MathF.Pow(262f / hz, 0.45f);

    private float BodyGain(float hz) =>
        1f + 0.8f * Dsp.Bump(hz, Body, 0.4f) + 0.6f * Dsp.Bump(hz, Body * 2.3f, 0.3f) + 0.5f * Dsp.Bump(hz, Body * 6.1f, 0.4f);

    private IEnumerable<Mode> Modes(Note note)
    {
        var chance = new Chance(note.Seed);
        var place = Place * chance.Around(0.08f);
        for (var n = 1; n <= MostPartials && note.Hz * n < Brightness * 4f; n++)
        {
            var hz = note.Hz * n * MathF.Sqrt(1f + Stiffness * (n * n - 1));
            var body = BodyGain(hz);
            var excited = (0.08f + MathF.Abs(MathF.Sin(MathF.PI * n * place))) * Dsp.RollOff(hz, Brightness * note.Force);
            var level = chance.Sign() * excited * body / MathF.Pow(n, Tilt);
            var decay = DecayAt(note.Hz) / (1f + MathF.Pow((hz - note.Hz) / Loss, 1.3f) + 0.04f * n);

            // A string swings in two planes: one gives its energy to the body quickly, the other sings on, a shade apart in pitch.
            yield return new Mode(hz, level, decay * 0.35f);
            yield return new Mode(hz * (1f + 0.0007f * chance.Around(0.6f)), level * 0.7f, decay);
        }

        foreach (var ratio in (float[])[0.55f, 1f, 2.3f, 4.4f, 7.9f, 12.3f])
        {
            yield return new Mode(Body * ratio * chance.Around(0.05f), Knock / MathF.Sqrt(ratio), 0.09f / MathF.Sqrt(ratio));
        }
    }
}
