namespace Wayworn.Game;

/// <summary>Points at the fishing button on every fishing spot, until the player has been to the water.</summary>
public sealed class Fishing_Btn_Tutorial : Lesson
{
    public required TutorialMessageManager messageMgrFishingBtn;

    protected override void OnEnabled() => Rewind();

    protected override void OnFrame()
    {
        if (tutorialPhase != 0)
        {
            return;
        }

        messageMgrFishingBtn.Hold(!Hub.anyMessageActive() && Page == PageEnum.World && World.Here().isFishingSpot);
        if (Page == PageEnum.fishing)
        {
            GoTo(1);
            ScenarioFlags.activateFlag(ScenarioFlagEnum.Tutorial_FishingBtnClicked);
        }
    }
}
