namespace Wayworn.Game;

/// <summary>Switches the cast button off while the rod or the bait is missing. It must sit outside the fading panels.</summary>
public class finshingCastBtnToggle : TackleListener
{
    public fishingRelatedButton btn = null!;
    public Label text = null!;

    protected override void Refresh(fishingManager fishing)
    {
        btn.Enabled = fishing.HasBait && fishing.HasRod;
        text.Owner.SetActive(btn.Enabled);
    }
}
