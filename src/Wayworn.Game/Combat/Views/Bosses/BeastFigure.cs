using static Wayworn.Game.FigurePose;

namespace Wayworn.Game;

/// <summary>Draws a beast, standing on its object. The whole animal is its weapon, so the weapon actor's animator poses it.</summary>
internal sealed class BeastFigure : Graphic
{
    /// <summary>A bending layer is cut into this many strips across its length.</summary>
    private const int Strips = 16;
    private const float Shudder = 16f;

    private static readonly Color Light = Color.Hex(0xffb84d);
    private static readonly int[] StripTriangles =
        [.. Enumerable.Range(0, Strips).SelectMany(strip => new[] { 0, 1, 2, 1, 3, 2 }.Select(corner => 2 * strip + corner))];

    public required Skeleton Skeleton { get; init; }

    public required Animator Animator { get; init; }

    /// <summary>The hidden human figure, which still takes the blows: the beast shares its flush and its flinch.</summary>
    public required FigureRig Body { get; init; }

    /// <summary>How large the drawing is shown.</summary>
    public required float Zoom { get; init; }

    /// <summary>A lunge can take the figure anywhere on the screen.</summary>
    public override Rect Extent(in Rect box) => Rect.Around(Vector2.Zero, 2 * Screen.Bounds.Size);

    protected override void Draw(Painter painter)
    {
        // One resolution for all poses: a lunge must not have every layer painted anew.
        float resolution = painter.PixelScale * Zoom;
        float flinch = Body.Animator.IsInState("flinch") ? Shudder * MathF.Sin(Body.Animator.StateTime * 50f) : 0f;
        Matrix3x2 origin = Matrix3x2.CreateScale(Zoom) * Matrix3x2.CreateTranslation(flinch, 0f) * painter.Transform;
        float glint = Animator.Pose[^1];
        for (int index = 1; index < Skeleton.Joints.Length; index++)
        {
            float opacity = Maths.Clamp01(Animator.Pose[index * PerJoint + Opacity]);
            painter.Additive = false;
            DrawLayer(painter, index, origin, Body.Tint.WithAlpha(opacity), resolution);
            if (glint > 0.01f)
            {
                painter.Additive = true;
                DrawLayer(painter, index, origin, Light.WithAlpha(0.35f * glint * opacity), resolution);
            }
        }
    }

    /// <summary>The way from the drawing to where one joint has been posed, with the feet at the origin.</summary>
    private Matrix3x2 Place(int index)
    {
        Skeleton.Joint joint = Skeleton.Joints[index];
        ReadOnlySpan<float> own = Animator.Pose.Slice(index * PerJoint, PerJoint);
        return Matrix3x2.CreateScale(own[Width], own[Height], joint.Pivot)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(own[Angle]), joint.Pivot)
            * Matrix3x2.CreateTranslation(own[X], own[Y])
            * (joint.Parent >= 0 ? Place(joint.Parent) : Matrix3x2.CreateTranslation(-joint.Pivot));
    }

    private void DrawLayer(Painter painter, int index, in Matrix3x2 origin, Color tint, float resolution)
    {
        Skeleton.Joint joint = Skeleton.Joints[index];
        if (joint.Follows is not { } farJoint)
        {
            var whole = new Rect(Vector2.Zero, joint.Art!.Size);
            painter.Transform = Place(index) * origin;
            painter.Draw(joint.Art, whole, whole, tint, resolution);
            return;
        }

        Rect ink = painter.InkOf(joint.Art!, resolution);
        Matrix3x2 near = Place(index);
        Matrix3x2 far = Place(farJoint);
        Span<MeshPoint> points = stackalloc MeshPoint[2 * (Strips + 1)];
        for (int i = 0; i < points.Length; i++)
        {
            Vector2 point = ink.Min + new Vector2(i % 2 * ink.Width, i / 2 * ink.Height / Strips);
            float along = Ease.InOut.Apply(Maths.Clamp01((point.Y - joint.Pivot.Y) / (joint.Reach.Y - joint.Pivot.Y)));
            points[i] = new MeshPoint(Vector2.Lerp(Vector2.Transform(point, near), Vector2.Transform(point, far), along), tint, point);
        }

        painter.Transform = origin;
        painter.Mesh(points, StripTriangles, joint.Art, resolution);
    }
}
