namespace Wayworn.Game;

/// <summary>Opens the journal at its top, over the present landscape, with a word for a player who has no quest.</summary>
public sealed class JournalSheet : Component
{
    public required Image Landscape { get; init; }

    public required ScrollView List { get; init; }

    public required Label Text { get; init; }

    public required SceneObject Blank { get; init; }

    protected override void OnEnabled()
    {
        Landscape.Picture = Backdrops.Here();
        List.Value = 1;
        Blank.SetActive(Text.Text == "");
    }
}
