namespace Wayworn.Workshop;

// Ways into a duel.
public sealed partial class GameDriver
{
    public CombatScenarioScript Referee => CombatScenarioScript.combatScienaro;

    /// <summary>A new game without lessons, on the map, with nothing in the way of a fight.</summary>
    public static GameDriver ReadyToDuel(int seed = 1)
    {
        GameDriver game = NewGame(skipTutorial: true, seed);
        game.Hub.clearAllMessagePane();
        game.Hub.GenerateWorld();
        return game;
    }

    /// <summary>Gives the player an item and puts it in a hand or a slot; the id -1 leaves a hand bare.</summary>
    public void Arm(GearSpotEnum spot, int itemID, int amount = 1)
    {
        playerScript.player.getGear().removeGearItem(spot);
        if (itemID >= 0)
        {
            playerScript.player.getInventory().PutBack(itemID, amount);
            playerScript.player.getGear().setgearItem(spot, DataDictionary.getItemByID(itemID));
        }
    }

    /// <summary>Goes straight into a duel, past the preparation page, and waits until the hands can be used.</summary>
    /// <param name="prepare">Runs when the enemy has been built, to change it before the fight is set up.</param>
    public void StartDuel(EnemyTemplateEnum foe, Action? prepare = null)
    {
        enemyScript.generateNewEnemy(foe);
        prepare?.Invoke();
        Hub.GenerateActualCombat();
        WaitForTheDraw();
    }

    /// <summary>Waits until a duel is on and both sides have drawn their weapons.</summary>
    public void WaitForTheDraw()
    {
        WaitUntil(() => Hub.currentPageState == PageEnum.Combat && !Referee.getCurrentWSWeapons_enemy()
            .Concat(Referee.worldSpaceWeapons_player).Any(hand => hand.Owner.IsActive && hand.isDrawState()));
    }

    /// <summary>Changes what the enemy holds. For the <c>prepare</c> of <see cref="StartDuel"/>.</summary>
    public void ArmEnemy(int leftID, int rightID)
    {
        enemyScript enemy = enemyScript.enemy;
        enemy.getGear().removeGearItem(GearSpotEnum.LEFT);
        enemy.getGear().removeGearItem(GearSpotEnum.RIGHT);
        foreach ((GearSpotEnum spot, int id) in new[] { (GearSpotEnum.LEFT, leftID), (GearSpotEnum.RIGHT, rightID) }.Where(hand => hand.Item2 >= 0))
        {
            enemy.getInventory().addItem(id);
            enemy.getGear().setgearItem(spot, DataDictionary.getItemByID(id));
        }
    }

    /// <summary>Switches the enemy's AI off and gives its hand, whose buttons the caller then holds.</summary>
    public enemyAITwo_Hand TakeEnemyHand(GearSpotEnum spot)
    {
        enemyAITwo_TopLevel mind = Referee.getCurAITopLevel();
        if (mind.Enabled)
        {
            mind.Enabled = false;
            mind.resetAIHandHolds();
        }

        return mind.getHand(spot);
    }

    /// <summary>Puts a power to work without the walk to a shrine.</summary>
    public void Imbue(UpgradeEnum power)
    {
        Dictionary<CityEnum, Upgrade> shrines = AfterLife.afterLife.clusterUpgradeDictioanry;
        shrines[Enum.GetValues<CityEnum>().Skip(1).First(city => !shrines.ContainsKey(city))] = UpgradeList.upgradeList.getUpgrade(power);
    }
}
