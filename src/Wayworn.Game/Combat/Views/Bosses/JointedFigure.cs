using static Wayworn.Game.FigurePose;

namespace Wayworn.Game;

/// <summary>Draws a boss from the layers of its drawing, standing on its object. It flushes when the enemy is wounded.</summary>
internal abstract class JointedFigure(Skeleton skeleton) : Graphic
{
    /// <summary>A bending layer is cut into this many strips across its length.</summary>
    private const int Strips = 14;
    private const float FlushSeconds = 0.3f;

    private static readonly Color Wound = new(1f, 0.45f, 0.38f);
    private static readonly Color Light = new(1f, 0.72f, 0.3f);
    private static readonly int[] StripTriangles =
        [.. Enumerable.Range(0, Strips).SelectMany(strip => new[] { 0, 1, 2, 1, 3, 2 }.Select(corner => 2 * strip + corner))];

    private float flush;
    private float lastHealth;
    private int lastPoise;

    /// <summary>How large the drawing is shown.</summary>
    public float Zoom { get; init; } = 1f;

    protected Skeleton Skeleton { get; } = skeleton;

    /// <summary>Empty while there is nothing to show.</summary>
    protected abstract ReadOnlySpan<float> Pose { get; }

    /// <summary>A lunge can take the figure anywhere on the screen.</summary>
    public override Rect Extent(in Rect box) => new(-Screen.Width, -Screen.Height, 2 * Screen.Width, 2 * Screen.Height);

    /// <summary>The joints in the order in which they are drawn.</summary>
    protected virtual int JointAtDepth(int depth) => depth;

    /// <summary>The way from the drawing to the figure's object, for one joint.</summary>
    protected Matrix3x2 Place(int index)
    {
        Skeleton.Joint joint = Skeleton.Joints[index];
        ReadOnlySpan<float> own = Pose.Slice(index * PerJoint, PerJoint);
        Matrix3x2 posed = Matrix3x2.CreateScale(own[Width], own[Height], joint.Pivot)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(own[Angle]), joint.Pivot)
            * Matrix3x2.CreateTranslation(own[X], own[Y]);
        return posed * (joint.Parent >= 0 ? Place(joint.Parent) : Matrix3x2.CreateTranslation(-joint.Pivot) * Matrix3x2.CreateScale(Zoom));
    }

    protected override void OnEnabled() => (flush, lastHealth, lastPoise) = (0f, 0f, 0);

    protected override void OnFrame()
    {
        if (!enemyScript.enemy.Exists())
        {
            return;
        }

        // Poison takes health in crumbs, which should not show.
        enemyScript enemy = enemyScript.enemy;
        bool struck = enemy.curHealth < lastHealth - 0.2f || enemy.curArmor < lastPoise;
        flush = struck ? 1f : Math.Max(0f, flush - Time.Delta / FlushSeconds);
        (lastHealth, lastPoise) = (enemy.curHealth, enemy.curArmor);
    }

    protected override void Draw(Painter painter)
    {
        if (Pose.IsEmpty)
        {
            return;
        }

        // One resolution for all poses: a lunge must not have every layer painted anew.
        float resolution = painter.PixelScale * Zoom;
        Matrix3x2 origin = Matrix3x2.CreateTranslation(14f * flush * MathF.Sin(flush * 16f), 0f) * painter.Transform;
        Color tint = Color.Lerp(Color, Wound, flush);
        for (int depth = 1; depth < Skeleton.Joints.Length; depth++)
        {
            int index = JointAtDepth(depth);
            float opacity = Math.Clamp(Pose[index * PerJoint + Opacity] * Pose[Opacity], 0f, 1f);
            painter.Transform = origin;
            painter.Additive = false;
            DrawLayer(painter, index, tint.WithAlpha(opacity), resolution);
            if (Pose[^1] > 0.01f && opacity > 0f)
            {
                painter.Additive = true;
                DrawLayer(painter, index, Light.WithAlpha(0.4f * Pose[^1] * opacity), resolution);
            }
        }
    }

    private void DrawLayer(Painter painter, int index, Color tint, float resolution)
    {
        Skeleton.Joint joint = Skeleton.Joints[index];
        Rect box = joint.Art!.Box;
        Matrix3x2 near = Place(index);
        Matrix3x2 far = joint.Follows is { } other ? Place(other) : near;
        int strips = joint.Follows is null ? 1 : Strips;
        Span<MeshPoint> points = stackalloc MeshPoint[2 * (strips + 1)];
        for (int i = 0; i < points.Length; i++)
        {
            var source = new Vector2(i % 2 * box.Width, i / 2 * box.Height / strips);
            Vector2 point = box.Min + source;
            float along = Ease.InOut.Apply(Math.Clamp((point.Y - joint.Pivot.Y) / (joint.Reach.Y - joint.Pivot.Y), 0f, 1f));
            points[i] = new MeshPoint(Vector2.Lerp(Vector2.Transform(point, near), Vector2.Transform(point, far), along), tint, source);
        }

        painter.Mesh(points, StripTriangles.AsSpan(0, 6 * strips), joint.Art, resolution);
    }
}
