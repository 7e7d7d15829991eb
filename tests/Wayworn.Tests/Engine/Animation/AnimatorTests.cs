/*
 * Runs animators over a small graph of three states and checks which events fire, which state is
 * reached and what pose results. The constructor builds the graph: idle loops, while swing and
 * reel play once and lead back to idle. Make puts an animator and a listener on a new actor, and
 * the clips' events reach that actor's listener, whose list the tests compare.
 */
namespace Wayworn.Tests;

public sealed class AnimatorTests
{
    /// <summary>
    /// The two numbers are what the pose's channels hold where a clip has no key: swing keys only
    /// channel 0, so channel 1 stays at 9.
    /// </summary>
    private readonly AnimatorController graph = new(7f, 9f);
    private readonly AnimatorState idle;
    private readonly AnimatorState swing;
    private readonly AnimatorState reel;

    public AnimatorTests()
    {
        idle = graph.Add("idle", new AnimationClip(1f, loops: true).On<Listener>(0.5f, l => l.Hear("breath")), "idle");
        // Added out of time order, yet heard as start, hit, ring, end: time decides, and for the
        // two at 0.5 the order of adding.
        swing = graph.Add("swing", new AnimationClip(1f).Key(0, 0f, 0f).Key(0, 1f, 10f, Ease.Linear)
            .On<Listener>(1f, l => l.Hear("end"))
            .On<Listener>(0f, l => l.Hear("start"))
            .On<Listener>(0.5f, l => l.Hear("hit"))
            .On<Listener>(0.5f, l => l.Hear("ring")));
        reel = graph.Add("reel", new AnimationClip(1f).On<Listener>(0f, l => l.Hear("ouch")), "hurt");
        idle.To(swing, 0f, Condition.Is("swing"));
        swing.Then(idle);
        reel.Then(idle);
        // A strike during reel does not restart it: the Outside condition fails there and the
        // trigger stays set.
        graph.FromAnyState(reel, 0.5f, Condition.Trigger("struck"), Condition.Outside("hurt"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(200)]
    public void EventsFireOnceAndInOrderHoweverTheTimeIsCut(int steps)
    {
        (Animator animator, Listener listener) = Make();
        animator.Play("swing");
        for (int i = 0; i < steps; i++)
        {
            // Swing ends at 1 second and idle fills the other 1.7, breathing at 1.5 and 2.5.
            animator.Step(2.7f / steps);
        }

        Assert.Equal(["start", "hit", "ring", "end", "breath", "breath"], listener.Heard);
    }

    [Fact]
    public void AClipThatEndsIsNotRestartedByAParameterThatItsEventsHaveYetToClear()
    {
        (Animator animator, _) = Make();
        animator.SetBool("swing", true);
        // The conditions choose swing as the step begins, it ends after 1 second and idle gets the
        // last 0.2. The bool still holds then, but is not tested again within the step.
        animator.Step(1.2f);

        Assert.Same(idle, animator.State);
    }

    [Fact]
    public void ConditionsAreTestedWithoutTimeAndATriggerWaitsUntilItIsConsumed()
    {
        (Animator animator, Listener listener) = Make();
        animator.SetTrigger("struck");
        animator.Evaluate();
        Assert.Equal(["ouch"], listener.Heard);
        Assert.False(animator.GetBool("struck"));

        animator.SetTrigger("struck");
        animator.Step(1f);
        Assert.Same(idle, animator.State);
        animator.Evaluate();
        Assert.Same(reel, animator.State);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnInterruptionFromInsideAnEventSilencesTheRestOfTheClip(bool byItself)
    {
        (Animator victim, Listener heard) = Make();
        (Animator attacker, Listener listener) = byItself ? (victim, heard) : Make();
        victim.Play("swing");
        victim.Step(0.1f);
        attacker.Play("swing", 0.1f);
        listener.OnHit = () =>
        {
            victim.SetTrigger("struck");
            victim.Evaluate();
        };

        attacker.Step(0.8f);
        // Without the interruption this would take a separate victim from 0.1 to the end of its
        // swing, through hit, ring and end.
        victim.Step(0.9f);

        Assert.Equal(byItself ? ["start", "hit", "ouch"] : ["start", "ouch"], heard.Heard);
    }

    [Fact]
    public void ThePoseFollowsKeysOrAParameterAndBlendsIntoTheNextState()
    {
        (Animator animator, _) = Make();
        animator.Play("swing");
        animator.Step(0.3f);
        Assert.Equal([3f, 9f], animator.Pose.ToArray());

        swing.PoseParameter = "charge";
        animator.SetFloat("charge", 0.5f);
        animator.Evaluate();
        Assert.Equal(5f, animator.Pose[0]);

        animator.SetTrigger("struck");
        animator.Step(0.25f);
        // A quarter second is half of the 0.5 second blend, and reel has no keys: halfway from 5
        // to the resting 7 is 6.
        Assert.Equal(6f, animator.Pose[0]);

        animator.Rebind();
        Assert.Same(idle, animator.State);
        Assert.Equal(0f, animator.GetFloat("charge"));
    }

    [Fact]
    public void NoiseIsSmoothAndFillsItsRange()
    {
        float[] values = [.. Enumerable.Range(-5000, 10000).Select(i => Noise.At(i * 0.01f, 1000f - i * 0.01f))];

        Assert.InRange(values.Min(), 0f, 0.25f);
        Assert.InRange(values.Max(), 0.75f, 1f);
        Assert.True(values.Zip(values[1..], (a, b) => Math.Abs(a - b)).Max() < 0.03f);
    }

    private (Animator, Listener) Make()
    {
        var actor = new SceneObject("actor");
        return (actor.Add(new Animator { Controller = graph }), actor.Add<Listener>());
    }

    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        public Action? OnHit { get; set; }

        public void Hear(string name)
        {
            // Recorded before the callback, so that whatever the callback provokes is listed after
            // the hit.
            Heard.Add(name);
            if (name == "hit")
            {
                OnHit?.Invoke();
            }
        }
    }
}
