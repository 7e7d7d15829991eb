namespace Wayworn.Game;

/// <summary>Offers the button that sells everything only to a player who owns something of value.</summary>
public sealed class sellAllButtonEnabler : Component
{
    public required SceneObject btn;

    protected override void OnEnabled() => btn.SetActive(playerScript.player.getNetWorth() > 0);
}
