/*
 * Passes a pose's channels on to the clip's own Pose at the given time, so callers can chain keys
 * by pose.
 */
namespace Wayworn.Game;

/// <summary>Keys the duel's poses into clips.</summary>
internal static class PoseKeys
{
    public static AnimationClip Hand(this AnimationClip clip, float time, HandPose pose, Ease ease = Ease.InOut) =>
        clip.Pose(time, pose.Channels, ease);

    public static AnimationClip Body(this AnimationClip clip, float time, BodyPose pose, Ease ease = Ease.InOut) =>
        clip.Pose(time, pose.Channels, ease);
}
