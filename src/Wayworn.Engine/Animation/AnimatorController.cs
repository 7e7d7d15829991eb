namespace Wayworn.Engine;

/// <summary>A graph of animation states. It holds nothing of a running animation, so many animators can share one.</summary>
/// <param name="restPose">A value for each channel, shown wherever a clip does not move it.</param>
public sealed class AnimatorController(params float[] restPose)
{
    private readonly List<AnimatorState> states = [];

    /// <summary>All states; an animator starts in the first.</summary>
    public IReadOnlyList<AnimatorState> States => states;

    internal float[] RestPose { get; } = restPose;

    internal List<Transition> AnyStateTransitions { get; } = [];

    public AnimatorState Add(string name, AnimationClip clip, string tag = "")
    {
        if (Find(name) is not null)
        {
            throw new ArgumentException($"There is a state named {name} already.", nameof(name));
        }

        var state = new AnimatorState(name, clip, tag);
        states.Add(state);
        return state;
    }

    /// <summary>Adds a way into a state from every state, itself included. These are tried before a state's own ways out.</summary>
    public void FromAnyState(AnimatorState target, float blend, params Condition[] conditions)
    {
        AnyStateTransitions.Add(new Transition(target, blend, conditions));
    }

    public AnimatorState? Find(string name)
    {
        foreach (AnimatorState state in states)
        {
            if (state.Name == name)
            {
                return state;
            }
        }

        return null;
    }
}
