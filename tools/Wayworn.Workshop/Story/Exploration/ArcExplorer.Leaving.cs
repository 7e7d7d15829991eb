using System.Runtime.InteropServices;

namespace Wayworn.Workshop;

// Leaving a place: the scenes of its gate can open on the way out as well as on the way in, and must fit both.
public sealed partial class ArcExplorer
{
    private static readonly Cluster[] Birthplaces = [.. ClusterList.defaultClusterDictionary.Values.Where(shrine => shrine.canReborn)];

    /// <summary>With the facts that the player had before: when the scene began, or before the death rules ran.</summary>
    private readonly Dictionary<(CityEnum Place, Facts Facts, bool Reborn), (Situation From, Facts Before)> leavings = [];

    private ILookup<grid, Doorway>? gates;

    private ILookup<CityEnum, Doorway>? buttons;

    private readonly HashSet<(CityEnum Place, Facts Facts, bool Reborn)> leftAlready = [];

    /// <summary>The first page of each scene that leaving a place opened, with the place and the way in which it was left.</summary>
    private readonly List<(Situation Start, CityEnum Place, string Way)> wayOuts = [];

    /// <summary>The pages of the scenes that leaving a place opened, each of which is followed to its end, however familiar.</summary>
    private readonly HashSet<Situation> outward = [];

    /// <summary>The pages from which a scene ends on a place's city page.</summary>
    private readonly HashSet<(Situation At, CityEnum Place)> endsInside = [];

    /// <summary>A scene ends on a place's city page, from which the player may press Leave.</summary>
    private void EndInPlace(CityEnum place, Facts facts, Situation at)
    {
        if (!CityVenture.IsLeftQuietly(place))
        {
            Situation start = at.Start;
            leavings.TryAdd((place, Facts.Of(facts.Flags), false), (at, start.Moment.Facts));
        }
    }

    /// <summary>A birth can be at any shrine that the story lets be a birthplace then.</summary>
    private void Reborn(Facts before, Facts reborn, Situation at)
    {
        reborn.LoadFlags();
        foreach (Cluster shrine in Birthplaces.Where(shrine => MinimapSpawnSelector.StoryAllowsBirthAt(shrine.cityEnum)))
        {
            leavings.TryAdd((shrine.cityEnum, Facts.Of(reborn.Flags), true), (at, before));
        }
    }

    /// <summary>
    /// Plays the scenes that leaving a place opens, for each leaving found since the last call: the gate's scene, or the
    /// variant of it that the cell keeps for the way out. False if there was nothing new to play.
    /// </summary>
    private bool LeaveEachPlace()
    {
        int before = waiting.Count;
        HashSet<int> own = [.. pages.Select(page => page.Id)];
        foreach ((CityEnum place, Facts facts, bool reborn, _, _) in RealLeavings().Where(leaving => leftAlready.Add((leaving.Place, leaving.Facts, leaving.Reborn))))
        {
            if (GateOpens(place, facts, leaving: true) is not { } gate || !own.Contains(gate.Page))
            {
                continue;
            }

            foreach (Moment player in Moment.Players)
            {
                Moment moment = player with { Facts = facts, Beneath = Beneath.Map };
                // Every way out is checked, however much it is like a way in that was followed already.
                if (ReachOutwards(book.Pages[gate.Page], moment, null, gate) is { } scene)
                {
                    wayOuts.Add((scene, place, reborn ? "reborn there" : "after a visit"));
                }
            }
        }

        return waiting.Count > before;
    }

    /// <summary>
    /// As <see cref="Reach"/>, for a page of a scene that leaving a place opened: it is followed to the scene's end, however
    /// much it is like what was followed already, and played again if it was first played without being followed so.
    /// </summary>
    private Situation? ReachOutwards(StoryPage page, Moment moment, Situation? cause, Doorway? door)
    {
        bool known = situations.ContainsKey((page.Id, moment));
        Situation? situation = Reach(page, moment, cause, door, always: true);
        if (situation is not null && outward.Add(situation) && known)
        {
            waiting.Enqueue(situation);
        }

        return situation;
    }

    /// <summary>
    /// A scene that leaving a place opens must not end back inside it. In the place's first meeting that is a fault; in a
    /// later scene, a note to be read, since a reply there may be the player's own wish to go back in.
    /// </summary>
    private void ReportWaysBackIn()
    {
        foreach ((Situation start, CityEnum place, string way) in wayOuts)
        {
            if (WayBackIn(start, place) is not { } trail)
            {
                continue;
            }

            int id = start.Page!.Id;
            string name = DataDictionary.getCityTemplate(place).cityName;
            bool first = id == GateOpens(place, default, leaving: false)?.Page || id == GateOpens(place, default, leaving: true)?.Page;
            string text = first
                ? $"page {id}: the first meeting on the way out of {name}, {way}, ends back inside"
                : $"page {id}: on the way out of {name}, {way}, a reply leads back inside";
            string how = $"{start.Moment.Player}, by {string.Join(" > ", trail)}, starting with {start.Moment.Facts}";
            findings.TryAdd(text, new StoryFinding(text, IsNote: !first, Where: start.Page.Record.Where(ScenarioRecord.IdLine), Detail: how));
        }
    }

    /// <summary>The pages by which the scene comes back to the place's city page, if it can.</summary>
    private List<int>? WayBackIn(Situation start, CityEnum place)
    {
        Dictionary<Situation, Situation?> cameFrom = new() { [start] = null };
        Queue<Situation> next = new([start]);
        while (next.TryDequeue(out Situation? at))
        {
            if (endsInside.Contains((at, place)))
            {
                List<int> trail = [];
                for (Situation? step = at; step is not null; step = cameFrom[step])
                {
                    trail.Insert(0, step.Page!.Id);
                }

                return trail;
            }

            foreach (Move move in at.Moves.Where(move => move.To.Page is not null && cameFrom.TryAdd(move.To, at)))
            {
                next.Enqueue(move.To);
            }
        }

        return null;
    }

    /// <summary>Notes each scene that leaving a place can open, which a page that was written for arriving may not fit.</summary>
    private void ReportLeavings()
    {
        foreach ((CityEnum place, Facts facts, bool reborn, Situation from, bool throughTheGate) in RealLeavings())
        {
            string how = reborn ? $"reborn with {facts}" : $"{from.Describe()}, and ending with {facts}";
            Note(place, facts, reborn ? "reborn there" : "after a visit", how, throughTheGate);
        }
    }

    /// <summary>The leavings that a player can make, with whether they came in through the place's gate.</summary>
    private List<(CityEnum Place, Facts Facts, bool Reborn, Situation From, bool ThroughTheGate)> RealLeavings()
    {
        List<(CityEnum, Facts, bool, Situation, bool)> real = [];
        Dictionary<CityEnum, List<Facts>> inside = [];
        foreach (((CityEnum place, Facts facts, bool reborn), (Situation from, Facts before)) in leavings.Where(leaving => !leaving.Key.Reborn))
        {
            // A city's button can only be pressed by a player whom the gate let in.
            bool byButton = from.Door?.Place == place;
            if (!byButton || GateOpens(place, before, leaving: false) is null)
            {
                CollectionsMarshal.GetValueRefOrAddDefault(inside, place, out _) ??= [];
                inside[place].AddRange(byButton ? [before, facts] : [facts]);
                real.Add((place, facts, false, from, byButton));
            }
        }

        foreach (((CityEnum place, Facts facts, bool reborn), (Situation from, Facts before)) in leavings.Where(leaving => leaving.Key.Reborn))
        {
            // A birthplace that does not start linked was linked by a player inside it, earlier in the life that ended.
            bool linked = ClusterList.defaultClusterDictionary[place].available
                || inside.GetValueOrDefault(place, []).Any(was => (Facts.Of(was.Flags) - before).IsEmpty);
            if (linked)
            {
                real.Add((place, facts, true, from, false));
            }
        }

        return real;
    }

    /// <summary>
    /// The scene that the gate opens on the way out; and, for a player who is inside without having come through the gate
    /// and met the place's first scene there, the place's own scenes, one of which is now the first meeting.
    /// </summary>
    private void Note(CityEnum place, Facts facts, string way, string how, bool cameThroughTheGate)
    {
        if (GateOpens(place, facts, leaving: true) is not { } gate)
        {
            return;
        }

        string name = DataDictionary.getCityTemplate(place).cityName;
        Note(gate.Page, $"can open as the player leaves {name}, {way}", how);
        bool meetingIsDue = !cameThroughTheGate && gate == GateOpens(place, default, leaving: true);
        buttons ??= Doorway.All().Where(door => door.Place != CityEnum.None && book.Pages.ContainsKey(door.Page)).ToLookup(door => door.Place);
        foreach (Doorway button in meetingIsDue ? buttons[place] : [])
        {
            GateOpens(place, facts, leaving: true);
            if (button.IsOpen())
            {
                Note(button.Page, $"can open in {name} before page {gate.Page}, {way}", how);
            }
        }
    }

    private void Note(int id, string what, string how)
    {
        StoryPage page = book.Pages[id];
        string text = $"page {id}: {what}";
        findings.TryAdd(text, new StoryFinding(text, IsNote: true, Where: page.Record.Where(ScenarioRecord.IdLine), Detail: how));
    }

    /// <summary>The scene that the place's gate opens, if any, with these facts, as the player leaves the place or walks up to it.</summary>
    private Doorway? GateOpens(CityEnum place, Facts facts, bool leaving)
    {
        // Another arc's gate can open too, after a journey that this arc ends in its place.
        gates ??= Doorway.All().Where(door => door.Cell is not null && book.Pages.ContainsKey(door.Page)).ToLookup(door => door.Cell!);
        CityTemplate template = DataDictionary.getCityTemplate(place);
        (facts | Doorway.SpentTriggers).LoadFlags();
        ScenarioFlags.deactivateFlag(ScenarioFlagEnum.REMOVE_ON_DEATH);
        grid.isLeaving = leaving;
        try
        {
            return gates[World.getGrid(template.world_x, template.world_y)].FirstOrDefault(door => door.IsOpen());
        }
        finally
        {
            grid.isLeaving = false;
        }
    }
}
