/*
 * Steps through phases 0 to 6 in OnFrame, taking at most one case per frame. Phase 0 notes the
 * player's health, 1 waits for it to drop, 2 waits out a delay, 3 asks for an item, and 4 and 5
 * play the closing hints. registerItemUsed moves nothing itself; it sets a flag that phase 3
 * reads.
 */
namespace Wayworn.Game;

/// <summary>Lets the player be wounded, and then has the enemy wait behind its shield until an item has been used.</summary>
public sealed class UseItemTutorial : DuelLesson
{
    public static UseItemTutorial tutorial = null!;

    public float waitTime_CombatScenarioTutorialBegin = 1.25f;
    public float waitTime_TutorialComplete = 1;
    public required SceneObject use1;
    public required SceneObject use2;
    public required TutorialMessageManager useMsg;
    public required TutorialMessageManager CDMsg;

    private float initialPlayerHP;
    private bool itemUsed;

    /// <summary>
    /// The |= keeps a use already noted, even if a later call comes while HearsHooks is false.
    /// </summary>
    public void registerItemUsed() => itemUsed |= HearsHooks;

    protected override void OnFirstRun() => tutorial = this;

    protected override void OnFrame()
    {
        switch (tutorialPhase)
        {
            // Must stand before the next case, which matches the same phase and page: with neither
            // button stocked, there is nothing to ask for.
            case 0 when Page == PageEnum.Combat && !IsStocked(use1) && !IsStocked(use2):
                Complete();
                break;
            case 0 when Page == PageEnum.Combat:
                initialPlayerHP = Player.curHealth;
                Steer(EnemyAIEnum.Tutorial_AttackOnly);
                GoTo(1);
                break;
            case 1 when Player.curHealth < initialPlayerHP:
                GoTo(2);
                break;
            case 2 when HasWaited(waitTime_CombatScenarioTutorialBegin):
                Show(IsStocked(use1) ? use1 : use2);
                // Drops any use noted in earlier phases, so that only one made from here on ends
                // phase 3.
                itemUsed = false;
                Steer(EnemyAIEnum.Tutorial_ShieldOnly);
                GoTo(3);
                break;
            case 3 when itemUsed:
                useMsg.terminateMessageList();
                GoTo(4);
                break;
            case 3 when !IsStocked(use1) && !IsStocked(use2):
                // The last piece went before it was asked for, and the enemy would wait for ever.
                useMsg.Clear();
                Complete();
                break;
            case 3:
                useMsg.initiateMessageList();
                break;
            case 4 when HasWaited(waitTime_TutorialComplete):
                CDMsg.initiateMessageList();
                GoTo(5);
                break;
            case 5 when CDMsg.messageFinished():
                Complete();
                break;
        }
    }

    private static bool IsStocked(SceneObject button) => button.Get<combatItemBtn>()!.itemAvailable();

    private void Complete()
    {
        // No case matches phase 6, so OnFrame does nothing more until the phase is reset.
        GoTo(6);
        ScenarioFlags.activateFlag(ScenarioFlagEnum.Tutorial_UseItem);
    }
}
