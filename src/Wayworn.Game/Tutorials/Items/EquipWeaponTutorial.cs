/*
 * Derives its phase from the gear in hand instead of counting steps. WatchGear compares
 * PhaseByGear with the current phase and calls Enter on a difference, which switches hints,
 * pictures and masks together. With both pieces on, the phase is 5; taking the sword off then
 * gives 3, and putting it back gives 5 again, skipping the shield's phase 4.
 */
namespace Wayworn.Game;

/// <summary>The sword into the right hand, then the shield into the left. If either comes off again, it is asked for again.</summary>
public sealed class EquipWeaponTutorial() : EquipLesson(ScenarioFlagEnum.Tutorial_ItemEquipWeapon_End)
{
    private const int EquippingShield = 4;

    public required TutorialMessageManager messageMgrEquipWeapon;
    public required TutorialMessageManager messageMgrEquipShield;
    public required SceneObject WeaponVisual;
    public required SceneObject ShieldVisual;

    private static int PhaseByGear =>
        !Holds(GearSpotEnum.RIGHT, ItemIds.IronSword) ? Equipping
        : !Holds(GearSpotEnum.LEFT, ItemIds.WoodenParma) ? EquippingShield
        : LeavingInventory;

    protected override void AskToEquip() => Enter(Equipping);

    protected override void WatchGear()
    {
        // Entering only on a change matters, because Enter restarts the hint list of its phase.
        if (PhaseByGear != tutorialPhase)
        {
            Enter(PhaseByGear);
        }
    }

    private static bool Holds(GearSpotEnum hand, int itemID) => Player.getGear().getEquippedCombatItem(hand)?.itemID == itemID;

    private void Enter(int phase)
    {
        messageMgrEquipWeapon.Hold(phase == Equipping);
        WeaponVisual.SetActive(phase == Equipping);
        messageMgrEquipShield.Hold(phase == EquippingShield);
        ShieldVisual.SetActive(phase == EquippingShield);
        if (phase == LeavingInventory)
        {
            AskToLeaveInventory();
            return;
        }

        GoTo(phase);
        // Needed on the way back from phase 5, which had put up the exit hints and the Back
        // button.
        messageMgrExitInv.terminateMessageList();
        UncoverOnly(phase == Equipping ? rightMask : leftMask);
        Hide(InvBackBtn);
    }
}
