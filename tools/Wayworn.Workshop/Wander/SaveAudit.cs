/*
 * Listens for written files while the game runs and stores, for each save, its bytes, a textual
 * snapshot of the game and the second of play. LoadEverySave then puts those bytes back one by
 * one, restarts the game's main scene and takes the same snapshot again. Differences end the audit
 * with an exception, except in the entries that loading is expected to change. Recording starts in
 * the constructor and ends with Dispose, so the audit must exist before the first save that it
 * should cover.
 */
namespace Wayworn.Workshop;

/// <summary>
/// Notes the state of the game each time it saves, and afterwards loads every one of those files to compare. The state is
/// read from the game and not through its saving code, so whatever that forgets shows.
/// </summary>
internal sealed class SaveAudit : IDisposable
{
    private readonly GameDriver game;
    private readonly WanderReport report;
    /// <summary>
    /// In the order of writing, which LastSave relies on.
    /// </summary>
    private readonly List<(byte[] File, Dictionary<string, string> State, double Second)> saves = [];

    public SaveAudit(GameDriver game, WanderReport report)
    {
        this.game = game;
        this.report = report;
        // The event is static, so it keeps this audit alive and recording until Dispose takes the
        // handler off.
        SafeFile.Written += Note;
    }

    /// <summary>
    /// Null before the first save, because the default tuple has no file.
    /// </summary>
    public byte[]? LastSave => saves.LastOrDefault().File;

    /// <summary>Ends the running game.</summary>
    public void LoadEverySave()
    {
        // A file that was set aside as unreadable fails the audit before any save is loaded.
        if (Directory.GetFiles(Host.DataFolder, "*.unreadable*") is [var aside, ..])
        {
            throw new DriverException($"The game could not read its own file: {Path.GetFileName(aside)}");
        }

        // Saves whose snapshots read the same are loaded once, from the first of them. The values
        // are joined without their keys, which works because State fills its dictionary in a fixed
        // order.
        foreach ((byte[] file, Dictionary<string, string> state, double second) in saves.DistinctBy(save => Join(save.State.Values)))
        {
            GameData data = SaveFormat.Read(file);
            Load(file);
            Dictionary<string, string> loaded = State();
            // After a save made in a city, health that was 40 and is 100 is passed over, while
            // coins that were 40 and are 100 are reported. Both dictionaries come from State and
            // so have the same keys.
            string[] differences = [.. state.Keys.Except(ChangedByLoading(data)).Where(key => state[key] != loaded[key])
                .Select(key => $"{key} was {state[key]}, and is {loaded[key]}")];
            if (differences.Length > 0)
            {
                throw new DriverException($"The save of second {second:0.00} does not load back: {string.Join("; ", differences)}.");
            }

            // The game steps only after the comparison, since play could change values such as the
            // time left on a status.
            game.Step(2);
            report.Count("saves loaded back");
        }
    }

    public void Dispose() => SafeFile.Written -= Note;

    /// <summary>A place heals whoever arrives, and a rebirth keeps nothing of the body, its cell or what it had parked.</summary>
    private static string[] ChangedByLoading(GameData save) =>
        save.savedOnAfterLife ? ["health", "body", "cell", "parked items"] : save.saveCity != CityEnum.None ? ["health"] : [];

    /// <summary>
    /// Two of item 7 and one of item 9 read as [2x7 1x9]. The order counts in the comparison, and a
    /// missing inventory reads as [], like an empty one.
    /// </summary>
    private static string Items(Inventory? inventory) =>
        Join(inventory?.getInventoryItemList().Select(id => $"{inventory.getAmount(id)}x{id}") ?? []);

    private static string Join<T>(IEnumerable<T> things) => $"[{string.Join(' ', things)}]";

    /// <summary>What the player sees of the state, read through the game's own accessors.</summary>
    internal static Dictionary<string, string> State()
    {
        playerScript player = playerScript.player;
        AfterLife afterlife = AfterLife.afterLife;
        RebornDiceRoll dice = RebornDiceRoll.rebornDiceRoll;
        Inventory[] stocks =
            [shopScript.shoduInv, shopScript.namchuInv, shopScript.gengeshvarrInv, shopScript.dhaneeInv, shopScript.tendoInv];
        // ChangedByLoading refers to some of these keys by their text. If one is renamed only
        // here, its expected change is reported as a difference.
        return new()
        {
            ["cell"] = $"{player.x},{player.y}",
            ["health"] = $"{player.curHealth}",
            ["body"] = Join([player.maxHealth, player.maxStamina, player.StaminaRegenRate, player.maxWeight, player.checkMaxArmor(),
                player.getFinalPoisonResistance(), player.getFinalBleedResistance()]),
            ["buffs"] = Join([player.tempBuff_DmgPercConsumable, player.tempBuff_chargeSpeedUpConsumable]),
            ["statuses"] = Join(Enum.GetValues<DOTEnum>().Select(kind => player.dotModule.getDOTEntry(kind)?.timeLeft)),
            ["coins"] = Join([player.curMoney, player.rebirthStartingWealth, afterlife.extraMoney]),
            ["pack"] = Items(player.getInventory()),
            ["parked items"] = Items(player.tempInvInUse ? player.tempInv : null),
            ["gear"] = Join(Gear.Spots
                .Select(spot => (player.getGear().getEquippedItem(spot)?.itemID, player.getGear().isActive(spot)))),
            ["karma"] = $"{afterlife.karma}",
            ["deaths"] = $"{GameController.controller.getDeathCount()}",
            ["bonded items"] = Items(afterlife.bondInv),
            ["dice"] = Join([dice.getDiceRoll_Health(), dice.getDiceRoll_Stamina(), dice.getDiceRoll_Wealth()]),
            ["powers"] = Join(UpgradeList.upgradeList.upgradeDictionary
                .Where(row => row.Value.available).Select(row => (row.Key, row.Value.bought))),
            ["imbued powers"] = Join(Enum.GetValues<UpgradeEnum>()
                .Where(UpgradeList.upgradeList.upgradeDictionary.ContainsKey).Where(afterlife.isUpgradeInUse)),
            ["shrines"] = Join(ClusterList.clusterList.clusterDictionary.Values
                .Where(shrine => shrine.available).Select(shrine => (shrine.cityEnum, shrine.canReborn))),
            ["flags"] = Join(ScenarioFlags.scenarioFlags.flagList.Order()),
            ["fences"] = Join(World.gridDict.Where(place => !place.Value.accessible).Select(place => place.Key)),
            ["stocks"] = Join(stocks.Select(Items)),
        };
    }

    private void Note(string path)
    {
        // Other files are written through SafeFile too; only names with the save slot's prefix are
        // recorded.
        if (Path.GetFileName(path).StartsWith(SettingManager.SAVE_NAME_SLOT_PREFIX, StringComparison.Ordinal))
        {
            // Bytes and state are taken together, at the moment of writing, because play goes on
            // and a later save to the same path would replace the file.
            saves.Add((File.ReadAllBytes(path), State(), game.SecondsPlayed));
        }
    }

    private void Load(byte[] file)
    {
        // The file has to be in slot 1 before the main scene loads, as the state compared
        // afterwards comes from that load. Writing it with File does not raise SafeFile.Written,
        // so it is not noted as a new save.
        File.WriteAllBytes(SettingManager.getCurSaveName(slot: 1), file);
        game.Quit();
        WaywornGame.RegisterScenes();
        Stage.Load(SceneLoader.name_mainScene);
    }
}
