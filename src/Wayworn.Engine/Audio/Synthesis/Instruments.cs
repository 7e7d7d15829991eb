/*
 * Defines the playable instruments as a fixed table from name to settings, built once when the
 * class is initialised. Plucked strings, struck objects and held tones each have their own
 * Instrument type, and a caller looks one up and asks it for a note's length and voice. The
 * entries are shared between notes, so anything that changes while a note sounds belongs in its
 * voice, as in HeldVoice. The struck entries read Material.ByName during initialisation, so the
 * materials they name must exist by then.
 */
using static Wayworn.Engine.Dsp;

namespace Wayworn.Engine;

/// <summary>The instruments that a score or a recipe can name.</summary>
internal static class Instruments
{
    /// <summary>
    /// A Spectrum gets the harmonic's number, from 1, and its frequency. For a flute at 400 Hz the
    /// second harmonic gets 0.65 / 2^1.55 * RollOff(800, 2400), about 0.22 against 1 for the first.
    /// HeldVoice evens out the overall scale, so only the ratios matter and loudness is balanced by
    /// Gain. Bumps sit at fixed frequencies, so different harmonics stand out as the pitch moves.
    /// Attack and Release are divisors there and must stay above zero. Names are case-sensitive,
    /// and a repeated one would silently replace the earlier entry.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Instrument> ByName = new Dictionary<string, Instrument>
    {
        ["lute"] = new StringInstrument { Decay = 3.2f, Place = 0.17f, Brightness = 2300f, Tilt = 1.05f, Loss = 900f, Knock = 0.22f },
        ["zither"] = new StringInstrument { Decay = 5.5f, Place = 0.12f, Brightness = 2900f, Loss = 1400f, Body = 170f, Gain = 0.9f },
        ["harp"] = new StringInstrument { Decay = 5f, Place = 0.36f, Brightness = 1500f, Tilt = 1.4f, Knock = 0.07f, Gain = 0.8f },
        ["longneck"] = new StringInstrument { Decay = 2.6f, Place = 0.08f, Brightness = 2700f, Tilt = 0.85f, Loss = 1900f, Body = 290f },
        ["bass"] = new StringInstrument { Decay = 2.6f, Place = 0.22f, Brightness = 800f, Loss = 450f, Body = 120f },
        ["piano"] = new StringInstrument
        {
            Decay = 9f,
            Place = 0.122f,
            Brightness = 1250f,
            Tilt = 1.15f,
            Loss = 1100f,
            Stiffness = 0.0003f,
            Body = 140f,
            Knock = 0.09f,
            Gain = 0.8f,
        },
        ["bowl"] = new StruckInstrument(Material.ByName["bowl"], Decay: 11f, Softness: 0.008f) { Gain = 0.55f },
        ["bell"] = new StruckInstrument(Material.ByName["bell"], Decay: 3.5f, Softness: 0.002f) { Gain = 0.65f },
        ["bars"] = new StruckInstrument(Material.ByName["bar"], Decay: 1.1f, Softness: 0.002f),
        ["flute"] = new HeldInstrument
        {
            Spectrum = (n, hz) => (n % 2 == 1 ? 1f : 0.65f) / MathF.Pow(n, 1.55f) * RollOff(hz, 2400f),
            Attack = 0.07f,
            Release = 0.11f,
            Vibrato = 0.006f,
            Breath = 0.14f,
            Scoop = 0.018f,
            Gain = 0.8f,
        },
        ["reed"] = new HeldInstrument
        {
            Spectrum = (n, hz) => (n % 2 == 1 ? 1f : 0.45f) / n * (1f + 1.6f * Bump(hz, 1050f, 0.6f)) * RollOff(hz, 1700f),
            Attack = 0.08f,
            Release = 0.11f,
            Vibrato = 0.005f,
            Breath = 0.05f,
            Scoop = 0.025f,
            Gain = 0.75f,
        },
        ["fiddle"] = new HeldInstrument
        {
            Spectrum = (n, hz) => RollOff(hz, 2500f) / n
                * (0.6f + Bump(hz, 460f, 0.3f) + 1.1f * Bump(hz, 1100f, 0.3f) + 0.7f * Bump(hz, 2300f, 0.3f)),
            Attack = 0.11f,
            Release = 0.15f,
            Vibrato = 0.009f,
            Breath = 0.06f,
            Scoop = 0.012f,
            Gain = 0.75f,
        },
        ["horn"] = new HeldInstrument
        {
            Spectrum = (n, hz) => (0.5f + 1.5f * Bump(hz, 420f, 0.9f)) / MathF.Pow(n, 0.8f) * RollOff(hz, 950f),
            Attack = 0.2f,
            Release = 0.3f,
            Breath = 0.04f,
            Scoop = 0.04f,
            Players = 2,
            Spread = 0.003f,
            Gain = 0.8f,
        },
        ["drone"] = new HeldInstrument
        {
            Spectrum = (n, hz) => (1f + Bump(hz, 300f, 0.7f)) / MathF.Pow(n, 1.1f) * RollOff(hz, 750f),
            Attack = 0.9f,
            Release = 1.5f,
            Players = 3,
            Spread = 0.003f,
            Gain = 0.7f,
        },
        ["choir"] = new HeldInstrument
        {
            Spectrum = (n, hz) => RollOff(hz, 1300f) / MathF.Pow(n, 1.2f)
                * (0.5f + 2f * Bump(hz, 430f, 0.4f) + 1.8f * Bump(hz, 800f, 0.3f) + 2f * Bump(hz, 2700f, 0.2f)),
            Attack = 0.5f,
            Release = 0.9f,
            Vibrato = 0.003f,
            Breath = 0.06f,
            Players = 3,
            Spread = 0.005f,
            Gain = 0.7f,
        },
    };
}
