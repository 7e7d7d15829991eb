using static Wayworn.Game.fishingStateEnum;

namespace Wayworn.Game;

/// <summary>One looping layer of the fishing page's sound, at the effects volume.</summary>
public class fishingBGM : Component
{
    private const float Inaudible = 0.01f;

    /// <summary>Sounds while the line is out with no fish on it.</summary>
    public bool isCalm;

    /// <summary>Sounds while a fish bites or is reeled.</summary>
    public bool isSplash;

    /// <summary>Sounds while reeling.</summary>
    public bool isReel;

    public SoundSource audioSource = null!;

    /// <summary>The silence between a cast and the calm layer's fade-in.</summary>
    public float waitTime = 2.3f;

    public float fadeSpeed = 1;

    private float timer;

    private bool WillPlay => fishingManager.manager.curState switch
    {
        Cast or Disinterest or HookLate => isCalm,
        Hook => isSplash,
        Reel => isReel || isSplash,
        _ => false,
    };

    protected override void OnEnabled()
    {
        audioSource.Stop();
        timer = waitTime;
    }

    protected override void OnFrame()
    {
        if (WillPlay)
        {
            KeepSounding(SettingManager.manager.getSFX_Volume());
            return;
        }

        FadeTowards(0);
        if (audioSource.Volume < Inaudible && audioSource.IsPlaying)
        {
            audioSource.Stop();
        }
    }

    private void KeepSounding(float fullVolume)
    {
        if (!audioSource.IsPlaying)
        {
            bool fadesIn = isCalm && fishingManager.manager.curState == Cast;
            timer = fadesIn ? waitTime : 0;
            audioSource.Stop();
            audioSource.Volume = fadesIn ? 0 : fullVolume;
            audioSource.Play();
        }

        timer = MathF.Max(0, timer - Time.Delta);
        if (timer == 0)
        {
            FadeTowards(fullVolume);
        }
    }

    private void FadeTowards(float volume)
    {
        audioSource.Volume = Maths.Lerp(audioSource.Volume, volume, Time.Delta * fadeSpeed);
    }
}
