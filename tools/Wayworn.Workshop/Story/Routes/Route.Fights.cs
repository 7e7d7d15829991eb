namespace Wayworn.Workshop;

// Fights, loot and death.
public sealed partial class Route
{
    private const int MostChainedFights = 20;

    private bool IsFacingAFight => Page is null && Hub.currentPageState == PageEnum.CombatPrep;

    /// <summary>Wins the fight and all that are chained to it. Of the loot, only the story's own items are taken.</summary>
    public Route Win()
    {
        ReadOn().Require(IsFacingAFight, "There is no fight to win.");
        for (int fights = 0; IsFacingAFight; fights++)
        {
            Require(fights < MostChainedFights, $"The fight is still on after {MostChainedFights} victories.");
            Do(Hub.processVictoryTransitionLanding);
            if (Page is null && Hub.currentPageState == PageEnum.Transfer)
            {
                TakeLoot(Facts.IsStoryItem);
            }
        }

        return this;
    }

    /// <summary>Loses the fight, and is reborn in Shodu.</summary>
    public Route Lose() => ReadOn().Require(IsFacingAFight, "There is no fight to lose.").Die();

    /// <summary>Dies wherever the player is, and is reborn in Shodu; but in the tutorial a death leads on by itself.</summary>
    public Route Die()
    {
        Do(() => Hub.processDeath());
        return Hub.currentPageState == PageEnum.AfterLifeHome ? BeReborn() : this;
    }

    /// <summary>For after a death that the story itself brings.</summary>
    public Route BeReborn()
    {
        ReadOn().Require(Hub.currentPageState == PageEnum.AfterLifeHome, "The player is not dead.");
        AfterLife.afterLife.selectCluster(ClusterList.clusterList.getCluster(CityEnum.Shodu));
        return Do(AfterLife.afterLife.processRebirth);
    }

    /// <summary>Takes all that a loot page holds, and leaves it.</summary>
    public Route Loot() => ReadOn().Require(Page is null && Hub.currentPageState == PageEnum.Transfer, "There is no loot.").TakeLoot(_ => true);

    /// <summary>Leaves a shop, a shrine, a fishing spot or untouched loot.</summary>
    public Route Back() => ReadOn().Require(Page is null, "A scenario page has no Back button.").Do(Hub.processBackButton);

    private Route TakeLoot(Func<int, bool> wanted)
    {
        Inventory loot = enemyScript.enemy.getInventory();
        foreach (int item in loot.getInventoryItemList().Where(wanted))
        {
            Player.getInventory().addItem(item, loot.getAmount(item));
            loot.removeItem(item, loot.getAmount(item));
        }

        return Do(Hub.processBackButton);
    }
}
