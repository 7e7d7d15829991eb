/*
 * Gathers the layers of one sound and turns them into a finished arrangement. RecipeBook fills
 * Layers; Arrange then calls Cues, which gives each layer to a LayerReader, and a "use" layer or a
 * drum stroke enters at Cues directly, without the head's level, room or loop.
 */
namespace Wayworn.Engine;

/// <summary>A sound, written as layers of simple physical noises.</summary>
internal sealed class Recipe(Statement head, RecipeBook book)
{
    private const int DeepestUse = 6;

    private static readonly float[] VariantPitches = [0f, -1f, 1f];

    public List<Statement> Layers { get; } = [];

    public Arrangement Arrange(int variant)
    {
        head.Allow("level", "room", "wet", "vary", "length", "loop");
        var cues = Cues(variant, pitch: 1f, depth: 0).OrderBy(cue => cue.Frame).ToList();
        var room = new Room(head.Number("room", 0.6f), head.Number("wet", 0.15f));
        var gain = Dsp.Gain(head.Number("level", 0f));
        if (head.Has("loop"))
        {
            var turn = Dsp.Frames(head.Positive("loop"));
            // Adds the turn before, so that its tails sound at the loop's start: with loop=4, a
            // cue from 3 to 5 s also appears from -1 to 1 s. Only one earlier turn is added, hence
            // the limit of two turns below.
            var twice = cues.Select(cue => cue.Later(-turn)).Where(cue => cue.EndFrame > -Dsp.Frames(room.Decay)).Concat(cues);
            return cues.All(cue => cue.Frame < turn && cue.EndFrame < 2 * turn)
                ? new Arrangement { Cues = [.. twice], Frames = turn, IsEndless = true, Room = room, Gain = gain }
                : throw head.Fault("a layer starts after the loop's end, or outlasts a second turn");
        }

        var ringing = cues.Select(cue => cue.EndFrame).DefaultIfEmpty().Max() + Dsp.Frames(room.Decay * 0.4f);
        var frames = head.Has("length") ? Dsp.Frames(head.Positive("length")) : ringing;
        var fade = Math.Min(frames / 5, Dsp.Frames(1.2f));
        return new Arrangement { Cues = cues, Frames = frames, FadeFrames = fade, Room = room, Gain = gain };
    }

    /// <summary>The voices of one variant. Each variant has its own noise, and lies a little higher or lower.</summary>
    public List<Cue> Cues(int variant, float pitch, int depth)
    {
        if (depth > DeepestUse)
        {
            throw head.Fault("the recipe uses itself");
        }

        // With the default, variants 0, 1 and 2 have factors 1, 0.94 and 1.06, and variant 3 is
        // back at 1.
        pitch *= 1f + head.Number("vary", 0.06f) * VariantPitches[variant % VariantPitches.Length];
        var chance = new Chance(Chance.SeedOf(head.Word(1)) + variant);
        // Seeds are drawn in layer order, so a layer added at the end leaves the noise of the
        // others unchanged.
        return [.. Layers.SelectMany(line => new LayerReader(line, book, variant, depth, chance.NextSeed()).Read(pitch))];
    }
}
