namespace Wayworn.Game;

/// <summary>Fills a ring with a hand button's first charge, second charge or special refill.</summary>
public sealed class radialChargeBarScript : Component
{
    public combatButtonScript button = null!;
    public Image chargeBarImage = null!;
    public bool isSpec;
    public bool isCharge2;

    protected override void OnFixedStep()
    {
        if (button.curItem is { } item)
        {
            chargeBarImage.FillAmount = isSpec ? item.specChargeProgress : isCharge2 ? item.charge2Progress : item.chargeProgress;
        }
    }
}
