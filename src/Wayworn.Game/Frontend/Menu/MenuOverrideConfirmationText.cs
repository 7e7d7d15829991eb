namespace Wayworn.Game;

/// <summary>Names the slot that is about to be overwritten, and what becomes of what is there.</summary>
public sealed class MenuOverrideConfirmationText : Component
{
    public required Label text;
    public required Label words;

    protected override void OnEnabled()
    {
        int slot = SettingManager.getCurSaveIdx();
        text.Text = $"New Game\nOverwriting Save slot {slot}.\nARE YOU SURE?";

        // A save replaces a link itself, and never what it leads to.
        words.Text = SafeFile.IsLink(SettingManager.getCurSaveName(slot))
            ? "The link in this slot is replaced as soon as the new journey is saved. What it leads to is left as it is."
            : "The journey in this slot is lost as soon as the new one is saved.";
    }
}
