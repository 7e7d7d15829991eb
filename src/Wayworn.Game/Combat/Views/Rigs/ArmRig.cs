namespace Wayworn.Game;

/// <summary>
/// An enemy's arm of two bones, reaching for a point. It lives in the chest's space and is drawn as the arm on our left, so
/// the hand's own side is -x.
/// </summary>
public sealed class ArmRig(SceneObject parent)
{
    /// <summary>The length of each of the two bones, as a body draws them.</summary>
    public const float Bone = 160f;

    private static readonly Vector2 UsualShoulder = new(110f, 270f);

    /// <summary>The way in which an elbow likes to point: out and down.</summary>
    private static readonly Vector2 ElbowWay = Vector2.Normalize(new Vector2(-1f, -0.8f));

    private readonly Sprite upperArm = parent.AddChild("Upper arm").Add<Sprite>();
    private readonly Sprite forearm = parent.AddChild("Forearm").Add<Sprite>();
    private readonly Sprite hand = parent.AddChild("Hand").Add<Sprite>();
    private Vector2 shoulder;

    /// <summary>Takes the sleeve and the hand from a body's picture; a broad one says in data-shoulder where its arms begin.</summary>
    public void Dress(SvgPicture body)
    {
        shoulder = ShoulderOf(body) * new Vector2(-1f, 1f);
        (upperArm.Picture, forearm.Picture, hand.Picture) = LayersOf(body);
    }

    /// <summary>Out from the middle, and up from the hips.</summary>
    public static Vector2 ShoulderOf(SvgPicture body) => body.Point("shoulder") ?? UsualShoulder;

    public static (SvgPicture UpperArm, SvgPicture Forearm, SvgPicture Hand) LayersOf(SvgPicture body) =>
        (body.Layer(EnemyFigure.ArmLayers[0]), body.Layer(EnemyFigure.ArmLayers[1]), body.Layer(EnemyFigure.ArmLayers[2]));

    /// <summary>Where the elbow goes when the hand is on a point, in the chest's space of an arm on our left.</summary>
    public static Vector2 ElbowFor(Vector2 shoulder, Vector2 target)
    {
        Vector2 line = target - shoulder;
        Vector2 across = Maths.Direction(Maths.Angle(line) + 90f);
        float bend = MathF.Sqrt(Math.Max(0f, Bone * Bone - line.LengthSquared() / 4f));

        // Where the elbow changes sides it passes in front of the line, and the bones look shorter.
        float side = Math.Clamp(Vector2.Dot(across, ElbowWay) * 2f, -1f, 1f);
        return shoulder + line / 2f + (across * side * 0.7f - Vector2.UnitY * 0.3f) * bend;
    }

    public void Paint(Color tint, int armOrder, int handOrder)
    {
        upperArm.Color = forearm.Color = hand.Color = tint;
        upperArm.Order = forearm.Order = armOrder;
        hand.Order = handOrder;
    }

    /// <summary>Puts the hand on a point; <paramref name="size"/> above 1 brings it nearer to the eye.</summary>
    public void Reach(Vector2 target, float size)
    {
        Vector2 elbow = ElbowFor(shoulder, target);
        Lay(upperArm.Owner, shoulder, elbow, 1f + (size - 1f) * 0.12f);
        Lay(forearm.Owner, elbow, target, 1f + (size - 1f) * 0.45f);
        hand.Owner.Position = target;
        hand.Owner.Rotation = forearm.Owner.Rotation;
        hand.Owner.Scale = new Vector2(size);
    }

    private static void Lay(SceneObject bone, Vector2 from, Vector2 to, float thickness)
    {
        bone.Position = from;
        bone.Rotation = Maths.Angle(to - from) + 90f;
        bone.Scale = new Vector2(thickness, Math.Max(0.4f, Vector2.Distance(from, to) / Bone));
    }
}
