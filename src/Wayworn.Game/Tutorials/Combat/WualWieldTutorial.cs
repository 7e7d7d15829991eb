namespace Wayworn.Game;

/// <summary>Explains the button for both hands, in the first fight that offers it.</summary>
public sealed class WualWieldTutorial() : PausingLesson(ScenarioFlagEnum.Tutorial_DualWieldPotential, 2.5f, InputBlock.Never)
{
    protected override bool IsDue => Page == PageEnum.Combat && CombatScenarioScript.combatScienaro.dualWeildScript.Owner.IsActive;
}
