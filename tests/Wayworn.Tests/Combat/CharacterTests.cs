/*
 * Checks the player's own figures (health, poise, hunger, stamina and lasting effects) as powers
 * and duels change them. PlayerFixture supplies the player and the game, and UseDuelRules switches
 * to the rules of a duel, without which poise absorbs nothing and poison waits. Hand stands in for
 * a weapon or shield where only its stamina cost and swinging matter.
 */
using static Wayworn.Game.UpgradeEnum;

namespace Wayworn.Tests;

public class CharacterTests : PlayerFixture
{
    [Fact]
    public void PoiseTakesDirectHitsInADuelButNotPoison()
    {
        Equip(GearSpotEnum.RIGHT, Halberd);
        Imbue(WindwornEpitaph);
        Player.deltaHealth(-1f);
        Assert.Equal((14f, 1), (Player.curHealth, Player.curArmor));

        UseDuelRules();
        Player.deltaHealth(-2f, isDOT: true);
        // One point of poise takes the whole 99, while the poison before it went past poise to
        // health.
        Player.deltaHealth(-99f);
        Assert.Equal((12f, 0), (Player.curHealth, Player.curArmor));

        // With poise gone and WindwornEpitaph imbued, a hit of 10 costs 8.5, and 12 - 8.5 = 3.5.
        Player.deltaHealth(-10f);
        Assert.Equal(3.5f, Player.curHealth, 0.001f);
    }

    [Fact]
    public void PowersAddSharesOfTheBaseAndOnlyForThePlayer()
    {
        var halberd = (CombatItem)Item(Halberd);
        Imbue(MuscleChange, Twohand_Damage_1, Twohand_Damage_2, Onehand_Damage_1, Shield_Cost_1, Shield_Cost_3, ReceptiveBody_1, ReceptiveBody_2);
        // Starting from 1 keeps the strengthened healing of 12.5 below the maximum of 15, which
        // would cut it off.
        Player.curHealth = 1f;
        Player.deltaHealth(10f);

        Assert.Equal(5f * 1.33f, halberd.getFinalDamageRating(true), 0.001f);
        Assert.Equal(5f, halberd.getFinalDamageRating(false));
        Assert.Equal(12f * 0.8f, ((CombatItem)Item(Parma)).getFinalStaminaCostRate(), 0.001f);
        Assert.Equal(13.5f, Player.curHealth, 0.001f);
    }

    /// <summary>
    /// The FoodExpert shares add up, 30% and 50% leaving 2 of 10, where multiplying would leave
    /// 3.5. Perception_3 doubles the loss, and FoodExpert_2 then halves that 20 to 10.
    /// </summary>
    [Theory]
    [InlineData(7f, FoodExpert_1)]
    [InlineData(5f, FoodExpert_2)]
    [InlineData(2f, FoodExpert_1, FoodExpert_2)]
    [InlineData(20f, Perception_3)]
    [InlineData(10f, Perception_3, FoodExpert_2)]
    public void PowersChangeTheLossOfHungerButNotItsGain(float lossOfTen, params UpgradeEnum[] powers)
    {
        Imbue(powers);
        Player.deltaHunger(-10f);
        Player.deltaHunger(1f);

        Assert.Equal(101f - lossOfTen, Player.curHunger, 0.001f);
    }

    /// <summary>
    /// A swing multiplies the sum reached so far by 0.66. If the second hand swings, that is (10 +
    /// 20) * 0.66 = 19.8; if the first does, 10 * 0.66 + 20 = 26.6.
    /// </summary>
    [Theory]
    [InlineData(false, false, 30f)]
    [InlineData(false, true, 19.8f)]
    [InlineData(true, false, 26.6f)]
    public void ASwingCheapensItsOwnChargeAndThoseBegunBeforeIt(bool firstSwings, bool secondSwings, float cost)
    {
        Player.registerCombatTool(new Hand(10f, firstSwings));
        Player.registerCombatTool(new Hand(20f, secondSwings));

        Assert.Equal(cost, Player.getCurrentStmCostRate(), 0.001f);
    }

    [Fact]
    public void ExhaustionStopsTheHandsAndLastsUntilStaminaIsFull()
    {
        var hand = new Hand(200f);
        UseDuelRules();
        Player.registerCombatTool(hand);
        Game.WaitUntil(() => Player.isExhaust, 0.6f);
        Assert.True(hand.isForceStop);

        // At 20 a second, 100 stamina takes 5 seconds to fill, so 4.8 falls just short and 5.1 is
        // enough.
        Game.Wait(4.8f);
        Assert.True(Player.isExhaust);
        Game.Wait(0.3f);
        Assert.False(Player.isExhaust);
    }

    [Fact]
    public void StayingAtNoStaminaDoesNotBeginExhaustionAgain()
    {
        UseDuelRules();
        // Keeps draining after stamina has reached 0, so that exhaustion has cause to start again.
        Player.dotModule.registerDOT(DOTEnum.StaminaDownDOT, 10f, 50f);
        Player.deltaStamina(-100f);
        DOTEntry? first = Player.dotModule.exhaustedDOTEntry;
        // Silenced by hand, so that a second start would be heard.
        AudioManager.manager.playExhaust(false);
        Game.Wait(0.5f);

        Assert.Same(first, Player.dotModule.exhaustedDOTEntry);
        Assert.False(AudioManager.manager.isplayingExhaust);
    }

    [Fact]
    public void AShieldRaisedAtTheEndOfADuelDoesNotDrainTheNext()
    {
        var shield = new Hand(12f);
        Player.registerCombatRegenDrainTool(shield);
        Player.combatReset();
        // The reset has already cleared the drain; taking the shield's 12 off again must not push
        // it below 0.
        Player.withdrawCombatRegenDrainTool(shield);

        Assert.Equal(0f, Player.staminaRegenDrainRate);
    }

    [Fact]
    public void ASecondPoisonStrengthensTheFirstAndBothWaitForADuel()
    {
        Player.dotModule.registerDOT(DOTEnum.HealthDownDOT, duration: 2f, dotRate: 1f);
        Player.dotModule.registerDOT(DOTEnum.HealthDownDOT, duration: 9f, dotRate: 2f);
        Game.Wait(1f);
        Assert.Equal(15f, Player.curHealth);

        UseDuelRules();
        Game.Wait(3f);
        // The second poison adds its rate to the first and keeps the first's time: (1 + 2) * 2 = 6
        // health lost. Running side by side they would take 2 + 6 = 8.
        Assert.Equal(9f, Player.curHealth, 0.1f);

        Player.poisonResist = 1f;
        Player.dotModule.registerDOT(DOTEnum.HealthDownDOT, 9f, 2f);
        Assert.Null(Player.dotModule.healthDownDOTEntry);
    }

    [Fact]
    public void APoisonousMealCanKill()
    {
        Player.curHealth = 3f;
        Use(1090);

        Assert.Equal(2, Game.Hub.getDeathCount());
    }

    private sealed class Hand : combatTool
    {
        public Hand(float costRate, bool swinging = false)
        {
            // Cloned so that the cost and the charging flag set here do not reach the item that
            // Item returns.
            curItem = (CombatItem)Item(IronSword).Clone();
            curItem.staminaCostRate = costRate;
            curItem.isCharging = true;
            IsSwinging = swinging;
        }

        public override bool IsSwinging { get; }
    }
}
