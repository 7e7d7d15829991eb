namespace Wayworn.Game;

/// <summary>Fades a gear slot that cannot take the item being dragged, or a hand that a two-handed weapon has claimed.</summary>
public sealed class GearDragHighlight : Component
{
    public GearSpotEnum spot;
    public AlphaGroup cgroup = null!;
    public float unavaiAlpha = 0.35f;
    public bool avai = true;
    public float speed = 8f;

    protected override void OnCreated()
    {
        cgroup = Owner.Get<AlphaGroup>()!;
    }

    protected override void OnFrame()
    {
        avai = DragHandler.itemBeingDragged is { } item ? Gear.Fits(spot, item) : playerScript.player.getGear().isActive(spot);
        cgroup.Alpha = Maths.Lerp(cgroup.Alpha, avai ? 1f : unavaiAlpha, Time.Delta * speed);
    }
}
