namespace Wayworn.Game;

public partial class AfterLife
{
    /// <summary>Whether the way to rebirth leads through the recall page: there is something to recall, or something carried.</summary>
    public bool HasBelongings => !bondInv.isEmpty() || !playerScript.player.getInventory().isEmpty();

    /// <summary>Gives the player the next life's stats. Bought money does not count as wealth that the life began with.</summary>
    public void setPlayerStatVal()
    {
        playerScript.player.setPlayerStat(
            maxHealth, maxStamina, maxHunger, StaminaRegenRate, maxWeight, InheritedCoins + BoughtCoins, InheritedCoins,
            pResist, bResist, rebirth_x, rebirth_y);
    }

    /// <summary>Makes the player anew at the chosen birthplace, with whatever was recalled, and starts the white fade.</summary>
    public void processRebirth()
    {
        if (selectedCluster is not { } birthplace)
        {
            return;
        }

        playerScript player = playerScript.player;
        Dictionary<int, int> carried = cloneDict(player.getInventory().getinvDict());
        player.reset();
        Log.Info("PROCESSING REBIRTH");
        calculateRebirthStat();
        ChooseRebirthCell(birthplace);
        setPlayerStatVal();
        foreach ((int itemID, int amount) in carried)
        {
            player.getInventory().addItem(itemID, amount);
        }

        shopScript.generateBonusCityInv();
        GameController.SetPosition(birthplace.cityEnum);
        GameController.controller.processReborn();
    }

    private static Dictionary<int, int> cloneDict(Dictionary<int, int> input)
    {
        return new(input);
    }

    /// <summary>Only a city has a rebirth cell. One born in a village is moved there afterwards.</summary>
    private void ChooseRebirthCell(Cluster birthplace)
    {
        if (birthplace.clusterType == ClusterEnum.City)
        {
            CityTemplate city = DataDictionary.getCityTemplate(birthplace.cityEnum);
            (rebirth_x, rebirth_y) = (city.world_x, city.world_y);
        }
        else
        {
            Log.Info("NEED TO IMPLEMENT NEW REBIRTH LOCATION");
            (rebirth_x, rebirth_y) = (1, 1);
        }
    }
}
