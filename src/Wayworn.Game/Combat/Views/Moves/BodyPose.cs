namespace Wayworn.Game;

/// <summary>How a fighter stands. The default is upright and at ease.</summary>
/// <param name="Step">To our right.</param>
/// <param name="Lunge">Towards the opponent, as a share of the figure's size.</param>
/// <param name="Crouch">How far the hips sink.</param>
/// <param name="Lean">Degrees by which the chest tips to our left.</param>
/// <param name="Bow">How far the chest folds forward; 1 is a deep bow.</param>
/// <param name="Topple">Degrees by which the whole figure tips to our left.</param>
/// <param name="Hurt">The flush of a wound, from 0 to 1.</param>
public readonly record struct BodyPose(
    float Step = 0f, float Lunge = 0f, float Crouch = 0f, float Lean = 0f, float Bow = 0f, float Topple = 0f, float Hurt = 0f)
{
    public float[] Channels => [Step, Lunge, Crouch, Lean, Bow, Topple, Hurt];

    public static BodyPose From(ReadOnlySpan<float> pose) => new(pose[0], pose[1], pose[2], pose[3], pose[4], pose[5], pose[6]);
}
