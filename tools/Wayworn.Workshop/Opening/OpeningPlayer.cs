/*
 * Drives the game as a loop: PlayUntil calls Act, lets the game advance a step, and repeats until
 * its condition holds or progress stops. Act takes one decision from what the screen shows, with
 * messages and hints first, then a fight, which goes to Duel, and then ActOutsideADuel, which
 * answers conversations, copies acted drags or falls back on the page's own button in UsePage.
 * Little is remembered between steps: the fields hold only what the screen can't tell, such as
 * replies already given. The turning point is hasMeditated: before it the player heads for the
 * shrine, and after it he seeks his death, which leads through the afterlife to rebirth.
 */
using static Wayworn.Game.DragMovementPositionSignpostDirectionEnum;

namespace Wayworn.Workshop;

/// <summary>
/// Plays from the title screen to the first rebirth by pointer and keys alone, as a newcomer would. Where a hint, an acted
/// drag or a signpost shows, it does what that says; elsewhere it takes the obvious button.
/// </summary>
public sealed partial class OpeningPlayer(GameDriver game)
{
    /// <summary>
    /// In seconds of SecondsPlayed, counted afresh for each call of PlayUntil.
    /// </summary>
    private const double MostSeconds = 2 * 60 * 60;
    private const double LongestStandstill = 180;

    /// <summary>
    /// Names of the hints that Note has been given. It keeps HintSeen to one call for each name,
    /// and tells GoThroughTheAfterlife whether the powers have been explained.
    /// </summary>
    private readonly HashSet<string> hintsSeen = [];

    /// <summary>
    /// The pages answered in this conversation. The first reply is taken, and the next whenever a page comes round again.
    /// </summary>
    private readonly List<int> answered = [];
    private PageEnum pageLookedAt;
    /// <summary>
    /// Set before a one-second pause on a page, and cleared by a message, a change of page or a
    /// cover, so that the pause is repeated before the page is used.
    /// </summary>
    private bool hasLookedAround;
    private bool hasTaken;
    /// <summary>
    /// Set at the shrine and not cleared again. It turns the city, the walk and the duels from
    /// getting on to dying.
    /// </summary>
    private bool hasMeditated;

    /// <summary>Whether to choose Skip Tutorial. The game must then have a save in some slot, or it does not ask.</summary>
    public bool SkipsLessons { get; init; }

    /// <summary>Whether to go on alone from the cliff, rather than tell the Sherpa the truth.</summary>
    public bool SendsTheSherpaHome { get; init; }

    /// <summary>Raised the first time that each hint has faded in.</summary>
    public event Action<ShownHint>? HintSeen;

    private GameController Hub => game.Hub;

    private static playerScript Player => playerScript.player;

    /// <summary>
    /// Covered means that input is blocked, or that the topmost hit at the middle of the screen
    /// belongs to the canvas named Fades. Hitting nothing counts as uncovered.
    /// </summary>
    private bool IsPageCovered =>
        Hub.actionBlocker.IsActive || HitTest.At(Screen.Size / 2)?.GetInParents<Canvas>()?.Owner.Name == "Fades";

    public bool IsReborn => Hub.getDeathCount() > 1 && Hub.currentPageState == PageEnum.City && !Hub.transitionToLife.IsShowing;

    /// <summary>From the title screen of a game that has just been launched.</summary>
    public void PlayToFirstRebirth()
    {
        StartNewGame();
        PlayUntil(() => IsReborn && !Hub.temporaryMessage.IsActive);
    }

    public void StartNewGame()
    {
        game.Tap("CLICK TO BEGIN", patience: 20);
        game.Tap("New Game");
        // Without a save the game goes straight to the main scene. If that hasn't come within five
        // seconds, the questions about slot and tutorial are taken to be on screen.
        if (!game.TryWaitUntil(() => Stage.SceneName == SceneLoader.name_mainScene, seconds: 5))
        {
            game.TapInTurn("Slot 2", SkipsLessons ? "Skip Tutorial" : "Play Tutorial");
        }

        game.WaitUntil(() => Stage.SceneName == SceneLoader.name_mainScene && !game.IsFading);
    }

    /// <summary>Plays on from wherever the game stands, and fails if it gets stuck.</summary>
    public void PlayUntil(Func<bool> isDone)
    {
        double start = game.SecondsPlayed;
        (object Where, double Since) last = (0, start);
        while (!isDone())
        {
            // What counts as progress: a change of page, place, number of scenario flags or
            // health. Boxed as an object, the tuple is still compared by value.
            object where = (Hub.currentPageState, Player.x, Player.y, ScenarioFlags.scenarioFlags.flagList.Count, Player.curHealth);
            // The clock restarts when anything in the tuple changes. The initial 0 equals no
            // tuple, so the first pass starts it too. Unchanged since second 100, the game is
            // given up once second 280 is past.
            last = where.Equals(last.Where) ? last : (where, game.SecondsPlayed);
            if (game.SecondsPlayed - last.Since > LongestStandstill || game.SecondsPlayed - start > MostSeconds)
            {
                throw new DriverException($"The opening goes no further than {where}. {game.DescribeScreen()}");
            }

            Act();
            game.Step();
        }

        // Leaves no key held down for whoever drives the game next.
        HoldOnly([]);
    }

    private void Act()
    {
        ShownHint[] hints = [.. game.Hints];
        // Must come before the branches below, so that a lesson which spoke during the pause makes
        // the player look around again.
        hasLookedAround &= !Hub.anyMessageActive() && Hub.currentPageState == pageLookedAt;
        if (Hub.currentPageState != PageEnum.Combat)
        {
            // Runs on every step outside combat, which is cheap: HoldOnly returns at once if no
            // key is held and there is no fighter.
            LeaveTheDuel();
        }

        if (Hub.temporaryMessage.IsActive)
        {
            game.ReadMessages();
        }
        else if (hints.Any(hint => hint.AsksForAClick))
        {
            HoldOnly([]);
            // Clicking away a hint whose name starts with Finish ends the coaching, and Duel may
            // then use the scripted fighter.
            game.ReadHints(Note).ForEach(name => isCoached &= !name.StartsWith("Finish", StringComparison.Ordinal));
        }
        else if (Hub.currentPageState == PageEnum.Combat && !Hub.scenarioMessage.IsActive)
        {
            Array.ForEach(hints, Note);
            Duel(hints);
        }
        else if (!game.Lessons.HintLists.Any(list => !list.messageFinished() && hints.All(hint => hint.List != list)))
        {
            // Reached only if every unfinished hint list has a hint on show. Otherwise a lesson is
            // still about to speak, and this step does nothing.
            Array.ForEach(hints, Note);
            ActOutsideADuel(hints);
        }
    }

    private void Note(ShownHint hint)
    {
        if (hintsSeen.Add(hint.Name))
        {
            HintSeen?.Invoke(hint);
        }
    }

    private void ActOutsideADuel(ShownHint[] hints)
    {
        if (Hub.amountConfirmationMessage.IsActive)
        {
            game.ConfirmAmount((int)AmountConfirmMessage.message.slider.Max);
        }
        else if (hints.FirstOrDefault(hint => hint.Text.Contains("Click ") && hint.PointsAt is not null) is { } asking)
        {
            game.Tap(asking.PointsAt!.Value);
            game.Wait(0.3f);
        }
        else if (Hub.scenarioMessage.IsActive)
        {
            Answer();
        }
        else if (Hub.currentPageState is PageEnum.video or PageEnum.Image)
        {
            game.Settle();
        }
        else if (IsPageCovered)
        {
            // Once the cover lifts, the page gets its pause again.
            hasLookedAround = false;
        }
        else if (!hasLookedAround)
        {
            // A lesson may be about to speak.
            (hasLookedAround, pageLookedAt) = (true, Hub.currentPageState);
            game.Wait(1);
        }
        else if (!ImitateDrag())
        {
            UsePage();
            game.Wait(0.4f);
        }
    }

    private void Answer()
    {
        hasTaken = false;
        int page = ScenarioMessage.message.scenarioNodeID;
        ScenarioButton[] replies = [.. ScenarioMessage.message.buttonPane.GetAllInChildren<ScenarioButton>()];
        bool isParting = SendsTheSherpaHome && game.Sees("Go home, Pemba");
        // Counts the earlier answers on this page to pick the next reply, wrapping round: with
        // three replies and four earlier answers it takes index 1, the second. The parting takes
        // the last reply instead.
        SceneObject reply = replies[isParting ? ^1 : answered.Count(earlier => earlier == page) % replies.Length].Owner;
        if (game.CanTap(reply))
        {
            // Recorded only when the reply is really tapped, so one that can't be tapped yet is
            // tried again on the next step.
            answered.Add(page);
            game.Tap(reply);
            game.Wait(0.3f);
        }
    }

    /// <summary>
    /// Returns false if no drag is being acted out, and the caller then uses the page.
    /// </summary>
    private bool ImitateDrag()
    {
        if (Hub.UIPagesObj.GetInChildren<DragMovementAnimation>() is not { } shown)
        {
            return false;
        }

        // A frame around the whole list means that the item is further down in it.
        if (shown.fingerStartPos.Height > Screen.Height / 4)
        {
            // On a screen 800 high, a frame taller than 200 is scrolled by one notch. The next
            // steps look again, until the item itself is framed and can be dragged.
            game.TurnWheel(shown.fingerStartPos.WorldPosition, -1);
        }
        else
        {
            game.Drag(shown.fingerStartPos.WorldPosition, shown.fingerEnd.WorldPosition);
        }

        game.Wait(0.5f);
        return true;
    }

    private void UsePage()
    {
        // Using a page means that the conversation is over, so the next one starts from its first
        // replies.
        answered.Clear();
        hasTaken &= Hub.currentPageState == PageEnum.Transfer;
        switch (Hub.currentPageState)
        {
            case PageEnum.World:
                Walk();
                break;
            case PageEnum.Transfer:
                // Two visits to this case empty the page and leave it: the first takes all, the
                // second goes back.
                game.Tap(hasTaken ? "Back" : "Take all");
                hasTaken = !hasTaken;
                break;
            case PageEnum.CombatPrep:
                TakeUpArms();
                game.Tap("Fight");
                break;
            case PageEnum.City:
                game.Tap(hasMeditated ? "Leave" : "Shrine");
                break;
            case PageEnum.Shrine:
                Meditate();
                break;
            // The range relies on the order in which PageEnum declares the afterlife's pages.
            case >= PageEnum.AfterLifeHome and <= PageEnum.AfterLifeConfirmation or PageEnum.ItemRecall:
                GoThroughTheAfterlife();
                break;
            case PageEnum.Inventory or PageEnum.Stat or PageEnum.objective or PageEnum.Shop:
                game.Tap("Back");
                break;
        }
    }

    private void Walk()
    {
        if (hasMeditated)
        {
            // Nothing is left but to die, and the hills will see to that.
            game.DragPiece(World.Here().isCity ? DirectionEnum.West : Player.x % 2 == 0 ? DirectionEnum.West : DirectionEnum.East);
        }
        else if (World.Here().isCity)
        {
            game.Tap("Enter");
        }
        else
        {
            game.DragPiece(WayOn() switch
            {
                Up => DirectionEnum.North,
                Down => DirectionEnum.South,
                Left => DirectionEnum.West,
                _ => DirectionEnum.East,
            });
        }
    }

    /// <summary>Whoever skips the lessons gets no signposts, and knows the road by heart.</summary>
    private DragMovementPositionSignpostDirectionEnum WayOn()
    {
        // The direction is nullable so that a missing signpost gives null and the exception below,
        // not the enum's default value. If several posts share a cell, the last one counts.
        DragMovementPositionSignpostDirectionEnum? way = SkipsLessons
            ? FirstRoads.Signposts.LastOrDefault(post => (post.x, post.y) == (Player.x, Player.y))?.direction
            : Hub.worldPage.GetInChildren<DragMovementPositionSignpost>()?.Owner.Children.Where(post => post.IsActive)
                .Select(post => (DragMovementPositionSignpostDirectionEnum?)Enum.Parse<DragMovementPositionSignpostDirectionEnum>(post.Name))
                .FirstOrDefault();
        return way ?? throw new DriverException($"Nothing shows the way on from ({Player.x}, {Player.y}). {game.DescribeScreen()}");
    }

    /// <summary>With the lessons on, there is never anything left to do here.</summary>
    private void TakeUpArms()
    {
        (int Item, GearSpotEnum Spot)[] kit =
        [
            (ItemIds.IronSword, GearSpotEnum.RIGHT),
            (ItemIds.WoodenParma, GearSpotEnum.LEFT),
            (ItemIds.HerbalPoultice, GearSpotEnum.USE1),
        ];
        foreach ((int item, GearSpotEnum spot) in SkipsLessons ? kit : [])
        {
            // Skips what the player doesn't carry or already wears, so coming back to this page
            // repeats no drag.
            if (Player.getInventory().canRemove(item) && Player.getGear().getEquippedItem(spot)?.itemID != item)
            {
                game.Tap("Items");
                game.DragItem(item, spot);
                game.Tap("Back");
            }
        }
    }

    private void Meditate()
    {
        if (!hasMeditated)
        {
            hasMeditated = true;
            game.Tap("Meditate");
        }
        else if (game.CanTap("No, thank you"))
        {
            game.Tap("No, thank you");
        }
        else
        {
            // Ends the life once the hall is on offer. Until then it goes back to the city, where
            // UsePage now taps Leave.
            game.TapInTurn(game.CanTap("Hall of Asceticism") ? ["Hall of Asceticism", "End this life"] : ["Back"]);
        }
    }

    private void GoThroughTheAfterlife()
    {
        switch (Hub.currentPageState)
        {
            case PageEnum.AfterLifeHome:
                // With the lessons on, Powers is opened first, and Rebirth only after its hint has
                // been noted.
                game.Tap(SkipsLessons || hintsSeen.Contains("Powers 1") ? "Rebirth" : "Powers");
                break;
            // No birthplace is chosen yet. Once the shrine is selected and the button can be
            // tapped, the default case takes over.
            case PageEnum.AfterLifeMap when !game.CanTap("Be born here"):
                game.TapShrine(CityEnum.Outskirt_Village);
                break;
            default:
                // The order matters: Back comes last, so it is tapped only if nothing leads
                // onward. If none can be tapped, First throws.
                game.Tap(((string[])["Be born here", "Proceed", "Be reborn", "Back"]).First(game.CanTap));
                break;
        }
    }
}
