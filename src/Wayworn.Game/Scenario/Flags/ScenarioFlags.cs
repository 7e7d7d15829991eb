namespace Wayworn.Game;

/// <summary>The story's memory: the set of flags that are set.</summary>
public sealed partial class ScenarioFlags : Component
{
    private const string NewFishMessage = "New fish recorded.";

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
        if (scenarioFlags.Exists())
        {
            scenarioFlags.Owner.Destroy();
        }

        Log.Info("GeneratingScenarioFlags");
        scenarioFlags = Stage.Spawn<ScenarioFlags>("ScenarioFlagsObj");
        FlagSetEvent += resetFishCount;
        resetFlagList();
    }

    public static void resetFlagList()
    {
        scenarioFlags.flagList = [];
        scenarioFlags.fishCount = 0;
    }

    /// <summary>Whether the flag is set. Outside a game every flag is clear.</summary>
    public static bool isFlagActivated(ScenarioFlagEnum flag) => scenarioFlags.Exists() && scenarioFlags.flagList.Contains(flag);

    public static void activateFlag(ScenarioFlagEnum flag)
    {
        if (!scenarioFlags.Exists())
        {
            generateNewScenarioFlags();
        }

        if (!isFlagActivated(flag))
        {
            scenarioFlags.flagList.Add(flag);
            newFlagSetEventCheck(flag);
        }

        FlagSetEvent?.Invoke();
    }

    public static void deactivateFlag(ScenarioFlagEnum flag)
    {
        if (isFlagActivated(flag))
        {
            scenarioFlags.flagList.Remove(flag);
        }

        FlagSetEvent?.Invoke();
    }

    public static void SaveData(GameData data)
    {
        data.flagList = scenarioFlags.flagList;
        data.fishCount = scenarioFlags.fishCount;
    }

    public static void LoadData(GameData data)
    {
        scenarioFlags.flagList = data.flagList;
        scenarioFlags.fishCount = data.fishCount;
        FlagSetEvent?.Invoke();
    }

    /// <summary>Tells the player what a newly set flag means for them, where it means anything.</summary>
    private static void newFlagSetEventCheck(ScenarioFlagEnum flag)
    {
        var game = GameController.controller;
        if (!game.Exists())
        {
            return;
        }

        if (IsFirstCatch(flag) && !IsNewFishMessageWaiting())
        {
            game.generateTemporaryMessage(NewFishMessage);
        }
        else if (flag == ScenarioFlagEnum.FishingGuild_Rank3DialogDone)
        {
            game.generateTemporaryMessage("Learned to cure fish,\nall fish in inventory will be automatically cured.");
            game.generateTemporaryMessage("Can now recall fish in the afterlife.");
        }
    }

    private static bool IsNewFishMessageWaiting()
    {
        var panel = TemporaryMessage.message;
        return GameController.controller.temporaryMessage.IsActive && panel.Exists()
            && panel.isShowing() && panel.isMsgInQueue(NewFishMessage);
    }
}
