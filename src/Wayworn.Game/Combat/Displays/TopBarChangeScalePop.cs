namespace Wayworn.Game;

/// <summary>Gives its object the swell of one figure of the top bar.</summary>
public sealed class TopBarChangeScalePop : Component
{
    public TopBarItem item;

    public void updateScale()
    {
        Owner.Scale = new Vector2(TopBarChangeScaleData.scaleData.Exists() ? TopBarChangeScaleData.scaleData.ScaleOf(item) : 1f);
    }

    protected override void OnEnabled() => updateScale();

    protected override void OnFrame() => updateScale();
}
