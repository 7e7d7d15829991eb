namespace Wayworn.Game;

public static partial class Kit
{
    /// <summary>The Back button that all pages share: it returns to whatever the hub recorded. Bar style unless told otherwise.</summary>
    public static Button AsBackButton(this SceneObject box, string text = "Back", ButtonStyle? style = null)
    {
        Button button = box.AsButton(text, style: style ?? ButtonStyle.Bar, sound: ButtonSound.Back);
        box.Add<backButton>();
        box.ClickedByEscape();
        return button;
    }

    /// <summary>Lets Escape click a way back or out, whenever the pointer could click it: a desktop's habit.</summary>
    public static SceneObject ClickedByEscape(this SceneObject box)
    {
        box.Add(new KeyShortcut { Key = Key.Escape });
        return box;
    }
}
