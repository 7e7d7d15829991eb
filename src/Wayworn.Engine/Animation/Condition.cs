/*
 * Tests one parameter or tag of an animator and, for a trigger, uses it up. The factory methods
 * fix the kind, the name and the number to compare with, and Holds reads the animator afresh at
 * each call. Transition.Take calls Holds on a transition's conditions first and Consume only once
 * they all hold, so a trigger survives a transition that another condition keeps shut.
 */
namespace Wayworn.Engine;

/// <summary>One test that a transition makes of its animator.</summary>
public readonly struct Condition
{
    private readonly Kind kind;
    private readonly string name;
    private readonly float value;

    private Condition(Kind kind, string name, float value = 0f)
    {
        this.kind = kind;
        this.name = name;
        this.value = value;
    }

    private enum Kind
    {
        Equal,
        Above,
        AtMost,
        Trigger,
        Outside,
    }

    public static Condition Is(string parameter) => new(Kind.Equal, parameter, 1f);

    /// <summary>
    /// Flags are compared as numbers: Is wants exactly 1 from GetFloat and Not exactly 0, so a
    /// value of 2 meets neither.
    /// </summary>
    public static Condition Not(string parameter) => new(Kind.Equal, parameter, 0f);

    public static Condition Equal(string parameter, int value) => new(Kind.Equal, parameter, value);

    public static Condition Above(string parameter, float value) => new(Kind.Above, parameter, value);

    public static Condition AtMost(string parameter, float value) => new(Kind.AtMost, parameter, value);

    /// <summary>The trigger is set. Taking the transition resets it.</summary>
    public static Condition Trigger(string parameter) => new(Kind.Trigger, parameter);

    /// <summary>The current state lacks this tag: keeps an any-state transition out of some states.</summary>
    public static Condition Outside(string tag) => new(Kind.Outside, tag);

    internal bool Holds(Animator animator)
    {
        return kind switch
        {
            Kind.Equal => animator.GetFloat(name) == value,
            Kind.Above => animator.GetFloat(name) > value,
            Kind.AtMost => animator.GetFloat(name) <= value,
            Kind.Trigger => animator.GetBool(name),
            _ => !animator.IsInTag(name),
        };
    }

    internal void Consume(Animator animator)
    {
        // The other kinds only look at the animator and have nothing to reset.
        if (kind == Kind.Trigger)
        {
            animator.ResetTrigger(name);
        }
    }
}
