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

    protected override void OnEnabled() => OnFixedStep();

    protected override void OnFixedStep()
    {
        if (Character is not { } character)
        {
            return;
        }

        float height = staminarBarImage.Owner.Height;
        Show(staminarBarImage, character.curStamina);
        Show(staminarBarInclRefundImage, character.curStamina_InclRefund);
        Show(maxStaminarBarImage, character.maxStamina);
        maxStaminarBarImage.Owner.Height = height;
        maxCapStaminarBarObj.Size = new Vector2(character.maxStaminaBase, height);
    }

    private void Show(Image bar, float stamina)
    {
        bar.FillAmount = stamina / Character.maxStamina;
        bar.Owner.Width = Character.maxStamina * length_multiplier;
    }
}
