/*
 * Drives the game through three benchmarks whose steps FrameMeter turns into frames of a window.
 * One times the map, a duel and the shop, one opens a long list of pages and logs the memory after
 * each stop, and one replays the same short life from one save to show whether memory grows. In
 * all three the meter is made before the driver, because its constructor is what sends the
 * driver's ticks to the window. Disposal runs the other way round, so the window outlives the
 * game.
 */
namespace Wayworn.Workshop;

/// <summary>The benchmark's trials in a real window.</summary>
internal static class WindowTrials
{
    public static void Frames()
    {
        using var meter = new FrameMeter();
        using GameDriver game = GameDriver.AfterTutorial();
        // These steps are played outside Measure, so the first frames on the map stay out of its
        // figures.
        BenchPlay.Travel(game, steps: 2);
        meter.Measure("map", () => BenchPlay.Travel(game, steps: 50));
        // The way into the duel, like the way to the shop below, falls between two measurements.
        // Measure empties its lists before it plays, so these frames count for neither stretch.
        BenchPlay.Challenge(game, EnemyTemplateEnum.Boss_LakeGuardian);
        meter.Measure("duel", () => BenchPlay.Fight(game, seconds: 25));
        TradeShots.FillPack();
        BenchPlay.ToTheShopsGate(game);
        meter.Measure("shop", () => BenchPlay.Shop(game, visits: 3));
    }

    /// <summary>The menu, every region, city, boss, painting, film and page.</summary>
    public static void Tour()
    {
        // Unpaced, the meter sleeps only while pictures are awaited, which shortens a tour of so
        // many stops.
        using var meter = new FrameMeter { IsPaced = false };
        using GameDriver game = GameDriver.AfterTutorial();
        game.Relaunch();
        game.Wait(12);
        game.Reload();
        foreach ((string name, Action visit) in Stops(game))
        {
            visit();
            game.Wait(1f);
            BenchPlay.BackToTheMap(game);
            // Shifting by 20 bits divides by 1,048,576, so 314,572,800 bytes print as 300 MB. The
            // reading comes after the return to the map, not while the stop is open.
            Console.WriteLine($"{name}: {Environment.WorkingSet >> 20} MB");
        }

        BenchVerb.Report("tour peak", BenchVerb.PeakMegabytes());
    }

    public static void Rounds()
    {
        using var meter = new FrameMeter { IsPaced = false };
        using GameDriver game = GameDriver.AfterTutorial();
        byte[] save = File.ReadAllBytes(SettingManager.getCurSaveName());
        for (int round = 1; round <= 20; round++)
        {
            // The round before ended in a death, so the bytes read at the start are put back
            // before the scenes load, and each round begins from the same save.
            File.WriteAllBytes(SettingManager.getCurSaveName(), save);
            Stage.Load(SceneLoader.name_menuScene);
            game.Wait(3);
            Stage.Load(SceneLoader.name_mainScene);
            game.Settle();
            BenchPlay.Challenge(game, EnemyTemplateEnum.Tutorial_Bandit_Shield);
            BenchPlay.Fight(game, seconds: 4);
            game.Die();
            game.Wait(1);
            // Collecting, then letting finalizers finish, comes before the reading, so that a rise
            // from round to round hints at memory still held rather than at garbage not yet swept
            // up.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            BenchVerb.Report($"round {round}", Environment.WorkingSet / 1048576.0);
        }
    }

    private static IEnumerable<(string Name, Action Visit)> Stops(GameDriver game)
    {
        // The hub is read once, when the list is built, and the visits share it. A relaunch or
        // reload therefore belongs before this call, as in Tour.
        GameController hub = game.Hub;
        return
        [
            .. MapShots.Sights.Select(sight => (sight.Name, (Action)(() => game.JumpTo(sight.X, sight.Y)))),
            .. Each<CityEnum>("", city => hub.GenerateCity(city, ignoreCitySprite: true, recordParent: false, isPage: false, scenarioID: -1)),
            .. Each<EnemyTemplateEnum>("Boss_L", foe => BenchPlay.Challenge(game, foe)),
            .. Each<EnemyTemplateEnum>("Boss_K", foe => BenchPlay.Challenge(game, foe)),
            .. Each<EnemyTemplateEnum>("Boss_O", foe => BenchPlay.Challenge(game, foe)),
            .. Each<AssetBundleEnum>("Img_", painting => Watch(game, () => hub.generateImagePage(painting, true, true, -1))),
            .. Each<AssetBundleEnum>("Vid_", film => Watch(game, () => hub.GenerateVideoPage(film, true, true, -1))),
            .. Each<FishingSpotEnum>("", spot => hub.GenerateFishingPage(spot)),
            ("inventory", () => hub.GenerateItemPage()),
            ("shop", () => BenchPlay.Shop(game, visits: 1)),
            ("journal", () => hub.GenerateObjectivePage(false, false, -1)),
            ("minimap", () => hub.GenerateMinimap()),
            ("afterlife", game.Die),
            ("powers", () => hub.GenerateAfterLifeUpgrade()),
            ("birthplaces", () => hub.GenerateAfterLifeMap()),
            ("dice", () => hub.GenerateAfterLifeDiceRoll()),
        ];
    }

    /// <summary>The values whose names begin so, but for those that stand for nothing and the films that end the game.</summary>
    private static IEnumerable<(string, Action)> Each<T>(string prefix, Action<T> visit) where T : struct, Enum => Enum.GetValues<T>()
        .Where(value => $"{value}".StartsWith(prefix) && $"{value}" is not ("None" or "NONE" or "Img_Null") && !$"{value}".StartsWith("Vid_Choice"))
        .Select(value => ($"{value}", (Action)(() => visit(value))));

    private static void Watch(GameDriver game, Action open)
    {
        // Waiting first gives the page time to open. Asked at once, the test for the World state
        // might hold before the page had replaced it, and the visit would end unseen.
        open();
        game.Wait(3);
        game.WaitUntil(() => game.Hub.currentPageState == PageEnum.World, seconds: 90);
    }
}
