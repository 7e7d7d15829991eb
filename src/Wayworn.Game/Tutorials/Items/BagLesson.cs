namespace Wayworn.Game;

/// <summary>A lesson that begins on the loot page, over a bag from the story, and hides the ways out until their turn.</summary>
public abstract class BagLesson : Lesson
{
    /// <summary>The loot page's Back button.</summary>
    public required SceneObject BackBtn;

    /// <summary>The loot page's button that opens the inventory.</summary>
    public required SceneObject InvenBtn;

    protected static Inventory Bag => enemyScript.enemy.getInventory();

    protected static bool IsBackInTheStory => Hub.scenarioMessage.IsActiveSelf;
}
