namespace Wayworn.Game;

/// <summary>The story's memory: the set of flags that are set.</summary>
public sealed partial class ScenarioFlags
{
    public static ScenarioFlags scenarioFlags = null!;

    /// <summary>The flags that are set, each once, oldest first.</summary>
    public List<ScenarioFlagEnum> flagList = [];

    public delegate void FlagSetHandler();

    /// <summary>Raised by every set and clear, even one that changes nothing, and by a load.</summary>
    public static event FlagSetHandler? FlagSetEvent;

    /// <summary>Replaces the flags by an empty set. Other listeners stay subscribed, and are not told.</summary>
    public static void generateNewScenarioFlags()
    {
        FlagSetEvent -= resetFishCount;
        scenarioFlags = new ScenarioFlags();
        FlagSetEvent += resetFishCount;
        resetFlagList();
    }

    public static void resetFlagList()
    {
        scenarioFlags.flagList = [];
        scenarioFlags.fishCount = 0;
    }

    /// <summary>Whether the flag is set. Before the first game every flag is clear.</summary>
    public static bool isFlagActivated(ScenarioFlagEnum flag)
    {
        return scenarioFlags is not null && scenarioFlags.flagList.Contains(flag);
    }

    public static void activateFlag(ScenarioFlagEnum flag)
    {
        if (scenarioFlags is null)
        {
            generateNewScenarioFlags();
        }

        if (!isFlagActivated(flag))
        {
            scenarioFlags!.flagList.Add(flag);
        }

        FlagSetEvent?.Invoke();
    }

    public static void deactivateFlag(ScenarioFlagEnum flag)
    {
        scenarioFlags?.flagList.Remove(flag);
        FlagSetEvent?.Invoke();
    }
}
