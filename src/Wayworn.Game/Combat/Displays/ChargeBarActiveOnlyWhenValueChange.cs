namespace Wayworn.Game;

/// <summary>Shows its first child only while a hand holds some charge, or its special action refills.</summary>
public sealed class ChargeBarActiveOnlyWhenValueChange : FighterDisplay
{
    public GearSpotEnum spot;
    public bool isSpec;

    protected override void OnFrame()
    {
        bool shown = ItemAt(spot) is { } item && (isSpec ? item.specChargeProgress : item.chargeProgress + item.charge2Progress) > 0f;
        Owner.Child(0).SetActive(shown);
    }
}
