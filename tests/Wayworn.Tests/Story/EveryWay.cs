using Wayworn.Game;
using Wayworn.Workshop;

namespace Wayworn.Tests;

/// <summary>Every way through a scene, reply by reply, each played afresh in the real game from the same beginning.</summary>
internal static class EveryWay
{
    /// <summary>
    /// A way that was played: the pages that it showed, with the replies offered on each and the one taken, and where it
    /// left the player.
    /// </summary>
    internal sealed record Way(List<(int Page, string Text, string[] Offered, string Taken)> Pages, PageEnum End, Route Route)
    {
        public override string ToString() => string.Join(" > ", Pages.Select(page => page.Page));
    }

    /// <summary>
    /// Plays every way through the scene that the beginning opens, winning each fight, and hands each finished way to the
    /// check while its game still runs. A way that comes back to a page that it has shown is left, since the others take
    /// every reply from there. Returns how many ways were played.
    /// </summary>
    public static int Through(Func<Route> begin, Action<Way> check)
    {
        Stack<int[]> waiting = new([[]]);
        int ways = 0;
        while (waiting.TryPop(out int[]? chosen))
        {
            using Route route = begin();
            List<(int, string, string[], string)> pages = [];
            List<int> replies = [.. chosen];
            for (int step = 0; route.Page is int page; step++)
            {
                if (pages.Exists(shown => shown.Item1 == page))
                {
                    break;
                }

                string[] offered = route.Offered;
                if (step == replies.Count)
                {
                    Assert.NotEmpty(offered);
                    for (int other = offered.Length - 1; other > 0; other--)
                    {
                        waiting.Push([.. replies, other]);
                    }

                    replies.Add(0);
                }

                pages.Add((page, route.Text, offered, offered[replies[step]]));
                route.ReplyAt(replies[step]);
            }

            if (route.Page is null)
            {
                ways++;
                check(new Way(pages, route.Game.Hub.currentPageState, route));
            }
        }

        return ways;
    }
}
