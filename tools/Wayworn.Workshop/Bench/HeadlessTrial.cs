/*
 * Plays rounds of travel, a boss fight and shopping until an hour of game time has passed, then
 * divides the game seconds by the real ones.
 */
using System.Diagnostics;

namespace Wayworn.Workshop;

/// <summary>How much faster than real time the game plays without a window.</summary>
internal static class HeadlessTrial
{
    public static void Measure()
    {
        if (OperatingSystem.IsLinux() || OperatingSystem.IsWindows())
        {
            // Only the lowest bit of the mask is set, so the process keeps to the first processor.
            Process.GetCurrentProcess().ProcessorAffinity = 1;
        }

        var clock = Stopwatch.StartNew();
        using GameDriver game = GameDriver.AfterTutorial();
        // The hour is tested between whole rounds, so the last one may overrun it; the report
        // divides by the seconds really played.
        while (game.SecondsPlayed < 3600)
        {
            BenchPlay.Travel(game, steps: 100);
            BenchPlay.Challenge(game, EnemyTemplateEnum.Boss_LakeGuardian);
            BenchPlay.Fight(game, seconds: 40);
            BenchPlay.Shop(game, visits: 1);
            BenchPlay.BackToTheMap(game);
        }

        BenchVerb.Report("headless speed", game.SecondsPlayed / clock.Elapsed.TotalSeconds);
    }
}
