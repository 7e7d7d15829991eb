/*
 * Plays the game at random from one seed and turns what goes wrong into a report. Play prepares
 * the start and launches the game, then hands over to Watch, which alternates a wanderer's move
 * with an inspection until the planned time is up. A failed inspection throws, as may a move, and
 * Watch catches it and records it as the fault together with the trail that led there. One Random
 * picks the start, the save slots and then the moves, so an added or reordered draw changes all
 * the play after it.
 */
namespace Wayworn.Workshop;

/// <summary>One stretch of random play, and the watch kept over it.</summary>
public sealed class WanderRun
{
    /// <summary>Random play finds the way on from anywhere in a fraction of this.</summary>
    private const double StrandedSeconds = 15 * 60;

    private readonly WanderPlan plan;
    private readonly GameDriver game;
    private readonly WanderReport report;
    private readonly Sightings sightings;
    /// <summary>
    /// How many of the game's log lines have been inspected, so that each is judged once.
    /// </summary>
    private int linesRead;

    private WanderRun(WanderPlan plan, GameDriver game, WanderReport report)
    {
        this.plan = plan;
        this.game = game;
        this.report = report;
        sightings = new Sightings(game, report, plan.Trail);
    }

    /// <param name="meddle">Runs once the start is prepared, so that a test can plant a fault.</param>
    public static WanderReport Play(WanderPlan plan, Action<GameDriver>? meddle = null)
    {
        var dice = new Random(plan.Seed);
        var report = new WanderReport();
        (byte[]? save, report.Start) = StartingSave.For(plan, dice);
        using GameDriver game = GameDriver.Launch(plan.Seed);
        if (save is not null)
        {
            // One to three slots hold it, as the menu differs with their number.
            foreach (int slot in Enumerable.Range(1, SettingManager.SaveSlotCount).Where(slot => slot == 2 || dice.Chance(0.5)))
            {
                File.WriteAllBytes(SettingManager.getCurSaveName(slot), save);
            }

            // The game was launched before these files were written, so it starts again with them
            // in place.
            game.Relaunch();
        }

        meddle?.Invoke(game);
        new WanderRun(plan, game, report).Watch(dice);
        return report;
    }

    private static IEnumerable<(string What, float Amount)> Amounts()
    {
        CharacterScrpt?[] characters = [playerScript.player, enemyScript.enemy, shopScript.shop];
        foreach (CharacterScrpt one in characters.OfType<CharacterScrpt>().Where(one => one.Exists()))
        {
            yield return (nameof(one.curMoney), one.curMoney);
            yield return (nameof(one.curHealth), one.curHealth);
            yield return (nameof(one.curStamina), one.curStamina);
            yield return (nameof(one.curHunger), one.curHunger);
            yield return (nameof(one.curArmor), one.curArmor);
            yield return ("an item's amount", Fewest(one.inv));
        }

        // Karma is not here: it may be negative.
        yield return (nameof(playerScript.curWeight), playerScript.player.curWeight);
        yield return (nameof(AfterLife.extraMoney), AfterLife.afterLife.extraMoney);
        yield return ("a bonded item's amount", Fewest(AfterLife.afterLife.bondInv));
    }

    /// <summary>
    /// An empty inventory counts as 0, where Min alone would throw. Stacks of 3 and -1 give -1, so
    /// one bad stack is enough to show.
    /// </summary>
    private static int Fewest(Inventory inventory) => inventory.inventoryDict.Values.DefaultIfEmpty().Min();

    private void Watch(Random dice)
    {
        using var audit = new SaveAudit(game, report);
        var wanderer = new Wanderer(game, dice, sightings, plan.IsAssisted);
        try
        {
            // Time does not run out on one who may be stranded.
            while (game.SecondsPlayed < plan.Minutes * 60 || sightings.SecondsSinceProgress > Wanderer.PatientSeconds)
            {
                // Past the planned time, only a lack of progress keeps this going. With 30 minutes
                // planned and the last progress at 1600 s, play runs on beyond 1800 s until
                // something leads on, or until Inspect throws after 900 s without progress.
                wanderer.Move();
                Inspect();
            }

            report.Seconds = game.SecondsPlayed;
            sightings.Stop();
            audit.LoadEverySave();
            // Loading the saves may have logged something or spoilt an amount, so the checks run
            // once more.
            Inspect();
        }
        catch (Exception failure)
        {
            // The report still holds 0 if play itself failed. If the audit did, the time noted
            // before it stands unless the game's clock shows more.
            report.Seconds = Math.Max(report.Seconds, game.SecondsPlayed);
            report.Fault = $"{(failure is DriverException ? failure.Message : failure)}\n{sightings.Trail}";
        }

        if (plan.KeepFolder is { } folder && report.Fault is null && audit.LastSave is { } last)
        {
            File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(folder).FullName, plan.KeptSaveName), last);
        }
    }

    private string Hindrances()
    {
        IEnumerable<string> lessons = Stage.Root.GetAllInChildren<Lesson>().Where(lesson => lesson.tutorialPhase != 0)
            .Select(lesson => $"{lesson.GetType().Name} {lesson.tutorialPhase}");
        return $"Time scale {Time.Scale}, blocker {(Sightings.IsInGame && game.Hub.actionBlocker.IsActive ? "on" : "off")}, "
            + $"lessons: {string.Join(", ", lessons)}.";
    }

    private void Inspect()
    {
        for (; linesRead < game.Lines.Count; linesRead++)
        {
            if (game.Lines[linesRead] is { Level: not LogLevel.Info } line)
            {
                throw new DriverException($"The game logged: {line.Text}");
            }
        }

        if (sightings.SecondsSinceProgress > StrandedSeconds)
        {
            throw new DriverException(
                $"No input has led on for {StrandedSeconds / 60} minutes. {Hindrances()} {game.DescribeScreen()}");
        }

        // NaN is never below zero, so it needs a pattern of its own. When nothing is wrong,
        // FirstOrDefault gives a tuple whose name is null, which the pattern rejects.
        if (Sightings.IsInGame && Amounts().FirstOrDefault(held => held.Amount is < 0 or float.NaN) is ({ } what, var amount))
        {
            throw new DriverException($"An impossible amount: {what} is {amount}.");
        }
    }
}
