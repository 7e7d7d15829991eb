namespace Wayworn.Game;

/// <summary>The first point of poise that either fighter loses.</summary>
public sealed class PoiseTutorial() : FightEventLesson(ScenarioFlagEnum.Tutorial_PoiseDamage, 0.2f)
{
    public static PoiseTutorial tutorial = null!;

    public void registerPoiseDamage() => TryArm();

    protected override void OnFirstRun() => tutorial = this;
}
