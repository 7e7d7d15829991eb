/*
 * Plays the sounds of a duel's animations, and shakes the camera for the heavy steps. The swing,
 * whirl and draw sounds are looked up from curWeapon, so they need an actor whose reset() has
 * already chosen its weapon. The body fall needs an actor too, because it depends on the enemy.
 * The rest are static and take nothing from the hand that calls them.
 */
namespace Wayworn.Game;

// The sound events of the animation clips.
public sealed partial class worldSpaceWeaponScript
{
    /// <summary>
    /// While the hand has no active gear, reset() makes curWeapon the fist, so the lookup is then
    /// made for the fist.
    /// </summary>
    public void playSwingSound() => Sfx.Play(Sfx.Assets.getSFX_Swing(curWeapon));

    public void playWhirlSound() => Sfx.Play(Sfx.Assets.getSFX_Whirl(curWeapon));

    /// <summary>
    /// reset() sets curWeapon before it starts the draw animation, so a draw event sounds for the
    /// new weapon, not the last one.
    /// </summary>
    public void playDrawSound() => Sfx.Play(Sfx.Assets.getSFX_Draw(curWeapon));

    public static void playDrawSoundThrow() => Sfx.Play(Sfx.Assets.getSFX_DrawThrow());

    public static void playThrowSwingSound() => Sfx.Play(Sfx.Assets.getSFX_SwingThrow());

    public static void playClutchSound() => Sfx.Play(Sfx.Assets.sfx_Combat_Draw_Clutch);

    public static void playRapierDrawSound() => Sfx.Play(Sfx.Assets.sfx_Combat_Draw_Rapier);

    public static void playMastodonRoar() => Sfx.Play(Sfx.Assets.sfx_Boss_Mastodon_Roar);

    public static void playMastodonHurtBig() => Sfx.Play(Sfx.Assets.sfx_Boss_Mastodon_HurtBig);

    public static void playMastodonHurtSmall() => Sfx.Play(Sfx.Assets.sfx_Boss_Mastodon_HurtSmall);

    public static void playMastodonHiss() => Sfx.Play(Sfx.Assets.sfx_Boss_Mastodon_Hiss);

    public static void playMastodonHurtStomp() => Sfx.Play(Sfx.Assets.sfx_Boss_Mastodon_Stomp);

    public static void playMastodonDefRoar() => Sfx.Play(Sfx.Assets.sfx_Boss_Mastodon_DefRoar);

    public static void playMastodonHit() => Sfx.Play(Sfx.Assets.sfx_Boss_Mastodon_Hit);

    public static void playVultureScreech() => Sfx.Play(Sfx.Assets.sfx_Boss_Vulture_Screech);

    public static void playVultureScreechFar() => Sfx.Play(Sfx.Assets.sfx_Boss_Vulture_ScreechFar);

    public static void playVultureWingBeat() => Sfx.Play(Sfx.Assets.sfx_Boss_Vulture_WingBeat);

    public static void playVultureWingBeatLoud() => Sfx.Play(Sfx.Assets.sfx_Boss_Vulture_WingBeatLoud);

    public static void playVultureWingWind() => Sfx.Play(Sfx.Assets.sfx_Boss_Vulture_WingWind);

    public static void playVultureHurt() => Sfx.Play(Sfx.Assets.sfx_Boss_Vulture_Hurt);

    public static void playSnakeHiss() => Sfx.Play(Sfx.Assets.sfx_Boss_Snake_Hiss);

    public static void playSnakeRattle() => Sfx.Play(Sfx.Assets.sfx_Boss_Snake_Rattle);

    public static void playSnakeMove() => Sfx.Play(Sfx.Assets.sfx_Boss_Snake_Move);

    public static void playSnakeHurt() => Sfx.Play(Sfx.Assets.sfx_Boss_Snake_Hurt);

    /// <summary>
    /// The sound is chosen by file name here, not through an Sfx.Assets member, so the compiler
    /// cannot catch a misspelt name.
    /// </summary>
    public static void playSound(string soundFileName) => AudioManager.manager.playSFXOneShot(soundFileName);

    public static void playMastodonStepFar()
    {
        Sfx.Play(Sfx.Assets.sfx_Boss_Mastodon_StepFar);
        Referee.wsCameraShake.activate(0.2f);
    }

    /// <summary>
    /// Shakes with 0.25 against the far step's 0.2, so the two steps differ in both sound and
    /// shake.
    /// </summary>
    public static void playMastodonStepClose()
    {
        Sfx.Play(Sfx.Assets.sfx_Boss_Mastodon_StepClose);
        Referee.wsCameraShake.activate(0.25f);
    }

    /// <summary>
    /// Only Boss_Yak gets the mastodon's fall; any other fighter, other beasts included, gets the
    /// human one.
    /// </summary>
    public void playBodyFall()
    {
        if (IsEnemy(EnemyAIEnum.Boss_Yak))
        {
            Sfx.Play(Sfx.Assets.sfx_Boss_Mastodon_BodyFall);
        }
        else
        {
            Sfx.Play(Sfx.Assets.sfx_Boss_Human_BodyFall);
        }
    }
}
