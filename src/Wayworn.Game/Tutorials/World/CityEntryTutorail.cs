/*
 * Moves tutorialPhase between 0, waiting for a gate, and 1, hint showing; entering the city leads
 * to 2, which no case matches, so later frames do nothing.
 */
namespace Wayworn.Game;

/// <summary>Shows the way in while the player stands at the gate of a settlement.</summary>
public sealed class CityEntryTutorail : Lesson
{
    public required TutorialMessageManager tutMsg;

    private static bool IsAtAGate => Page == PageEnum.World && !Hub.anyMessageActive() && World.Here().isCity;

    protected override void OnEnabled() => Rewind();

    protected override void OnFrame()
    {
        switch (tutorialPhase)
        {
            case 0 when IsAtAGate:
                GoTo(1);
                tutMsg.initiateMessageList();
                break;
            case 1 when Page == PageEnum.City:
                GoTo(2);
                tutMsg.terminateMessageList();
                ScenarioFlags.activateFlag(ScenarioFlagEnum.Tutorial_FirstCityEntryFinished);
                break;
            // Tried after the city case, because entering the city makes IsAtAGate false too and
            // would otherwise count as walking away.
            case 1 when !IsAtAGate:
                GoTo(0);
                tutMsg.terminateMessageList();
                break;
        }
    }
}
