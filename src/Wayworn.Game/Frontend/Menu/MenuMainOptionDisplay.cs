namespace Wayworn.Game;

/// <summary>Offers Load Game only when there is something to load.</summary>
public sealed class MenuMainOptionDisplay : Component
{
    public required SceneObject loadBtn;

    protected override void OnEnabled()
    {
        loadBtn.SetActive(SettingManager.numberOfSaveSlotInUse() > 0);
    }
}
