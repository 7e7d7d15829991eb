namespace Wayworn.Engine;

/// <summary>One state of an <see cref="AnimatorController"/>: a clip, a tag and the ways out, tried as they were added.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, AnimationClip clip, string tag)
    {
        Name = name;
        Clip = clip;
        Tag = tag;
    }

    public string Name { get; }

    public AnimationClip Clip { get; }

    public string Tag { get; }

    /// <summary>The number parameter, from 0 to 1, that picks the clip's pose in place of the time. Events still go by time.</summary>
    public string? PoseParameter { get; set; }

    internal List<Transition> Transitions { get; } = [];

    internal List<Transition> EndTransitions { get; } = [];

    /// <summary>Leaves for another state as soon as the conditions hold.</summary>
    public AnimatorState To(AnimatorState target, float blend, params Condition[] conditions)
    {
        Transitions.Add(new Transition(target, blend, conditions));
        return this;
    }

    /// <summary>Leaves for another state at the clip's end, if the conditions hold.</summary>
    public AnimatorState Then(AnimatorState target, float blend = 0f, params Condition[] conditions)
    {
        EndTransitions.Add(new Transition(target, blend, conditions));
        return this;
    }
}
