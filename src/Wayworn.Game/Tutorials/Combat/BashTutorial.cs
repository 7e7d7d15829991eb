/*
 * Brings in one bash button after a delay, waits for it to be held, then shows the cooldown hint
 * and hands over the fight. OnFrame moves through the phases; bashCmbBtn is chosen in phase 1 and
 * must be set before phase 2 reads it.
 */
namespace Wayworn.Game;

/// <summary>One shield bash, after which the player gets all the buttons and the enemy its own mind.</summary>
public sealed class BashTutorial : DuelLesson
{
    public float waitTime_CombatScenarioTutorialBegin = 2;
    public float waitTime_TutorialComplete = 0.75f;
    public required SceneObject handSpecR;
    public required SceneObject handSpecL;
    public required TutorialMessageManager useMsg;
    public required TutorialMessageManager CDMsg;
    public required TutorialMessageManager DefeatMsg;

    private combatButtonSpecScript bashCmbBtn = null!;

    protected override void OnFrame()
    {
        switch (tutorialPhase)
        {
            case 0 when Page == PageEnum.Combat:
                GoTo(1);
                break;
            case 1 when HasWaited(waitTime_CombatScenarioTutorialBegin):
                // An empty left hand compares as null and so falls to the right, as does any left
                // item whose special is not the bash.
                bashCmbBtn =
                    (LeftHandItem?.specType == CombatBtnSpecEnum.ShieldBash ? handSpecL : handSpecR).Get<combatButtonSpecScript>()!;
                Show(bashCmbBtn.Owner);
                GoTo(2);
                break;
            case 2 when bashCmbBtn.mouseHold:
                useMsg.terminateMessageList();
                GoTo(3);
                break;
            // Comes round in each frame until the button is held, so the hint is asked for
            // repeatedly.
            case 2:
                useMsg.initiateMessageList();
                break;
            case 3 when HasWaited(waitTime_TutorialComplete):
                CDMsg.initiateMessageList();
                GoTo(4);
                break;
            case 4 when CDMsg.messageFinished():
                // No case handles phase 5, so the handover runs once.
                GoTo(5);
                HandOverTheFight();
                break;
        }
    }

    /// <summary>The guard that the last lesson ordered has no end, so the enemy would never come to its next choice.</summary>
    private static void EndTheEnemysVigil()
    {
        enemyAITwo_TopLevel mind = enemyAITwo_TopLevel.AI_topLevel;
        mind.initializeActionAvailability();
        mind.setCurrentAction(EnemyAIActionEnum.None);
        mind.resetAIHandHolds();
    }

    private void HandOverTheFight()
    {
        Show(handSpecR, handSpecL);
        Show(OtherBtn);
        foreach (SceneObject button in CombatScenarioScript.combatScienaro.CombatUseBtnList)
        {
            button.Get<combatItemBtn>()!.updateIconVisual();
        }

        DefeatMsg.initiateMessageList();
        // The new profile counts only from the enemy's next choice. Clearing its current action
        // afterwards brings that choice about, with the profile already in place.
        FreeTheEnemy();
        EndTheEnemysVigil();
        ScenarioFlags.activateFlag(ScenarioFlagEnum.Tutorial_Bash);
    }
}
