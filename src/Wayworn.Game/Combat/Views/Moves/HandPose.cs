namespace Wayworn.Game;

/// <summary>One moment of a move, seen both ways, so that the player and the enemy share their clips and timing.</summary>
/// <param name="Facing">As the enemy holds it, facing us.</param>
/// <param name="Own">As the player sees it in their own hand.</param>
/// <param name="Glint">The light on the weapon: 1 when a blow is ready, 2 when a combo is.</param>
public readonly record struct HandPose(Grip Facing, Grip Own, float Glint = 0f)
{
    public float[] Channels =>
    [
        Facing.X, Facing.Y, Facing.Angle, Facing.Size, Facing.Length, Own.X, Own.Y, Own.Angle, Own.Size, Own.Length, Glint,
    ];

    public static HandPose From(ReadOnlySpan<float> channels)
    {
        return new HandPose(Grip.From(channels), Grip.From(channels[Grip.Channels..]), channels[2 * Grip.Channels]);
    }

    public HandPose Moved(float x, float y, float angle) => this with { Facing = Facing.Moved(x, y, angle), Own = Own.Moved(x, y, angle) };

    public HandPose Toward(HandPose other, float share) => new(Facing.Toward(other.Facing, share), Own.Toward(other.Own, share), Glint);

    public HandPose Near(HandPose other) => new(Facing.Near(other.Facing), Own.Near(other.Own), Glint);
}
