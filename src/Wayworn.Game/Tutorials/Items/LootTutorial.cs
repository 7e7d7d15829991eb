/*
 * Polls the bag in each frame and moves between asking for the rations (phase 1) and asking the
 * player to leave (phase 2). A ration put back in phase 2 returns to phase 1, which hides the Back
 * button again. Phase 3 is the end, reached when the story is showing.
 */
namespace Wayworn.Game;

/// <summary>Taking three rations out of a bag.</summary>
public sealed class LootTutorial : BagLesson
{
    public required SceneObject[] useItemMask;
    public required TutorialMessageManager messageMgrMove;
    public required TutorialMessageManager messageMgrLeave;
    public required SceneObject VisualImageTut;

    private static bool HasRationsLeft => Bag.getAmount(ItemIds.MealRation) != 0;

    protected override void OnFrame()
    {
        switch (tutorialPhase)
        {
            case 0 when Page == PageEnum.Transfer:
                Hide(InvenBtn);
                Show(useItemMask);
                AskForTheRations();
                break;
            case 1 when !HasRationsLeft:
                GoTo(2);
                Swap(messageMgrMove, messageMgrLeave);
                Show(BackBtn);
                Hide(VisualImageTut);
                break;
            // Tested before the exit, so the lesson cannot complete in a frame in which the bag
            // still holds a ration.
            case 2 when HasRationsLeft:
                messageMgrLeave.terminateMessageList();
                AskForTheRations();
                break;
            case 2 when IsBackInTheStory:
                GoTo(3);
                messageMgrLeave.terminateMessageList();
                // InvenBtn has been hidden since phase 0, so it has to be given back here.
                Show(BackBtn, InvenBtn);
                Hide(useItemMask);
                ScenarioFlags.activateFlag(ScenarioFlagEnum.Tutorial_ItemLoot_End);
                break;
        }
    }

    private void AskForTheRations()
    {
        GoTo(1);
        messageMgrMove.initiateMessageList();
        Hide(BackBtn);
        Show(VisualImageTut);
    }
}
