namespace Wayworn.Game;

/// <summary>Wears the piece's emblem away, a step for each death, as the player's memory goes.</summary>
public sealed class gamePieceSymbolFader : Component
{
    public required Sprite emblem;
    public required Picture[] playerSymbolFadeList;

    /// <summary>How far each emblem is dulled, from -1 for not at all to 1 for <see cref="tarnish"/>.</summary>
    public float[] conntrastList = [-1, -0.9f, -0.8f, -0.6f, -0.4f, 0.4f, 0.6f, 0.7f, 0.8f, 0.9f, 1];
    public Color tarnish = Color.White;

    public void updateSymbolFade()
    {
        bool remembers = ScenarioFlags.isFlagActivated(ScenarioFlagEnum.Q3_Cultist_Spared) || !GameController.controller.Exists();
        int index = remembers ? 0 : Math.Clamp(GameController.controller.getDeathCount() - 2, 0, 10);
        emblem.Picture = playerSymbolFadeList[index];
        emblem.Color = Color.Lerp(Color.White, tarnish, (conntrastList[index] + 1) / 2);
    }

    protected override void OnEnabled() => updateSymbolFade();
}
