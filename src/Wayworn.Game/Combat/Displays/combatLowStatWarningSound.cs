/*
 * Decides in each frame whether the warning should sound and which clip it uses, then fades the
 * source in or out. LowStats holds the conditions shared with the blinking bars, and isplaying
 * carries the state from one frame to the next.
 */
namespace Wayworn.Game;

/// <summary>Loops a warning in a duel while the player's health or stamina is low.</summary>
public sealed class combatLowStatWarningSound : Component
{
    private const float UrgentStaminaShare = 0.25f;
    private const float SilentVolume = 0.01f;

    public bool isHealth;
    public bool isStamina;
    public SoundSource SfxSource = null!;
    public AudioClip normalAudio = null!;
    public AudioClip fastAudio = null!;

    /// <summary>Loops between two points of the clip, given in seconds.</summary>
    public bool Subloop;
    public float bgm_intro_sampleIdx;
    public float bgm_outro_sampleIdx;
    public float xfadeInSpeed = 1.5f;
    public float xfadeOutSpeed = 0.5f;
    public bool isplaying;
    public bool isplayingFast;

    public void BgmLoopCheck()
    {
        // The two points are in seconds and Position is in samples, hence the multiplication by
        // the sample rate.
        if (Subloop && SfxSource.Clip is not null && SfxSource.Position > bgm_outro_sampleIdx * AudioClip.SampleRate)
        {
            SfxSource.Position = Maths.RoundToInt(bgm_intro_sampleIdx * AudioClip.SampleRate);
        }
    }

    protected override void OnEnabled()
    {
        isplaying = isplayingFast = false;
        SfxSource.Stop();
        SfxSource.Volume = 0f;
    }

    protected override void OnFrame()
    {
        // Stamina at exactly zero ends the cause, so the warning covers only low stamina that is
        // not yet spent.
        bool cause = isStamina ? LowStats.StaminaIsLow && playerScript.player.curStamina > 0f : isHealth && LowStats.IsInDanger;
        // The old value goes back in because a warning already on may continue where a new one
        // could not start.
        isplaying = LowStats.Warns(isplaying, cause);
        // Health uses the fast clip throughout. Stamina at 40 of 100 gets the normal clip, and at
        // 20 of 100 the fast one.
        isplayingFast = !isStamina || LowStats.StaminaShare < UrgentStaminaShare;
        AudioClip wanted = isplayingFast ? fastAudio : normalAudio;
        if (SfxSource.Clip != wanted)
        {
            SfxSource.Clip = wanted;
        }

        if (isplaying)
        {
            Swell();
        }
        else
        {
            DieAway();
        }
    }

    private void Swell()
    {
        if (!SfxSource.IsPlaying)
        {
            SfxSource.Play();
        }

        SfxSource.Volume = Maths.Lerp(SfxSource.Volume, SettingManager.manager.getSFX_Volume(), Time.UnscaledDelta * xfadeInSpeed);
        BgmLoopCheck();
    }

    private void DieAway()
    {
        SfxSource.Volume = Maths.Lerp(SfxSource.Volume, 0f, Time.UnscaledDelta * xfadeOutSpeed);
        // The fade only approaches zero, so a threshold is needed to stop the source.
        if (SfxSource.Volume < SilentVolume && SfxSource.IsPlaying)
        {
            SfxSource.Stop();
        }
    }
}
