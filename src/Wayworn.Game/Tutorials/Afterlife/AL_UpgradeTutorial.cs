/*
 * Supplies the page test and the settings; PausingLesson carries the lesson through.
 */
namespace Wayworn.Game;

/// <summary>Explains the page of powers.</summary>
public sealed class AL_UpgradeTutorial() : PausingLesson(ScenarioFlagEnum.Tutorial_Afterlife_Upgrade, 0.25f, InputBlock.FromTheHints)
{
    protected override bool IsDue => Page == PageEnum.AfterLifeUpgrade;
}
