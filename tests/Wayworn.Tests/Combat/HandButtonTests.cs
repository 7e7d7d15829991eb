/*
 * Checks how the player's hand and item buttons turn keys, taps and the mouse into charges,
 * swings, guards, throws and healing, and what exhaustion, a stagger or the end of a fight does to
 * them. Each test sets up a Sparring with the gear in question, holds and releases input for
 * measured times, and reads the result as damage dealt, stamina, item counts or weapon state. Time
 * passes only through the driver's waits and steps, so the durations in the tests are part of what
 * they check.
 */
using static Wayworn.Game.CombatModeEnum;
using static Wayworn.Game.GearSpotEnum;
using static Wayworn.Tests.Sparring;

namespace Wayworn.Tests;

public sealed class HandButtonTests
{
    /// <summary>
    /// The charge becomes ready between 1.3 and 1.5 seconds and is lost between 2.6 and 2.9. Only a
    /// release inside that window lands the 3.6 damage; the others deal nothing, and the hand is
    /// idle again in every case.
    /// </summary>
    [Theory]
    [InlineData(1.3f, 0f)]
    [InlineData(1.5f, 3.6f)]
    [InlineData(2.6f, 3.6f)]
    [InlineData(2.9f, 0f)]
    public void OnlyAFullChargeLetGoBeforeItDrainsSwings(float held, float damage)
    {
        using var duel = new Sparring((Bare, Chui));
        duel.Game.PressKey(Key.J, held);
        duel.Game.Wait(1.5f);

        Assert.Equal(damage, duel.Dealt, 0.001f);
        Assert.Empty(duel.Player.registeredTools);
        Assert.True(duel.Weapon.isIdleState());
    }

    [Fact]
    public void TheMouseWorksAHandAsItsKeyDoes()
    {
        using var duel = new Sparring((Heater, Chui));
        duel.Game.Press(duel.Game.Find("Right hand").WorldRect.Center);
        duel.Game.WaitUntil(() => duel.Hand.combatMode == Ready);
        duel.Game.Release();
        duel.Game.Wait(1f);

        Assert.Equal(3.6f, duel.Dealt, 0.001f);
    }

    [Fact]
    public void BothHandsChargeAtTheSlowerRateAndSwingTogether()
    {
        using var duel = new Sparring((Dagger, Chui));
        duel.Game.SetKey(Key.Space, true);
        duel.Game.Wait(1f);
        // After one second the dagger has charged no further than the Chui and is still in Charge.
        Assert.Equal(duel.Hand.curItem.chargeProgress, duel.Hand.OtherHand.curItem.chargeProgress);
        Assert.Equal(Charge, duel.Hand.OtherHand.combatMode);

        duel.Game.Wait(0.5f);
        duel.Game.SetKey(Key.Space, false);
        duel.Game.Wait(1f);
        // The key was held for 1.5 seconds, enough for the Chui's full charge. Its own blow does
        // 3.6, which leaves 1.1 of the 4.7 to the dagger.
        Assert.Equal(4.7f, duel.Dealt, 0.001f);
    }

    [Fact]
    public void AShieldDropsForASwingAndComesBackWhileItsKeyIsHeld()
    {
        using var duel = new Sparring((Heater, Chui));
        worldSpaceWeaponScript shield = duel.Hand.OtherHand.worldSpaceWeapon;
        Assert.False(duel.Game.Referee.dualWeildScript.Owner.IsActive);
        Assert.False(duel.Hand.auxButtonObj.IsActive);
        // The guard key stays down to the end of the test, so each change in the guard below comes
        // from the right hand's swing.
        duel.Game.SetKey(Key.F, true);

        duel.ChargeTo();
        Assert.True(shield.checkIfGuarding());
        duel.Release();
        Assert.False(shield.checkIfGuarding());
        duel.Game.Wait(1f);
        Assert.True(shield.checkIfGuarding());
    }

    [Fact]
    public void ExhaustionSwingsAHeldChargeAndThenHoldsTheHandsUntilStaminaIsFull()
    {
        using var duel = new Sparring((Bare, Chui), default, UpgradeEnum.AggressiveCombo);
        duel.ChargeTo();
        // The right hand's key is still down from ChargeTo and is not let go during the wait, so
        // the swing that follows comes from the exhaustion alone.
        duel.Player.curStamina = 1f;
        duel.Game.Wait(2f);

        Assert.Equal(3.6f, duel.Dealt, 0.001f);
        Assert.True(duel.Weapon.animator.IsInState("spent"));
        Assert.False(duel.Hand.getIsBtnAvailable());
        // The hand refuses input until exhaustion ends; after that a normal strike adds another
        // 3.6, making 7.2.
        duel.Game.WaitUntil(() => !duel.Player.isExhaust);
        duel.Strike();
        Assert.Equal(7.2f, duel.Dealt, 0.001f);
    }

    [Fact]
    public void AStaggerTakesTheChargeAndGivesItsStaminaBack()
    {
        using var duel = new Sparring((Bare, Chui));
        duel.ChargeTo();
        // A full charge has cost more than 35 stamina by now. The stagger must bring it back to
        // within 2 of the full 400.
        Assert.True(duel.Player.curStamina < Stamina - 35f);

        duel.Game.Referee.processStagger(false, CombatTypeEnum.OneHand, true, false, out _, 0);
        Assert.InRange(duel.Player.curStamina, Stamina - 2f, Stamina);
        // Letting go after the stagger must not swing, because the charge is already gone.
        duel.Game.SetKey(Key.J, false);
        duel.Game.Wait(2f);
        Assert.Equal(0f, duel.Dealt);
    }

    [Theory]
    [InlineData(Chui)]
    [InlineData(Halberd)]
    public void ItemsAreSpentAtThePressAndWorkOnceAlsoBesideATwoHander(int weapon)
    {
        using var duel = new Sparring((Bare, weapon));
        duel.Game.PressKey(Key.R);
        // One knife of ten is gone at the press, before the throw has landed.
        Assert.Equal(9, duel.Player.inv.getAmount(ThrowingKnife));

        // Beside a two-hander this cuts short the weapon's dip for the throw.
        duel.Game.Wait(0.3f);
        duel.Game.Tap("Right item");
        // This second press comes while the other item is in use and must be ignored: the counts
        // below show one knife and one Poultice spent, and the damage is that of a single throw.
        duel.Game.PressKey(Key.R);
        duel.Game.Wait(2f);

        Assert.Equal(((UsableItem)DataDictionary.getItemByID(ThrowingKnife)).throwingDamage, duel.Dealt, 0.001f);
        Assert.Equal(0.7f, duel.Player.dotModule.healthUpDOTEntry!.dotRate);
        Assert.Equal((9, 1), (duel.Player.inv.getAmount(ThrowingKnife), duel.Player.inv.getAmount(Poultice)));
        Assert.True(duel.Weapon.isIdleState() && duel.Weapon.rotator!.Owner.IsActive);
    }

    [Fact]
    public void AnInterruptedItemIsLost()
    {
        using var duel = new Sparring((Bare, Chui));
        duel.Game.PressKey(Key.U);
        // Long enough for the use to have begun but not for the healing to start, so the stagger
        // costs the item without any effect.
        duel.Game.Wait(0.4f);
        duel.Game.Referee.processStagger(false, CombatTypeEnum.Short, true, false, out _, 0);
        duel.Game.Wait(2f);

        Assert.Null(duel.Player.dotModule.healthUpDOTEntry);
        Assert.Equal(1, duel.Player.inv.getAmount(Poultice));
        Assert.True(duel.Weapon.rotator!.Owner.IsActive);
    }

    [Fact]
    public void AFightThatEndedOnASecondChargeAndWithAThrowInTheAirLeavesNothingToTheNext()
    {
        using var duel = new Sparring((Bare, Rapier), default, UpgradeEnum.AggressiveCombo);
        duel.ChargeTo(Ready2);
        // Starts a throw straight from the left hand's throw script, and three steps later it is
        // still under way when the next duel begins.
        duel.Game.Referee.getWorldSpaceWeapon(true, LEFT).wsThrow!.initiateSwing((UsableItem)DataDictionary.getItemByID(ThrowingKnife));
        duel.Game.Step(3);
        duel.Game.SetKey(Key.J, false);

        // Called directly and not through Begin, which would set the enemy's health to its maximum
        // and so hide a hit from the old knife.
        duel.Game.StartDuel(EnemyTemplateEnum.Tutorial_Bandit_Sword);

        Assert.Equal(Charge, duel.Hand.combatMode);
        Assert.Equal(duel.Enemy.maxHealth, duel.Enemy.curHealth);
    }

    [Fact]
    public void SwingsNeverRepeatUnlessTheSetHasOnlyOne()
    {
        using var duel = new Sparring((Bare, Bare));
        for (int i = 0; i < 12; i++)
        {
            // Read before each strike, so every swing is compared with the one just before it.
            int last = duel.Weapon.swingNumber;
            duel.Strike();
            Assert.NotEqual(last, duel.Weapon.swingNumber);
        }

        // With a single swing in the set there is nothing else to choose, so the rule against
        // repeats must give way and both strikes use number 1.
        duel.Hand.curItem.animationSet = new WeaponAnimationSet(swings: 1);
        duel.Strike();
        duel.Strike();
        Assert.Equal(1, duel.Weapon.swingNumber);
    }
}
