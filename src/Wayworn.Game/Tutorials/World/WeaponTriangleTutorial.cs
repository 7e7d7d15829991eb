namespace Wayworn.Game;

/// <summary>Advises a player who has died three times on which weapon answers which.</summary>
public sealed class WeaponTriangleTutorial() : PausingLesson(ScenarioFlagEnum.TutorialWeaponTriangleDone, 0.5f, InputBlock.FromTheTrigger)
{
    private const int Deaths = 3;

    // A story page lies under the input blocker, so it has to be over before the lesson takes the pointer.
    protected override bool IsDue => Hub.getDeathCount() >= Deaths && Page == PageEnum.City && !Hub.scenarioMessage.IsActive;

    protected override bool MayStart => !Hub.anyMessageActive();
}
