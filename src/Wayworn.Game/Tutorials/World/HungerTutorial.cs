namespace Wayworn.Game;

/// <summary>Explains what going without food has just done to the player.</summary>
public sealed class HungerTutorial() : PausingLesson(ScenarioFlagEnum.Tutorial_Hunger, 0.5f, InputBlock.FromTheHints)
{
    public static HungerTutorial tutorial = null!;

    protected override bool IsDue => tutorialBegin && Player.maxStamina < Player.maxStaminaBase;

    public void registerStarve() => Arm();

    protected override void OnEnabled() => Rewind();

    protected override void OnFirstRun() => tutorial = this;
}
