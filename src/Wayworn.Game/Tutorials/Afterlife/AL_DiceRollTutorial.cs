/*
 * Falls due on the dice page and leaves the running to PausingLesson.
 */
namespace Wayworn.Game;

/// <summary>Explains the dice.</summary>
public sealed class AL_DiceRollTutorial() : PausingLesson(ScenarioFlagEnum.Tutorial_AfterlifeRB_DiceRoll, 0.25f, InputBlock.FromTheHints)
{
    protected override bool IsDue => Page == PageEnum.AfterLifeDiceRoll;
}
