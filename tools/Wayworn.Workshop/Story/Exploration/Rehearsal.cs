namespace Wayworn.Workshop;

/// <summary>
/// Stands in for the game, until it is disposed, so that the story's real routines can be run in any state and in every way
/// that chance allows. Duels are won, and no page opens.
/// </summary>
internal sealed partial class Rehearsal : IStoryWorld, IDisposable
{
    private const int NotRolled = -1;

    private readonly IStoryWorld realWorld = ScenarioDictionary.world;
    private readonly ScenarioMessage realPane = ScenarioMessage.message;
    private readonly ScenarioFlags realFlags = ScenarioFlags.scenarioFlags;

    /// <summary>The choices of the run under way. Counting through them like an odometer gives every outcome.</summary>
    private readonly List<(int Taken, int Options)> choices = [];
    private int nextChoice;
    private Outcome outcome = new(default);

    public Rehearsal()
    {
        ScenarioDictionary.world = this;
        ScenarioMessage.message = new ScenarioMessage { buttonPane = new SceneObject("Replies"), displayText = new(), ButtonCGroup = new() };
        ScenarioFlags.generateNewScenarioFlags();
    }

    private Moment Now
    {
        get => outcome.After;
        set => outcome.After = value;
    }

    public void Dispose()
    {
        ScenarioDictionary.world = realWorld;
        ScenarioMessage.message = realPane;
        ScenarioFlags.scenarioFlags = realFlags;
        ScenarioMessage.redirectNextScenario = false;
    }

    /// <summary>Every outcome of a routine that starts at a moment, while a page shows.</summary>
    public List<Outcome> Run(Moment from, Action routine, int page = 0)
    {
        List<Outcome> outcomes = [];
        choices.Clear();
        do
        {
            Begin(from, page);
            routine();
            int[] slots = ScenarioMessage.redirectScenarioID;
            Now = Now with { Remembered = (slots[0], slots[1], slots[2]) };
            outcome.Redirect = ScenarioMessage.redirectNextScenario ? slots[ScenarioMessage.redirectListIdx] : null;
            outcomes.Add(outcome);
        }
        while (TurnOdometer());

        return outcomes;
    }

    /// <summary>Every way in which a page can come up: its tests, each once and in order.</summary>
    public List<Outcome> Show(Moment from, StoryPage page)
    {
        return Run(from, () => outcome.Offered.AddRange(page.Replies.Where(page.Node.getReplyAvailable)), page.Id);
    }

    /// <summary>The answer of a test that leaves nothing to chance.</summary>
    public bool Holds(Moment moment, Func<bool> test)
    {
        Begin(moment, page: 0);
        return test();
    }

    /// <summary>The flags and story items on which a test can depend, and whether it asks for a count of flags.</summary>
    public (Facts Facts, bool Counts) ReadsOf(Func<bool> test)
    {
        reads = (default, false);
        surveying = true;
        Run(Moment.Rich, () => test());
        surveying = false;
        return reads;
    }

    private void Begin(Moment from, int page)
    {
        outcome = new Outcome(from);
        nextChoice = 0;
        int[] slots = ScenarioMessage.redirectScenarioID;
        (slots[0], slots[1], slots[2]) = from.Remembered;
        ScenarioMessage.redirectNextScenario = false;
        ScenarioMessage.message.scenarioNodeID = page;
        ScenarioMessage.message.randomTemp = ScenarioDictionary.randomInt = NotRolled;
    }

    private int Choose(int options)
    {
        if (nextChoice == choices.Count)
        {
            choices.Add((0, options));
        }

        return choices[nextChoice++].Taken;
    }

    private bool TurnOdometer()
    {
        while (choices.Count > 0 && choices[^1].Taken + 1 == choices[^1].Options)
        {
            choices.RemoveAt(choices.Count - 1);
        }

        if (choices.Count > 0)
        {
            choices[^1] = (choices[^1].Taken + 1, choices[^1].Options);
        }

        return choices.Count > 0;
    }

    private void Complain(string what, bool isNote = false)
    {
        outcome.Complaint ??= new StoryFinding(what, isNote);
    }
}
