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

    /// <summary>Notes each scene that leaving a place can open, which a page that was written for arriving may not fit.</summary>
    private void ReportLeavings()
    {
        Dictionary<CityEnum, List<Facts>> inside = [];
        foreach (((CityEnum place, Facts facts, bool reborn), (Situation from, Facts before)) in leavings.Where(leaving => !leaving.Key.Reborn))
        {
            // A city's button can only be pressed by a player whom the gate let in.
            bool byButton = from.Door?.Place == place;
            if (!byButton || GateOpens(place, before) is null)
            {
                CollectionsMarshal.GetValueRefOrAddDefault(inside, place, out _) ??= [];
                inside[place].AddRange(byButton ? [before, facts] : [facts]);
                Note(place, facts, "after a visit", $"{from.Describe()}, and ending with {facts}", cameThroughTheGate: byButton);
            }
        }

        foreach (((CityEnum place, Facts facts, bool reborn), (Situation from, Facts before)) in leavings.Where(leaving => leaving.Key.Reborn))
        {
            // A birthplace that does not start linked was linked by a player inside it, earlier in the life that ended.
            bool linked = ClusterList.defaultClusterDictionary[place].available
                || inside.GetValueOrDefault(place, []).Any(was => (Facts.Of(was.Flags) - before).IsEmpty);
            if (linked)
            {
                Note(place, facts, "reborn there", $"reborn with {facts}", cameThroughTheGate: false);
            }
        }
    }

    /// <summary>
    /// The scene that the gate opens on the way out; and, for a player who is inside without having come through the gate
    /// and met the place's first scene there, the place's own scenes, one of which is now the first meeting.
    /// </summary>
    private void Note(CityEnum place, Facts facts, string way, string how, bool cameThroughTheGate)
    {
        if (GateOpens(place, facts) is not { } gate)
        {
            return;
        }

        string name = DataDictionary.getCityTemplate(place).cityName;
        Note(gate.Page, $"can open as the player leaves {name}, {way}", how);
        bool meetingIsDue = !cameThroughTheGate && gate == GateOpens(place, default);
        buttons ??= Doorway.All().Where(door => door.Place != CityEnum.None && book.Pages.ContainsKey(door.Page)).ToLookup(door => door.Place);
        foreach (Doorway button in meetingIsDue ? buttons[place] : [])
        {
            GateOpens(place, facts);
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

    /// <summary>The scene that the place's gate opens, if any, as the player leaves with these facts.</summary>
    private Doorway? GateOpens(CityEnum place, Facts facts)
    {
        // Another arc's gate can open too, after a journey that this arc ends in its place.
        gates ??= Doorway.All().Where(door => door.Cell is not null && book.Pages.ContainsKey(door.Page)).ToLookup(door => door.Cell!);
        CityTemplate template = DataDictionary.getCityTemplate(place);
        (facts | Doorway.SpentTriggers).LoadFlags();
        ScenarioFlags.deactivateFlag(ScenarioFlagEnum.REMOVE_ON_DEATH);
        return gates[World.getGrid(template.world_x, template.world_y)].FirstOrDefault(door => door.IsOpen());
    }
}
