/*
 * Fights bosses in the real scene through Bout, whose player has 5000 health and so outlives long
 * waits. The tests set health, armour or stamina to the threshold that triggers a behaviour, then
 * wait for it or watch tick by tick that it stays away. Times are in game seconds, and the waits
 * have limits so that a boss that never acts fails the test.
 */
using static Wayworn.Game.EnemyTemplateEnum;

namespace Wayworn.Tests;

public class BossTests
{
    [Theory]
    [InlineData(Boss_LumberingYak)]
    [InlineData(Boss_KingSandsnake)]
    [InlineData(Boss_OldWorldVulture)]
    [InlineData(Boss_LakeGuardian)]
    public void ADuelWithABossRunsToItsEnd(EnemyTemplateEnum boss)
    {
        using var bout = new Bout(boss);
        // The boss must first hurt the player, which shows that it attacks at all, before the
        // player begins to strike back.
        bout.Game.WaitUntil(() => bout.DamageTaken > 3, 60f);
        for (int swing = 0; swing < 600 && !bout.Referee.fightConcluded; swing++)
        {
            // Refilled before each swing, so the fight cannot stall on an exhausted player.
            bout.Player.curStamina = bout.Player.maxStamina;
            bout.Swing();
        }

        Assert.Equal(0, bout.Enemy.curHealth);
        bout.Game.Wait(0.2f);
        Assert.True(bout.Referee.getCurrentWSWeapons_enemy()[0].animator.IsInState("death"));
    }

    /// <summary>
    /// The guard starts at 60 health, not at 61, however low the poise is. It lasts while poise
    /// climbs from 1 to 5, four points at 1.5 seconds each, so about 6 seconds. Lowering poise
    /// again afterwards must not bring the guard back.
    /// </summary>
    [Fact]
    public void TheWoundedMastodonGuardsUntilItsPoiseIsWhole()
    {
        using var bout = new Bout(Boss_LumberingYak);
        worldSpaceWeaponScript mastodon = bout.Referee.getCurrentWSWeapons_enemy()[0];
        (bout.Enemy.curHealth, bout.Enemy.curArmor) = (61, 1);
        bout.Watch(20f, () => Assert.False(mastodon.guard));

        bout.Enemy.curHealth = 60;
        bout.Game.WaitUntil(mastodon.checkIfGuarding);
        float began = Time.Now;
        bout.Game.WaitUntil(() => !mastodon.guard);

        Assert.Equal(5, bout.Enemy.curArmor);
        Assert.Equal(4 * 1.5f, Time.Now - began, 0.2f);
        bout.Enemy.curArmor = 1;
        bout.Watch(15f, () => Assert.False(mastodon.guard));
    }

    [Fact]
    public void TheSnakeBitesThroughAGuardButNotWhileHerVenomWorks()
    {
        using var bout = new Bout(Boss_KingSandsnake);
        worldSpaceWeaponScript snake = bout.Referee.getCurrentWSWeapons_enemy()[0];
        bout.Game.SetKey(Bout.LeftHand, true);
        bout.Game.WaitUntil(() => bout.Player.dotModule.healthDownDOTEntry is { timeLeft: > 50 }, 25f);
        // Lets the bite that delivered the venom finish, or its own swing would fail the watch
        // below.
        bout.Game.WaitUntil(() => !snake.swing);

        bout.Watch(40f, () => Assert.False(snake.swing_shieldBash && bout.Player.dotModule.healthDownDOTEntry is { timeLeft: > 5 }));
    }

    /// <summary>
    /// Left alone, the vulture must come down by itself within 3 seconds. A stagger or the loss of
    /// all stamina must bring it down almost at once, within 0.2 seconds.
    /// </summary>
    [Theory]
    [InlineData("stoops")]
    [InlineData("is staggered")]
    [InlineData("is exhausted")]
    public void TheVultureIsOutOfReachOnlyUntilIt(string comesDown)
    {
        using var bout = new Bout(Boss_OldWorldVulture);
        bout.Game.WaitUntil(() => bout.Enemy.isInvincible, 60f);
        if (comesDown == "is staggered")
        {
            bout.Referee.processStagger(true, CombatTypeEnum.TwoHand, true, false, out _, 0);
        }
        else if (comesDown == "is exhausted")
        {
            bout.Enemy.deltaStamina(-bout.Enemy.maxStamina);
        }

        Assert.True(bout.Game.TryWaitUntil(() => !bout.Enemy.isInvincible, comesDown == "stoops" ? 3f : 0.2f));
    }

    [Fact]
    public void TheGuardianTurnsThroughItsGearSetsInOrder()
    {
        using var bout = new Bout(Boss_LakeGuardian);
        foreach (GearSetEnum next in new[] { GearSetEnum.LEFT, GearSetEnum.RIGHT, GearSetEnum.MID })
        {
            GearSetEnum before = bout.Enemy.curGearset;
            // Returns at the first change of set, so a skipped or swapped set fails the next
            // assertion.
            bout.Game.WaitUntil(() => bout.Enemy.curGearset != before, 90f);
            Assert.Equal(next, bout.Enemy.curGearset);
        }
    }

    [Fact]
    public void TheCorneredGuardianRegainsPoiseAndAttacksWithEverySetInTurn()
    {
        using var bout = new Bout(Boss_LakeGuardian);
        (bout.Enemy.curHealth, bout.Enemy.curArmor) = (74, 0);
        bout.Game.WaitUntil(() => bout.Referee.worldSpaceWeapons_enemy_left[0].swing_shieldBash, 120f);
        float rang = Time.Now;

        // The delays all count from the same moment, not from the previous attack: the gaps
        // between attacks are 0.7 and 0.3 seconds. The rows must stay in rising order, since
        // waiting only moves time forward.
        foreach ((GearSetEnum set, float delay) in new[] { (GearSetEnum.LEFT, 1f), (GearSetEnum.RIGHT, 1.7f), (GearSetEnum.MID, 2f) })
        {
            bout.Game.WaitUntil(() => bout.Referee.getAITopLevel(set).curAction != EnemyAIActionEnum.None);
            Assert.Equal(delay, Time.Now - rang, 0.1f);
        }

        Assert.True(bout.Enemy.curArmor >= 2);
        bout.Game.WaitUntil(() => !bout.Referee.enemyAITopLevel_mid.performGuardianCombo);
        // The damage must reach at least 21, the sum of the four parts.
        Assert.True(bout.DamageTaken >= 2 + 4 + 5 + 10);
    }
}
