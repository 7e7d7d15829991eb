namespace Wayworn.Workshop;

// Between scenes: what can befall the player, and which doorways are open.
public sealed partial class ArcExplorer
{
    private readonly Doorway[] doorways;
    private readonly (Milestone Milestone, bool IsRead)[] news;
    private readonly HashSet<Facts> deaths = [];

    private Situation? AtLarge(Facts facts) => Reach(null, default(Moment) with { Facts = facts }, null, null);

    private void Die(Facts facts, Situation at)
    {
        if (deaths.Add(facts))
        {
            // Story items may be lost, or recalled from the afterlife.
            Facts reborn = facts.AfterDeath();
            Reborn(facts, reborn, at);
            AtLarge(Facts.Of(reborn.Flags));
            AtLarge(reborn);
        }
    }

    private void Roam(Situation at)
    {
        Facts facts = at.Moment.Facts;
        List<(Doorway Door, Moment Moment)> open = OpenDoorways(facts, Moment.Players);
        foreach ((Doorway door, Moment moment) in open)
        {
            if (Reach(book.Pages[door.Page], moment, at, door) is { } scene)
            {
                at.Moves.Add(new Move(scene, door.AtWill));
            }
        }

        Die(facts, at);
        foreach (int item in facts.Items)
        {
            AtLarge(facts - Facts.OfItem(item));
        }

        // News that no test reads and that opens no doorway would only multiply the work.
        Doorway[] before = [.. open.Where(way => way.Moment.Player == Moment.Ordinary.Player).Select(way => way.Door)];
        foreach ((Milestone milestone, bool isRead) in news.Where(item => !facts.Overlaps(item.Milestone.Unless)))
        {
            Facts after = facts | milestone.Sets;
            if (after != facts && (isRead || OpenDoorways(after, [Moment.Ordinary]).Any(way => !before.Contains(way.Door))))
            {
                AtLarge(after);
            }
        }
    }

    private List<(Doorway Door, Moment Moment)> OpenDoorways(Facts facts, Moment[] players)
    {
        // Clearing a flag that is never set makes the map's fences follow the loaded ones.
        (facts | Doorway.SpentTriggers).LoadFlags();
        ScenarioFlags.deactivateFlag(ScenarioFlagEnum.REMOVE_ON_DEATH);
        playerScript.player.getInventory().inventoryDict = facts.Items.ToDictionary(item => item, _ => 1);
        return
        [
            .. from door in doorways
               from player in players
               let moment = player with { Facts = facts, Beneath = door.Beneath, Place = door.Place }
               where rehearsal.Holds(moment, door.IsOpen)
               select (door, moment),
        ];
    }

    /// <summary>What the arc cannot bring about by itself: other arcs' milestones, and story items from elsewhere.</summary>
    private (Milestone, bool IsRead)[] SurveyNews()
    {
        ActionSurvey[] actions = ActionSurvey.OfAll(rehearsal);
        Facts own = pages.SelectMany(page => page.Node.replyActionID).Aggregate(default(Facts), (all, slot) => all | actions[slot].Gives);
        (Facts Facts, bool Counts)[] reads =
        [
            .. pages.SelectMany(page => page.Node.replyAvailableID).Distinct().Select(slot => rehearsal.ReadsOf(ScenarioDictionary.scenarioBoolFuncList[slot])),
        ];
        Facts read = reads.Aggregate(default(Facts), (all, test) => all | test.Facts);
        bool counts = reads.Any(test => test.Counts);
        return
        [
            .. from milestone in Milestone.All.Concat(read.Items.Select(item => new Milestone(Facts.OfItem(item), default)))
               where !milestone.Sets.Overlaps(own)
               select (milestone, milestone.Sets.Overlaps(read) || (counts && Rehearsal.CountsOf(milestone.Sets) != default)),
        ];
    }
}
