namespace Wayworn.Game;

/// <summary>Names the slot that is about to be overwritten.</summary>
public sealed class MenuOverrideConfirmationText : Component
{
    public required Label text;

    protected override void OnEnabled()
    {
        text.Text = $"New Game\nOverwriting Save slot {SettingManager.getCurSaveIdx()}.\nARE YOU SURE?";
    }
}
