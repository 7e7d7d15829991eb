namespace Wayworn.Game;

/// <summary>Explains the afterlife's first page.</summary>
public sealed class AL_Home_Tutorial() : PausingLesson(ScenarioFlagEnum.Tutorial_ALHomeCompleted, 0.25f, InputBlock.FromTheTrigger)
{
    protected override bool IsDue => Page == PageEnum.AfterLifeHome && !Hub.anyMessageActive();

    // Fades run on game time: a pause now would hold the death's cover over the hints.
    protected override bool MayStart => !Hub.transitionToDeath.IsShowing;
}
