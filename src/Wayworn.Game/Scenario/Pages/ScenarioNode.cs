namespace Wayworn.Game;

/// <summary>One page of the story: its text and, for each reply, a test, a text, a link and an action.</summary>
public sealed class ScenarioNode(
    string scenarioText,
    int scenarioTextFuncID,
    int[] replyAvailableID,
    string[] replyText,
    int[] replyTextFuncID,
    int[] nodeLink,
    int[] replyActionID)
{
    /// <summary>In place of a text builder's slot: show the text as it is written.</summary>
    public const int LiteralText = -1;

    /// <summary>The link that closes the pane, leaving whatever the action opened.</summary>
    public const int NoLink = -1;

    /// <summary>The link that acts as the Back button.</summary>
    public const int BackLink = -2;

    public readonly string scenarioText = scenarioText;
    public readonly int scenarioTextFuncID = scenarioTextFuncID;
    public readonly int[] replyAvailableID = replyAvailableID;
    public readonly string[] replyText = replyText;
    public readonly int[] replyTextFuncID = replyTextFuncID;
    public readonly int[] nodeLink = nodeLink;
    public readonly int[] replyActionID = replyActionID;

    /// <summary>Whether every slot that the page names lies within its table.</summary>
    public bool SlotsExist =>
        IsTextSlot(scenarioTextFuncID) && replyTextFuncID.All(IsTextSlot) && replyAvailableID.All(IsTestSlot) && replyActionID.All(IsActionSlot);

    public static bool IsTextSlot(int slot) => slot >= LiteralText && slot < ScenarioDictionary.scenarioStrFuncList.Length;

    public static bool IsTestSlot(int slot) => slot >= 0 && slot < ScenarioDictionary.scenarioBoolFuncList.Length;

    public static bool IsActionSlot(int slot) => slot >= 0 && slot < ScenarioDictionary.scenarioActionList.Length;

    public string getScenarioText()
    {
        return TextOf(scenarioTextFuncID, scenarioText);
    }

    /// <summary>Runs the reply's test, which may change the game: call it once for each showing, in reply order.</summary>
    public bool getReplyAvailable(int replyID)
    {
        return ScenarioDictionary.scenarioBoolFuncList[replyAvailableID[replyID]]();
    }

    public string getReplyText(int replyID)
    {
        return TextOf(replyTextFuncID[replyID], replyText[replyID]);
    }

    /// <summary>Runs a reply's action, then follows the redirect that it asked for, or else the reply's link.</summary>
    public void processScenario(int replyIdx)
    {
        if (replyIdx >= nodeLink.Length)
        {
            Log.Error($"nodeLink out of bound{replyIdx} at {scenarioText}");
            return;
        }

        ScenarioDictionary.scenarioActionList[replyActionID[replyIdx]]();
        GameController.controller.clearMessagePane(MessagePaneEnum.Scenario);
        if (ScenarioMessage.redirectNextScenario)
        {
            FollowRedirect();
        }
        else
        {
            Follow(nodeLink[replyIdx]);
        }
    }

    private static void FollowRedirect()
    {
        GameController.controller.generateScenarioMessage(ScenarioMessage.redirectScenarioID[ScenarioMessage.redirectListIdx], true);
        ScenarioMessage.redirectNextScenario = false;
        ScenarioMessage.redirectListIdx = 0;
        Log.Info("****REDIRECTING SCENARIO");
    }

    private static void Follow(int link)
    {
        if (link == BackLink)
        {
            GameController.controller.processBackButton();
        }
        else if (link != NoLink)
        {
            GameController.controller.generateScenarioMessage(link, true, link == ScenarioMessage.message.scenarioNodeID);
        }
    }

    private static string TextOf(int slot, string literal)
    {
        return slot == LiteralText ? literal : ScenarioDictionary.scenarioStrFuncList[slot]();
    }
}
