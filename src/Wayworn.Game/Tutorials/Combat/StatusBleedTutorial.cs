/*
 * Adds a log line to the shared arming; FightEventLesson does the rest.
 */
namespace Wayworn.Game;

/// <summary>The first time that either fighter bleeds.</summary>
public sealed class StatusBleedTutorial() : FightEventLesson(ScenarioFlagEnum.Tutorial_StatusBleed, 0.25f)
{
    public static StatusBleedTutorial tutorial = null!;

    public void beginTutorial()
    {
        // A refusal leaves the lesson unarmed until a later call.
        if (TryArm())
        {
            Log.Info("BLEED BEGIN");
        }
    }

    protected override void OnFirstRun() => tutorial = this;
}
