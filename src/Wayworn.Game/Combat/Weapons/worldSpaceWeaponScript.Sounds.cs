namespace Wayworn.Game;

// The sound events of the animation clips.
public sealed partial class worldSpaceWeaponScript
{
    public void playSwingSound() => Sfx.Play(Sfx.Assets.getSFX_Swing(curWeapon));

    public void playWhirlSound() => Sfx.Play(Sfx.Assets.getSFX_Whirl(curWeapon));

    public void playDrawSound() => Sfx.Play(Sfx.Assets.getSFX_Draw(curWeapon));

    public void playDrawSoundThrow() => Sfx.Play(Sfx.Assets.getSFX_DrawThrow());

    public void playThrowSwingSound() => Sfx.Play(Sfx.Assets.getSFX_SwingThrow());

    public void playClutchSound() => Sfx.Play(Sfx.Assets.sfx_Combat_Draw_Clutch);

    public void playRapierDrawSound() => Sfx.Play(Sfx.Assets.sfx_Combat_Draw_Rapier);

    public void playMastodonRoar() => Sfx.Play(Sfx.Assets.sfx_Boss_Mastodon_Roar);

    public void playMastodonHurtBig() => Sfx.Play(Sfx.Assets.sfx_Boss_Mastodon_HurtBig);

    public void playMastodonHurtSmall() => Sfx.Play(Sfx.Assets.sfx_Boss_Mastodon_HurtSmall);

    public void playMastodonHiss() => Sfx.Play(Sfx.Assets.sfx_Boss_Mastodon_Hiss);

    public void playMastodonHurtStomp() => Sfx.Play(Sfx.Assets.sfx_Boss_Mastodon_Stomp);

    public void playMastodonDefRoar() => Sfx.Play(Sfx.Assets.sfx_Boss_Mastodon_DefRoar);

    public void playMastodonHit() => Sfx.Play(Sfx.Assets.sfx_Boss_Mastodon_Hit);

    public void playVultureScreech() => Sfx.Play(Sfx.Assets.sfx_Boss_Vulture_Screech);

    public void playVultureScreechFar() => Sfx.Play(Sfx.Assets.sfx_Boss_Vulture_ScreechFar);

    public void playVultureWingBeat() => Sfx.Play(Sfx.Assets.sfx_Boss_Vulture_WingBeat);

    public void playVultureWingBeatLoud() => Sfx.Play(Sfx.Assets.sfx_Boss_Vulture_WingBeatLoud);

    public void playVultureWingWind() => Sfx.Play(Sfx.Assets.sfx_Boss_Vulture_WingWind);

    public void playVultureHurt() => Sfx.Play(Sfx.Assets.sfx_Boss_Vulture_Hurt);

    public void playSnakeHiss() => Sfx.Play(Sfx.Assets.sfx_Boss_Snake_Hiss);

    public void playSnakeRattle() => Sfx.Play(Sfx.Assets.sfx_Boss_Snake_Rattle);

    public void playSnakeMove() => Sfx.Play(Sfx.Assets.sfx_Boss_Snake_Move);

    public void playSnakeHurt() => Sfx.Play(Sfx.Assets.sfx_Boss_Snake_Hurt);

    public void playSound(string soundFileName) => AudioManager.manager.playSFXOneShot(soundFileName);

    public void playMastodonStepFar()
    {
        Sfx.Play(Sfx.Assets.sfx_Boss_Mastodon_StepFar);
        Referee.wsCameraShake.activate(0.2f);
    }

    public void playMastodonStepClose()
    {
        Sfx.Play(Sfx.Assets.sfx_Boss_Mastodon_StepClose);
        Referee.wsCameraShake.activate(0.25f);
    }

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
