namespace Wayworn.Game;

/// <summary>
/// The one player of music and effects. The first to be created lives through every scene change. It cross-fades between two
/// music sources, and keeps a piece circling between its loop points.
/// </summary>
public sealed class AudioManager : Component
{
    private const float DefaultCrossFade = 1f;

    public static AudioManager manager = null!;

    public SoundSource[] BGM_Sources = [];
    public SoundSource SfxSource = null!;
    public SoundSource SfxSource_Exhaust = null!;
    public int curBGM_Idx;

    /// <summary>The seconds left of the running cross-fade.</summary>
    public float CrossFadeTimer;

    /// <summary>The whole length of the running cross-fade; never 0.</summary>
    public float CrossFadeTimer_Base = 1f;

    public bool bgm_loop;

    /// <summary>Where the loop restarts, in seconds.</summary>
    public float bgm_intro_sampleIdx;

    /// <summary>Where the loop jumps back, in seconds.</summary>
    public float bgm_outro_sampleIdx;

    public bool isplayingExhaust;

    /// <summary>The game time at which the exhaustion loop began to fade.</summary>
    public float exhaustTimerBase;

    public float exhaustXFadeTime = 1f;

    /// <summary>The tick of the last request, and the music as it stood before it.</summary>
    private (long Tick, int Index, float Timer, float TimerBase, bool Loop, float Intro, float Outro)? lastRequest;

    /// <summary>The source of the piece that was asked for last.</summary>
    public SoundSource CurrentMusic => BGM_Sources[curBGM_Idx];

    /// <summary>Takes the singleton's place if it is free; a newcomer otherwise removes itself.</summary>
    public void reset()
    {
        if (!manager.Exists())
        {
            manager = this;
            Owner.IsKept = true;
            BGM_Sources = [AddLoopingSource("Music A"), AddLoopingSource("Music B")];
            SfxSource = Owner.AddChild("Effects").Add<SoundSource>();
            SfxSource.Owner.Add(new AudioSettingApplyer { audioCat = AudioCategoryEnum.SoundEffect });
            SfxSource_Exhaust = AddLoopingSource("Exhaustion");

            // The first score read also loads the recipes and the readers' code, which would take several frames.
            AssetReference.assetReference.bgm_MainTheme.clip.Preload();
        }
        else if (manager != this)
        {
            Owner.Destroy();
        }
    }

    public void playNewBgm(bgmInfo piece, bool segmentLoop) => playNewBgm(piece, DefaultCrossFade, segmentLoop);

    public void playNewBgm(bgmInfo piece, float crossFade = DefaultCrossFade, bool segmentLoop = true) =>
        playNewBgm(piece.clip, crossFade, segmentLoop, piece.introTime, piece.outroTime);

    public void playNewBgm(AudioClip clip, float crossFade = DefaultCrossFade) => playNewBgm(clip, crossFade, false, 0f, 0f);

    /// <summary>Cross-fades to a clip, from its beginning. Asking for the current clip changes nothing.</summary>
    public void playNewBgm(AudioClip clip, float crossFade, bool segmentLoop, float intro, float outro)
    {
        if (CurrentMusic.Clip == clip)
        {
            return;
        }

        // A page often asks for music more than once as it opens. A piece asked for earlier in the same tick has not been
        // heard, so it is withdrawn: it would otherwise take the source of the piece still playing, cutting that off, and
        // be heard at full volume as it faded.
        if (lastRequest is { } earlier && earlier.Tick == Time.Tick)
        {
            CurrentMusic.Stop();
            (_, curBGM_Idx, CrossFadeTimer, CrossFadeTimer_Base, bgm_loop, bgm_intro_sampleIdx, bgm_outro_sampleIdx) = earlier;
            lastRequest = null;
            if (CurrentMusic.Clip == clip)
            {
                return;
            }
        }

        lastRequest = (Time.Tick, curBGM_Idx, CrossFadeTimer, CrossFadeTimer_Base, bgm_loop, bgm_intro_sampleIdx, bgm_outro_sampleIdx);
        curBGM_Idx = (curBGM_Idx + 1) % BGM_Sources.Length;
        CrossFadeTimer = crossFade;
        CrossFadeTimer_Base = crossFade > 0f ? crossFade : 1f;
        CurrentMusic.Clip = clip;
        CurrentMusic.Play();
        bgm_intro_sampleIdx = intro;
        bgm_outro_sampleIdx = outro;

        // A loop of no length would send the piece back to its start in every frame, and nothing would be heard.
        bgm_loop = segmentLoop && intro >= 0f && outro > intro;
    }

    /// <summary>Cross-fades to silence.</summary>
    public void clearBgm(float crossFade = DefaultCrossFade) => playNewBgm(AssetReference.assetReference.sfx_silence, crossFade);

    public void playSFXOneShot(AudioClip? clip) => SfxSource.PlayOneShot(clip);

    public void playSFXOneShot(string path) => playSFXOneShot(getClipFromAddr(path));

    public static AudioClip getClipFromAddr(string path) => AudioClip.Load(path);

    /// <summary>Starts the loop of laboured breathing, or lets it fade.</summary>
    public void playExhaust(bool willPlay)
    {
        if (willPlay && !isplayingExhaust)
        {
            SfxSource_Exhaust.Clip = AssetReference.assetReference.sfx_Exhaust;
            SfxSource_Exhaust.Play();
        }
        else if (!willPlay && isplayingExhaust)
        {
            exhaustTimerBase = Time.Now;
        }

        isplayingExhaust = willPlay;
    }

    protected override void OnCreated() => reset();

    protected override void OnFrame()
    {
        KeepLooping();
        CrossFadeTimer = MathF.Max(0f, CrossFadeTimer - Time.Delta);
        SetMusicVolumes(SettingManager.manager.getBGM_Volume());
        SetExhaustVolume(SettingManager.manager.getSFX_Volume());
    }

    private SoundSource AddLoopingSource(string name) => Owner.AddChild(name).Add(new SoundSource { Loop = true, Volume = 0f });

    private void KeepLooping()
    {
        if (bgm_loop && CurrentMusic.Position > bgm_outro_sampleIdx * Mixer.SampleRate)
        {
            CurrentMusic.Position = (int)MathF.Round(bgm_intro_sampleIdx * Mixer.SampleRate);
        }
    }

    private void SetMusicVolumes(float setting)
    {
        var oldShare = CrossFadeTimer / CrossFadeTimer_Base;
        foreach (var source in BGM_Sources)
        {
            source.Volume = setting * (source == CurrentMusic ? 1f - oldShare : oldShare);

            // A piece that has faded out is never heard again, so its samples can go.
            if (source != CurrentMusic && CrossFadeTimer == 0f)
            {
                source.Stop();
            }
        }
    }

    private void SetExhaustVolume(float setting)
    {
        var faded = isplayingExhaust ? 0f : MathF.Max(0f, Time.Now - exhaustTimerBase) / exhaustXFadeTime;
        SfxSource_Exhaust.Volume = setting * (1f - faded);
    }
}
