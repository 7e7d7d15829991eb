/*
 * Answers the screens that follow a move, until the player is free to move again. Answer runs the
 * loop, and AnswerScreen picks one response to the page now showing: a reply, a duel, a chore in
 * town or the passage through the afterlife. The page is read afresh at each step, while nextChore
 * and unsavedMilestone carry over what is still to be done. Duel and DoChore also keep the
 * defeats, towns and move count by which Pursue and Move decide where to go next.
 */
namespace Wayworn.Workshop;

// What the player does with each screen that comes up.
internal sealed partial class Playthrough
{
    /// <summary>
    /// Both limits are in seconds of game time. A duel's time also counts towards the scene it
    /// belongs to.
    /// </summary>
    private const float LongestScene = 3600f;
    private const float LongestDuel = 900f;

    /// <summary>
    /// Set by Reach and cleared by the next meditation that does not end the life. A later
    /// milestone replaces one still waiting, which then gets no load of its own.
    /// </summary>
    private string? unsavedMilestone;
    private bool hasLoadedInTheAfterlife;
    private Chore nextChore;

    /// <summary>What is done in a town, in order.</summary>
    private enum Chore
    {
        Shop,
        Meditate,
        Knock,
        Leave,
    }

    private GameController Hub => game.Hub;

    /// <summary>
    /// Being outside the main scene counts as free, so that Answer returns there instead of waiting
    /// for the map.
    /// </summary>
    private bool IsFree => !IsInMainScene
        || (Hub.currentPageState == PageEnum.World && !Hub.anyMessageActive() && game.CanTap(Hub.worldPage.Child("Place")));

    /// <summary>Deals with one screen after another, until the player has stood free on the map for a moment or the game ends.</summary>
    private void Answer(Aim aim)
    {
        double deadline = game.SecondsPlayed + LongestScene;
        int deaths = Hub.getDeathCount();
        // One free moment is not enough: if another screen comes up within a quarter of a second,
        // the loop goes on.
        while (!IsFree || game.TryWaitUntil(() => !IsFree, seconds: 0.25f))
        {
            if (!person.ReadNotice())
            {
                // After a death the player thinks again before knocking at the same door.
                AnswerScreen(Hub.getDeathCount() == deaths ? aim : Aim.None);
            }

            game.Step();
            if (game.SecondsPlayed > deadline)
            {
                throw new DriverException($"The player is stuck on the page {Hub.currentPageState}. {game.DescribeScreen()}");
            }
        }

        // The scene is over, so its pages are forgotten, and the next town starts again with the
        // shop.
        chooser.Forget();
        nextChore = Chore.Shop;
    }

    private void AnswerScreen(Aim aim)
    {
        // A message is answered before the page is looked at, whatever that page is.
        if (Hub.scenarioMessage.IsActive)
        {
            Reply(aim);
            return;
        }

        // A page without a matching case, or whose button cannot be tapped yet, is left alone and
        // looked at again on the next step.
        switch (Hub.currentPageState)
        {
            case PageEnum.CombatPrep when game.CanTap("Fight"):
                outfitter.Prepare(enemyScript.enemy.getTemplate());
                person.Tap("Fight");
                game.WaitUntil(() => Hub.currentPageState == PageEnum.Combat);
                Duel();
                break;
            case PageEnum.Transfer when game.CanTap("Back"):
                outfitter.Loot();
                person.Tap("Back");
                break;
            case PageEnum.City when game.CanTap("Leave"):
                DoChore(aim);
                break;
            case PageEnum.AfterLifeHome:
                PassThroughTheAfterlife();
                break;
            case PageEnum.Image or PageEnum.video:
                person.Watch();
                break;
            case PageEnum.choice_white or PageEnum.choice_black:
                Choose();
                break;
            case PageEnum.World when !Hub.minimapTutMsg.messageFinished():
                person.TryTap("Map");
                break;
            case PageEnum.Shop:
                person.TapInTurn("Sell trinkets", "Back");
                break;
            // This must stand before the general Shrine case below, which goes back once the
            // shrine is available.
            case PageEnum.Shrine when !ClusterList.clusterList.isAvailable(Shrine.shrine.currentCity):
                person.Tap("Meditate");
                break;
            case PageEnum.MiniMap or PageEnum.Shrine or PageEnum.fishing:
                person.TryTap("Back");
                break;
        }
    }

    private void Reply(Aim aim)
    {
        ScenarioMessage pane = ScenarioMessage.message;
        person.Read(pane.displayText.Text);
        ScenarioButton[] buttons = [.. pane.buttonPane.GetAllInChildren<ScenarioButton>()];
        // The chooser is asked only when a button can be tapped, as it records each choice and
        // makes repeating it dearer.
        if (buttons.Any(button => game.CanTap(button.Owner)))
        {
            int reply = chooser.Choose(pane.scenarioNodeID, [.. buttons.Select(button => button.replyValue)], aim);
            // The chooser returns one of the offered values, so a button is always found.
            game.Tap(buttons.First(button => button.replyValue == reply).Owner);
        }
    }

    private void Choose()
    {
        if (Hub.currentPageState != route.Choice)
        {
            throw new DriverException($"The route ends on {Hub.currentPageState}, and not on {route.Choice}.");
        }

        person.TryTap(route.Answer);
    }

    private void Duel()
    {
        var fighter = new ScriptedFighter(game, FightingStyle.Parry);
        double start = game.SecondsPlayed;
        while (!game.Referee.fightConcluded)
        {
            person.ReadHint();
            fighter.Think();
            game.Step();
            if (game.SecondsPlayed > start + LongestDuel)
            {
                throw new DriverException($"The duel does not end. {game.DescribeScreen()}");
            }
        }

        fighter.LetGo();
        bool won = game.Referee.IsWon;
        // Each duel adds to just one of the two counts. Pursue compares Defeats with its earlier
        // value, and after two losses sends the player hunting.
        Victories += won ? 1 : 0;
        Defeats += won ? 0 : 1;
        Tell($"{(won ? "beat" : "LOST to")} {enemyScript.enemy.getTemplate().enemyName} in {game.SecondsPlayed - start:0} s");
    }

    private void DoChore(Aim aim)
    {
        movesSinceTown = 0;
        townsBehind.Add(City.CurrentPlace);
        // The chore advances even if its case does not apply. In a town without a shop, the first
        // step does nothing and the next one tries the shrine.
        switch (nextChore++)
        {
            case Chore.Shop when Hub.cityScript.ShopBtn.IsActive && !goal.IsPaidFor:
                // Food must last to the goal and on to the town nearest to it: with a hunger of 30
                // there and 12 beyond, the outfitter is asked to provide for 42.
                Way ahead = Navigator.Find(Navigator.CellOf(City.CurrentPlace), IsGoal);
                outfitter.Shop(ahead.Hunger + Navigator.Find(ahead.End, Navigator.IsTown).Hunger, goal.Place);
                Tell($"shopped in {City.CurrentPlace}");
                break;
            case Chore.Meditate when Hub.cityScript.ShrineBtn.IsActive:
                Meditate(endsLife: goal.IsPaidFor);
                break;
            case Chore.Knock when DoorFor(aim) is { } door:
                person.Tap(door.name);
                break;
            // The counter runs past Leave if the town is still showing after the tap, so higher
            // values leave too.
            case >= Chore.Leave:
                person.Tap("Leave");
                break;
        }
    }

    /// <summary>
    /// Null if the aim has no door or this town does not offer it; the knock is then skipped.
    /// </summary>
    private cityScenarioBtnClass? DoorFor(Aim aim) => Hub.cityScript.currentCityTemplate.scnearioBtnList
        .FirstOrDefault(door => aim.Door is { } scenario && door.scenarioID == ScenarioDictionary.getScenarioID(scenario));

    private void Meditate(bool endsLife)
    {
        person.TapInTurn("Shrine", "Meditate");
        if (endsLife)
        {
            person.TapInTurn("Hall of Asceticism", "End this life");
            // If the page were still Shrine at the next step, AnswerScreen would try to tap Back.
            game.WaitUntil(() => Hub.currentPageState != PageEnum.Shrine);
        }
        else if (unsavedMilestone is { } milestone)
        {
            // When the life is ended instead, the milestone stays waiting for a later meditation.
            unsavedMilestone = null;
            CloseAndLoad(milestone);
        }
    }

    private void PassThroughTheAfterlife()
    {
        // The save and load in the afterlife are tried once in a playthrough, on the first death.
        if (!hasLoadedInTheAfterlife)
        {
            hasLoadedInTheAfterlife = true;
            person.Tap("Save");
            CloseAndLoad("afterlife");
        }

        chooser.Forget();
        townsBehind.Clear();
        planner.BeReborn(IsGoal);
        // Rebirth happens inside a running Answer, which resets the chore only at its end. Without
        // this, a town met before then could be left unshopped.
        nextChore = Chore.Shop;
        Tell($"reborn with {AfterlifePlanner.Strength} powers");
    }

    /// <summary>
    /// Does not save by itself: the caller must have done so, or the state after loading will not
    /// match. Reloaded is raised only after a match.
    /// </summary>
    private void CloseAndLoad(string name)
    {
        string before = Standing();
        game.Wait(1f);
        game.Relaunch();
        EnterFromTheMenu("Load Game");
        if (Standing() != before)
        {
            throw new DriverException($"The game was saved with {before}, and loaded with {Standing()}.");
        }

        Reloaded?.Invoke(name);
    }

    /// <summary>
    /// Compared as one text, so even the same items in another order count as a difference.
    /// </summary>
    private string Standing() => $"{Hub.getDeathCount()} deaths, {AfterLife.afterLife.karma} karma, {playerScript.player.curMoney} coins, "
        + $"{string.Join(", ", Belongings.Owned.Select(item => item.itemName))}";

    private void Tell(string news)
    {
        playerScript me = Belongings.Me;
        // Without a listener the text is not even built.
        Told?.Invoke($"{news} at {Navigator.Here}: health {me.curHealth:0}/{me.maxHealth}, stamina {me.maxStamina} +{me.StaminaRegenRate}, "
            + $"{AfterLife.afterLife.karma} karma, {me.curMoney} coins, {Belongings.CountOf(Supplies.Remedies)} remedies, "
            + $"{Belongings.CountOf(Supplies.Meals)} meals, {string.Join(" and ", Arms.BestAmong(Belongings.Owned).Select(arm => arm.itemName))}");
    }
}
