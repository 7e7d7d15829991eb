namespace Wayworn.Game;

/// <summary>A button that stands for one save slot, and carries its label.</summary>
public abstract class MenuSlotButton : MenuButtonBase
{
    public int loadIdx = 1;
    public Label text = null!;

    protected override void OnCreated()
    {
        text.Text = Settings.getCurSaveName_MenuVersion(loadIdx);
    }
}
