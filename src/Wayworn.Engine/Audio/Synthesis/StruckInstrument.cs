namespace Wayworn.Engine;

/// <summary>Tuned bowls, bells or bars, which are left to ring out.</summary>
/// <param name="Softness">The seconds that the mallet takes to set it ringing.</param>
internal sealed record StruckInstrument(Material Material, float Decay, float Softness) : Instrument
{
    public override float Length(Note note) => Decay * 0.8f;

    public override IVoice Play(Note note)
    {
        var envelope = new Envelope(Softness, Length(note) * 0.6f - Softness, Length(note) * 0.4f);
        return new RingingVoice(Material.Modes(note.Hz, Decay, note.Seed), envelope);
    }
}
