namespace Wayworn.Game;

/// <summary>
/// Where the story's pages meet the game. A page holds no code: it names its text builders, reply tests and reply actions
/// by their slots in three tables. The routines are in this folder's files, one for each quest, in the words of
/// the files Questions, Deeds and Travel.
/// </summary>
public static partial class ScenarioDictionary
{
    internal static readonly QuestRoutines[] Quests =
    [
        new("Tutorial", TutorialTests(), TutorialActions()),
        new("Hunger", HungerTests(), HungerActions()),
        new("Highlands", HighlandsTests(), HighlandsActions()),
        new("Namchu", NamchuTests(), NamchuActions()),
        new("Gengeshvarr", GengeshvarrTests(), GengeshvarrActions()),
        new("Dhanee", DhaneeTests(), DhaneeActions()),
        new("War", WarTests(), WarActions()),
        new("Cultists", CultistsTests(), CultistsActions()),
        new("Tendo", TendoTests(), TendoActions()),
        new("Island", IslandTests(), IslandActions()),
        new("Bosses", BossesTests(), BossesActions()),
        new("Coliseum", ColiseumTests(), ColiseumActions()),
        new("DragonCarp", DragonCarpTests(), DragonCarpActions()),
        new("Swordsman", SwordsmanTests(), SwordsmanActions()),
        new("Anglers", AnglersTests(), AnglersActions()),
        new("MiracleSeed", MiracleSeedTests(), MiracleSeedActions()),
        new("Caverns", CavernsTests(), CavernsActions()),
        new("Herbalist", HerbalistTests(), HerbalistActions()),
        new("Sage", SageTests(), SageActions()),
        new("Road.Finds", RoadFindsTests(), RoadFindsActions()),
        new("Road.Merchants", [], RoadMerchantsActions()),
        new("Road.Bandits", RoadBanditsTests(), RoadBanditsActions()),
        new("Road.Travellers", RoadTravellersTests(), RoadTravellersActions()),
    ];

    public static readonly Func<string>[] scenarioStrFuncList = BySlot(TextBuilders());
    public static readonly Func<bool>[] scenarioBoolFuncList = BySlot(Quests.SelectMany(quest => quest.Tests));
    public static readonly Action[] scenarioActionList = BySlot(Quests.SelectMany(quest => quest.Actions));

    /// <summary>What the routines read and change. The story tools put a rehearsal here.</summary>
    internal static IStoryWorld world = new LiveStoryWorld();

    internal static int randomInt;

    private static Dictionary<int, ScenarioNode> scenarioDict = [];

    /// <summary>Draws the roll that the tests of one page share. Both ends are included.</summary>
    public static void randomizeInt(int low, int high)
    {
        randomInt = world.Draw(low, high);
    }

    public static int getRandomInt()
    {
        return randomInt;
    }

    public static ScenarioNode? getScenario(ScenarioEnum scenarioEnum)
    {
        return getScenario(getScenarioID(scenarioEnum));
    }

    /// <summary>The page with that id, or null.</summary>
    public static ScenarioNode? getScenario(int scenarioID)
    {
        return scenarioDict.GetValueOrDefault(scenarioID);
    }

    /// <summary>The pages by id, for the loader to fill.</summary>
    public static Dictionary<int, ScenarioNode> getScenarioDict()
    {
        return scenarioDict;
    }

    /// <summary>An action to put in a slot while trying out a page: it only shows in the log that it ran.</summary>
    public static void testAction()
    {
        Log.Info("TESTING ACTION");
    }

    /// <summary>Reopens the city that the player is in. Only for pages under a city's button.</summary>
    public static void returnToCity()
    {
        world.ShowCity(null, withPainting: false);
    }

    /// <summary>Puts rows in slot order. A slot that is filled twice, or skipped, throws.</summary>
    private static T[] BySlot<T>(IEnumerable<KeyValuePair<int, T>> routines)
    {
        var rows = routines.ToDictionary();
        return [.. Enumerable.Range(0, rows.Count).Select(slot => rows[slot])];
    }
}
