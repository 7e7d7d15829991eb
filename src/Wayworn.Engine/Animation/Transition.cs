namespace Wayworn.Engine;

/// <summary>A way into a state, open when all its conditions hold. The pose takes <c>Blend</c> seconds to follow.</summary>
internal sealed record Transition(AnimatorState Target, float Blend, Condition[] Conditions)
{
    /// <summary>The first open transition of a list, with its triggers consumed.</summary>
    public static Transition? Take(List<Transition> transitions, Animator animator)
    {
        foreach (Transition transition in transitions)
        {
            if (transition.IsOpen(animator))
            {
                foreach (Condition condition in transition.Conditions)
                {
                    condition.Consume(animator);
                }

                return transition;
            }
        }

        return null;
    }

    private bool IsOpen(Animator animator)
    {
        foreach (Condition condition in Conditions)
        {
            if (!condition.Holds(animator))
            {
                return false;
            }
        }

        return true;
    }
}
