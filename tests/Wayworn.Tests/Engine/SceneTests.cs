/*
 * Checks the life of scene objects: activation, the order of a tick, scene changes, pauses,
 * routines and trigger volumes. Add puts a probe on a new object, under the stage's root unless
 * another parent is given, and the probes of a test share one list. A test steps the game and
 * compares that list, as one text or by counting entries, so the order of the callbacks is itself
 * under test.
 */
namespace Wayworn.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Empty();
    private readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void ActivationIsSynchronousAndParentsComeFirst()
    {
        // Built apart from the stage, the tree gets no callbacks at all; adding its root wakes it
        // in one go. The disabled component is still created, but never enabled.
        var parent = new SceneObject("a");
        parent.Add(new Probe(calls, "a"));
        Add("b", parent);
        Add("off", parent).Enabled = false;
        Assert.Empty(calls);

        Stage.Add(parent);
        Assert.Equal("a.created a.enabled b.created b.enabled off.created", Probe.Take(calls));
        // The object is already active, so setting it again must not repeat any callback.
        parent.SetActive(true);
        Assert.Empty(calls);
        parent.SetActive(false);
        parent.SetActive(true);
        Assert.Equal("a.disabled b.disabled a.enabled b.enabled", Probe.Take(calls));
    }

    [Fact]
    public void AnObjectThatHidesItselfWhenCreatedNeverWakesItsChildren()
    {
        var parent = new SceneObject("a") { Tag = "wanted" };
        // The parent switches itself off inside its own creation callback. So neither its enabling
        // nor the creation of b may follow, and a search by tag passes over it.
        parent.Add(new Probe(calls, "a")).During["created"] = () => parent.SetActive(false);
        Add("b", parent);
        Stage.Add(parent);
        game.Step();
        Assert.Equal("a.created", Probe.Take(calls));
        Assert.Null(Stage.FindByTag("wanted"));
    }

    [Fact]
    public void ATickKeepsItsOrder()
    {
        game.Step();
        Probe a = Add("a");
        Probe b = Add("b", Canvas.Create("Page", 0).Owner);
        b.Owner.Fill().AsBlocker();
        // The routine waits one frame, which places its resumption after all frame callbacks and
        // before the first animate.
        a.StartRoutine(NoteAfter(Wait.Frame));
        // Destroying takes effect in two parts: a is disabled at once, in the middle of the late
        // callbacks, but destroyed only after b has had its own. Layout then runs for b alone.
        a.During["late"] = a.Owner.Destroy;
        calls.Clear();
        Input.Post(new InputEvent.PointerButton(Down: true));
        game.Step();
        Assert.Equal(
            "a.first b.first a.fixed b.fixed b.press a.frame b.frame routine.resumed a.animate b.animate a.late a.disabled b.late a.destroyed b.layout",
            Probe.Take(calls));
        Assert.False(a.Exists());
    }

    [Fact]
    public void TheWalkSurvivesDestructionAndExceptions()
    {
        game.AllowsExceptions = true;
        Probe a = Add("a");
        Probe b = Add("b");
        Add("c").During["frame"] = () => throw new InvalidOperationException("broken");
        Add("d");
        // b is destroyed before the walk gets to it, so its frame never comes. c notes its frame
        // and then throws; d must still have its turn, and the error is recorded once.
        a.During["frame"] = b.Owner.Destroy;
        game.Step();
        Assert.Equal("a.frame c.frame d.frame", Probe.Take(calls, "frame"));
        Assert.Contains("broken", Assert.Single(game.Errors));
    }

    [Fact]
    public void AChangeOfSceneKeepsOnlyWhatIsMarkedAndWakesInTheOrderAsked()
    {
        Probe kept = Add("kept");
        kept.Owner.IsKept = true;
        Add("old");
        // The builder adds "second" before "first", and CreateFirst turns that round. It works
        // because creation callbacks wait until the builder is through.
        Stage.RegisterScene("Next", () =>
        {
            Add("second");
            Stage.CreateFirst(Add("first"));
        });
        calls.Clear();

        // The load only takes effect in the next tick, where the old scene is torn down before the
        // new one wakes. The kept object gets none of these callbacks.
        SceneLoad load = Stage.LoadAsync("Next");
        Assert.False(load.IsDone);
        game.Step();
        Assert.Equal("old.disabled old.destroyed first.created second.created", Probe.Take(calls, "disabled", "destroyed", "created"));
        Assert.True(load.IsDone && kept.Exists());
    }

    [Fact]
    public void APauseStopsFixedStepsAndScaledWaitsOnly()
    {
        Probe a = Add("a");
        var graph = new AnimatorController();
        graph.Add("swing", new AnimationClip(1f));
        Animator animator = a.Owner.Add(new Animator { Controller = graph });
        Routine scaled = a.StartRoutine(NoteAfter(Wait.Seconds(0.5f)));
        Routine real = a.StartRoutine(NoteAfter(Wait.RealSeconds(0.5f)));
        Time.Scale = 0f;
        game.Step(60);
        Assert.Equal((60, 0), (calls.Count(call => call == "a.frame"), calls.Count(call => call == "a.fixed")));
        Assert.Equal((true, false, 0f), (real.IsDone, scaled.IsDone, animator.StateTime));

        Time.Scale = 1f;
        // A tick is a sixtieth of a second, so half a second is 30 ticks: after 29 the wait is
        // still open, after one more it is done. The same half second holds 25 fixed steps, 50 to
        // the second, and none were added during the pause.
        game.Step(29);
        Assert.False(scaled.IsDone);
        game.Step();
        Assert.True(scaled.IsDone);
        Assert.Equal(25, calls.Count(call => call == "a.fixed"));
        Assert.Equal(0.5f, animator.StateTime, 0.001f);
    }

    [Fact]
    public void RoutinesRunToTheirFirstWaitAndEndByHandleOrWithTheirOwner()
    {
        Probe a = Add("a");
        int rounds = 0;
        int roundsOnStart = 0;
        Routine? counting = null;
        a.During["first"] = () =>
        {
            // Starting runs the routine at once up to its first wait, so the first round is
            // counted before this call returns. The handle is set only afterwards, in good time
            // for the third round.
            counting = a.StartRoutine(Count());
            roundsOnStart = rounds;
        };
        game.Step();
        Assert.Equal((1, 1), (roundsOnStart, rounds));
        game.Step();
        Assert.Equal(2, rounds);
        game.Step(5);
        Assert.Equal(3, rounds);

        a.StartRoutine(NoteAfter(Wait.Frame));
        // Switching the owner off ends its routines for good; switching it on again does not
        // resume them.
        a.Owner.SetActive(false);
        a.Owner.SetActive(true);
        game.Step(2);
        Assert.DoesNotContain("routine.resumed", calls);

        IEnumerable<Wait> Count()
        {
            while (true)
            {
                if (++rounds == 3)
                {
                    // The routine stops itself while it is running. It still gets to the yield
                    // below but is never resumed, so the count stays at 3.
                    Component.StopRoutine(counting);
                }

                yield return Wait.Seconds(Time.Delta);
            }
        }
    }

    [Fact]
    public void TriggerVolumesNoticeJumpsAndActivation()
    {
        TriggerVolume zone = Stage.Spawn<TriggerVolume>("Zone");
        zone.Entered += _ => calls.Add("zone.entered");
        zone.Exited += _ => calls.Add("zone.exited");
        SceneObject probe = Stage.Root.AddChild("Probe").Add(new TriggerVolume { IsProbe = true }).Owner;
        game.Step(2);
        probe.Position = new Vector2(50, 0);
        game.Step(2);
        // The probe is already outside when the zone goes off, so no exit is due. It moves back
        // unnoticed, and the zone reports it on waking.
        zone.Owner.SetActive(false);
        probe.Position = default;
        game.Step(2);
        zone.Owner.SetActive(true);
        game.Step(2);
        Assert.Equal("zone.entered zone.exited zone.entered", Probe.Take(calls));
    }

    /// <summary>
    /// The first bound is drawn and the second is not, in either direction: 5 to 2 gives 3, 4 and
    /// 5. Equal bounds give that number. With 200 draws from three values, missing one is all but
    /// impossible.
    /// </summary>
    [Theory]
    [InlineData(2, 5, new[] { 2, 3, 4 })]
    [InlineData(5, 2, new[] { 3, 4, 5 })]
    [InlineData(7, 7, new[] { 7 })]
    public void IntegerDrawsLeaveOutTheSecondBound(int from, int to, int[] expected) =>
        Assert.Equal(expected, Enumerable.Range(0, 200).Select(_ => Rng.Range(from, to)).Distinct().Order());

    private Probe Add(string name, SceneObject? parent = null) => (parent ?? Stage.Root).AddChild(name).Add(new Probe(calls, name));

    /// <summary>
    /// An iterator runs nothing until it is started, and then only as far as the wait, so the note
    /// marks the moment of resumption.
    /// </summary>
    private IEnumerable<Wait> NoteAfter(Wait wait)
    {
        yield return wait;
        calls.Add("routine.resumed");
    }
}
