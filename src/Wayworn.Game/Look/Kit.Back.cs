namespace Wayworn.Game;

public static partial class Kit
{
    /// <summary>The Back button that all pages share: it returns to whatever the hub recorded. Bar style unless told otherwise.</summary>
    public static Button AsBackButton(this SceneObject box, string text = "Back", ButtonStyle? style = null)
    {
        Button button = box.AsButton(text, style: style ?? ButtonStyle.Bar, sound: ButtonSound.Back);
        box.Add<backButton>();
        return button;
    }
}
