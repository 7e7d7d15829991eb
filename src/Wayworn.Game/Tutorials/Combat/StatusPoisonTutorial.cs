/*
 * Arms through beginTutorial, which callers can reach by the static instance set on the first run,
 * and logs only when TryArm returns true.
 */
namespace Wayworn.Game;

/// <summary>The first time that either fighter is poisoned.</summary>
public sealed class StatusPoisonTutorial() : FightEventLesson(ScenarioFlagEnum.Tutorial_StatusPoison, 0.25f)
{
    public static StatusPoisonTutorial tutorial = null!;

    public void beginTutorial()
    {
        if (TryArm())
        {
            Log.Info("POISON BEGIN");
        }
    }

    protected override void OnFirstRun() => tutorial = this;
}
