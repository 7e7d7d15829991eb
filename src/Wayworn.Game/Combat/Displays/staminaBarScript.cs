namespace Wayworn.Game;

/// <summary>Stamina as filled images whose length grows with the maximum.</summary>
public sealed class staminaBarScript : FighterDisplay
{
    public const float length_multiplier = 2f;

    public Image staminarBarImage = null!;
    public Image staminarBarInclRefundImage = null!;
    public Image maxStaminarBarImage = null!;

    /// <summary>Marks the base maximum, at one unit a point: the scene scales it to match the bars.</summary>
    public SceneObject maxCapStaminarBarObj = null!;

    public void setCurStaminaVisual() => Show(staminarBarImage, Character.curStamina);

    public void setCurStaminaRefVisual() => Show(staminarBarInclRefundImage, Character.curStamina_InclRefund);

    public void setMaxStaminaVisual()
    {
        float height = staminarBarImage.Owner.Height;
        Show(maxStaminarBarImage, Character.maxStamina);
        maxStaminarBarImage.Owner.Height = height;
        maxCapStaminarBarObj.Size = new Vector2(Character.maxStaminaBase, height);
    }

    protected override void OnEnabled() => OnFixedStep();

    protected override void OnFixedStep()
    {
        if (Character is not null)
        {
            setCurStaminaVisual();
            setCurStaminaRefVisual();
            setMaxStaminaVisual();
        }
    }

    private void Show(Image bar, float stamina)
    {
        bar.FillAmount = stamina / Character.maxStamina;
        bar.Owner.Width = Character.maxStamina * length_multiplier;
    }
}
