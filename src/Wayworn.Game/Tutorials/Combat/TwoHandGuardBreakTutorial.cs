namespace Wayworn.Game;

/// <summary>The first guard that a two-handed weapon breaks.</summary>
public sealed class TwoHandGuardBreakTutorial() : FightEventLesson(ScenarioFlagEnum.Tutorial_2HGuardbreak, 0.5f)
{
    public static TwoHandGuardBreakTutorial tutorial = null!;

    public void beginTutorial() => TryArm();

    protected override void OnFirstRun() => tutorial = this;
}
