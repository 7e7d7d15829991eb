/*
 * Drives phases 0 to 7 from OnFrame: empty the bag, open the inventory, equip, leave the
 * inventory, leave the loot page. A subclass supplies AskToEquip and WatchGear, and calls
 * AskToLeaveInventory once the gear is right. Progress can also run backwards: a refilled bag
 * leads from phase 2 to 1, and reopening the inventory from 6 to 5. The buttons that lead onwards
 * stay hidden until their phase, so each step back must hide or show them to match.
 */
namespace Wayworn.Game;

/// <summary>Leads from a bag to the inventory and back out. What is equipped there, in phases 3 and 4, is up to the subclass.</summary>
public abstract class EquipLesson(ScenarioFlagEnum completion) : BagLesson
{
    protected const int Equipping = 3;
    protected const int LeavingInventory = 5;
    private const int Taking = 1;
    private const int OpeningInventory = 2;
    private const int LeavingLoot = 6;
    private const int Done = 7;

    /// <summary>The inventory page's Back button.</summary>
    public required SceneObject InvBackBtn;
    public required TutorialMessageManager messageMgrTransfer;
    public required TutorialMessageManager messageMgrToInv;
    public required TutorialMessageManager messageMgrExitInv;
    public required TutorialMessageManager messageMgrExitTransfer;

    /// <summary>The picture that goes with <see cref="messageMgrTransfer"/>, if there is one.</summary>
    public SceneObject? TransferVisual;
    public required SceneObject leftMask;
    public required SceneObject rightMask;
    public required SceneObject use1Mask;
    public required SceneObject use2Mask;

    protected override void OnFrame()
    {
        switch (tutorialPhase)
        {
            case 0 when Page == PageEnum.Transfer:
                Begin();
                break;
            case Taking when Bag.isEmpty():
                GoTo(OpeningInventory);
                Swap(messageMgrTransfer, messageMgrToInv);
                Show(InvenBtn);
                TransferVisual?.SetActive(false);
                break;
            // Tested before the page, so a bag that holds something again wins over an inventory
            // opened in the same frame.
            case OpeningInventory when !Bag.isEmpty():
                messageMgrToInv.terminateMessageList();
                AskForTheBag();
                break;
            case OpeningInventory when Page == PageEnum.Inventory:
                messageMgrToInv.terminateMessageList();
                AskToEquip();
                break;
            // Must precede the range below, which also matches phase 5 and would keep this exit
            // from being seen.
            case LeavingInventory when Page == PageEnum.Transfer:
                GoTo(LeavingLoot);
                Swap(messageMgrExitInv, messageMgrExitTransfer);
                Show(BackBtn);
                break;
            // Phase 5 is included so that a subclass can react when gear comes off again after the
            // player was asked to leave.
            case >= Equipping and <= LeavingInventory:
                WatchGear();
                break;
            case LeavingLoot when Page == PageEnum.Inventory:
                GoTo(LeavingInventory);
                Swap(messageMgrExitTransfer, messageMgrExitInv);
                break;
            case LeavingLoot when IsBackInTheStory:
                GoTo(Done);
                messageMgrExitTransfer.terminateMessageList();
                ScenarioFlags.activateFlag(completion);
                break;
        }
    }

    /// <summary>
    /// An override has to call this one, since it is AskForTheBag that moves the lesson out of
    /// phase 0; otherwise Begin would run again in the next frame on the loot page.
    /// </summary>
    protected virtual void Begin()
    {
        Hide(BackBtn, InvBackBtn);
        UncoverOnly(null);
        AskForTheBag();
    }

    /// <summary>The inventory has been opened.</summary>
    protected abstract void AskToEquip();

    /// <summary>Every frame on the inventory page.</summary>
    protected abstract void WatchGear();

    protected void AskToLeaveInventory()
    {
        GoTo(LeavingInventory);
        messageMgrExitInv.initiateMessageList();
        UncoverOnly(null);
        Show(InvBackBtn);
    }

    /// <summary>Covers every gear slot but the one under that mask.</summary>
    protected void UncoverOnly(SceneObject? mask)
    {
        // Covering all four first puts back the mask lifted by an earlier call; with null, all
        // stay covered.
        Show(leftMask, rightMask, use1Mask, use2Mask);
        mask?.SetActive(false);
    }

    private void AskForTheBag()
    {
        GoTo(Taking);
        messageMgrTransfer.initiateMessageList();
        Hide(InvenBtn);
        TransferVisual?.SetActive(true);
    }
}
