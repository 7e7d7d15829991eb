namespace Wayworn.Game;

/// <summary>Keeps the use button off the page unless a usable item is selected.</summary>
public sealed class UseBtnVisibleToggle : Component
{
    public required SceneObject btn;

    protected override void OnFrame()
    {
        itemClass? selected = playerScript.player.getInventory().getSelectedItem();
        btn.SetActive(selected is UsableItem && selected != DataDictionary.SampleEmptyUsableItem);
    }
}
