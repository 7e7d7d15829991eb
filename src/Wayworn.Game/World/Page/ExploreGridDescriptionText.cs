namespace Wayworn.Game;

/// <summary>Shows the description of the place where the player stands, from its top at every step.</summary>
public sealed class ExploreGridDescriptionText : Readout<(string Text, Vector2 Cell)>
{
    public required ScrollView scroll_bar;

    protected override (string Text, Vector2 Cell) Read()
    {
        return playerScript.player.Exists() ? (World.Here().gridDescription, playerScript.player.GetPositionVector()) : ("", default);
    }

    protected override void Show((string Text, Vector2 Cell) place)
    {
        t.Text = place.Text;
        scroll_bar.Value = 1;
    }
}
