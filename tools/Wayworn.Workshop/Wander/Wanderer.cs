namespace Wayworn.Workshop;

/// <summary>
/// A restless player with no plan and no manners. It never waits for a fade, prefers what it has tried least, and works the
/// game through pointer and keys only, but for the strokes of luck that assisted play gets.
/// </summary>
/// <param name="isLucky">Assisted: its enemies are found wounded, its purse refilled and its roads short, and so it gets far.</param>
internal sealed partial class Wanderer(GameDriver game, Random dice, Sightings sightings, bool isLucky)
{
    /// <summary>After this long without getting anywhere, it tries whatever it has not, however dull.</summary>
    public const double PatientSeconds = 120;

    private const double MeanSecondsBetweenQuits = 25 * 60;

    private readonly double mischief = dice.Pick([0.03, 0.1, 0.25]);

    private readonly Dictionary<object, double> tries = [];
    private double nextQuit = MeanSecondsBetweenQuits * dice.NextDouble() * 2;
    private int flagsKnown;

    private static playerScript Player => playerScript.player;

    private bool IsLost => sightings.SecondsSinceProgress > PatientSeconds;

    /// <summary>The page that has the player's attention; none in the menu, or under a story page.</summary>
    private PageEnum? Page => Sightings.IsInGame && !game.Hub.scenarioMessage.IsActive ? game.Hub.currentPageState : null;

    /// <summary>A fish has yet to bite, the reel's pointer to reach its window, or a map to unfold.</summary>
    private bool IsWorthWaiting => Page switch
    {
        PageEnum.fishing when fishingManager.manager is { curState: fishingStateEnum.Reel } reel =>
            MathF.Abs(reel.curReelPingpong - reel.curReelHighlightCenter) > reel.curReelHighlightHalfWidth,
        PageEnum.fishing => fishingManager.manager.curState is fishingStateEnum.Cast or fishingStateEnum.HookEarly,
        PageEnum.AfterLifeMap or PageEnum.MiniMap => mapDragZoom.mdZoom.Exists() && mapDragZoom.mdZoom.isAutoMoving(),
        _ => false,
    };

    /// <summary>Does one thing, which takes at least a tick.</summary>
    public void Move()
    {
        ForgetWhenTheStoryMoves();

        // Closing the game would also be a way out of a trap, so it is only done in the midst of getting on.
        if (game.SecondsPlayed > nextQuit && sightings.SecondsSinceProgress < 10)
        {
            CloseAndReopen();
        }
        else if (dice.Chance(IsLost ? 0.25 : mischief))
        {
            Misbehave();
        }
        else if (Page == PageEnum.Combat)
        {
            Fight();
        }
        else if (IsWorthWaiting && dice.Chance(0.98))
        {
            game.Step(Page == PageEnum.fishing && fishingManager.manager.curState == fishingStateEnum.Reel ? 1 : 10);
        }
        else if (Page == PageEnum.World && !game.Hub.temporaryMessage.IsActive && dice.Chance(IsLost ? 0.5 : 0.97))
        {
            Travel();
        }
        else
        {
            WorkAControl();
        }
    }

    /// <summary>1 for what is untried, and less with every try. More if the pages that it opens lead to unread ones.</summary>
    private double Interest(object thing, int[] pages)
    {
        double tried = 1 + tries.GetValueOrDefault(thing);
        return 1 / (tried * tried) + (pages.Any(page => LeadsToUnread(page, depth: 4)) ? 3 / Math.Pow(tried, 1.5) : 0);
    }

    private bool LeadsToUnread(int id, int depth) => id >= 0 && ScenarioDictionary.getScenario(id) is { } page
        && (!sightings.HasRead(id) || (depth > 0 && page.nodeLink.Any(link => link != id && LeadsToUnread(link, depth - 1))));

    private void NoteTry(object thing) => tries[thing] = tries.GetValueOrDefault(thing) + 1;

    /// <summary>A new flag may have changed what any place or reply does.</summary>
    private void ForgetWhenTheStoryMoves()
    {
        int flags = Sightings.IsInGame ? ScenarioFlags.scenarioFlags.flagList.Count : flagsKnown;
        if (flags > flagsKnown)
        {
            foreach (object thing in tries.Keys)
            {
                tries[thing] *= 0.9;
            }
        }

        flagsKnown = flags;
    }

    private void CloseAndReopen()
    {
        sightings.Note("closes the game");
        nextQuit = game.SecondsPlayed + MeanSecondsBetweenQuits * dice.NextDouble() * 2;
        path.Clear();
        game.Relaunch();
    }
}
