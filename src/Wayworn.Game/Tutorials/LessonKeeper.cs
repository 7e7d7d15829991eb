using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

/// <summary>
/// Brings the lessons into line with the story flags whenever a game is started or loaded. A death in the canyon loads the
/// last save into the running scene, where phases, masks and hidden buttons would otherwise outlive the flags behind them.
/// </summary>
public sealed class LessonKeeper : Component
{
    public readonly List<TutorialMessageManager> HintLists = [];
    public readonly List<ChildToggleByFlag> Toggles = [];

    /// <summary>Every button that some lesson hides.</summary>
    public readonly List<SceneObject> Buttons = [];

    /// <summary>The pictures that lessons show beside their hints.</summary>
    public readonly List<SceneObject> Pictures = [];
    public SceneObject[] SlotMasks = [];
    public SceneObject[] UseMasks = [];

    /// <summary>Whether the lessons still have charge of the player's belongings.</summary>
    public static bool IsGearLocked => !IsSet(skipTutorial) && !IsSet(Tutorial_EquipUnlock);

    /// <summary>
    /// A lesson's items must not be thrown away while its page has no way out. But a pack too heavy for the lesson's bag
    /// would trap the player just as surely, so then anything else may go.
    /// </summary>
    public static bool BarsDiscarding => IsGearLocked && !(IsPackTooFullForTheBag() && !IsPoulticeSelected);

    private static bool IsPoulticeSelected => playerScript.player.getInventory().getSelectedItem()?.itemID == ItemIds.HerbalPoultice;

    protected override void OnFirstRun()
    {
        GameController.controller.GameReplaced += StartOver;
        LayMasks();
    }

    private static bool IsSet(ScenarioFlagEnum flag) => ScenarioFlags.isFlagActivated(flag);

    private static bool IsPackTooFullForTheBag()
    {
        if (GameController.controller.currentPageState != PageEnum.Transfer)
        {
            return false;
        }

        foreach ((int item, int amount) in enemyScript.enemy.getInventory().getinvDict())
        {
            if (amount > 0 && Inventory.willExceedMaxWeight(item, 1))
            {
                return true;
            }
        }

        return false;
    }

    private void StartOver()
    {
        TimescaleManager.manager.unpauseGame();
        GameController.controller.unblockAction();
        HintLists.ForEach(hints => hints.Clear());
        Buttons.ForEach(button => button.SetActive(true));
        Pictures.ForEach(picture => picture.SetActive(false));
        foreach (Lesson lesson in Owner.GetAllInChildren<Lesson>(includeInactive: true))
        {
            lesson.Rewind();
        }

        Toggles.ForEach(toggle => toggle.toggleChildByCondition());
        LayMasks();
    }

    private void LayMasks()
    {
        SlotMasks.SetActive(IsGearLocked && IsSet(Tutorial_ItemEquipWeapon_Begin));
        UseMasks.SetActive(IsGearLocked && IsSet(Tutorial_ItemEquipItem_Begin));
    }
}
