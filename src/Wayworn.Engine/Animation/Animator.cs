namespace Wayworn.Engine;

/// <summary>
/// Runs an <see cref="AnimatorController"/>. A transition changes the state at once, so the state being moved into is always
/// the current one; only the pose lags, blending from where it was. It draws nothing: a rig reads <see cref="Pose"/>.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, float> parameters = [];
    private AnimatorController? controller;
    private float[] pose = [];
    private float[] blendFrom = [];
    private float blendLength;
    private float blendTime;
    private int nextEvent;

    /// <summary>Counts changes of state, so that a step notices when one of its own events has cut its clip short.</summary>
    private int visit;

    /// <summary>The graph being run. Setting it rebinds.</summary>
    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            Rebind();
        }
    }

    /// <summary>Clip seconds per second of game time. At 0 the pose stands still, but conditions are still tested.</summary>
    public float Speed { get; set; } = 1f;

    public AnimatorState? State { get; private set; }

    /// <summary>Seconds into the current clip.</summary>
    public float StateTime { get; private set; }

    /// <summary>The value of every channel now.</summary>
    public ReadOnlySpan<float> Pose => pose;

    public bool IsInTag(string tag) => State?.Tag == tag;

    public bool IsInState(string name) => State?.Name == name;

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public int GetInteger(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0f;

    public void SetFloat(string name, float value) => parameters[name] = value;

    public void SetInteger(string name, int value) => parameters[name] = value;

    public void SetBool(string name, bool value) => parameters[name] = value ? 1f : 0f;

    /// <summary>Sets a trigger, which stays set until a transition consumes it or it is reset.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    /// <summary>Clears every parameter and goes back to the start of the first state.</summary>
    public void Rebind()
    {
        parameters.Clear();
        int channels = controller?.RestPose.Length ?? 0;
        Array.Resize(ref pose, channels);
        Array.Resize(ref blendFrom, channels);
        Enter(controller is { States.Count: > 0 } ? controller.States[0] : null, 0f);
        Sample();
    }

    /// <summary>Jumps to a state. Its events from <paramref name="time"/> on fire with the following steps.</summary>
    public void Play(string stateName, float time = 0f)
    {
        AnimatorState state = controller?.Find(stateName) ?? throw new ArgumentException($"No animation state {stateName}.");
        Enter(state, 0f);
        StateTime = Math.Min(time, state.Clip.Length);
        while (nextEvent < state.Clip.Events.Count && state.Clip.Events[nextEvent].Time < StateTime)
        {
            nextEvent++;
        }

        Sample();
    }

    /// <summary>A step of no length: takes an open transition now. It may be called from inside any animator's event.</summary>
    public void Evaluate() => Step(0f);

    /// <summary>
    /// Tests the conditions once, then plays on. They are not tested again after a clip has ended within the step, because
    /// the parameters do not yet show what that clip's events have changed.
    /// </summary>
    public void Step(float seconds)
    {
        if (controller is null || State is null)
        {
            return;
        }

        if ((Transition.Take(controller.AnyStateTransitions, this) ?? Transition.Take(State.Transitions, this)) is { } open)
        {
            Enter(open.Target, open.Blend);
        }

        Advance(seconds);
        Sample();
    }

    protected internal override void OnAnimate() => Step(Time.Delta * Speed);

    private void Enter(AnimatorState? state, float blend)
    {
        pose.CopyTo(blendFrom, 0);
        blendLength = blend;
        blendTime = 0f;
        State = state;
        StateTime = 0f;
        nextEvent = 0;
        visit++;
    }

    private void Advance(float seconds)
    {
        while (State is { } state)
        {
            float toEnd = state.Clip.Length - StateTime;
            bool ends = seconds >= toEnd;
            StateTime = ends ? state.Clip.Length : StateTime + seconds;
            blendTime += seconds;
            if (!FireEvents(state.Clip) || !ends || !GoOnFromEnd(state))
            {
                return;
            }

            seconds -= toEnd;
        }
    }

    /// <summary>Fires the events that are due; false if one of them changed the state.</summary>
    private bool FireEvents(AnimationClip clip)
    {
        int thisVisit = visit;
        while (visit == thisVisit && nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= StateTime)
        {
            clip.Events[nextEvent++].Call(Owner);
        }

        return visit == thisVisit;
    }

    private bool GoOnFromEnd(AnimatorState state)
    {
        if (Transition.Take(state.EndTransitions, this) is { } next)
        {
            Sample();
            Enter(next.Target, next.Blend);
            return true;
        }

        if (state.Clip.Loops)
        {
            StateTime = 0f;
            nextEvent = 0;
        }

        return state.Clip.Loops;
    }

    private void Sample()
    {
        if (controller is null || State is null)
        {
            return;
        }

        controller.RestPose.CopyTo(pose, 0);
        State.Clip.Sample(State.PoseParameter is { } name ? GetFloat(name) * State.Clip.Length : StateTime, pose);
        if (blendTime >= blendLength)
        {
            return;
        }

        float weight = Ease.InOut.Apply(blendTime / blendLength);
        for (int channel = 0; channel < pose.Length; channel++)
        {
            pose[channel] = blendFrom[channel] + (pose[channel] - blendFrom[channel]) * weight;
        }
    }
}
