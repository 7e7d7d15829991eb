namespace Wayworn.Game;

/// <summary>Fills an image with the character's share of health.</summary>
public sealed class hp_fillSetter : FighterDisplay
{
    public Image img = null!;

    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame() => img.FillAmount = Character.Exists() ? Character.curHealth / Character.maxHealth : 1f;
}
