namespace Wayworn.Game;

/// <summary>A button that stands for one save slot, and carries its label.</summary>
public abstract class MenuSlotButton : MenuButtonBase
{
    public int loadIdx = 1;
    public Label text = null!;

    protected override void OnCreated()
    {
        refreshLabel();
    }

    /// <summary>A slot's file may have come or gone, or become readable, since the menu was made.</summary>
    protected override void OnEnabled()
    {
        base.OnEnabled();
        refreshLabel();
    }

    public void refreshLabel()
    {
        text.Text = labelOf(loadIdx);
    }

    protected virtual string labelOf(int slot) => SettingManager.getCurSaveName_MenuVersion(slot);
}
