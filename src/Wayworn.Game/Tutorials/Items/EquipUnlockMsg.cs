namespace Wayworn.Game;

/// <summary>Gives the player charge of their own gear, and saves the game.</summary>
public sealed class EquipUnlockMsg() : PausingLesson(ScenarioFlagEnum.Tutorial_EquipUnlock, 0.75f, InputBlock.FromTheHints)
{
    public required SceneObject[] slotMasks;
    public required SceneObject[] combatBtns;
    public required SceneObject[] useItemMask;

    protected override bool IsDue => true;

    protected override bool WaitsInRealTime => true;

    protected override void Finish()
    {
        Hide(slotMasks);
        base.Finish();
        Show(combatBtns);
        Hide(useItemMask);
        Hub.saveGame();
    }
}
