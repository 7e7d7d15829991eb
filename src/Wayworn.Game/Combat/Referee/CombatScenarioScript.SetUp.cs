/*
 * Brings the buttons, weapon actors and bodies of both fighters to their starting state for a new
 * fight. resetCombatScenario resets the player's buttons first, then the AI of the three gear
 * sets, the enemy's figure with its main set, the side sets, and last the player's actors and
 * body. What is visible follows the gear and EnemyProfile.
 */
namespace Wayworn.Game;

// Setting a fight up.
public sealed partial class CombatScenarioScript
{
    /// <summary>Readies the whole duel scene for the current enemy, and holds it still until the entry animation ends.</summary>
    public void resetCombatScenario()
    {
        setPreparationState(true);
        Register();

        bool perceives = Imbued.Has(UpgradeEnum.Perception);
        enemyStmDisplay.SetActive(perceives);
        enemyChargeDisplay.SetActive(perceives);
        ResetButtons();

        worldSpaceEnemy_gearsetMgr.reset();
        enemyAITopLevel_mid.reset();
        enemyAITopLevel_left.reset();
        enemyAITopLevel_right.reset();
        ResetEnemyFigure();
        ResetEnemySet(GearSetEnum.LEFT, worldSpaceWeapons_enemy_left);
        ResetEnemySet(GearSetEnum.RIGHT, worldSpaceWeapons_enemy_right);
        ResetActors(worldSpaceWeapons_player, playerScript.player.getGear());
        worldSpaceBody_player.reset();

        fightConcluded = false;
        AudioManager.manager.playNewBgm(AssetReference.assetReference.sfx_silence, 1f, false, 0f, 0f);
    }

    /// <summary>
    /// Actors in unused spots are reset as well, but this loop does not itself hide them.
    /// </summary>
    private static void ResetActors(worldSpaceWeaponScript[] actors, Gear gear)
    {
        foreach (worldSpaceWeaponScript actor in actors)
        {
            if (gear.isActive(actor.spot))
            {
                actor.Owner.SetActive(true);
            }

            actor.reset();
        }
    }

    private static void ResetEnemySet(GearSetEnum set, worldSpaceWeaponScript[] actors)
    {
        // Without this set the enemy's gear is not asked for, and the set's actors are left alone.
        if (enemyScript.enemy.gearSetExist(set))
        {
            ResetActors(actors, enemyScript.enemy.getGear(set));
        }
    }

    private static void Show(worldSpaceWeaponScript[] actors, bool shown)
    {
        foreach (worldSpaceWeaponScript actor in actors)
        {
            actor.Owner.SetActive(shown);
        }
    }

    private void ResetButtons()
    {
        dualWeildScript.reset();
        foreach (SceneObject button in CombatButtonList)
        {
            combatButtonScript hand = HandOn(button);
            bool inUse = playerScript.player.getGear().isActive(hand.spot);
            button.SetActive(inUse);
            hand.auxButtonObj.SetActive(inUse);
            if (inUse)
            {
                hand.reset();
            }
        }

        // This loop must follow the hands' reset, which assigns the curItem read here. IsActive is
        // tested first because an unused hand was not reset, and its curItem may be out of date.
        foreach (SceneObject button in CombatSpecButtonList)
        {
            combatButtonSpecScript special = button.Get<combatButtonSpecScript>()!;
            special.reset();
            if (button.IsActive && special.cmbBtn.curItem.specType == CombatBtnSpecEnum.None)
            {
                button.SetActive(false);
            }
        }

        foreach (SceneObject button in CombatUseBtnList)
        {
            button.Get<combatItemBtn>()!.reset();
        }
    }

    private void ResetEnemyFigure()
    {
        worldSpaceWeaponScript[] actors = MainSetActors();
        // MainSetActors returns the mid array itself for an enemy that is no beast, so comparing
        // references is enough.
        bool isBeast = actors != worldSpaceWeapons_enemy_mid;
        worldSpaceBody_enemy_mid.Owner.SetActive(true);
        // Each group is set on or off, so a Boss_Yak fight hides the two hands and any other beast
        // left from before.
        Show(worldSpaceWeapons_enemy_mid, !isBeast);
        Show(worldSpaceWeapons_boss_snake, EnemyProfile == EnemyAIEnum.Boss_Snake);
        Show(worldSpaceWeapons_boss_yak, EnemyProfile == EnemyAIEnum.Boss_Yak);
        Show(worldSpaceWeapons_boss_vulture, EnemyProfile == EnemyAIEnum.Boss_Vulture);

        worldSpaceBody_enemy_mid.reset();
        // A beast keeps the body object active but hides its pieces.
        foreach (SceneObject piece in worldSpaceBody_enemy_mid.Owner.Children)
        {
            piece.SetActive(!isBeast);
        }

        if (!isBeast)
        {
            EnemyBodySet body = enemyScript.enemy.getTemplate().bodySet;
            worldSpaceBody_enemy_mid_Head.Get<ModelHolder>()!.Show(body.head);
            worldSpaceBody_enemy_mid_Torso.Get<ModelHolder>()!.Show(body.torso);
            worldSpaceBody_enemy_mid_Bottom.Get<ModelHolder>()!.Show(body.waist);
        }

        // A beast's actors are reset here with the MID gear, as they stand in for that set.
        ResetEnemySet(GearSetEnum.MID, actors);
    }
}
