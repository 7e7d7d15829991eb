namespace Wayworn.Workshop;

// Beginning a scene, and talking through it.
public sealed partial class Route
{
    private const int MostPagesWithoutAChoice = 60;

    /// <summary>The scenario page that is showing, or null.</summary>
    public int? Page => Hub.scenarioMessage.IsActive ? ScenarioMessage.message.scenarioNodeID : null;

    private ScenarioButton[] Replies => Page is null ? [] : [.. ScenarioMessage.message.buttonPane.GetAllInChildren<ScenarioButton>()];

    /// <summary>Walks onto a cell that offers the scenario now, or else meets it on the road or as an event.</summary>
    public Route Enter(ScenarioEnum scenario)
    {
        int page = ScenarioDictionary.getScenarioID(scenario);
        ExpectFree();
        Doorway? door = OpenDoorwayTo(page);
        Require(door is not null, $"No cell or road offers {scenario} now.");
        (int x, int y) = door!.Cell is { } cell ? PlaceOf(cell) : (Player.x, Player.y);
        Player.fullRecovery();
        Hub.GenerateWorld(x, y);
        Do(() => Open(door));
        return NamedPages.IsSequence(page) ? this : ExpectPage(page);
    }

    /// <summary>Goes to a city and presses one of its buttons.</summary>
    public Route Press(CityEnum city, string button)
    {
        ExpectFree();
        GameController.SetPosition(city);
        return Do(() => Hub.GenerateCity(city)).Do(() => Game.Tap(button));
    }

    /// <summary>Taps the reply that holds these words, after reading on through pages that leave no choice.</summary>
    public Route Reply(string words) => Choose(button => Says(button, words), $"says \"{words}\"");

    /// <summary>As for words, but finds the reply by its action, which outlasts a rewrite of the prose.</summary>
    public Route Reply(int action) =>
        Choose(button => ScenarioMessage.message.scenarioNode!.replyActionID[button.replyValue] == action, $"runs action {action}");

    /// <summary>The words of the replies that the page offers now, in their order on the page.</summary>
    public string[] Offered => [.. Replies.Select(button => RichText.Strip(button.Owner.Get<Label>()!.Text))];

    /// <summary>The words of the page that is showing.</summary>
    public string Text => Page is null ? "" : RichText.Strip(ScenarioMessage.message.displayText.Text);

    /// <summary>Taps the reply at this place among those offered, without reading on first, and wins any fight that it starts.</summary>
    public Route ReplyAt(int index)
    {
        Tap(Replies[index]);
        return IsFacingAFight ? Win() : this;
    }

    /// <summary>Whether the page offers such a reply now; for pages that are left to chance.</summary>
    public bool Offers(string words) => Replies.Any(button => Says(button, words));

    /// <summary>Takes the only reply, for as long as there is only one.</summary>
    public Route ReadOn() => ReadOnUntil(_ => false);

    private static bool Says(ScenarioButton button, string words) =>
        RichText.Strip(button.Owner.Get<Label>()!.Text).Contains(words, StringComparison.OrdinalIgnoreCase);

    private static (int X, int Y) PlaceOf(grid cell) =>
        (from y in Enumerable.Range(0, World.getGridVerSize())
         from x in Enumerable.Range(0, World.getGridHoriSize())
         where World.IsInside(x, y) && World.getGrid(x, y) == cell
         select (x, y)).First();

    /// <summary>A cell that is sure to open its page does so itself. What is left to chance is made to happen.</summary>
    private static void Open(Doorway door)
    {
        if (door.Cell is { scenarioChance: >= 1 } cell && cell.subScenarioChance.All(weight => weight >= 1))
        {
            cell.processGrid();
        }
        else if (door.Beneath == Beneath.Interrupted)
        {
            Player.curHunger = 0;
            Player.activateHungeerScenario();
        }
        else
        {
            GameController.controller.generateScenarioMessage(door.Page);
        }
    }

    private static Doorway? OpenDoorwayTo(int page)
    {
        // Some cells act when they are asked, so they are asked with a copy of the flags.
        List<ScenarioFlagEnum> flags = ScenarioFlags.scenarioFlags.flagList;
        (Facts.Of(flags) | Doorway.SpentTriggers).LoadFlags();
        Doorway? open = Doorway.All().FirstOrDefault(door => door.Page == page && door.Beneath != Beneath.City && door.IsOpen());
        ScenarioFlags.scenarioFlags.flagList = flags;
        return open;
    }

    private Route Choose(Func<ScenarioButton, bool> wanted, string what)
    {
        ScenarioButton? reply = ReadOnUntil(wanted).Replies.FirstOrDefault(wanted);
        return Require(reply is not null, $"No reply {what}.").Tap(reply!);
    }

    private Route ReadOnUntil(Func<ScenarioButton, bool> wanted)
    {
        for (int pages = 0; Replies is [var only] && !wanted(only); pages++)
        {
            Require(pages < MostPagesWithoutAChoice, "The pages go round in a circle.").Tap(only);
        }

        return this;
    }

    private Route Tap(ScenarioButton reply)
    {
        Game.WaitUntil(() => Game.CanTap(reply.Owner), what: "the reply to be usable");
        return Do(() => Game.Tap(reply.Owner));
    }
}
