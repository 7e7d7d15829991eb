/*
 * Exercises four scene effects in an empty game: a colour fade, frames that take turns, a child
 * switched by scenario flags, and a scroll list. Each test builds its own objects on the stage,
 * moves time on through the shared driver, and reads the result from the scene. xUnit constructs
 * the class anew for each test, so each gets its own driver, which Dispose ends.
 */
namespace Wayworn.Tests;

public sealed class EffectTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AStoppedColourChangeGivesUpItsGuard()
    {
        SceneObject swatch = Stage.Root.AddChild("Swatch");
        Image image = swatch.AsFill(Color.Black);
        image.StartRoutine(UIColorUtil.colorChangeImageLinear(swatch, Color.White, 1));
        game.Wait(0.5f);
        // The guard must be seen raised first, or the last assertion would hold even if the
        // routine had never run.
        Assert.True(UIColorUtil.imageChanging);

        swatch.SetActive(false);
        game.Step();

        Assert.False(UIColorUtil.imageChanging);
    }

    [Fact]
    public void FramesTakeTurns_AlsoWhilePaused()
    {
        SceneObject[] frames = [.. Enumerable.Range(0, 3).Select(i => Stage.Root.AddChild($"Frame {i}"))];
        Stage.Root.AddChild("Switcher").Add(new ChildrenSwitcher { spriteList = frames });
        Time.Scale = 0;
        // Half a second puts the looks between whole seconds: at 0.5, 1.5, 2.5 and 3.5 they find
        // frames 0, 1, 2 and 0. Time.Scale is zero, so the turns cannot depend on scaled time.
        game.Wait(0.5f);

        foreach (int shown in (int[])[0, 1, 2, 0])
        {
            Assert.Same(frames[shown], Assert.Single(frames, frame => frame.IsActive));
            game.Wait(1);
        }
    }

    [Fact]
    public void ChildrenFollowTheirFlags()
    {
        const ScenarioFlagEnum On = ScenarioFlagEnum.Tutorial_Complete;
        const ScenarioFlagEnum Off = ScenarioFlagEnum.skipTutorial;
        ScenarioFlags.generateNewScenarioFlags();
        SceneObject child = Stage.Root.AddChild("Toggle").Add(new ChildToggleByFlag { onFlagConditions = [On], offFlagConditions = [Off] })
            .Owner.AddChild("Child");
        game.Step();
        Assert.False(child.IsActive);

        ScenarioFlags.activateFlag(On);
        Assert.True(child.IsActive);
        // Both flags are now set, and the off condition wins.
        ScenarioFlags.activateFlag(Off);
        Assert.False(child.IsActive);
    }

    [Fact]
    public void ALongListGivesAtItsEnd_AndSpringsBack()
    {
        ScrollView list = Canvas.Create("Screen", 0).Owner.AsScrollList();
        list.Content.AddChild("Row").Sized(0, 5000);
        game.Step(2);

        // The pointer travels 400 while still held, and the content may follow by only 50 to 200.
        game.Drag(new Vector2(500, 500), new Vector2(500, 900), release: false);
        Assert.InRange(list.Content.WorldRect.Min.Y, 50, 200);
        game.Release();
        game.Wait(1);

        Assert.Equal(0, list.Content.WorldRect.Min.Y);
    }
}
