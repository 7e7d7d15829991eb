namespace Wayworn.Engine;

/// <summary>
/// A stretch of animation: a curve for each channel that it moves, and events. A channel is just a number's place in the
/// pose; the rig that reads <see cref="Animator.Pose"/> decides what it means.
/// </summary>
public sealed class AnimationClip(float length, bool loops = false)
{
    private readonly List<Curve?> curves = [];
    private readonly List<(float Time, Action<SceneObject> Call)> events = [];

    /// <summary>Seconds at speed 1.</summary>
    public float Length { get; } = length > 0f ? length : throw new ArgumentOutOfRangeException(nameof(length));

    public bool Loops { get; } = loops;

    internal List<(float Time, Action<SceneObject> Call)> Events => events;

    /// <summary>Keys one channel.</summary>
    public AnimationClip Key(int channel, float time, float value, Ease ease = Ease.InOut)
    {
        while (curves.Count <= channel)
        {
            curves.Add(null);
        }

        (curves[channel] ??= new Curve()).Key(time, value, ease);
        return this;
    }

    /// <summary>Keys a whole pose: the channels from 0 on.</summary>
    public AnimationClip Pose(float time, ReadOnlySpan<float> values, Ease ease = Ease.InOut)
    {
        for (int channel = 0; channel < values.Length; channel++)
        {
            Key(channel, time, values[channel], ease);
        }

        return this;
    }

    /// <summary>Adds an event: a call on a component of the animator's own object. Events of one time fire as they were added.</summary>
    public AnimationClip On<T>(float time, Action<T> call)
        where T : Component
    {
        time = Math.Clamp(time, 0f, Length);
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, (time, owner => call(owner.Get<T>()!)));
        return this;
    }

    /// <summary>Writes the channels that this clip moves, and leaves the others as they are.</summary>
    public void Sample(float time, Span<float> pose)
    {
        for (int channel = 0; channel < curves.Count && channel < pose.Length; channel++)
        {
            if (curves[channel] is { } curve)
            {
                pose[channel] = curve.At(time);
            }
        }
    }
}
