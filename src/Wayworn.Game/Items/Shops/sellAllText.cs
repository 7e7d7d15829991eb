namespace Wayworn.Game;

/// <summary>The offer for everything that the player owns.</summary>
public sealed class sellAllText : Component
{
    public required Label tx;

    protected override void OnEnabled()
    {
        tx.Text = $"Sell all your belonging for:\n<b>{playerScript.player.getNetWorth()} coins</b>\n\nAre you sure?";
    }
}
