/*
 * Runs the victory screen in two halves. FadeIn raises text and backdrop while the effects volume
 * sinks, plays the victory sound, waits, moves the backdrop to its end colour and lets the game
 * controller change the page. FadeOut clears the backdrop and gives the volume back. Both use one
 * routine, so starting either stops the other, and the saved volume is what passes between them.
 */
namespace Wayworn.Game;

/// <summary>Announces a win over the falling enemy, hushes the effects, then covers the change to the loot page.</summary>
public sealed class combatVictoryPanel : Component
{
    public float textTransitionTime;
    public float waitTime;
    public float bgTransitionTime;
    public Image transitionBG = null!;
    public Label VictoryText = null!;
    public Color text_endcolor = Color.Black;
    public Color bg_midcolor = Color.Black;
    public Color bg_endcolor = Color.Black;

    /// <summary>The share by which the effects volume falls.</summary>
    public float sfxLoweredVolume = 0.5f;

    /// <summary>The player's own effects volume, for as long as the panel has it lowered.</summary>
    private float? sfxOiriginalVolume;
    private Routine? cor;

    /// <summary>Whether the panel is up, wholly or in part.</summary>
    public bool IsShowing => transitionBG.Owner.IsActiveSelf;

    public void initiateTransitionIn()
    {
        StopRoutine(cor);
        cor = StartRoutine(FadeIn());
    }

    public void initiateTransitionOut()
    {
        StopRoutine(cor);
        cor = StartRoutine(FadeOut());
    }

    /// <summary>
    /// Disabling the panel partway through must not leave the player's effects lowered.
    /// </summary>
    protected override void OnDisabled() => RestoreVolume();

    private IEnumerable<Wait> FadeIn()
    {
        // Only the first reading is kept. If the fade restarts while the volume is already
        // lowered, a new reading would take the lowered value for the player's own.
        float volume = sfxOiriginalVolume ??= SettingManager.manager.getSFX_Volume();
        transitionBG.Owner.SetActive(true);
        VictoryText.Owner.SetActive(true);
        for (float elapsed = 0f; elapsed < textTransitionTime; elapsed += Time.Delta)
        {
            float share = elapsed / textTransitionTime;
            VictoryText.Color = text_endcolor.WithAlpha(text_endcolor.A * share);
            transitionBG.Color = Color.Lerp(Color.Clear, bg_midcolor, share);
            // With a volume of 0.8 and a lowering of 0.5, halfway through gives 0.8 * (1 - 0.25) =
            // 0.6, and the end comes close to 0.4.
            SettingManager.manager.setSFX_Volume(volume * (1f - share * sfxLoweredVolume));
            yield return Wait.Frame;
        }

        Sfx.Play(Sfx.Assets.sfx_Combat_Victory);
        yield return Wait.Seconds(waitTime);
        // Passing the inner waits on keeps the backdrop's fade inside this routine, so stopping
        // cor stops it as well.
        foreach (Wait wait in FadeBackdrop(bg_midcolor, bg_endcolor))
        {
            yield return wait;
        }

        VictoryText.Color = Color.Clear;
        VictoryText.Owner.SetActive(false);
        GameController.controller.processVictoryTransitionLanding();
    }

    private IEnumerable<Wait> FadeOut()
    {
        foreach (Wait wait in FadeBackdrop(bg_endcolor, Color.Clear))
        {
            yield return wait;
        }

        RestoreVolume();
        transitionBG.Owner.SetActive(false);
    }

    private IEnumerable<Wait> FadeBackdrop(Color from, Color to)
    {
        for (float elapsed = 0f; elapsed < bgTransitionTime; elapsed += Time.Delta)
        {
            transitionBG.Color = Color.Lerp(from, to, elapsed / bgTransitionTime);
            yield return Wait.Frame;
        }
    }

    private void RestoreVolume()
    {
        // Nothing happens if no volume was saved, and the manager may already be gone. Clearing
        // the field makes a second call harmless and lets the next fade-in read the volume afresh.
        if (sfxOiriginalVolume is { } volume && SettingManager.manager.Exists())
        {
            SettingManager.manager.setSFX_Volume(volume);
        }

        sfxOiriginalVolume = null;
    }
}
