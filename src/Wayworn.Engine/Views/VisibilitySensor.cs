namespace Wayworn.Engine;

/// <summary>Tells when the graphic on its object comes into some camera's sight or leaves it. It needs no drawing.</summary>
public sealed class VisibilitySensor : Component
{
    public event Action? BecameVisible;

    public event Action? BecameInvisible;

    public bool IsVisible { get; private set; }

    protected internal override void OnLayout()
    {
        bool seen = false;
        if (Owner.Get<Graphic>() is { } graphic)
        {
            foreach (Camera camera in Camera.Running)
            {
                seen |= camera.Sees(graphic);
            }
        }

        Report(seen);
    }

    protected internal override void OnDisabled() => Report(false);

    private void Report(bool seen)
    {
        if (seen != IsVisible)
        {
            IsVisible = seen;
            (seen ? BecameVisible : BecameInvisible)?.Invoke();
        }
    }
}
