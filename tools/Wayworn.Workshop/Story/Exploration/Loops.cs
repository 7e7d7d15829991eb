/*
 * Treats situations as points of a graph and their moves as arrows, and looks for groups whose
 * members can all reach each other. One search floods backwards from the exits and then examines
 * what was not reached; the other groups situations by free moves alone and picks the rewarding
 * moves that stay inside a group. Both get their groups from Circles, which floods the reversed
 * moves in a depth-first finishing order. No state outlives a call.
 */
namespace Wayworn.Workshop;

/// <summary>Finds the circles in an explored arc.</summary>
internal static class Loops
{
    /// <summary>One situation of each circle of pages from which no scene can ever end.</summary>
    public static IEnumerable<Situation> WithoutExit(IReadOnlyCollection<Situation> all)
    {
        var canLeave = new HashSet<Situation>();
        ILookup<Situation, Situation> leadsTo = Reversed(all, _ => true);
        foreach (Situation exit in all.Where(situation => situation.HasExit))
        {
            Flood(exit, leadsTo, canLeave.Add);
        }

        // Some of these are in no circle themselves and merely lead into one. Their moves reach
        // only other trapped situations, so the lookups of move.To below find a key, provided that
        // the collection holds the target of every move.
        List<Situation> trapped = [.. all.Where(situation => !canLeave.Contains(situation))];
        Dictionary<Situation, Situation> circle = Circles(trapped, _ => true);
        // A group counts only if no move leaves it. If A and B lead to each other and B also leads
        // to C, which has no moves, then C alone is given.
        return trapped.GroupBy(situation => circle[situation])
            .Where(group => group.All(situation => situation.Moves.All(move => circle[move.To] == group.Key)))
            .Select(group => group.MinBy(situation => situation.Page!.Id)!);
    }

    /// <summary>The rewarding replies to which the player can come round again at no cost.</summary>
    public static IEnumerable<(Situation At, int Reply)> FreeRewards(IReadOnlyCollection<Situation> all)
    {
        Dictionary<Situation, Situation> circle = Circles(all, move => move.IsFree);
        return from situation in all
               from move in situation.Moves
               where move is { IsFree: true, RewardingReply: not null } && circle[situation] == circle[move.To]
               select (situation, move.RewardingReply!.Value);
    }

    /// <summary>Maps situations that can all reach each other to one of their number (Kosaraju's algorithm).</summary>
    private static Dictionary<Situation, Situation> Circles(IReadOnlyCollection<Situation> all, Func<Move, bool> counts)
    {
        var circle = new Dictionary<Situation, Situation>();
        ILookup<Situation, Situation> leadsTo = Reversed(all, counts);
        foreach (Situation head in LastFinishedFirst(all, counts))
        {
            // TryAdd lets the first head keep a member and stops the flood there. This relies on
            // the order of the heads: in another order, a flood could run on into a different
            // circle and merge the two.
            Flood(head, leadsTo, member => circle.TryAdd(member, head));
        }

        return circle;
    }

    private static Stack<Situation> LastFinishedFirst(IReadOnlyCollection<Situation> all, Func<Move, bool> counts)
    {
        var finished = new Stack<Situation>();
        var entered = new HashSet<Situation>();
        var waiting = new Stack<(Situation Situation, bool IsLeaving)>(all.Select(situation => (situation, false)));
        while (waiting.TryPop(out (Situation Situation, bool IsLeaving) next))
        {
            if (next.IsLeaving)
            {
                finished.Push(next.Situation);
            }
            else if (entered.Add(next.Situation))
            {
                // Pushed beneath the moves, so that it is popped, and the situation counted as
                // finished, only after everything newly reached through them.
                waiting.Push((next.Situation, true));
                foreach (Move move in next.Situation.Moves.Where(counts))
                {
                    waiting.Push((move.To, false));
                }
            }
        }

        return finished;
    }

    private static ILookup<Situation, Situation> Reversed(IEnumerable<Situation> all, Func<Move, bool> counts)
    {
        return all.SelectMany(from => from.Moves.Where(counts).Select(move => (move.To, from))).ToLookup(edge => edge.To, edge => edge.from);
    }

    private static void Flood(Situation start, ILookup<Situation, Situation> neighbours, Func<Situation, bool> claim)
    {
        var waiting = new Stack<Situation>([start]);
        while (waiting.TryPop(out Situation? next))
        {
            foreach (Situation neighbour in claim(next) ? neighbours[next] : [])
            {
                waiting.Push(neighbour);
            }
        }
    }
}
