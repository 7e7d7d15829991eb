/*
 * Checks how single blows, blocks, parries, combos and bashes turn out in a running duel. Each
 * test builds a Sparring from the player's and the enemy's (left, right) items plus imbued powers,
 * brings both sides into position, and lets a blow fall. It then reads the damage dealt or taken,
 * what is left of poise or stamina, and the animation state that a hand ended in. Time passes only
 * as the driver waits or steps, so the order of keys, waits and strikes decides the result.
 */
using static Wayworn.Game.GearSpotEnum;
using static Wayworn.Tests.Sparring;

namespace Wayworn.Tests;

public sealed class BlowTests
{
    public enum Doing
    {
        Nothing,
        Charging,
        Guarding,
        Parrying,
    }

    /// <summary>
    /// Poise swallows a whole blow and pays in points: one for the Chui (2 to 1), two for the
    /// Halberd (3 to 1). It also keeps a charge going that the Chui would otherwise break, while
    /// the Dagger is too light to break one at all. Where a guard or parry lets damage through, it
    /// is half: 2.5 of the Halberd's 5, 1.5 of the Shotel's 3.
    /// </summary>
    [Theory]
    [InlineData(Chui, Bare, Doing.Nothing, 0, 3.6f, 0, "mediumStagger")]
    [InlineData(Chui, Bare, Doing.Nothing, 2, 0f, 1, "mediumStagger")]
    [InlineData(Chui, Bare, Doing.Charging, 0, 3.6f, 0, "mediumStagger")]
    [InlineData(Chui, Bare, Doing.Charging, 2, 0f, 1, "charge")]
    [InlineData(Dagger, Bare, Doing.Charging, 0, 1.1f, 0, "charge")]
    [InlineData(Halberd, Bare, Doing.Nothing, 3, 0f, 1, "heavyStagger")]
    [InlineData(Chui, Heater, Doing.Guarding, 0, 0f, 0, "guardImpact")]
    [InlineData(Halberd, Heater, Doing.Guarding, 0, 2.5f, 0, "guardBreak")]
    [InlineData(Halberd, Roundshield, Doing.Guarding, 0, 2.5f, 0, "guardImpact")]
    [InlineData(Shotel, Heater, Doing.Guarding, 0, 1.5f, 0, "guardImpact")]
    [InlineData(Chui, Rapier, Doing.Parrying, 0, 0f, 0, "parry")]
    [InlineData(Halberd, Rapier, Doing.Parrying, 0, 2.5f, 0, "guardBreak")]
    public void ABlowIsWeighedAgainstWhatTheDefenderDoes(
        int weapon, int theirLeft, Doing doing, int poise, float damage, int poiseLeft, string state)
    {
        using var duel = new Sparring((Bare, weapon), (theirLeft, Chui));
        // The item's bonus and the current poise are set together so that they agree.
        duel.Enemy.getGear().getEquippedCombatItem(RIGHT)!.amorBonus = duel.Enemy.curArmor = poise;
        duel.ChargeTo();
        // A guard or a parry is held in the left hand, a charge in the right. The wait below gives
        // that state time to begin before the blow is released.
        enemyAITwo_Hand hand = duel.Game.TakeEnemyHand(doing is Doing.Guarding or Doing.Parrying ? LEFT : RIGHT);
        hand.mouseHold = doing is Doing.Charging or Doing.Guarding;
        hand.mouseHold_spec = doing == Doing.Parrying;
        duel.Game.Wait(0.2f);

        duel.Release();

        Assert.Equal(damage, duel.Dealt, 0.001f);
        Assert.Equal(poiseLeft, duel.Enemy.curArmor);
        Assert.StartsWith(state, duel.EnemyState(hand.spot));
    }

    [Theory]
    [InlineData(Stamina, "guardImpact")]
    [InlineData(20f, "guardBreak")]
    public void ABlockCostsStaminaAndBouncesTheBlowAndBreaksWhenStaminaRunsOut(float stamina, string state)
    {
        using var duel = new Sparring((Heater, Rapier));
        // Without regeneration, the stamina left over shows the cost of the block alone.
        duel.Player.StaminaRegenRate = 0f;
        duel.Player.curStamina = stamina;
        duel.Game.SetKey(Key.F, true);

        duel.EnemyStrikes();

        Assert.Equal(0f, duel.Taken);
        // The block costs (3.6 * 3 + 15) * 1.7 * 1.15 = 50.4. With only 20 left stamina stops at 0
        // and the guard breaks, yet this blow still does no damage.
        Assert.Equal(Math.Max(0f, stamina - (3.6f * 3f + 15f) * 1.7f * 1.15f), duel.Player.curStamina, 0.01f);
        Assert.Equal(state, duel.Game.Referee.getWorldSpaceWeapon(true, LEFT).animator.State!.Name);
        // The striker's bounce shows a little later than the guard's own state.
        duel.Game.Step(2);
        Assert.StartsWith("bounce", duel.EnemyState(RIGHT));
    }

    /// <summary>
    /// The delay runs from the blow that was parried to the release of the key. The counter's
    /// window closes between 0.3 and 0.6 seconds, or between 0.6 and 0.8 with
    /// Onehand_CounterWindow.
    /// </summary>
    [Theory]
    [InlineData(0.3f, false, 2.3f * 1.25f)]
    [InlineData(0.6f, false, 0f)]
    [InlineData(0.6f, true, 2.3f * 1.25f)]
    [InlineData(0.8f, true, 0f)]
    public void AParryLetGoInTimeCounters(float delay, bool longWindow, float damage)
    {
        using var duel = new Sparring((Bare, Rapier), default, UpgradeEnum.OldWorldVulture);
        if (longWindow)
        {
            duel.Game.Imbue(UpgradeEnum.Onehand_CounterWindow);
        }

        duel.Game.SetKey(Key.K, true);
        duel.EnemyStrikes();
        duel.Game.Wait(delay);
        duel.Game.SetKey(Key.K, false);
        duel.Game.Wait(1.5f);

        Assert.Equal(0f, duel.Taken);
        Assert.Equal(damage, duel.Dealt, 0.001f);
        // Whether or not the counter came, the hand must end up recharging, with no counter or
        // swing left open.
        Assert.False(duel.Weapon.canCounter || duel.Weapon.swing);
        Assert.Equal(CombatModeEnum.Recharge, duel.Hand.specCombatMode);
    }

    [Theory]
    [InlineData(Chui, 3.6f)]
    [InlineData(Shotel, 3f)]
    [InlineData(Halberd, 5f)]
    [InlineData(OldWorldGreatsword, 15f)]
    public void AComboDealsTwoAndAHalfBlows(int weapon, float blow)
    {
        using var duel = new Sparring((Bare, weapon), default, UpgradeEnum.AggressiveCombo);
        duel.ChargeTo(CombatModeEnum.Ready2);
        duel.Release();
        // Damage is summed over the whole combo, so the swing has to end first: the Chui's 3.6
        // comes to 9.
        duel.Game.WaitUntil(() => !duel.Weapon.swing);

        Assert.Equal(blow * 2.5f, duel.Dealt, 0.001f);
    }

    /// <summary>
    /// D bashes with the left hand's shield and K with the right hand. A raised guard breaks
    /// without damage; on an open enemy the shield deals 0.5 and the spear only staggers.
    /// </summary>
    [Theory]
    [InlineData(Heater, Rapier, Key.D, true, 0f, "guardBreak")]
    [InlineData(Heater, Rapier, Key.D, false, 0.5f, "mediumStagger")]
    [InlineData(Bare, Bare, Key.K, true, 0f, "guardBreak")]
    [InlineData(Bare, Spear, Key.K, false, 0f, "heavyStagger")]
    public void ABashBreaksAGuardAndOnlyAShieldsHurts(int left, int right, Key key, bool guarded, float damage, string state)
    {
        using var duel = new Sparring((left, right), (Heater, Chui), UpgradeEnum.Shield_Bash_1);
        duel.Game.TakeEnemyHand(LEFT).mouseHold = guarded;
        duel.Game.PressKey(key);
        duel.Game.Wait(0.5f);

        Assert.Equal(damage, duel.Dealt, 0.001f);
        Assert.Equal(state, duel.EnemyState(LEFT));
    }

    [Theory]
    [InlineData(false, 0.35f)]
    [InlineData(true, 0.42f)]
    public void TheSnakesPowerStrengthensPoison(bool imbued, float rate)
    {
        using var duel = new Sparring((Bare, Dagger), default, imbued ? [UpgradeEnum.KingSandSnake] : []);
        duel.Enemy.poisonResist = 0f;
        // With no resistance and the next roll fixed at 0, the strike is sure to poison; otherwise
        // there would be no entry to read. The power raises the rate by a fifth, 0.35 * 1.2 =
        // 0.42.
        Rng.Rules.Script(0f);
        duel.Strike();

        Assert.Equal(rate, duel.Enemy.dotModule.healthDownDOTEntry!.dotRate, 0.0001f);
    }

    [Fact]
    public void EverySetHasMovesAndEveryMoveEndsWithTheHandFree()
    {
        // Reflection picks up a newly added set by itself, and OfType passes over nulls and fields
        // of other types.
        IEnumerable<object?> sets = typeof(AssetReference).GetFields().Select(field => field.GetValue(AssetReference.assetReference));
        using var duel = new Sparring((Bare, Bare));
        duel.Enemy.setInvincible(true);
        foreach (WeaponAnimationSet set in sets.OfType<WeaponAnimationSet>())
        {
            duel.Weapon.animator.Controller = set.right;
            // Only the first and the last swing number of each kind are played, which are the same
            // where a set has just one.
            foreach ((SwingKind kind, int number) in Enum.GetValues<SwingKind>().SelectMany(kind => new[] { (kind, 1), (kind, set.maxSwingNumber) }))
            {
                // Kind and number are written after initiateSwing so that its own choice does not
                // stand.
                duel.Weapon.initiateSwing();
                duel.Weapon.animator.Play(DuelTag.Idle);
                (duel.Weapon.swingKind, duel.Weapon.swingNumber) = (kind, number);
                Assert.True(duel.Game.TryWaitUntil(() => !duel.Weapon.swing, 3f), $"{set.Name} sticks in {kind} {number}.");
                duel.Game.Step();
            }
        }
    }
}
