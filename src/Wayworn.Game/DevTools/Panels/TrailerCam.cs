namespace Wayworn.Game;

/// <summary>Moves its object with the arrow keys. Put it on a camera to film a view.</summary>
public sealed class TrailerCam : Component
{
    public Vector2 beginPos;

    /// <summary>In the view's units for each second of game time.</summary>
    public float speed = 3;

    protected override void OnCreated() => Owner.Position = beginPos;

    protected override void OnFrame()
    {
        Vector2 right = Maths.Direction(Owner.Rotation);
        Vector2 up = Maths.Direction(Owner.Rotation + 90f);
        Owner.Position += (right * Axis(Key.Right, Key.Left) + up * Axis(Key.Up, Key.Down)) * speed * Time.Delta;
    }

    private static int Axis(Key more, Key less) => (Input.KeyHeld(more) ? 1 : 0) - (Input.KeyHeld(less) ? 1 : 0);
}
