/*
 * Chooses the save from which a stretch of random play starts, and a name to report it by; a null
 * save means a new game. For decides by the plan's seed between a file from the folder, a new game
 * and a made-up save. MakeUp builds the last kind in a running game: it sets the flags of a stage,
 * opens shrines, places and outfits the player, and has the game write the save itself. The seed
 * settles the stage, and the dice settle the rest.
 */
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Workshop;

/// <summary>Where a stretch of random play begins: with no save, with one from a folder, or with one that is made up.</summary>
public static class StartingSave
{
    public const string NewGame = "a new game";

    /// <summary>
    /// Among assisted seeds that take no file, those with remainder 1 begin anew, such as 1, 11 and
    /// 21.
    /// </summary>
    private const int OneInNewGames = 5;

    /// <summary>
    /// Static fields are initialised in the order of the text, so this must stay above the lists
    /// that spread it; below them it would still be null.
    /// </summary>
    private static readonly ScenarioFlagEnum[] Highlands =
    [
        Q1_Outskirt_First_Talk, Q1_Bandit_Spared, Q1_Bandit_Quest_Completed,
        Q1_Purge_Quest_Started, Q1_Fire_Set, Q1_Purge_Quest_Completed,
        Fishing_IntroStart, Fishing_Unlocked,
    ];

    private static readonly ScenarioFlagEnum[] Peace =
    [
        .. Highlands, Q3_First_War_Complete, Q3_Second_War_Complete, Q3_Geng_Win,
        Q5_Tendo_Castle_First_Visit_Completed, Q5_Tendo_Ask_Temple_Quest_Completed,
    ];

    private static readonly ScenarioFlagEnum[] Elementals =
        [BossCompleted_Mastodon, BossCompleted_Snake, BossCompleted_Vulture, BossCompleted_Epitaph, BossCompleted_Water];

    /// <summary>
    /// The seed picks an entry by its place, so adding, removing or moving one changes where given
    /// seeds start.
    /// </summary>
    private static readonly (string Name, ScenarioFlagEnum[] Flags)[] Stages =
    [
        ("the crater", []),
        ("the crater, with the Sherpa", [Tutorial_CultistEstablished]),
        ("calm highlands", Highlands),
        ("calm highlands, with the Sherpa", [.. Highlands, Tutorial_CultistEstablished]),
        ("the first war's end", [.. Highlands, Q3_Thanee_FirstVisited, Q3_Geng_Tent_First_Visit_Complete, Q3_Geng_First_War_Started,
            Q3_FirstWar_Fighting_Begin, Q3_Thanee_King_Spared, Q3_First_War_Complete]),
        ("Namchu's levy", [.. Highlands, Q2_Namchu_Palace_First_Visit_Completed, Q2_WildStalker_Killed, Q2_Recruitment_Quest_Completed]),
        ("the caverns", [.. Highlands, GraveRobber_sideQuest_start]),
        ("the voyage to the island", Peace),
        ("the return from the island", [.. Peace, BossCompleted_Water]),
        ("the open lake", [.. Highlands, .. Elementals]),
        ("the open lake, remembering", [.. Highlands, .. Elementals, Tutorial_CultistEstablished, Q3_Cultist_Spared]),
    ];

    /// <summary>
    /// Even seeds start from the saves in the plan's folder. An honest seed otherwise begins a new game, and never takes a save
    /// that assisted play has kept; an assisted one mostly starts from a made-up save.
    /// </summary>
    public static (byte[]? Save, string Name) For(WanderPlan plan, Random dice)
    {
        // An even seed without a folder, or with no file there that it may use, goes on to the
        // choice below.
        if (plan.SaveFolder is { } folder && plan.Seed % 2 == 0 && SavesFor(plan, folder) is [_, ..] files)
        {
            // Halving makes successive even seeds take successive files: with three files, seeds
            // 0, 2, 4 and 6 take files 0, 1, 2 and 0. Without it, a folder of two files would only
            // ever give its first.
            string file = files[Math.Abs(plan.Seed / 2) % files.Length];
            return (File.ReadAllBytes(file), Path.GetRelativePath(folder, file));
        }

        // Seed 3 gives a new game in honest play and a made-up save in assisted play; seed 11
        // gives a new game in both.
        return !plan.IsAssisted || plan.Seed % OneInNewGames == 1 ? (null, NewGame) : MakeUp(plan.Seed, dice);
    }

    /// <summary>What all three weight powers let a player carry. A made-up save holds only what play could reach, or it would not load.</summary>
    private static int StrongestBack => playerScript.defaultMaxWeight
        + new[] { UpgradeEnum.Weight_1, UpgradeEnum.Weight_2, UpgradeEnum.Weight_3 }.Sum(power => (int)UpgradeList.defaultUpgradeDictionary[power].upgradeValue);

    /// <summary>
    /// Sorted because the order of GetFiles is not guaranteed, and the same seed should find the
    /// same file in an unchanged folder.
    /// </summary>
    private static string[] SavesFor(WanderPlan plan, string folder) =>
    [
        .. Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            .Where(file => plan.IsAssisted || !Path.GetFileName(file).StartsWith(WanderPlan.AssistedKeepPrefix, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>
    /// The draws on the dice happen in a fixed order, so one added in the middle changes the
    /// results of those after it.
    /// </summary>
    private static (byte[], string) MakeUp(int seed, Random dice)
    {
        using GameDriver game = GameDriver.AfterTutorial(lessons: dice.Next(2) == 0, seed);
        (string stage, ScenarioFlagEnum[] flags) = Stages[Math.Abs(seed) % Stages.Length];
        Array.ForEach(flags, ScenarioFlags.activateFlag);
        // Only shrines that allow rebirth can be the home or be opened by the toss below.
        Cluster[] homes = [.. ClusterList.clusterList.clusterDictionary.Values.Where(shrine => shrine.canReborn)];
        Cluster home = dice.Pick(homes);
        // The home is opened in any case and uses no draw; each of the others has an even chance.
        foreach (Cluster shrine in homes.Where(shrine => shrine == home || dice.Next(2) == 0))
        {
            shrine.setAvailable();
        }

        GameController.SetPosition(home.cityEnum);
        Outfit(game, dice);
        // Comes after all changes to the state, and names the same city in which the player was
        // placed. The file is then read back before the driver is disposed of.
        game.Hub.saveGame(isDead: false, home.cityEnum);
        return (SafeFile.Read(SettingManager.getCurSaveName()), $"{stage}, in {home.clusterName}");
    }

    private static void Outfit(GameDriver game, Random dice)
    {
        // The upper bound of Next is exclusive, so the 1 is needed for the top tier to come up.
        Loadout.SwordAndShield(dice.Next(Loadout.TopTier + 1)).GiveTo(game);
        playerScript player = playerScript.player;
        player.maxWeight = dice.Pick([playerScript.defaultMaxWeight, StrongestBack]);
        player.curMoney = dice.Pick([0, 300, 5000]);
        AfterLife.afterLife.karma = dice.Pick([-200, 0, 800, 20000]);
        // Leaves out special items and those without a price.
        itemClass[] wares = [.. DataDictionary.getItemDict().Values.Where(item => item is { isSpecial: false, cost: > 0 })];
        // Makes 0 to 24 draws of 1 to 3 pieces each. The same ware can be drawn again, so there
        // may be fewer kinds than draws.
        for (int kinds = dice.Next(25); kinds > 0; kinds--)
        {
            player.getInventory().addItem(dice.Pick(wares).itemID, dice.Next(1, 4));
        }

        // Among the stages, only the two in the crater do not list this flag. Elsewhere the player
        // gets one of two rods and 20 pieces of the first bait, so that random play can fish.
        if (ScenarioFlags.isFlagActivated(Fishing_Unlocked))
        {
            player.getInventory().PutBack(dice.Pick([DataDictionary.NoviceRodID, DataDictionary.MasterRodID]));
            player.getInventory().PutBack(DataDictionary.fishingBaitList[0], 20);
        }
    }
}
