using System.Text.RegularExpressions;
using Wayworn.Workshop;

namespace Wayworn.Tests;

/// <summary>
/// A page that tells the player that a wound has closed or a meal has been eaten is read beside the health bar, and the
/// words hold only if the game has done it: by every reply that leads to the page, or else by every reply that leaves it.
/// </summary>
public sealed partial class StoryPromiseTests
{
    public enum Promise
    {
        Healing,
        Meal,
    }

    public static TheoryData<Promise, int> Promises => new()
    {
        { Promise.Healing, 70066 },
        { Promise.Meal, 100120 },
    };

    [Theory]
    [MemberData(nameof(Promises))]
    public void APageThatHealsOrFeedsThePlayerDoesSoOnEveryWay(Promise promise, int aPageThatTellsOfIt)
    {
        StoryBook book = StoryBook.Load();
        Regex tells = promise == Promise.Healing ? TellsOfHealing() : TellsOfAMeal();
        StoryPage[] telling = [.. book.Pages.Values.Where(page => tells.IsMatch(page.Node.scenarioText))];

        Assert.All(telling, page =>
        {
            int[] leading = [.. book.Pages.Values.SelectMany(from => from.Replies.Where(reply => from.Node.nodeLink[reply] == page.Id)
                .Select(reply => from.Node.replyActionID[reply]))];
            int[] leaving = [.. page.Replies.Select(reply => page.Node.replyActionID[reply])];
            bool keptOnTheWayIn = leading.Length > 0 && leading.All(action => Keeps(promise, action));
            Assert.True(keptOnTheWayIn || leaving.All(action => Keeps(promise, action)),
                $"Page {page.Id} says \"{tells.Match(page.Node.scenarioText).Value}\", but a way to it or from it does not do it.");
        });

        Assert.Contains(aPageThatTellsOfIt, telling.Select(page => page.Id));
    }

    /// <summary>Whether the action, run in the game on a player who is wounded and hungry, makes it less so.</summary>
    private static bool Keeps(Promise promise, int action)
    {
        using Route route = Route.Start();
        playerScript player = playerScript.player;
        route.Do(() => (player.curHealth, player.curHunger) = (player.maxHealth / 2, 1));
        (float health, float hunger) = (player.curHealth, player.curHunger);

        route.Do(ScenarioDictionary.scenarioActionList[action]);
        return promise == Promise.Healing ? player.curHealth > health : player.curHunger > hunger;
    }

    [GeneratedRegex(@"(?i)\b(sews? you up|stitch(es)? you up|your (cuts|wounds?) (have )?(close|closed|heal|healed|knit)|heals? you|patch(es)? you up|binds? up your|bind what is bleeding|dress(es)? your wounds?)\b")]
    private static partial Regex TellsOfHealing();

    [GeneratedRegex(@"(?i)\b(you eat|while you eat|eat your fill|you are fed|you are handed a (bowl|plate)|puts? a (bowl|plate) of \w+ in your hand|made a start on it)\b")]
    private static partial Regex TellsOfAMeal();
}
