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

    private float WidthPerStam => stamBar_Wrapper.Width / maxStaminaPossible;

    public void SetStaminaFrame()
    {
        stamBar_Frame.Width = Character.maxStaminaBase * WidthPerStam;
        stamBar_RightWall.Position = stamBar_RightWall.Position with { X = Character.maxStamina * WidthPerStam };
    }

    public void SetStaminaFill() => stamBar_Fill.Width = Character.curStamina * WidthPerStam;

    public void SetStaminaRefund() => stamBar_Refund.Width = Character.curStamina_InclRefund * WidthPerStam;

    protected override void OnFixedStep()
    {
        SetStaminaFrame();
        SetStaminaFill();
        SetStaminaRefund();
    }
}
