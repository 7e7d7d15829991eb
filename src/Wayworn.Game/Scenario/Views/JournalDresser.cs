namespace Wayworn.Game;

/// <summary>Gives the journal its looks, each time that it has been written: red titles, and a word for a player without a quest.</summary>
internal sealed class JournalDresser : Component
{
    private const float LeastHeight = 760;
    private const string TitleStart = "<color=#B5402A><b>";

    public required LandscapeSheet Sheet { get; init; }

    public required Label Text { get; init; }

    public required SceneObject Blank { get; init; }

    protected override void OnEnabled()
    {
        Text.Text = Text.Text.TrimEnd('\n').Replace("<b>", TitleStart).Replace("</b>", "</b></color>");
        Blank.SetActive(Text.Text == "");
        Sheet.Refit(LeastHeight);
    }
}
