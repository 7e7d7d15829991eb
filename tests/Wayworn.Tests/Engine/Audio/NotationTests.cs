namespace Wayworn.Tests;

public sealed class NotationTests
{
    private const string Head = "piece key=A3 mode=minor tempo=120 beats=4 wet=0\n";

    [Fact]
    public void ABeatIsSharedByItsNotesHoldsAndRests()
    {
        var phrase = new Phrase(Statement.ReadAll("test", "phrase a: 1 -5, [3#4'] -.")[0], beatsInBar: 4);
        // Signs within a beat share it equally. The hold in "-5," stretches note 1 to 1.5 beats
        // and leaves 0.5 for the 5, whose comma lowers degree 4 by 7 to -3. The 4' is raised from
        // degree 3 to 10, and its # is the one semitone.
        Assert.Equal(
            [(0f, 1.5f, 0, 0), (1.5f, 0.5f, -3, 0), (2f, 1.5f, 2, 0), (2f, 1.5f, 10, 1)],
            phrase.Notes.Select(note => (note.Beat, note.Beats, note.Degree, note.Semitones)));
    }

    [Theory]
    [InlineData("lute")]
    [InlineData("piano")]
    [InlineData("bell")]
    [InlineData("flute")]
    [InlineData("horn")]
    public void AFigureFollowsTheChordAndIsInTune(string instrument)
    {
        // The fifth of the chord on the fourth degree of A3 is A4.
        float[] sound = Score($"player a on={instrument}\nfigure f: 5 - - -\nchords c: 4 4 4 4 4 4 4 4\npart c a=f").Render();
        Assert.InRange(Enumerable.Range(380, 120).MaxBy(hz => Strength(sound, hz)), 439, 441);
    }

    [Fact]
    public void APieceMeetsItselfAtItsLoopPointsThoughItsIntroductionDiffers()
    {
        Arrangement piece = Score("""
            player harp
            player flute
            phrase low: 1, 5, 1 -
            phrase tune: 1 34 ^5 - | ~7 - 5* .
            chords two: 1 1
            chords four: 1 6 3 7
            intro two harp=low
            part four flute=tune
            part four harp=tune flute=low
            """);
        // The loop covers the two parts of four chords and not the introduction: 8 bars of 4 beats
        // at half a second are 16 seconds.
        Assert.InRange(piece.LoopEnd - piece.LoopStart, 16 * Mixer.SampleRate - 64, 16 * Mixer.SampleRate + 64);
        Assert.Empty(new ClipReport("music/test", piece, piece.Render()).Problems);
    }

    [Theory]
    [InlineData("phrase a: 1 2 3 4 | 1 2 3", "line 2: bar 2 has 3 beats")]
    [InlineData("phrase a: 1 2 3 9", "line 2: cannot read the beat \"9\"")]
    [InlineData("player kazoo", "line 2: there is no instrument \"kazoo\"")]
    [InlineData("player lute gian=3", "line 2: player has no setting \"gian\"")]
    [InlineData("player lute\nchords c: 1\npart c lute=tune", "line 4: there is no phrase \"tune\"")]
    public void AFaultInAScoreNamesItsLine(string lines, string message) =>
        Assert.EndsWith(message, Assert.Throws<FormatException>(() => Score(lines)).Message);

    [Theory]
    [InlineData("sounds/parry#2")]
    [InlineData("sounds/exhaust")]
    [InlineData("sounds/mastodon_roar#3")]
    [InlineData("sounds/silence")]
    public void EffectsAreCleanAndTheSameEveryTime(string path)
    {
        Arrangement effect = SoundLibrary.Arrange(path);
        float[] sound = effect.Render();
        Assert.Empty(new ClipReport(path, effect, sound).Problems);
        // Arranged anew and rendered again, an effect must match sample for sample, so any
        // variation in it has to be repeatable.
        Assert.Equal(sound, SoundLibrary.Arrange(path).Render());
    }

    [Fact]
    public void EverythingThatTheRegistryNamesCanBeRead() => Assert.Empty(new SoundCheck().Problems());

    private static Arrangement Score(string lines) => new ScoreReader(new RecipeBook()).Read("test", Head + lines);

    /// <summary>
    /// Sums the left channel against a turning unit vector: a tone at hz adds up, others largely
    /// cancel. The window runs from 0.5 to 1 second, inside the figure's note, which is held for a
    /// bar of two seconds.
    /// </summary>
    private static double Strength(float[] stereo, int hz) => Enumerable.Range(Mixer.SampleRate / 2, Mixer.SampleRate / 2)
        .Aggregate(Complex.Zero, (sum, i) => sum + Complex.FromPolarCoordinates(stereo[2 * i], Math.Tau * hz * i / Mixer.SampleRate))
        .Magnitude;
}
