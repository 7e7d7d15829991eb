namespace Wayworn.Engine;

/// <summary>A note or a drum stroke as it is written. Times are in beats from the start of its phrase.</summary>
/// <param name="Degree">Steps of the scale above the tonic.</param>
/// <param name="Stroke">The letter of a drum stroke; none for a pitched note.</param>
/// <param name="Marks">Its ornaments and accents.</param>
/// <param name="PlaceInChord">How many notes of its chord are written before it.</param>
internal readonly record struct WrittenNote(
    float Beat, float Beats, int Degree, int Semitones, char? Stroke, string Marks, int PlaceInChord)
{
    public bool Slides => Marks.Contains('~');

    public bool HasGrace => Marks.Contains('^');

    public bool HasTremolo => Marks.Contains('*');

    public float Force => Marks.Contains('!') ? 1.3f : Marks.Contains('?') ? 0.6f : 1f;
}
