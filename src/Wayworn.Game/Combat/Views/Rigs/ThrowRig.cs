/*
 * Late in each frame, turns the pose of the animator on its own object into the thrown weapon's
 * place, angle and size, negating x and angle for the left hand.
 */
namespace Wayworn.Game;

/// <summary>Draws a thrown weapon from its animation.</summary>
public sealed class ThrowRig : Component
{
    public required worldSpaceThrowScript Thrown { get; init; }

    protected override void OnLateFrame()
    {
        Grip grip = Grip.From(Owner.Get<Animator>()!.Pose);
        float side = Thrown.attachedWsws.spot == GearSpotEnum.LEFT ? -1f : 1f;
        Owner.Position = DuelLayout.OnScreen(Screen.Width / 2 + grip.X * side, grip.Y);
        // A size of zero hides the weapon.
        Thrown.wrapper.Sprite.Enabled = grip.Size > 0f;
        Thrown.wrapper.Owner.Rotation = -grip.Angle * side;
        Thrown.wrapper.Owner.Scale = new Vector2(grip.Size);
    }
}
