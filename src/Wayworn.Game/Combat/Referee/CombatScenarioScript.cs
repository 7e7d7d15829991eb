namespace Wayworn.Game;

/// <summary>
/// The referee of a duel. It knows every part of the duel's scene, and the hands, weapons, bodies and AI find each other
/// through it. Arrays of hands and weapon actors hold the right hand first; the item buttons hold <c>USE1</c> first.
/// </summary>
public sealed partial class CombatScenarioScript : Component
{
    public static CombatScenarioScript combatScienaro = null!;

    /// <summary>The entry animation is still playing, and the fighters stand frozen.</summary>
    public bool isPreparing;

    /// <summary>The fight has been won or lost.</summary>
    public bool fightConcluded;

    public CombatButtonDualWieldScript dualWeildScript = null!;
    public SceneObject[] CombatButtonList = [];
    public SceneObject[] CombatSpecButtonList = [];
    public SceneObject[] CombatUseBtnList = [];
    public worldSpaceWeaponScript[] worldSpaceWeapons_player = [];
    public worldspaceEnemyGearsetManager worldSpaceEnemy_gearsetMgr = null!;
    public worldSpaceWeaponScript[] worldSpaceWeapons_enemy_mid = [];
    public worldSpaceWeaponScript[] worldSpaceWeapons_enemy_left = [];
    public worldSpaceWeaponScript[] worldSpaceWeapons_enemy_right = [];
    public worldSpaceWeaponScript[] worldSpaceWeapons_boss_snake = [];
    public worldSpaceWeaponScript[] worldSpaceWeapons_boss_yak = [];
    public worldSpaceWeaponScript[] worldSpaceWeapons_boss_vulture = [];
    public worldSpaceBody worldSpaceBody_enemy_mid = null!;
    public SceneObject worldSpaceBody_enemy_mid_Head = null!;
    public SceneObject worldSpaceBody_enemy_mid_Torso = null!;
    public SceneObject worldSpaceBody_enemy_mid_Bottom = null!;
    public worldSpaceBody worldSpaceBody_player = null!;
    public enemyAITwo_TopLevel enemyAITopLevel_mid = null!;
    public enemyAITwo_TopLevel enemyAITopLevel_left = null!;
    public enemyAITwo_TopLevel enemyAITopLevel_right = null!;
    public SceneObject enemyStmDisplay = null!;
    public SceneObject enemyChargeDisplay = null!;
    public cameraShake wsCameraShake = null!;

    /// <summary>Both fighters still have health.</summary>
    public static bool BothStand => playerScript.player.curHealth > 0f && enemyScript.enemy.curHealth > 0f;

    /// <summary>The player has won the duel on show; nothing may hurt them in what is left of it.</summary>
    public bool IsWon => fightConcluded && playerScript.player.curHealth > 0f;

    /// <summary>The AI profile of the enemy, which also tells the bosses apart.</summary>
    public static EnemyAIEnum EnemyProfile => enemyScript.enemy.getTemplate().EnemyAIEnum;

    public static CharacterScrpt Fighter(bool isPlayer) => isPlayer ? playerScript.player : enemyScript.enemy;

    public static void dealDamageToEnemy(float damageAmt) => enemyScript.enemy.deltaHealth(-damageAmt);

    public static void dealDamageToPlayer(float damageAmt) => playerScript.player.deltaHealth(-damageAmt);

    public static void dealStaminaDamageToEnemy(float damageAmt) => enemyScript.enemy.deltaStamina(-damageAmt);

    public static void dealStaminaDamageToPlayer(float damageAmt) => playerScript.player.deltaStamina(-damageAmt);

    /// <summary>Lowers any guard of the player's, so that two are never up together. The enemy may raise both.</summary>
    public static void cancelOtherShield(bool isPlayer)
    {
        if (!isPlayer)
        {
            return;
        }

        foreach (SceneObject button in combatScienaro.CombatButtonList)
        {
            HandOn(button).shieldOff();
        }
    }

    public void setPreparationState(bool val)
    {
        isPreparing = val;
        if (val)
        {
            MainCanvas.maincanvas.toggleInvis();
        }
        else
        {
            MainCanvas.maincanvas.setIsIncreasing(true);
        }
    }

    public static void combatComplete()
    {
        enemyScript.enemy.dotModule.clearAllDOT();
        playerScript.player.dotModule.clearAllDOT();
    }

    public void playerWon()
    {
        if (fightConcluded)
        {
            return;
        }

        fightConcluded = true;
        AudioManager.manager.clearBgm();
        GameController.controller.transitionVictory.initiateTransitionIn();
        playerScript.player.clearTempBuff();
    }

    public void playerLost()
    {
        if (fightConcluded)
        {
            return;
        }

        fightConcluded = true;
        AudioManager.manager.clearBgm();
        GameController.controller.processDeath();
        playerScript.player.clearTempBuff();
    }

    protected override void OnCreated() => Register();

    private void Register()
    {
        if (!combatScienaro.Exists())
        {
            combatScienaro = this;
        }
        else if (combatScienaro != this)
        {
            Log.Info(combatScienaro.Owner.Name);
            Owner.Destroy();
        }
    }
}
