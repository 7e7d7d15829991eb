using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

// The three message panes, the input blocker, and the messages that the hub gives of its own accord.
public sealed partial class GameController
{
    private const float ReplyDelay = 0.5f;

    /// <summary>While set, the game stands still for as long as a temporary message shows.</summary>
    public bool PauseUntilTempMsgGone;

    /// <summary>These fades run in game time and take the pointer: a message that paused the game under one would never go.</summary>
    private bool isCoverFading => transitionToDeath.IsShowing || transitionToLife.IsShowing
        || transitionVideo.IsShowing || transitionImage.IsShowing || transitionVictory.IsShowing;

    public void generateMessagePane(MessagePaneEnum me)
    {
        paneOf(me)?.SetActive(true);
    }

    public void clearMessagePane(MessagePaneEnum me)
    {
        if (me == MessagePaneEnum.Temporary && temporaryMessage.IsActive)
        {
            TemporaryMessage.message.dismiss();
            return;
        }

        paneOf(me)?.SetActive(false);
    }

    public void clearAllMessagePane()
    {
        clearMessagePane(MessagePaneEnum.AmountConfirmation);
        clearMessagePane(MessagePaneEnum.Scenario);
        clearMessagePane(MessagePaneEnum.Temporary);
    }

    public bool anyMessageActive()
    {
        return amountConfirmationMessage.IsActive || scenarioMessage.IsActive || temporaryMessage.IsActive;
    }

    /// <summary>Opens a scenario page. Three ids are no pages, but start a story sequence.</summary>
    /// <param name="ignoreStartUp">Show the replies at once, and not after half a second.</param>
    public void generateScenarioMessage(int scenarioID, bool ignoreStartUp = false, bool ignoreSound = false)
    {
        if (scenarioID == ScenarioDictionary.getScenarioID(ScenarioEnum.TempMsg_PostTutorial_Exposition))
        {
            processBeginningExposition();
        }
        else if (scenarioID == ScenarioDictionary.getScenarioID(ScenarioEnum.TempMsg_endingScenario))
        {
            processEndingScenario();
        }
        else if (scenarioID == ScenarioDictionary.getScenarioID(ScenarioEnum.TempMsg_LakeLocked))
        {
            processLakeLocked();
        }
        else
        {
            generateMessagePane(MessagePaneEnum.Scenario);
            ScenarioMessage.message.resetMessage(scenarioID, ignoreStartUp ? 0 : ReplyDelay, ignoreSound);
        }
    }

    /// <summary>Queues a short message, in the narrator's style or, with <paramref name="isWSMsg"/>, the water spirit's.</summary>
    public void generateTemporaryMessage(string message, bool isWSMsg = false, bool ignoreSound = false)
    {
        generateMessagePane(MessagePaneEnum.Temporary);
        TemporaryMessage.message.addMessage(message, isWSMsg, ignoreSound);
    }

    public void generateAmountConfirmationMessage()
    {
        generateMessagePane(MessagePaneEnum.AmountConfirmation);
    }

    /// <summary>Keeps the pointer from the pages. Calls don't nest: one <see cref="unblockAction"/> ends them all.</summary>
    public void blockAction()
    {
        actionBlocker.SetActive(true);
    }

    public void unblockAction()
    {
        actionBlocker.SetActive(false);
    }

    public void ActivatePauseUntilTempMsgGone()
    {
        PauseUntilTempMsgGone = true;
    }

    private void checkPuseTempMsg()
    {
        if (!PauseUntilTempMsgGone)
        {
            return;
        }

        if (TemporaryMessage.message.HasLetGo)
        {
            PauseUntilTempMsgGone = false;
            TimescaleManager.manager.unpauseGame();
            unblockAction();
        }
        else if (!TimescaleManager.manager.isPaused())
        {
            TimescaleManager.manager.pauseGame();
            blockAction();
        }
    }

    /// <summary>Tells the player, at a quiet moment and once for each, that a region's troubles are over.</summary>
    private void checkMainQuestDoneMessage()
    {
        if (currentPageState is not (PageEnum.City or PageEnum.World) || anyMessageActive() || isCoverFading)
        {
            return;
        }

        bool westTold = isSet(StablizeMsgCompete_Namchu);
        bool eastIsNews = isSet(Q5_Tendo_Expedition_Completed) && !isSet(StablizeMsgCompete_Tendo);
        bool highlandCalm = isSet(Q1_Purge_Quest_Completed) || (isSet(Q1_Escort_Quest_Completed) && isSet(Q1_Escort_Sucess));
        if (eastIsNews && westTold)
        {
            announceStabilized("Eastern region", StablizeMsgCompete_Tendo);
        }
        else if (eastIsNews)
        {
            announceStabilized("Eastern and western regions", StablizeMsgCompete_Namchu, StablizeMsgCompete_Tendo);
        }
        else if (!westTold && (isSet(Q2_Coup_Quest_Completed) || isSet(Q2_Contribution_Quest_Compelted)))
        {
            announceStabilized("Western region", StablizeMsgCompete_Namchu);
        }
        else if (highlandCalm && !isSet(StablizeMsgCompete_Shodu))
        {
            announceStabilized("Highland region", StablizeMsgCompete_Shodu);
        }
        else if (isSet(Q3_Second_War_Complete) && !isSet(StablizeMsgCompete_Central))
        {
            announceStabilized("Central region", StablizeMsgCompete_Central);
        }
    }

    private void announceStabilized(string region, params ReadOnlySpan<ScenarioFlagEnum> toldFlags)
    {
        generateTemporaryMessage($"{region} stabilized. Turmoil recedes, trade flourishes.");
        generateTemporaryMessage("Shops stock new items, rebirth wealth improve.");
        ActivatePauseUntilTempMsgGone();
        foreach (ScenarioFlagEnum flag in toldFlags)
        {
            ScenarioFlags.activateFlag(flag);
        }
    }

    private SceneObject? paneOf(MessagePaneEnum pane)
    {
        switch (pane)
        {
            case MessagePaneEnum.AmountConfirmation:
                return amountConfirmationMessage;
            case MessagePaneEnum.Scenario:
                return scenarioMessage;
            case MessagePaneEnum.Temporary:
                return temporaryMessage;
            default:
                Log.Info($"INVALID Message Enum found in Message Swap - {pane}");
                return null;
        }
    }
}
