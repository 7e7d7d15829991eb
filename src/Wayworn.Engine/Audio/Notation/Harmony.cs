namespace Wayworn.Engine;

/// <summary>The roots of the chords under a part: a phrase in which each word is a whole bar.</summary>
internal sealed class Harmony(Phrase roots, int beatsInBar)
{
    public int Beats => roots.Beats * beatsInBar;

    /// <summary>The root of the chord at a beat, and the beat at which that chord ends.</summary>
    public (int Root, float End) At(float beat)
    {
        var chord = roots.Notes.LastOrDefault(root => root.Beat * beatsInBar <= beat + 0.001f);
        return (chord.Degree, (chord.Beat + chord.Beats) * beatsInBar);
    }
}
