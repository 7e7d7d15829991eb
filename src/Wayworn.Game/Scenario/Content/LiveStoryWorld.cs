/*
 * Carries out the story's requests by passing them to the player, the flags, the enemy and the
 * game controller. It keeps no state of its own: the private properties look up the current
 * objects on each use, so a replaced player or controller is picked up at once. Methods that open
 * a page take backTo, which IsPage turns into the flag that the controller expects beside the
 * number.
 */
namespace Wayworn.Game;

/// <summary>The running game, as the story's routines see it.</summary>
internal sealed class LiveStoryWorld : IStoryWorld
{
    private static GameController Game => GameController.controller;

    private static playerScript Player => playerScript.player;

    private static Inventory Pack => Player.getInventory();

    /// <summary>
    /// Null when there is no enemy or it has no inventory; Read then counts the offer as 0.
    /// </summary>
    private static Inventory? Offering => enemyScript.enemy?.getInventory();

    public bool IsSet(ScenarioFlagEnum flag) => ScenarioFlags.isFlagActivated(flag);

    /// <summary>
    /// Possessions adds one for each occupied hand, so a pack count of 3 and a single held weapon
    /// give 4. A gauge without a case throws, which shows up a new enum member that was not added
    /// here.
    /// </summary>
    public float Read(StoryGauge gauge) => gauge switch
    {
        StoryGauge.Coins => Player.curMoney,
        StoryGauge.Health => Player.curHealth,
        StoryGauge.Fullness => Player.curHunger,
        StoryGauge.StaminaOverBase => Player.maxStamina - Player.maxStaminaBase,
        StoryGauge.Weight => Player.curWeight,
        StoryGauge.FoodHeld => Pack.getFoodCount(),
        StoryGauge.Possessions => Pack.getItemCount() + CountIn(GearSpotEnum.LEFT) + CountIn(GearSpotEnum.RIGHT),
        StoryGauge.Tier => ScenarioFlags.getShopLevel(),
        StoryGauge.CavesLit => ScenarioFlags.getCaveLitCount(),
        StoryGauge.FishKinds => ScenarioFlags.scenarioFlags.fishCount,
        StoryGauge.ItemsOffered => Offering?.getItemCount() ?? 0,
        StoryGauge.FoodOffered => Offering?.getFoodCount() ?? 0,
        StoryGauge.ValueOfFoodOffered => Offering?.getFoodCountCost() ?? 0,
        StoryGauge.LastRoll => ScenarioDictionary.getRandomInt(),
        StoryGauge.PaneRoll => ScenarioMessage.message.randomTemp,
        _ => throw new ArgumentOutOfRangeException(nameof(gauge)),
    };

    public int Amount(int item) => Pack.getAmount(item);

    /// <summary>
    /// The upper bound of Range is exclusive, hence the added 1: Draw(1, 6) asks for Range(1, 7).
    /// The addition would overflow for int.MaxValue.
    /// </summary>
    public int Draw(int low, int high) => Rng.Range(low, high + 1);

    public void SetFlag(ScenarioFlagEnum flag, bool value)
    {
        if (value)
        {
            ScenarioFlags.activateFlag(flag);
        }
        else
        {
            ScenarioFlags.deactivateFlag(flag);
        }
    }

    public void ChangeKarma(int change) => AfterLife.afterLife.deltaKarma(change);

    public void ChangeMoney(int change) => Player.deltaMoney(change);

    public void ChangeHealth(float change) => Player.deltaHealth(change);

    public void ChangeFullness(float change) => Player.deltaHunger(change);

    /// <summary>
    /// Assigns the value itself, while ChangeFullness passes on a difference.
    /// </summary>
    public void SetFullness(float fullness) => Player.curHunger = fullness;

    public void Feed(bool audibly) => Player.resetHunger(audibly);

    public void Recover() => Player.fullRecovery();

    /// <summary>
    /// The cast throws for an item that is not a UsableItem, so food must be the id of one.
    /// </summary>
    public void Eat(int food) => ((UsableItem)DataDictionary.getItemByID(food)).useItem();

    public void Give(int item) => Pack.addItem(item);

    public void Take(int item, int amount) => Pack.removeItem(item, amount);

    public void Strip(params ReadOnlySpan<GearSpotEnum> spots)
    {
        // The inventory is emptied first as well, so that a full pack does not refuse what leaves the hands.
        Pack.removeAll();
        foreach (GearSpotEnum spot in spots)
        {
            Player.getGear().removeGearItem(spot);
        }

        // Clears what the gear spots have put back into the pack.
        Pack.removeAll();
        Player.deltaMoney(-Player.curMoney);
    }

    public void SetAside(bool weaponsOnly)
    {
        if (weaponsOnly)
        {
            Player.temporaryEmptyInventoryOfWeapon();
        }
        else
        {
            Player.temporaryEmptyInventoryAndGear();
        }
    }

    /// <summary>
    /// Must get the same weaponsOnly as the SetAside before it, because the two cases use different
    /// player methods.
    /// </summary>
    public void BringBack(bool weaponsOnly)
    {
        if (weaponsOnly)
        {
            Player.addTempInvToEnemy();
        }
        else
        {
            Player.RestoreTemporaryInventoryAndGear();
        }
    }

    public void MoveTo(CityEnum place) => GameController.SetPosition(place);

    public void ShowMap() => Game.GenerateWorld();

    /// <summary>
    /// The painting flag is inverted on the way to GenerateCity, and it is ignored when place is
    /// null.
    /// </summary>
    public void ShowCity(CityEnum? place, bool withPainting)
    {
        if (place is null)
        {
            Game.GenerateCity();
        }
        else
        {
            Game.GenerateCity(place.Value, !withPainting, false, false, -1);
        }
    }

    /// <summary>
    /// Needs at least one enemy, as the slice throws on an empty span. For A, B, C it queues B and
    /// C in that order and then opens the combat with A.
    /// </summary>
    public void Fight(ReadOnlySpan<EnemyTemplateEnum> enemies, int backTo)
    {
        foreach (EnemyTemplateEnum later in enemies[1..])
        {
            Game.addEnemyToQueue(later);
        }

        Game.GenerateCombatScenario(enemies[0], true, IsPage(backTo), backTo);
    }

    public void Loot(EnemyTemplateEnum holder, int backTo)
    {
        // The holder has to become the current enemy before the transfer page opens.
        enemyScript.generateNewEnemy(holder);
        Game.GenerateTransferPage(true, IsPage(backTo), backTo);
    }

    public void Visit(IStoryWorld.PageOpener open, int backTo) => open(Game, IsPage(backTo), backTo);

    public void PrepareVideo(AssetBundleEnum video) => Game.PrepareVideo(video);

    public void PlayVideo(int backTo) => Game.GenerateVideoPage(true, IsPage(backTo), backTo);

    public void EndLife(Action<GameController> start) => start(Game);

    public void Perform(Action effect) => effect();

    /// <summary>
    /// PageBeneath is a marker rather than a scenario page, so it means returning to the page under
    /// the pane.
    /// </summary>
    private static bool IsPage(int backTo) => backTo == ScenarioDictionary.PageBeneath;

    private static int CountIn(GearSpotEnum hand) => Player.getGear().getEquippedItem(hand) is null ? 0 : 1;
}
