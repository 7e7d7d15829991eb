namespace Wayworn.Game;

/// <summary>Shows its first child over a button while there is no rod, no bait, or no way to cast.</summary>
public class fishingBtnMask : TackleListener
{
    public bool isCast;
    public bool isBait;
    public bool isRod;

    protected override void Refresh(fishingManager fishing)
    {
        SceneObject overlay = Owner.Child(0);
        overlay.SetActive(this switch
        {
            { isRod: true } => !fishing.HasRod,
            { isBait: true } => !fishing.HasBait,
            { isCast: true } => !fishing.HasRod || !fishing.HasBait || fishing.RodMargin < 0,
            _ => overlay.IsActiveSelf,
        });
    }
}
