/*
 * Checks how enemies choose, pay for and carry out their actions, using duels in the real scene.
 * Bout supplies the player and the scene, its Mind picks the current action, and the two hands
 * turn that into held or released input for the weapons. Tests either wait for an action to be
 * drawn by chance, which explains limits as long as 600 seconds, or force the situation by setting
 * stamina, flags or action chances. The last test runs the older AI in place of the newer one.
 */
using static Wayworn.Game.EnemyAIActionEnum;
using static Wayworn.Game.EnemyTemplateEnum;

namespace Wayworn.Tests;

public class EnemyAITests
{
    /// <summary>One fighter for each pairing of a profile with a way of being armed.</summary>
    [Fact]
    public void EveryKindOfFighterKeepsAttackingAPlayerWhoDoesNothing()
    {
        // Keeps the first template for each combination of profile, left weapon type and right
        // weapon type, leaving out the test profile and stamina recharge below 10. A new template
        // with a known combination is therefore not fought here. The query is lazy and runs when
        // the loop below reads it.
        IEnumerable<EnemyTemplateEnum> kinds = DataDictionary.enemyTemplateDict
            .Where(row => EnemyCheck.IsFighter(row.Key) && row.Value.EnemyAIEnum != EnemyAIEnum.Test && row.Value.stamRechargeRate >= 10)
            .DistinctBy(row => (row.Value.EnemyAIEnum, row.Value.lefthandItem.combatType, row.Value.righthandItem.combatType))
            .Select(row => row.Key);
        using var bout = new Bout(Tutorial_Bandit_Dagger);
        foreach (EnemyTemplateEnum foe in kinds)
        {
            bout.Game.StartDuel(foe);
            for (int blow = 1; blow <= 3; blow++)
            {
                // Waits for a blow to be pending and then for it to be settled, so that one long
                // attack is not counted as several. The message names the action in which an idle
                // fighter is stuck.
                Assert.True(bout.Game.TryWaitUntil(() => bout.Referee.hasAttackYetToRegisterFrom(false), 90f), $"{foe} stands in {bout.Mind.curAction}");
                bout.Game.WaitUntil(() => !bout.Referee.hasAttackYetToRegisterFrom(false), 3f);
            }
        }
    }

    [Fact]
    public void ActionsAreDrawnByWeightAmongThoseThatTheWeaponsAllow()
    {
        const int draws = 8000;
        using var bout = new Bout(Tournament_low_3);
        var shares = Enumerable.Range(0, draws).CountBy(_ => bout.Mind.getRandomAvailableAction()).ToDictionary();

        // A greataxe can strike, strike twice and guard: weights of 1, 0.2 and 0.3, beside 0.25 for waiting.
        Assert.Equal([Attack_Single, MultiAttack_Single, TwoHand_Block, EnemyAIActionEnum.Wait, Wait_For_MaxStmAction], shares.Keys.Order());
        // The weights add up to 1.75, so a single strike should take about 0.571 of the draws and
        // the guard 0.171. With 8000 draws the standard deviation is at most about 0.006, which
        // leaves 0.02 as a wide margin.
        Assert.Equal(1 / 1.75, (double)shares[Attack_Single] / draws, 0.02);
        Assert.Equal(0.3 / 1.75, (double)shares[TwoHand_Block] / draws, 0.02);

        // With the player dead, waiting must be the only action left to draw.
        bout.Player.curHealth = 0;
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(EnemyAIActionEnum.Wait, bout.Mind.getRandomAvailableAction()));
    }

    [Fact]
    public void AnAttackThatCanNeverBePaidForIsDropped()
    {
        using var bout = new Bout(Tutorial_Bandit_Dagger);

        // Fist and hatchet together cost more than the recruit's whole stamina.
        bout.Game.WaitUntil(() => bout.Mind.curAction == Attack_DualWield, 600f);

        // Dropping it quickly matters: the enemy would otherwise wait for stamina it can never
        // have.
        Assert.True(bout.Game.TryWaitUntil(() => bout.Mind.curAction != Attack_DualWield, 0.2f));
    }

    [Fact]
    public void AnAttackBehindAShieldIsMadeWithTheWeaponEvenIfThatCanBashToo()
    {
        using var bout = new Bout(Tournament_low_3);
        for (int attempt = 0; attempt < 8; attempt++)
        {
            // The shield goes in the left hand and the fist in the right before the duel starts.
            // Both can bash, so the AI has to tell the attacking hand from the guarding one.
            bout.Game.StartDuel(Tournament_low_3, () => bout.Game.ArmEnemy(Bout.HeaterShield, ItemIds.Fist));
            // Leaves only the shielded attack and the emergency bash with a chance above zero. The
            // with-expression copies each record and a new dictionary is assigned, so the original
            // rows keep their chances.
            bout.Mind.aiTemplateDict = bout.Mind.aiTemplateDict.ToDictionary(
                row => row.Key, row => row.Value with { ActionChance = row.Key is Shield_And_Attack or Emergency_Bash ? 1 : 0 });

            Assert.True(bout.Game.TryWaitUntil(() => bout.Mind.aiHand_Right.IsSwinging, 8f), $"Stands in {bout.Mind.curAction}");
        }
    }

    [Fact]
    public void AChargeAskedForWhileTheHandLeavesAParryStillBegins()
    {
        using var bout = new Bout(Tournament_low_5);
        enemyAITwo_Hand sword = bout.Mind.aiHand_Right;
        // With the mind switched off, nothing but this test sets the hand's flags.
        bout.Mind.Enabled = false;
        sword.mouseHold_spec = true;
        bout.Game.WaitUntil(() => sword.combatMode == CombatModeEnum.Toggled);

        (sword.mouseHold_spec, sword.mouseHold) = (false, true);

        Assert.True(bout.Game.TryWaitUntil(() => sword.combatMode == CombatModeEnum.Ready, 2f));
    }

    [Fact]
    public void ABurstGoesOnUntilExhaustionAndThenRestsWithEmptyHands()
    {
        using var bout = new Bout(LeftForest_Madman);
        bout.Game.WaitUntil(() => bout.Enemy.dotModule.exhaustedDOTEntry is not null);
        // Gives the mind two ticks to notice the exhaustion, let go of both weapons and switch to
        // resting.
        bout.Game.Step(2);

        Assert.True(bout.DamageTaken > 2);
        Assert.Equal(Wait_For_MaxStmAction, bout.Mind.curAction);
        Assert.False(bout.Mind.aiHand_Left.mouseHold_dualwield || bout.Mind.aiHand_Right.mouseHold_dualwield);
    }

    [Fact]
    public void ARaisedShieldBecomesAnEmergencyGuardWithoutComingDown()
    {
        using var bout = new Bout(Tournament_mid_8);
        enemyAITwo_Hand shield = bout.Mind.aiHand_Left;
        bout.Game.WaitUntil(() => bout.Mind.curAction == ShieldBlock && shield.combatMode == CombatModeEnum.Toggled, 600f);
        // Full stamina rules out exhaustion as a reason for lowering the shield. The player's held
        // attack key is then the threat that turns the ordinary block into an emergency one.
        bout.Enemy.curStamina = bout.Enemy.maxStamina;
        bout.Game.SetKey(Bout.RightHand, true);

        // Looks at each tick, because a shield lowered and raised again would still look right at
        // the end.
        bout.Watch(1.5f, () => Assert.Equal(CombatModeEnum.Toggled, shield.combatMode));
        Assert.Equal(Emergency_Block, bout.Mind.curAction);
    }

    [Fact]
    public void APlayerWhoHidesBehindAShieldIsBashedAndTheAttackGoesOn()
    {
        using var bout = new Bout(Tournament_low_2);
        bout.Game.SetKey(Bout.LeftHand, true);
        EnemyAIActionEnum interrupted = None;
        bout.Game.WaitUntil(
            () =>
            {
                bout.Player.curStamina = bout.Player.maxStamina;
                // Remembers the last action seen before the bash, and leaves it alone once the
                // bash has begun.
                interrupted = bout.Mind.curAction == Emergency_Bash ? interrupted : bout.Mind.curAction;
                return bout.Mind.curAction == Emergency_Bash;
            },
            120f);

        bout.Game.WaitUntil(() => bout.Mind.curAction != Emergency_Bash, 2f);
        Assert.Equal(interrupted, bout.Mind.curAction);
        // The mind has already returned to its earlier action while the shield's bash is still
        // swinging, so the bash does not hold up the attack.
        Assert.True(bout.Mind.aiHand_Left.worldSpaceWeapon.swing_shieldBash);
    }

    /// <summary>
    /// The style is the script type expected on the right hand. A null row means that the profile
    /// gets no script, and such an enemy must do no damage in 20 seconds.
    /// </summary>
    [Theory]
    [InlineData(Tournament_low_4, typeof(enemyAI_average))]
    [InlineData(Tournament_low_8, typeof(enemyAI_aggressive))]
    [InlineData(Tournament_low_5, typeof(enemyAI_defensive))]
    [InlineData(Tournament_mid_4, typeof(enemyAI_burst))]
    [InlineData(TesterEnemy_defensive, null)]
    public void TheOlderAIFightsADuelInTheStyleOfTheProfile(EnemyTemplateEnum foe, Type? style)
    {
        using var bout = new Bout(foe);
        // Turns the newer AI off, so that any damage comes from the older one.
        bout.Mind.Owner.SetActive(false);
        enemyAIController older = Stage.Root.AddChild("Older AI").Add(new enemyAIController
        {
            AI_Left = Stage.Root.AddChild("Left"),
            AI_Right = Stage.Root.AddChild("Right"),
            worldSpaceRight = bout.Referee.worldSpaceWeapons_enemy_mid[0],
            worldSpaceLeft = bout.Referee.worldSpaceWeapons_enemy_mid[1],
        });
        older.resetAI();
        bout.Game.Wait(20f);

        Assert.Equal(style, older.AI_Right.Get<enemyAIScript>()?.GetType());
        Assert.Equal(style is not null, bout.DamageTaken > 0);
        for (int swing = 0; swing < 150 && !bout.Referee.fightConcluded; swing++)
        {
            bout.Swing();
        }

        // Holds for the row without a style too, since the player can kill an enemy that never
        // strikes back.
        Assert.Equal(0, bout.Enemy.curHealth);
    }
}
