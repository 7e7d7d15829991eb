namespace Wayworn.Game;

/// <summary>Fades an ornament along with the graphic that it adorns.</summary>
internal sealed class AlphaFollower : Component
{
    public required Graphic Leader { get; init; }

    public required Graphic Follower { get; init; }

    /// <summary>The follower's alpha when the leader is opaque.</summary>
    public Func<float> Strength { get; init; } = () => 1;

    protected override void OnEnabled()
    {
        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        Follower.Alpha = Leader.Alpha * Strength();
    }
}
