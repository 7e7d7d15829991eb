/*
 * Checks the player of music and effects: volumes, cross-fades, loop points, the exhaustion loop
 * and survival of a scene change. Each test gets an empty game with music at 0.5 and effects at
 * 0.8, so the expected volumes are fractions of those. Time moves by game steps, or by advancing
 * the mixer in samples and then ticking the loop where an exact position matters.
 */
namespace Wayworn.Tests;

public sealed class AudioManagerTests : IDisposable
{
    private static readonly AssetReference Assets = AssetReference.assetReference;

    private readonly GameDriver game = GameDriver.Empty();
    private readonly AudioManager audio;

    public AudioManagerTests()
    {
        // The field initialiser has already made the driver when this body runs. The settings come
        // before the spawn, so the new player finds these volumes from its start.
        SettingManager.manager = new SettingManager { BGM_Volume = 0.5f, SFX_Volume = 0.8f };
        audio = Stage.Spawn<AudioManager>("Audio");
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void EverySourceOfEffectsFollowsTheSetting()
    {
        SceneObject door = Stage.Root.AddChild("Door");
        SoundUtil.playClip(door, "sounds/button");
        game.Step();
        Assert.Equal((0.8f, 0.8f), (audio.SfxSource.Volume, door.Get<SoundSource>()!.Volume));

        SettingManager.manager.setSFX_Volume(0);

        // No step lies between the setter and this check, so the setter itself must reach both the
        // manager's source and the one that playClip left on the door.
        Assert.Equal((0f, 0f), (audio.SfxSource.Volume, door.Get<SoundSource>()!.Volume));
    }

    [Fact]
    public void PiecesCrossFadeOnGameTimeAndTheOldOneIsThenLetGo()
    {
        audio.playNewBgm(Assets.bgm_Battle1, crossFade: 0f);
        game.Step();
        SoundSource old = audio.CurrentMusic;
        Assert.Equal(0.5f, old.Volume);

        audio.playNewBgm(Assets.bgm_Battle2);
        game.Step(15);
        Time.Scale = 0f;
        game.Step(100);
        // Fifteen steps are a quarter of the fade: 0.5 × 0.75 = 0.375 for the old piece and 0.5 ×
        // 0.25 = 0.125 for the new. The hundred steps at a time scale of 0 must add nothing.
        Assert.Equal(0.375f, old.Volume, 0.001f);
        Assert.Equal(0.125f, audio.CurrentMusic.Volume, 0.001f);

        Time.Scale = 1f;
        // With the fifteen steps before the pause this makes 65, enough to end a fade of 60.
        game.Step(50);
        Assert.Equal(0.5f, audio.CurrentMusic.Volume);
        Assert.False(old.IsPlaying);
    }

    [Fact]
    public void OfTwoPiecesAskedForInOneTickOnlyTheSecondIsHeard()
    {
        audio.playNewBgm(Assets.bgm_Battle1, crossFade: 0f);
        game.Step();
        SoundSource playing = audio.CurrentMusic;

        audio.playNewBgm(Assets.bgm_Battle2);
        audio.playNewBgm(Assets.bgm_MainTheme);
        game.Step();
        SoundSource next = audio.CurrentMusic;
        Assert.Equal((Assets.bgm_Battle1.clip, true), (playing.Clip, playing.IsPlaying));
        // One step of a 60-step fade takes about 0.008 from 0.5. A lower volume would mean that
        // the second request had cut the playing piece short or hurried its fade.
        Assert.InRange(playing.Volume, 0.45f, 0.5f);
        Assert.Equal(Assets.bgm_MainTheme.clip, next.Clip);

        // Asked back in the same tick, the piece that plays goes on as if nothing had been asked.
        audio.playNewBgm(Assets.bgm_Battle2);
        audio.playNewBgm(Assets.bgm_MainTheme);
        Assert.Same(next, audio.CurrentMusic);
        Assert.DoesNotContain(audio.BGM_Sources, source => source.Clip == Assets.bgm_Battle2.clip && source.IsPlaying);
    }

    /// <summary>
    /// At exactly 5 s the piece is not yet past its outro and stays. One sample more sends it to
    /// the intro, exactly 2 s, without carrying that sample over. With segment looping off, a
    /// negative intro or an outro of 0 there is no jump, and it runs on to 5 s and one sample.
    /// </summary>
    [Theory]
    [InlineData(true, 2f, 5f, 2 * Mixer.SampleRate)]
    [InlineData(true, -1f, 5f, 5 * Mixer.SampleRate + 1)]
    [InlineData(false, 2f, 5f, 5 * Mixer.SampleRate + 1)]
    [InlineData(true, 0f, 0f, 5 * Mixer.SampleRate + 1)]
    public void APieceJumpsBackOnceItIsPastItsOutroEvenWhenPaused(bool segmentLoop, float intro, float outro, int expected)
    {
        AudioClip clip = Assets.bgm_Battle1.clip;
        audio.playNewBgm(clip, 1f, segmentLoop, intro, outro);
        Time.Scale = 0f;
        Mixer.Advance(5 * Mixer.SampleRate);
        GameLoop.Tick();
        Assert.Equal(5 * Mixer.SampleRate, audio.CurrentMusic.Position);

        // Asking for the current piece again must touch neither its place nor its loop.
        audio.playNewBgm(clip, 1f, segmentLoop: true, intro: 0f, outro: 1f);
        // Had the second request's loop been taken over, a piece at 5 s would be past the outro of
        // 1 s and jump to 0, which no row expects.
        Mixer.Advance(1);
        GameLoop.Tick();
        Assert.Equal(expected, audio.CurrentMusic.Position);
    }

    [Fact]
    public void TheExhaustionLoopIsNotRestartedAndFadesOverASecond()
    {
        SoundSource loop = audio.SfxSource_Exhaust;
        audio.playExhaust(true);
        game.Step(10);
        audio.playExhaust(true);
        // A restart by the second call would have put the position back to 0.
        Assert.True(loop.Position > 0);
        Assert.Equal(0.8f, loop.Volume);

        audio.playExhaust(false);
        game.Step(15);
        audio.playExhaust(false);
        game.Step(15);
        // Thirty steps are half of the one-second fade, so 0.8 falls to 0.4. If the repeated stop
        // began the fade anew, the loop would still be louder than this.
        Assert.Equal(0.4f, loop.Volume, 0.001f);
        game.Step(60);
        Assert.Equal(0f, loop.Volume);
    }

    [Fact]
    public void TheFirstPlayerOutlivesItsSceneAndPlaysOn()
    {
        audio.playNewBgm(Assets.bgm_MainTheme);
        Stage.RegisterScene("Next", () => Stage.Spawn<AudioManager>("Newcomer"));
        Stage.Load("Next");
        audio.reset();
        game.Step();
        Assert.Same(audio, AudioManager.manager);
        Assert.True(audio.CurrentMusic.IsPlaying);
        // A newcomer left standing beside the first player would make two children.
        Assert.Single(Stage.Root.Children);
    }
}
