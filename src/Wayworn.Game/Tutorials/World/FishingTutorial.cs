namespace Wayworn.Game;

/// <summary>Explains the fishing page, once its first panel has faded in.</summary>
public sealed class FishingTutorial() : PausingLesson(ScenarioFlagEnum.Tutorial_FishingCompleted, 0, InputBlock.FromTheTrigger)
{
    protected override bool IsDue => Page == PageEnum.fishing;

    protected override bool MayStart => fishingManager.manager.prepCGroup.Alpha > 0.95f;

    protected override void OnEnabled() => Rewind();
}
