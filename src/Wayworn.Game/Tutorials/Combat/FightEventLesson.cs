namespace Wayworn.Game;

/// <summary>Stops a fight to explain something that has just happened for the first time. Only one of these runs at a time.</summary>
public abstract class FightEventLesson(ScenarioFlagEnum completion, float delay) : PausingLesson(completion, delay, InputBlock.Never)
{
    protected override bool IsDue => tutorialBegin && Page == PageEnum.Combat;

    public static bool allCombatTutorialIsNotPlaying()
    {
        return !IsPlaying(StatusBleedTutorial.tutorial) && !IsPlaying(StatusPoisonTutorial.tutorial) && !IsPlaying(PoiseTutorial.tutorial)
            && !IsPlaying(TwoHandGuardBreakTutorial.tutorial) && !IsPlaying(ExhaustTutorial.tutorial);
    }

    public bool hasTutorialBegan() => tutorialBegin;

    /// <summary>False if the lesson may not run now; it then waits for the event to happen again.</summary>
    protected bool TryArm() => Page == PageEnum.Combat && CombatScenarioScript.BothStand && allCombatTutorialIsNotPlaying() && Arm();

    private static bool IsPlaying(FightEventLesson lesson) => lesson.Exists() && lesson.Owner.IsActive && lesson.hasTutorialBegan();
}
