/*
 * Plays the opening animation of a duel and holds the steps timed to it. startTransition shows the
 * children and starts the animation, and animationComplete hides them again. The static methods
 * play the sounds, start the enemy's own music and, through setPreparationState, let the frozen
 * fighters move.
 */
namespace Wayworn.Game;

/// <summary>The animation that opens a duel; its children are what it shows. Its events start the music and the fight.</summary>
public sealed class combatTransition : Component
{
    public const string StateName = "combatTransitionAnimation1";

    public static combatTransition cmbTransition = null!;

    public Animator anim = null!;

    private static bgmInfo Music => enemyScript.enemy.getTemplate().combatBgmInfo;

    public void startTransition()
    {
        ShowChildren(true);
        anim.Play(StateName);
    }

    public static void playSlashSound() => Sfx.Play(Sfx.Assets.sfx_Combat_Counter);

    public static void playGongSound()
    {
        // The gong stays silent when the enemy's music is the piano version of the main theme.
        if (Music != Sfx.Assets.bgm_MainThemePiano)
        {
            Sfx.Play(Sfx.Assets.sfx_Combat_TransistionGong);
        }
    }

    public static void playBGM() => AudioManager.manager.playNewBgm(Music);

    public static void notifyPreparationComplete() => CombatScenarioScript.combatScienaro.setPreparationState(false);

    public void animationComplete() => ShowChildren(false);

    protected override void OnCreated()
    {
        // The newest instance takes over, and the object of the one before it is destroyed.
        if (cmbTransition.Exists() && cmbTransition != this)
        {
            cmbTransition.Owner.Destroy();
        }

        cmbTransition = this;
    }

    private void ShowChildren(bool shown)
    {
        foreach (SceneObject child in Owner.ChildSpan)
        {
            child.SetActive(shown);
        }
    }
}
