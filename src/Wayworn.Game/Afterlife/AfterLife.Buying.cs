/*
 * Spends karma on the selected power and keeps the powers on offer in step with what has been
 * bought. A purchase has to pass the karma and availability checks; it is then paid for and
 * marked, and the availability update runs, which may unlock powers that depend on it.
 */
namespace Wayworn.Game;

public partial class AfterLife
{
    /// <summary>Buys the selected power, or tells the player why not. The power stays selected.</summary>
    public void buySelectedUpgrade()
    {
        if (selectedUpgrade is not { } power)
        {
            return;
        }

        // A power that costs nothing passes even when karma is below zero.
        if (power.cost != 0 && karma < power.cost)
        {
            GameController.controller.generateTemporaryMessage("Not enough Karma to acquire the upgrade");
            return;
        }

        if (!power.available)
        {
            GameController.controller.generateTemporaryMessage("Cannot purchase this upgrade yet. Prerequisit not met");
            return;
        }

        karma -= power.cost;
        // Must be set before the update below, which reads it to unlock the dependent powers.
        power.bought = true;
        if (!ScenarioFlags.isFlagActivated(ScenarioFlagEnum.Tutorial_Afterlife_UpgradeEquip) && AL_UpgradeEquipTutorial.tutorial.Exists())
        {
            AL_UpgradeEquipTutorial.tutorial.beginTutorial();
        }

        AudioManager.manager.playSFXOneShot(AssetReference.assetReference.sfx_powerBuy);
        updateUpgradeListAvailabilityTree();
    }

    /// <summary>Offers every power whose prerequisites have all been bought, and then rebuilds the power list.</summary>
    public static void updateUpgradeListAvailabilityTree(bool ignorePopulatorUpdate = false)
    {
        UpgradeList powers = UpgradeList.upgradeList;
        foreach (Upgrade power in powers.upgradeDictionary.Values)
        {
            // All is true for an empty list, so the length check keeps powers without
            // prerequisites from being switched on here.
            if (power.upgradePrereq.Length > 0 && power.upgradePrereq.All(key => powers.getUpgrade(key) is { available: true, bought: true }))
            {
                power.available = true;
            }
        }

        if (!ignorePopulatorUpdate)
        {
            upgradeListPopulator.Refresh();
        }
    }
}
