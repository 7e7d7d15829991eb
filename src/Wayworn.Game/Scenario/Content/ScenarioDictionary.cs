namespace Wayworn.Game;

/// <summary>
/// Where the story's pages meet the game. A page holds no code: it names its text builders, reply tests and reply actions
/// by their slots in three tables. The routines are in this folder's files, one for each quest, in the words of
/// the files Questions, Deeds and Travel.
/// </summary>
public static partial class ScenarioDictionary
{
    public static readonly Func<string>[] scenarioStrFuncList = BySlot(TextBuilders());

    public static readonly Func<bool>[] scenarioBoolFuncList = BySlot(
        TutorialTests(), HungerTests(), HighlandsTests(), NamchuTests(), GengeshvarrTests(), DhaneeTests(), WarTests(),
        CultistsTests(), TendoTests(), IslandTests(), BossesTests(), ColiseumTests(), DragonCarpTests(), SwordsmanTests(),
        AnglersTests(), MiracleSeedTests(), CavernsTests(), HerbalistTests(), SageTests(),
        RoadFindsTests(), RoadBanditsTests(), RoadTravellersTests());

    public static readonly Action[] scenarioActionList = BySlot(
        TutorialActions(), HungerActions(), HighlandsActions(), NamchuActions(), GengeshvarrActions(), DhaneeActions(), WarActions(),
        CultistsActions(), TendoActions(), IslandActions(), BossesActions(), ColiseumActions(), DragonCarpActions(), SwordsmanActions(),
        AnglersActions(), MiracleSeedActions(), CavernsActions(), HerbalistActions(), SageActions(),
        RoadFindsActions(), RoadMerchantsActions(), RoadBanditsActions(), RoadTravellersActions());

    /// <summary>What the routines read and change. The story tools put a rehearsal here.</summary>
    internal static IStoryWorld world = new LiveStoryWorld();

    private static Dictionary<int, ScenarioNode> scenarioDict = [];
    private static int randomInt;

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

    /// <summary>Reopens the city that the player is in. Only for pages under a city's button.</summary>
    public static void returnToCity()
    {
        world.ShowCity(null, withPainting: false);
    }

    /// <summary>Merges the quests' rows. A slot that is filled twice, or skipped, throws.</summary>
    private static T[] BySlot<T>(params Dictionary<int, T>[] quests)
    {
        var rows = quests.SelectMany(quest => quest).ToDictionary();
        return [.. Enumerable.Range(0, rows.Count).Select(slot => rows[slot])];
    }
}
