/*
 * Follows each reply that a page offers, and ties the situation it was given in to whatever comes
 * next. Play rehearses the page and hands each outcome of a reply to Follow, which deals with
 * deaths and returns to named pages itself and leaves other links to FollowLink. Open reaches a
 * further page, and Connect records the move. A situation gains moves, HasExit or both on the way,
 * and faults go to Report without stopping the exploration.
 */
namespace Wayworn.Workshop;

// Within a scene: from a page, by each reply, to whatever follows.
public sealed partial class ArcExplorer
{
    private void Play(Situation at, StoryPage page)
    {
        foreach (Outcome showing in rehearsal.Show(at.Moment, page))
        {
            if (showing.Complaint is not null)
            {
                Report(at, ScenarioRecord.TestsLine, showing.Complaint with { Text = "a test " + showing.Complaint.Text });
            }

            if (showing.Offered.Count == 0)
            {
                Report(at, ScenarioRecord.TestsLine, new("no reply is offered"));
                at.HasExit = true;
            }

            foreach (int reply in showing.Offered)
            {
                offered.Add((page.Id, reply));
                Action action = ScenarioDictionary.scenarioActionList[page.Node.replyActionID[reply]];
                // Runs from showing.After, so what showing the page changed is in force when the
                // action begins.
                rehearsal.Run(showing.After, action, page.Id).ForEach(outcome => Follow(at, reply, outcome));
            }
        }
    }

    private void Follow(Situation at, int reply, Outcome outcome)
    {
        if (outcome.Complaint is not null)
        {
            Report(at, ScenarioRecord.ActionsLine, outcome.Complaint with { Text = $"{at.Page!.Name(reply)} {outcome.Complaint.Text}" });
        }

        if (outcome.SendsToTutorial && at.Door!.Page != ScenarioDictionary.getScenarioID(ScenarioEnum.Tutorial_Start))
        {
            Report(at, ScenarioRecord.ActionsLine, new($"{at.Page!.Name(reply)} sends the player back to the tutorial: \"nothing\" is action 1"));
        }

        // A possible defeat is followed as well as, and not in place of, the outcome itself, which
        // goes on below.
        if (outcome.IfBeaten is { } facts)
        {
            Die(facts, at);
        }

        if (outcome.EndsLife)
        {
            Die(outcome.After.Facts, at);
            at.HasExit = true;
        }
        else if (outcome.BackTo > 0)
        {
            // With a stand-in for the page, a player without supplies gets the stand-in.
            int[] shown = NamedPages.ShownFor(outcome.BackTo.Value);
            // DeadEnd is set before the page opens, so that FollowLink can report a reply there
            // that merely ends the scene by link -1.
            outcome.After = outcome.After with { Beneath = Beneath.DeadEnd };
            Open(at, reply, outcome, outcome.After.Supplies > 0 ? shown[0] : shown[^1]);
        }
        else
        {
            // A redirect takes the place of the page's own link; a redirect of 0 means that no
            // page was remembered, which FollowLink reports.
            FollowLink(at, reply, outcome, outcome.Redirect ?? at.Page!.Node.nodeLink[reply]);
        }
    }

    private void FollowLink(Situation at, int reply, Outcome outcome, int link)
    {
        Moment now = outcome.After;
        // The first arm that fits wins, so a reply gets one fault at most: link -1 in an
        // interruption is reported as that, even if belongings are also still set aside.
        string? fault = link switch
        {
            _ when outcome.Redirect == 0 => "goes to a remembered page, though this scene has remembered none",
            ScenarioNode.BackLink when now.Beneath != Beneath.Interrupted => "goes Back, though no way back is recorded",
            ScenarioNode.NoLink when now.Beneath == Beneath.Interrupted => "leaves an interruption by link -1, and not by -2",
            ScenarioNode.NoLink when now.Beneath == Beneath.DeadEnd => "strands the player on a page whose Back is used up: end with the map or a city",
            ScenarioNode.NoLink when now.BelongingsAside || now.WeaponsAside => "ends the scene with the player's belongings still set aside",
            _ => null,
        };
        if (fault is not null)
        {
            Report(at, ScenarioRecord.LinksLine, new($"{at.Page!.Name(reply)} {fault}"));
            at.HasExit = true;
        }
        else if (link is ScenarioNode.NoLink or ScenarioNode.BackLink || NamedPages.IsSequence(link))
        {
            at.HasExit = true;
            if (now.Beneath == Beneath.City && now.InCity && !NamedPages.IsSequence(link))
            {
                // Recorded for WayBackIn even where EndInPlace passes over the place because it is
                // left quietly.
                endsInside.Add((at, now.Place));
                EndInPlace(now.Place, now.Facts, at);
            }

            Connect(at, reply, outcome, AtLarge(now.Facts));
        }
        else
        {
            Open(at, reply, outcome, link);
        }
    }

    private void Open(Situation at, int reply, Outcome outcome, int id)
    {
        // A missing or faulty page is the lint's to report.
        StoryPage? page = book.Pages.GetValueOrDefault(id);
        // Pages reached from an outward situation are outward too, so that the scene is followed
        // to its end. Handing on at.Door keeps the doorway by which the scene began.
        Situation? next = page is not { Node.SlotsExist: true } ? null
            : outward.Contains(at) ? ReachOutwards(page, outcome.After, at, at.Door)
            : Reach(page, outcome.After, at, at.Door);
        Connect(at, reply, outcome, next);
    }

    private static void Connect(Situation from, int reply, Outcome outcome, Situation? to)
    {
        // Null means that the page cannot be played or that no situation was reached, and it
        // counts as a way out instead of a move.
        if (to is null)
        {
            from.HasExit = true;
        }
        else
        {
            from.Moves.Add(new Move(to, !outcome.Costs, outcome.Rewards ? reply : null));
        }
    }
}
