namespace Wayworn.Engine;

/// <summary>A behaviour attached to a <see cref="SceneObject"/>. Override only the callbacks that it needs.</summary>
public abstract class Component
{
    private bool enabled = true;
    private bool created;
    private bool destroyed;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>The component's own switch. It gets steps only while this is on and its owner is active.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>True between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>True once this component or its owner has been destroyed.</summary>
    public bool IsDestroyed => destroyed || Owner is { IsDestroyed: true };

    /// <summary>Within a phase, lower orders step first; equal ones in the order in which they began.</summary>
    protected internal virtual int StepOrder => 0;

    internal bool HasRun { get; set; }

    /// <summary>One bit for each step list that holds this component.</summary>
    internal int Listings { get; set; }

    /// <summary>Runs <paramref name="steps"/> up to its first wait now, and on from there until the owner goes inactive.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routine.Start(this, steps);

    /// <summary>Stops a routine, also from inside it. Null and finished routines are ignored.</summary>
    public static void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Stops every routine that this component started.</summary>
    public void StopAllRoutines() => Routine.StopAll(this);

    /// <summary>Removes this component alone; its owner lives on.</summary>
    public void Remove()
    {
        if (destroyed)
        {
            return;
        }

        destroyed = true;
        Owner?.Forget(this);
        Refresh();
        StopAllRoutines();
        Finish();
    }

    /// <summary>Once, when the owner first becomes active, whether or not this component is enabled.</summary>
    protected internal virtual void OnCreated() { }

    /// <summary>Each time that the component starts running.</summary>
    protected internal virtual void OnEnabled() { }

    /// <summary>Once, before the first step.</summary>
    protected internal virtual void OnFirstRun() { }

    /// <summary>Every 0.02 s of game time.</summary>
    protected internal virtual void OnFixedStep() { }

    /// <summary>Every tick, also while paused.</summary>
    protected internal virtual void OnFrame() { }

    /// <summary>Every tick, after frame steps and routines: the animators' turn.</summary>
    protected internal virtual void OnAnimate() { }

    /// <summary>Every tick, after the animators.</summary>
    protected internal virtual void OnLateFrame() { }

    /// <summary>Last in every tick: the layouts' turn.</summary>
    protected internal virtual void OnLayout() { }

    /// <summary>Each time that the component stops running, by its own switch, its owner's or destruction.</summary>
    protected internal virtual void OnDisabled() { }

    /// <summary>At the end of the tick in which the owner was destroyed, if it was ever created.</summary>
    protected internal virtual void OnDestroyed() { }

    /// <summary>Fires whichever callbacks the present switches call for.</summary>
    internal void Refresh()
    {
        if (!created && OwnerIsActive)
        {
            created = true;
            Call(static c => c.OnCreated());
        }

        bool shouldRun = enabled && OwnerIsActive;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Stepper.Admit(this);
            Call(static c => c.OnEnabled());
        }
        else
        {
            Call(static c => c.OnDisabled());
        }
    }

    internal void Finish()
    {
        if (created)
        {
            created = false;
            Call(static c => c.OnDestroyed());
        }
    }

    /// <summary>One faulty callback must not end the game.</summary>
    internal void Call(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private bool OwnerIsActive => !destroyed && Owner is { IsActive: true };
}
