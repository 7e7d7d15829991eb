namespace Wayworn.Game;

/// <summary>Poses the enemy's three stacked pieces from its body's animation. The arms belong to the hands' rigs.</summary>
public sealed class FigureRig : Component
{
    /// <summary>In a body's picture, the height of the hips, about which the chest turns.</summary>
    public const float HipY = 700f;

    /// <summary>From the soles to the hips, about which a body's waist and torso are drawn.</summary>
    public const float HipHeight = 460f;

    /// <summary>From the hips to the neck, about which a body's head is drawn.</summary>
    public const float NeckHeight = 330f;

    private static readonly Color Wounded = new(1f, 0.42f, 0.36f);
    private static readonly Color Pale = new(0.66f, 0.74f, 0.88f);

    public required Animator Animator { get; init; }

    public required SceneObject Figure { get; init; }

    public required SceneObject Shadow { get; init; }

    /// <summary>Carries the torso and the head; the shoulders move with it.</summary>
    public required SceneObject Chest { get; init; }

    public required ModelHolder Waist { get; init; }

    public required ModelHolder Torso { get; init; }

    public required ModelHolder Head { get; init; }

    public required WoundEffect Wounds { get; init; }

    public required WearinessEffect Weariness { get; init; }

    /// <summary>The hands whose wind-ups turn the chest.</summary>
    public List<EnemyHandRig> Hands { get; } = [];

    /// <summary>The size of the whole figure, arms and weapons included.</summary>
    public float Stature { get; set; } = 1f;

    /// <summary>The flush of a wound or the pallor of exhaustion, for the arms to share.</summary>
    public Color Tint { get; private set; } = Color.White;

    protected override int StepOrder => 10;

    protected override void OnLateFrame()
    {
        BodyPose pose = BodyPose.From(Animator.Pose);
        float lean = pose.Lean;
        foreach (EnemyHandRig hand in Hands)
        {
            lean += hand.IsRunning ? hand.Pull : 0f;
        }

        Figure.Position = new Vector2(pose.Step, -pose.Lunge * 300f);
        Figure.Scale = new Vector2(Stature * (1f + pose.Lunge));
        Figure.Rotation = pose.Topple;
        Shadow.Position = Figure.Position - new Vector2(pose.Topple * 4f, 0f);
        Shadow.Scale = Figure.Scale * new Vector2(1f + Math.Abs(pose.Topple) / 120f, 1f);

        Waist.Owner.Position = Chest.Position = new Vector2(0f, HipHeight - pose.Crouch);
        Waist.Owner.Scale = new Vector2(1f + pose.Crouch / 1200f, 1f - pose.Crouch / HipHeight);
        Chest.Rotation = lean;
        Chest.Scale = new Vector2(1f + pose.Bow * 0.03f, 1f - pose.Bow * 0.14f);
        Head.Owner.Position = new Vector2(0f, NeckHeight - pose.Bow * 42f);
        Head.Owner.Rotation = lean * 0.5f + pose.Bow * 6f;

        Tint = Color.Lerp(Color.Lerp(Color.White, Pale, Weariness.Pallor), Wounded, Math.Max(pose.Hurt * 0.3f, Wounds.Flush));
        Waist.Sprite.Color = Torso.Sprite.Color = Head.Sprite.Color = Tint;
    }
}
