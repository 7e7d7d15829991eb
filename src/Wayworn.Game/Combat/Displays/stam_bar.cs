namespace Wayworn.Game;

/// <summary>Stamina as rectangles of a set width for each point. The frame shows the base maximum and the wall the present one.</summary>
public sealed class stam_bar : FighterDisplay
{
    /// <summary>The stamina that fills the wrapper.</summary>
    public float maxStaminaPossible = 300f;
    public SceneObject stamBar_Wrapper = null!;
    public SceneObject stamBar_Frame = null!;
    public SceneObject stamBar_RightWall = null!;

    /// <summary>Also covers what the charging hands would get back.</summary>
    public SceneObject stamBar_Refund = null!;
    public SceneObject stamBar_Fill = null!;

    protected override void OnFixedStep()
    {
        CharacterScrpt character = Character;
        float widthPerStam = stamBar_Wrapper.Width / maxStaminaPossible;
        stamBar_Frame.Width = character.maxStaminaBase * widthPerStam;
        stamBar_RightWall.Position = stamBar_RightWall.Position with { X = character.maxStamina * widthPerStam };
        stamBar_Fill.Width = character.curStamina * widthPerStam;
        stamBar_Refund.Width = character.curStamina_InclRefund * widthPerStam;
    }
}
