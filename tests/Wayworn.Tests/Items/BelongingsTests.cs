/*
 * Checks the rules that the pack, the worn gear and the player's figures keep as items move
 * between them. The tests put things in place with short calls such as Equip and Use, then compare
 * amounts, worn items and stats. Equipped weapons and accessories leave the pack, while a
 * consumable in a use slot still depends on the pack's stock, so many checks look at both sides of
 * a move. Some tests save and reload to show that nothing is lost or doubled on the way.
 */
using static Wayworn.Game.GearSpotEnum;

namespace Wayworn.Tests;

public class BelongingsTests : PlayerFixture
{
    [Fact]
    public void ThePackRefusesTheHundredthItemAndTheFirstPoundTooMany()
    {
        // The 99 fit, and one more is refused for the count. The 16 rations then fit as well, so
        // the single Shiv after them is refused for its weight, which gives the two messages in
        // that order.
        Pack.addItem(13, 99);
        Pack.addItem(13);
        Pack.addItem(ItemIds.MealRation, 16);
        Pack.addItem(Shiv);

        Assert.Equal((99, 16, 0), (Pack.getAmount(13), Pack.getAmount(ItemIds.MealRation), Pack.getAmount(Shiv)));
        Assert.Equal(
            [
                "Maximum carry amount exceeded, cannot carry more than 99 of any item",
                "Maximum carry capacity exceeded, cannot carry any more weight",
            ],
            Game.ReadMessages());
    }

    [Fact]
    public void ItemsAreListedByFamilyWithTheBestTierFirst()
    {
        Array.ForEach([200, 102, 120, 100, 110, 1000, 0], id => Pack.addItem(id));
        // Only one was added, so taking two is refused as a whole: 200 is still in the list below.
        Pack.removeItem(200, 2);
        Pack.removeItem(102);

        // Families go upwards and tiers within a family downwards: 120, 110, 100, then 200.
        Assert.Equal([0, 120, 110, 100, 200, 1000], Pack.getInventoryItemList());
    }

    [Fact]
    public void ATwoHandedWeaponClaimsTheOtherHandUntilThatIsFilled()
    {
        Equip(RIGHT, IronSword);
        Equip(LEFT, Halberd);
        Assert.Null(Worn.getEquippedCombatItem(RIGHT));
        // The sword pushed out of the right hand is back in the pack, not lost.
        Assert.Equal((1, 1, 15), (Pack.getAmount(IronSword), Player.curArmor, Player.curWeight));

        Worn.setgearItem(RIGHT, Item(IronSword));
        Assert.Equal(ItemIds.Fist, Worn.getEquippedCombatItem(LEFT)!.itemID);
        // What is worn is an object of its own, not the shared item definition.
        Assert.NotSame(Item(IronSword), Worn.getEquippedCombatItem(RIGHT));
        Assert.Equal([Halberd], Pack.getInventoryItemList());
    }

    [Fact]
    public void TheLastConsumableEmptiesItsSlotsButTheLastAccessoryStaysOn()
    {
        Equip(USE1, Poultice);
        // Both slots draw on the same single poultice, so removing it has to clear the two
        // together.
        Worn.setgearItem(USE2, Item(Poultice));
        Pack.removeItem(Poultice);
        Assert.Equal(0, Worn.CountInUseSlots(Poultice));

        Equip(USE1, ItemIds.WristGuard);
        Equip(USE2, ItemIds.WristGuard);
        Assert.Equal(19f, Player.maxHealth);
        Worn.removeGearItem(USE1);
        // Taking off one of two guards lowers the maximum by 2, from 19 to 17, and returns just
        // that one to the pack.
        Assert.Equal((17f, 1), (Player.maxHealth, Pack.getAmount(ItemIds.WristGuard)));
    }

    [Fact]
    public void NothingVanishesAtTheLimitsWhenTakenOffLoadedOrParked()
    {
        Equip(LEFT, IronSword);
        Equip(RIGHT, IronSword);
        Equip(USE1, ItemIds.ShoulderGuard);
        // Fills the stack to its limit while two more swords are worn, so those have no room to
        // return to.
        Pack.PutBack(IronSword, 99);
        Game.Hub.saveGame();
        Game.Reload();
        Assert.Equal((99, 1), (Pack.getAmount(IronSword), Player.curArmor));

        Worn.removeGearItem(USE1);
        Player.temporaryEmptyInventoryOfWeapon();
        Assert.Equal([ItemIds.ShoulderGuard], Pack.getInventoryItemList());

        Game.OpenLoot();
        Player.addTempInvToEnemy();
        // The 99 from the pack and the 2 from the hands all arrive: the limit of 99 does not cut
        // down what the enemy holds.
        Assert.Equal(101, enemyScript.enemy.getInventory().getAmount(IronSword));
    }

    [Fact]
    public void ParkedBelongingsComeBackAsTheyWere()
    {
        Equip(RIGHT, Halberd);
        Pack.addItem(Shiv, 3);
        Player.temporaryEmptyInventoryAndGear();
        // The second call finds nothing to park, and must not replace what the first one put away.
        Player.temporaryEmptyInventoryAndGear();
        Assert.Equal(0, Player.getNetWorth());

        Pack.addItem(Poultice);
        Player.RestoreTemporaryInventoryAndGear();
        // Restoring replaces the pack instead of adding to it: the poultice picked up meanwhile is
        // gone.
        Assert.Equal([Shiv], Pack.getInventoryItemList());
        Assert.True(Worn.HoldsTwoHander);
    }

    [Fact]
    public void SellingEverythingKeepsQuestItems()
    {
        Equip(LEFT, IronSword);
        Equip(USE1, Poultice);
        Equip(USE2, ItemIds.WristGuard);
        Pack.addItem(3);
        Player.sellAllItems();

        // One term for each of the three things worn, so gear is sold along with the pack.
        Assert.Equal(21 + 7 + 40, Player.curMoney);
        Assert.Equal([3], Pack.getInventoryItemList());
        Assert.DoesNotContain(Gear.Spots, Worn.hasItemEquipped);
    }

    [Fact]
    public void ASaveKeepsThePlayer()
    {
        Player.setPlayerStat(24, 130, 100, 22, 90, 345, 200, 0.2f, 0.35f, Player.x, Player.y);
        Equip(RIGHT, Halberd);
        Equip(USE2, ItemIds.WristGuard);
        Use(1450);
        // One point below the maximum, so a load that refilled health would show.
        Player.deltaHealth(-1f);
        Game.Hub.saveGame();
        Game.Reload();

        Assert.Equal((30f, 31f, 130f, 22f), (Player.curHealth, Player.maxHealth, Player.maxStamina, Player.StaminaRegenRate));
        Assert.Equal((0.2f, 0.35f, 345, 200), (Player.poisonResist, Player.bleedResist, Player.curMoney, Player.rebirthStartingWealth));
        // The halberd still claims the left hand after loading, and the worn things were not
        // copied into the pack.
        Assert.False(Worn.isActive(LEFT));
        Assert.True(Pack.isEmpty());
    }

    [Fact]
    public void FoodAndBuffsKeepTheirBestAndNeverAddUp()
    {
        Player.deltaHunger(-60f);
        // The second 3000 adds no armour, which stays at 1, yet it is used up like the others.
        Array.ForEach([1030, 1010, 3000, 3000], Use);

        Assert.Equal((100f, 130f, 1), (Player.curHunger, Player.maxStamina, Player.curArmor));
        Assert.True(Pack.isEmpty());

        Player.clearTempBuff();
        // Clearing the buffs takes the armour away but leaves the stamina, which is a lasting
        // gain.
        Assert.Equal((130f, 0), (Player.maxStamina, Player.curArmor));
    }

    [Fact]
    public void ThePainKillerHealsAtOnceAndThenPoisons()
    {
        Player.curHealth = 1f;
        UseDuelRules();
        Use(1190);
        Game.Wait(2f);

        // From 1 to about 11: what is left of the healing after two seconds of poison.
        Assert.Equal(11f, Player.curHealth, 0.1f);
    }

    [Fact]
    public void AGauIsSpentOnlyWhenItSaves()
    {
        Game.Hub.GenerateItemPage(recordParent: true, isPage: false, scenarioID: 1);
        Use(ItemIds.Gau);
        Assert.Equal(["Cannot save right now."], Game.ReadMessages());
        Assert.Equal(1, Pack.getAmount(ItemIds.Gau));

        Game.Hub.clearBackStack();
        Use(ItemIds.Gau);
        Assert.Equal(["Progress Saved"], Game.ReadMessages());
        // Use supplies the item itself. The refused one was kept, and of the two then held the
        // successful save spent one; without that, 2 would remain.
        Assert.Equal(1, Pack.getAmount(ItemIds.Gau));
    }

    [Fact]
    public void AResourcefulPlayerKeepsAQuarterOfWhatIsUsed()
    {
        Imbue(UpgradeEnum.Resourceful);
        // PutBack goes past the limit of 99 that addItem keeps, which a sample of this size needs.
        Pack.PutBack(Poultice, 400);
        for (int use = 0; use < 400; use++)
        {
            ((UsableItem)Item(Poultice)).DecrementItem();
        }

        // A quarter of 400 is 100, with a standard deviation of about 8.7, so the range allows
        // some 3.5 deviations either way.
        Assert.InRange(Pack.getAmount(Poultice), 70, 130);
    }
}
