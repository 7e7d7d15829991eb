/*
 * Pictures scenario pages of chosen lengths, the journal with different flags, and pages that tell
 * of journeys. ShowPage writes made-up pages into the game's scenario dictionary and has the hub
 * show them, while TakeJourneys uses the game's own pages and replies. The panes and journals
 * share one game, so the order of their flags matters; each journey gets a fresh one.
 */
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Workshop;

/// <summary>The scenario pane at its shortest, its usual and its fullest, and the journal.</summary>
public sealed class ScenarioShots : IShotSet
{
    /// <summary>
    /// One key serves the made-up pages in turn, each replacing the one before.
    /// </summary>
    private const int SamplePage = -100;
    private const string Gate = "The gate is shut at noon. An old woman sits against it, sorting barley from grit, and does not look up.\n\n"
        + "“You came by the high road,” she says. “So you have either paid them or fought them.”";

    public string Name => "scenario";

    public void Take(Album album)
    {
        TakePanes(album);
        TakeJourneys(album);
    }

    private static void TakePanes(Album album)
    {
        using GameDriver game = GameDriver.AfterTutorial();
        ShowPage(game, "The road goes on.", "Follow it.");
        album.Add("pane-short", game);
        ShowPage(game, Gate, "“Fought them.”", "“Paid whom?”", "Offer her a meal ration, and sit down to help her with the barley.", "Leave.");
        // Rests the pointer on the second reply, so that the picture shows it hovered beside the
        // others.
        game.MoveTo(game.Find("“Paid whom?”").WorldPosition);
        album.Add("pane", game);
        // Offers one reply for each entry in the food list, so the pane grows longer whenever food
        // is added to the game.
        ShowPage(game, "You cannot walk another step without eating.", [.. DataDictionary.foodList.Select(food => $"Eat: {DataDictionary.getItemByID(food).itemName}")]);
        album.Add("pane-fullest", game);
        // Needs the fullest page still open, and so comes before the pane is cleared.
        game.TurnWheel(game.Hub.scenarioMessage.WorldPosition, -100);
        album.Add("pane-scrolled", game);
        game.Hub.clearMessagePane(MessagePaneEnum.Scenario);

        ShowJournal(game);
        album.Add("journal", game);
        ShowJournal(game, GeneLosing_WarningGiven, Q1_Bandit_Quest_Started, Q2_Recruitment_Town_Talked, Q5_Tendo_Ask_Temple_Talked,
            GraveRobber_sideQuest_start, RovingHerbalist_sidequest_started, Fishing_Unlocked);
        album.Add("journal-full", game);
        // Flags pile up from one journal to the next. Without this reset the blank journal would
        // still list the quests switched on for the full one.
        ScenarioFlags.resetFlagList();
        ShowJournal(game, Tutorial_Complete);
        album.Add("journal-blank", game);
    }

    /// <summary>The pages that tell of a journey, over the road or where it leads: the coach, the salt cart and the ferry home.</summary>
    private static void TakeJourneys(Album album)
    {
        (string Name, CityEnum From, int Boarding, string Reply)[] journeys =
        [
            ("coach", CityEnum.Thanee, 40066, "Buy a seat"), ("salt-cart", CityEnum.Gengeshvarr, 1110, "Ride east"),
            ("ferry-home", CityEnum.Location_Island_Dock, 60046, "Take me back"),
        ];
        foreach ((string name, CityEnum from, int boarding, string reply) in journeys)
        {
            using Route route = Route.Start().Coins(1000).Do(() =>
            {
                // The player is placed at the city before its page is generated, so that the
                // journey starts from there.
                GameController.SetPosition(from);
                GameController.controller.GenerateCity(from);
            });
            route.Do(() => GameController.controller.generateScenarioMessage(boarding)).Reply(reply);
            route.Game.Wait(1);
            album.Add($"pane-journey-{name}", route.Game);
        }
    }

    private static void ShowPage(GameDriver game, string text, params string[] replies)
    {
        // Must be stored before the hub is asked for the page by its key. The arrays run parallel
        // to the replies, one entry for each.
        ScenarioDictionary.getScenarioDict()[SamplePage] =
            new ScenarioNode(text, ScenarioNode.LiteralText, Each(0), replies, Each(ScenarioNode.LiteralText), Each(ScenarioNode.NoLink), Each(1));
        game.Hub.generateScenarioMessage(SamplePage);
        game.Wait(1);

        // Repeats a value once per reply: with four replies, Each(1) gives 1, 1, 1, 1, and with
        // none an empty array.
        int[] Each(int value) => [.. replies.Select(_ => value)];
    }

    private static void ShowJournal(GameDriver game, params ScenarioFlagEnum[] flags)
    {
        // Set before the page is generated, so that it is built from them. With no flags passed,
        // the journal shows the game as it stands.
        Array.ForEach(flags, ScenarioFlags.activateFlag);
        game.Hub.GenerateObjectivePage(true, true, -1);
        game.Step();
    }
}
