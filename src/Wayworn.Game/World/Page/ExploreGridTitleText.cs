namespace Wayworn.Game;

/// <summary>Shows the name of the place where the player stands.</summary>
public sealed class ExploreGridTitleText : Readout<string>
{
    protected override string Read() => playerScript.player.Exists() ? World.Here().title : "";

    protected override void Show(string title) => t.Text = title.ToUpperInvariant();
}
