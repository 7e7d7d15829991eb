namespace Wayworn.Game;

/// <summary>The first time that the player runs out of stamina.</summary>
public sealed class ExhaustTutorial() : FightEventLesson(ScenarioFlagEnum.Tutorial_Exhaust, 0.5f)
{
    public static ExhaustTutorial tutorial = null!;

    public void beginTutorial() => TryArm();

    protected override void OnFirstRun() => tutorial = this;
}
