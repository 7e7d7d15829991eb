/*
 * Driven by calls, not frames. A list refresh picks the phase: 0 for no lesson, 1 while the hint
 * interrupts, 3 if the completion flag was already set. The sale moves to 2, ends the interruption
 * and sets that flag, so the next refresh lands on 3.
 */
namespace Wayworn.Game;

/// <summary>Stops a second visit to a shop, with trinkets in the pack, until the player has sold them with one click.</summary>
public sealed class ShopSellAllTrinketClickTutorial : Lesson
{
    public static ShopSellAllTrinketClickTutorial tutorial = null!;

    public required TutorialMessageManager messageMgrSellTrinketBtn;

    private static bool HasShoppedBefore => ScenarioFlags.isFlagActivated(ScenarioFlagEnum.FirstShopVisited);

    /// <summary>The shop's lists have been refreshed.</summary>
    public void CheckIfAnyTrinketAvailable()
    {
        if (!HearsHooks)
        {
            return;
        }

        if (ScenarioFlags.isFlagActivated(ScenarioFlagEnum.Tutorial_ShopSellAllTrinketTutorialComplete))
        {
            GoTo(3);
        }
        else if (HasShoppedBefore && Player.getInventory().getInventoryItemList().Exists(ItemIds.IsTrinket))
        {
            GoTo(1);
            Interrupt(messageMgrSellTrinketBtn);
        }
        else
        {
            GoTo(0);
        }
    }

    public void SellAllTrinketClicked()
    {
        // Doesn't ask for phase 1, so a sale completes the lesson even if the hint never showed.
        // Before FirstShopVisited is set, a sale leaves the lesson pending.
        if (HearsHooks && HasShoppedBefore)
        {
            GoTo(2);
            messageMgrSellTrinketBtn.terminateMessageList();
            EndInterruption();
            ScenarioFlags.activateFlag(ScenarioFlagEnum.Tutorial_ShopSellAllTrinketTutorialComplete);
        }
    }

    protected override void OnEnabled() => Rewind();

    protected override void OnFirstRun() => tutorial = this;
}
