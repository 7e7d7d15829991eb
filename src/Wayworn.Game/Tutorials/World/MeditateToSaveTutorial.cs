namespace Wayworn.Game;

/// <summary>Explains shrines and saving, in the first settlement.</summary>
public sealed class MeditateToSaveTutorial() : PausingLesson(ScenarioFlagEnum.Tutorial_MeditateToSave, 0.5f, InputBlock.FromTheHints)
{
    protected override bool IsDue => Page == PageEnum.City && !Hub.anyMessageActive();

    protected override bool WaitsInRealTime => true;
}
