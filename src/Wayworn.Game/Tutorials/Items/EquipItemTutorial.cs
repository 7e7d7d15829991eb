namespace Wayworn.Game;

/// <summary>A poultice into the first item slot.</summary>
public sealed class EquipItemTutorial() : EquipLesson(ScenarioFlagEnum.Tutorial_ItemEquipItem_End)
{
    public required TutorialMessageManager messageMgrEquipItem;
    public required SceneObject EquipVisual;

    /// <summary>These stay on until the equipment is unlocked, so that the poultices reach the fight.</summary>
    public required SceneObject[] useItemMask;

    protected override void OnEnabled() => Rewind();

    protected override void Begin()
    {
        base.Begin();
        Show(useItemMask);
    }

    protected override void AskToEquip()
    {
        GoTo(Equipping);
        messageMgrEquipItem.initiateMessageList();
        Show(EquipVisual);
        UncoverOnly(use1Mask);
    }

    protected override void WatchGear()
    {
        if (tutorialPhase == Equipping && Player.getGear().getEquippedUsableItem(GearSpotEnum.USE1)?.itemID == ItemIds.HerbalPoultice)
        {
            messageMgrEquipItem.terminateMessageList();
            Hide(EquipVisual);
            AskToLeaveInventory();
        }
    }
}
