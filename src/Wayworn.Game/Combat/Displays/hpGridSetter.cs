namespace Wayworn.Game;

/// <summary>A ruler of one picture, squeezed to a cell for each point of health and drawn bolder the more it is squeezed.</summary>
public sealed class hpGridSetter : HealthRuler
{
    public SceneObject self = null!;
    public float rulerSpriteBarCount = 5f;
    public Picture rulerSprite = null!;
    public Picture rulerSpriteThick = null!;
    public Picture rulerSpriteThick2 = null!;
    public Picture rulerSpriteThick3 = null!;
    public Picture rulerSpriteThick4 = null!;

    public override void setRulerSize()
    {
        float maxHealth = attachedCharacter!.maxHealth;
        float cellsAcross = containerRectTransform.Width * rulerSpriteBarCount / rulerSprite.Size.X;
        self.Scale = self.Scale with { X = cellsAcross / maxHealth };
        Owner.Get<Image>()!.Picture = maxHealth switch
        {
            >= 45f => rulerSpriteThick4,
            >= 35f => rulerSpriteThick3,
            >= 25f => rulerSpriteThick2,
            >= 15f => rulerSpriteThick,
            _ => rulerSprite,
        };
    }
}
