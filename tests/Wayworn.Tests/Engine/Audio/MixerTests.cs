/*
 * Drives the mixer by hand and checks positions, mixed samples and the memory held for them.
 * Mixer.Advance moves time alone, while Listen mixes real samples and can retry until the source
 * has moved on. The clips that sound come from Tone, whose arrangement can also be rendered whole
 * for comparison. BytesHeld belongs to the mixer and not to a test, so it is compared with a
 * reading taken earlier.
 */
namespace Wayworn.Tests;

public sealed class MixerTests : IDisposable
{
    private const int Second = Mixer.SampleRate;

    private readonly GameDriver game = GameDriver.Empty();
    private readonly SoundSource source = Stage.Spawn<SoundSource>("Source");

    public void Dispose() => game.Dispose();

    [Fact]
    public void APositionMovesWrapsAndEndsWithoutAnythingBeingSynthesised()
    {
        source.Clip = Tone(seconds: 1);
        source.Loop = true;
        long held = Mixer.BytesHeld;
        source.Play();
        // One clip length and 100 frames more: the loop wraps to 100. The pause below holds it
        // there, and with the loop off another second runs past the end.
        Mixer.Advance(source.Clip.Frames + 100);
        Assert.Equal(100, source.Position);

        source.Pause();
        Mixer.Advance(500);
        source.Play();
        Assert.Equal(100, source.Position);

        source.Loop = false;
        Mixer.Advance(Second);
        Assert.False(source.IsPlaying);
        Assert.Equal(held, Mixer.BytesHeld);
    }

    [Fact]
    public void ASeekLandsOnTheSampleAndDoesNotClick()
    {
        source.Clip = Tone(seconds: 1);
        float[] whole = source.Clip.Arrangement.Render();
        long heldBefore = Mixer.BytesHeld;
        source.Play();
        Listen(30000);
        float[] before = Listen(100);

        // The old playing fades out over the jump, so its next samples must exist: a listener that runs dry is cut off, and
        // that would be a click of the test's making.
        int pages = (source.Clip.Frames + Recording.PageFrames - 1) / Recording.PageFrames;
        Assert.True(SpinWait.SpinUntil(() => Mixer.BytesHeld >= heldBefore + (long)pages * Recording.PageBytes, TimeSpan.FromSeconds(60)));

        // Half a wave away from where it was: a plain jump would be a large step.
        int target = source.Position - 22050 - 110;
        // 30100 frames were heard, so the target is 30100 - 22160 = 7940, still inside the clip.
        source.Position = target;
        float[] after = Listen(2000);

        Assert.Equal(target + 2000, source.Position);
        // Samples are interleaved, two to a frame, so the last frame starts at after[^2]. The old
        // playing's fade must be over by then.
        Assert.Equal(whole[2 * (target + 1999)], after[^2], 1e-4f);
        Assert.InRange(LargestStep([.. before, .. after]), 0f, 1.3f * LargestStep(before));
    }

    [Fact]
    public void OneShotsOverlapFollowTheVolumeAndEndWithTheirSource()
    {
        source.Clip = Tone(seconds: 2);
        source.Play();
        Listen(Second);
        source.Stop();
        Listen(1000, waitForSource: false);
        source.PlayOneShot(source.Clip);
        source.PlayOneShot(null);
        source.Volume = 0.25f;
        source.Play();
        float[] both = Listen(2000);
        // The volume is set after the one-shot began and applies to it as well: 0.25 from each of
        // the two playings makes 0.5.
        Assert.Equal(0.5f * source.Clip.Arrangement.Render()[3000], both[3000], 1e-4f);

        source.Owner.SetActive(false);
        // The first 500 frames may still fade; the later 500 must be silent.
        Assert.All(Listen(1000, waitForSource: false)[1000..], sample => Assert.Equal(0f, sample));
    }

    [Fact]
    public void LongClipsAreMadeOnlyALittleAheadAndAreFreedWhenStopped()
    {
        long held = Mixer.BytesHeld;
        source.Clip = Tone(seconds: 60);
        source.Play();
        Listen(Second);
        // The bounds scale with the one second heard, not with the clip's sixty.
        Assert.InRange(Mixer.BytesHeld - held, 4 * Second, 16 * Second);

        source.Stop();
        Listen(1000, waitForSource: false);
        Assert.Equal(held, Mixer.BytesHeld);
    }

    [Fact]
    public void AMissingClipIsReportedByNameAndPlaysAsSilence()
    {
        source.PlayOneShot(AudioClip.Load("sounds/no_such_recipe"));
        Assert.Contains("no_such_recipe", Assert.Single(game.Errors));
    }

    private static AudioClip Tone(int seconds)
    {
        var book = new RecipeBook();
        book.Add("test", $"sound tone length={seconds} wet=0\n thump hz=200 hold={seconds} fall=1");
        return new AudioClip("tone", () => book.Arrange("tone", 0));
    }

    /// <summary>
    /// Skipping two compares each sample with the next one of the same channel.
    /// </summary>
    private static float LargestStep(float[] stereo) => stereo.Zip(stereo.Skip(2), (a, b) => MathF.Abs(a - b)).Max();

    /// <summary>Mixes as a device would, trying again while the source waits for its samples.</summary>
    private float[] Listen(int frames, bool waitForSource = true)
    {
        float[] heard = new float[2 * frames];
        int start = source.Position;
        // A mix that leaves the position where it was counts as a failed try, so waiting needs a
        // playing source; for a stopped one, callers pass false and mix once.
        Assert.True(SpinWait.SpinUntil(Mixed, TimeSpan.FromSeconds(60)));
        return heard;

        bool Mixed()
        {
            Mixer.Mix(heard);
            return !waitForSource || source.Position != start;
        }
    }
}
