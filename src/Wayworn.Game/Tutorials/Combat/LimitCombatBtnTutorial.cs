namespace Wayworn.Game;

/// <summary>Hides, as each fight opens, the buttons that the player has not been taught yet.</summary>
public sealed class LimitCombatBtnTutorial : Lesson
{
    public required SceneObject[] OtherBtn;

    private bool isInCombatMode;

    public override void Rewind() => isInCombatMode = false;

    protected override void OnFrame()
    {
        if (Page == PageEnum.Combat && !isInCombatMode)
        {
            Hide(OtherBtn);
        }

        isInCombatMode = Page == PageEnum.Combat;
    }
}
