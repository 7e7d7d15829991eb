/*
 * Runs one fixed chain of calls against the live player, enemy, sound and city when the component
 * first runs. A meal is paid for with health, then a random draw decides whether Waylay, Rob and
 * CarryOff follow, in that order. The shop level check at the end runs whatever the draw gave.
 */
namespace Wayworn.Game;

/// <summary>Tries a series of game operations once. It takes the player's money and gear, so no scene may hold it.</summary>
public sealed class syntaxTester : Component
{
    private const float MealPrice = 0.3f;
    private const float Wound = 5;

    private static playerScript Player => playerScript.player;

    protected override void OnFirstRun()
    {
        // Health must be strictly above the price: with a maximum of 100, a player at 30 is passed
        // over, and one at 31 pays 30.
        if (Player.curHealth > MealPrice * Player.maxHealth && Player.curStamina < Player.maxStamina)
        {
            Player.deltaHealth(-MealPrice * Player.maxHealth);
            Player.resetHunger();
            Player.resetMaxStamina(0);
        }

        ScenarioDictionary.randomizeInt(1, 2);
        if (ScenarioDictionary.getRandomInt() == 1)
        {
            Player.deltaHunger(-Player.curHunger);
            // Health is read after the meal may have lowered it, and must exceed the 5 that Waylay
            // takes.
            if (Player.curHealth > Wound)
            {
                Waylay();
                Rob();
                CarryOff();
            }
        }

        if (ScenarioFlags.getShopLevel() == 0)
        {
            Player.getInventory().removeItem(ItemIds.BrassPendant);
        }
    }

    private static void Waylay()
    {
        AudioManager.manager.playNewBgm(Sfx.Assets.sfx_silence);
        AudioManager.manager.playNewBgm(Sfx.Assets.bgm_Exploration_Beach);
        Player.deltaHealth(-Wound);
        // The cast drops the fraction: a food cost of 10 gives 7.5, so 7 karma.
        AfterLife.afterLife.deltaKarma((int)(0.75f * enemyScript.enemy.getInventory().getFoodCountCost()));
        AfterLife.afterLife.deltaKarma(10);
    }

    private static void Rob()
    {
        Player.addTempInvToEnemy();
        Player.deltaMoney(-500);
        Player.getInventory().removeItem(ItemIds.HerbalPoultice);
        Array.ForEach(Enum.GetValues<GearSpotEnum>(), spot => Player.getGear().removeGearItem(spot));
        Player.getInventory().removeItem(ItemIds.WaterSkin);
        Player.deltaMoney(-Player.curMoney);
    }

    private static void CarryOff()
    {
        Sfx.Play(Sfx.Assets.sfx_Freezing);
        Sfx.Play(Sfx.Assets.sfx_drink);
        GameController.controller.GenerateCity(CityEnum.Cliffside_Ruin);
        ScenarioFlags.deactivateFlag(ScenarioFlagEnum.wanderingSwordsmanThisLifeTalkedYet);
    }
}
