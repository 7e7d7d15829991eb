namespace Wayworn.Game;

/// <summary>
/// Leads from the first power bought to its shrine, in four steps. Each waits for its moment, then a little, then for its
/// hints.
/// </summary>
public sealed class AL_UpgradeEquipTutorial : Lesson
{
    private const int PhasesInAStep = 3;
    private const int Done = 4 * PhasesInAStep;

    public static AL_UpgradeEquipTutorial tutorial = null!;

    public float waitTime_CombatScenarioTutorialBegin = 0.5f;
    public required TutorialMessageManager messageMgr;
    public required TutorialMessageManager messageMgrSelect;
    public required TutorialMessageManager messageMgrEquip;
    public required TutorialMessageManager messageMgrEnd;

    private (bool IsDue, TutorialMessageManager Hints) Step => (tutorialPhase / PhasesInAStep) switch
    {
        0 => (Page == PageEnum.AfterLifeUpgrade, messageMgr),
        1 => (Page == PageEnum.AfterLifeUpgradeCluster, messageMgrSelect),
        // A birthplace is a selected shrine too, but nothing is imbued there.
        2 => (Page == PageEnum.AfterLifeUpgradeCluster && AfterLife.afterLife.selectedCluster is not null, messageMgrEquip),
        _ => (AfterLife.afterLife.isAnyUpgradeInUse(), messageMgrEnd),
    };

    /// <summary>A power has been bought.</summary>
    public void beginTutorial() => Arm();

    protected override void OnFirstRun() => tutorial = this;

    protected override void OnFrame()
    {
        if (!tutorialBegin)
        {
            return;
        }

        switch (tutorialPhase % PhasesInAStep)
        {
            case 0 when Step.IsDue:
                GoTo(tutorialPhase + 1);
                break;
            case 1 when !Step.IsDue:
                // The player has moved on. The hints would cover another page, and cut into its lesson.
                GoTo(tutorialPhase - 1);
                break;
            case 1 when HasWaited(waitTime_CombatScenarioTutorialBegin):
                GoTo(tutorialPhase + 1);
                Interrupt(Step.Hints);
                break;
            case 2 when Step.Hints.HasBeenRead:
                GoTo(tutorialPhase + 1);
                EndInterruption();
                break;
        }

        if (tutorialPhase == Done)
        {
            tutorialBegin = false;
            ScenarioFlags.activateFlag(ScenarioFlagEnum.Tutorial_Afterlife_UpgradeEquip);
        }
    }
}
