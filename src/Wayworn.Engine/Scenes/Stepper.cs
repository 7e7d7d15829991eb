/*
 * Keeps five lists of components, one per step callback, and calls that callback on the running
 * members. Admit queues a component; the next Run of any stepper first empties that shared queue,
 * enlists newcomers wherever their type overrides the callback, and gives each its first run once.
 * Component.Listings mirrors membership, one bit per stepper, which prevents double entries.
 * Stopped components drop out as Run passes them.
 */
using System.Reflection;

namespace Wayworn.Engine;

/// <summary>Calls one step callback on the running components that override it.</summary>
internal sealed class Stepper
{
    public static readonly Stepper Fixed = new(1, nameof(Component.OnFixedStep), static c => c.OnFixedStep());
    public static readonly Stepper Frame = new(2, nameof(Component.OnFrame), static c => c.OnFrame());
    public static readonly Stepper Animate = new(4, nameof(Component.OnAnimate), static c => c.OnAnimate());
    public static readonly Stepper Late = new(8, nameof(Component.OnLateFrame), static c => c.OnLateFrame());
    public static readonly Stepper Layout = new(16, nameof(Component.OnLayout), static c => c.OnLayout());

    /// <summary>
    /// Static fields initialise in textual order, so this must stay below the five steppers or it
    /// would hold nulls.
    /// </summary>
    private static readonly Stepper[] All = [Fixed, Frame, Animate, Late, Layout];
    private static readonly Dictionary<Type, int> OverridesByType = [];
    private static readonly Queue<Component> Newcomers = [];

    private readonly List<Component> members = [];
    private readonly int bit;
    private readonly string callbackName;
    private readonly Action<Component> callback;

    private Stepper(int bit, string callbackName, Action<Component> callback)
    {
        this.bit = bit;
        this.callbackName = callbackName;
        this.callback = callback;
    }

    /// <summary>A component that has just been enabled joins between two phases, after its first run.</summary>
    public static void Admit(Component component) => Newcomers.Enqueue(component);

    public static void RunFirstRuns()
    {
        // Anything admitted during an OnFirstRun is handled by this same loop.
        while (Newcomers.TryDequeue(out Component? component))
        {
            if (!component.IsRunning)
            {
                continue;
            }

            Enlist(component);
            if (!component.HasRun)
            {
                component.HasRun = true;
                component.Call(static c => c.OnFirstRun());
            }
        }
    }

    public static void Reset()
    {
        Newcomers.Clear();
        foreach (Stepper stepper in All)
        {
            stepper.members.Clear();
        }
    }

    public void Run()
    {
        RunFirstRuns();
        // Compacts in place: with A, B, C and B stopped, C moves to slot 1, kept ends at 2 and the
        // tail is cut.
        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            Component component = members[i];
            if (component.IsRunning)
            {
                members[kept++] = component;
                component.Call(callback);
            }
            else
            {
                // Without this, Enlist would take it as still listed and not add it back.
                component.Listings &= ~bit;
            }
        }

        members.RemoveRange(kept, members.Count - kept);
    }

    private static void Enlist(Component component)
    {
        // Overrides 1 and 8 give 9; if bit 1 is already listed, only 8 is missing.
        int missing = OverridesOf(component.GetType()) & ~component.Listings;
        foreach (Stepper stepper in All)
        {
            if ((missing & stepper.bit) != 0)
            {
                stepper.Insert(component);
            }
        }
    }

    private static int OverridesOf(Type type)
    {
        if (!OverridesByType.TryGetValue(type, out int bits))
        {
            foreach (Stepper stepper in All)
            {
                MethodInfo method = type.GetMethod(stepper.callbackName, BindingFlags.Instance | BindingFlags.NonPublic, [])!;
                // Reflection finds the most derived version, so Component as declaring type means
                // no override.
                bits |= method.DeclaringType == typeof(Component) ? 0 : stepper.bit;
            }

            OverridesByType[type] = bits;
        }

        return bits;
    }

    private void Insert(Component component)
    {
        int index = members.Count;
        // Strictly greater, so equal orders keep arrival order: 5 into 0, 5, 9 lands at index 2.
        while (index > 0 && members[index - 1].StepOrder > component.StepOrder)
        {
            index--;
        }

        members.Insert(index, component);
        component.Listings |= bit;
    }
}
