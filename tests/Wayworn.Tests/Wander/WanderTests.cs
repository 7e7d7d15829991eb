/*
 * Checks the random player itself: that it reports faults, repeats a run from its seed, chooses
 * its starting save by the rules, and sums up its results correctly. WanderRun.Play does the
 * playing and returns a report, whose Fault is null after a clean run. Faults are planted through
 * the Stepped event, while the tests of saves and summary need no play at all.
 */
namespace Wayworn.Tests;

/// <summary>A clean run of random play means something only if it would have noticed each kind of fault.</summary>
public sealed class WanderTests
{
    /// <summary>
    /// Shared by the planted faults and the repeat test. The latter also asserts that this plan
    /// runs clean, so a complaint in the former comes from what was planted.
    /// </summary>
    private static readonly WanderPlan Plan = new(Seed: 2, Minutes: 3);

    /// <summary>
    /// Each key is a piece of the text expected in the report, and each action is what should
    /// provoke it.
    /// </summary>
    private static readonly Dictionary<string, Action<GameDriver>> Faults = new()
    {
        ["The game threw"] = _ => Log.Exception(new InvalidOperationException()),
        ["The game logged"] = _ => Log.Error("planted"),
        ["No input has led on"] = game => game.Hub.blockAction(),
        ["An impossible amount"] = _ => playerScript.player.getInventory().inventoryDict[1000] = -1,
        ["does not load back: parked items"] = game =>
        {
            // The action runs on every tick, so this guard keeps it from parking the items again
            // once they are parked.
            if (!playerScript.player.tempInvInUse)
            {
                // Something has to be in the inventory before it is set aside, or there would be
                // no parked items to lose.
                playerScript.player.getInventory().PutBack(1000);
                playerScript.player.temporaryEmptyInventoryAndGear();
                game.Hub.saveGame();
            }
        },
    };

    public static TheoryData<string> Complaints => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(Complaints))]
    public void APlantedFaultIsReported(string complaint)
    {
        WanderReport report = WanderRun.Play(Plan, game => game.Stepped += () =>
        {
            // The faults reach for the player and the hub, so they wait until the main scene is
            // loaded.
            if (Stage.SceneName == SceneLoader.name_mainScene)
            {
                Faults[complaint](game);
            }
        });
        Assert.Contains(complaint, report.Fault);
    }

    [Fact]
    public void HonestAndAssistedPlayAreCountedApart()
    {
        WanderPlan honest = Plan with { Seed = 3 }, assisted = Plan with { Seed = 4, IsAssisted = true };
        WanderReport[] reports =
        [
            new() { Seconds = 1800, Pages = [1, 2] },
            new() { Seconds = 5400, Pages = [2, 3, 4, 99], Fault = "stuck", Deeds = { ["duels"] = 5 } },
        ];

        List<string> lines = WanderVerb.Summary([honest, assisted], reports, reachable: [1, 2, 3, 4], [("road", [1, 2, 3, 4])]);

        // 1800 seconds make 0.5 hours and 5400 make 1.5. Page 99 is not among the four reachable
        // ones, so the assisted run counts 3 of 4, or 75%.
        Assert.Equal(["honest: 0.5 hours, 0 faults, 2 of 4 (50%) pages, 1 seeds", "assisted: 1.5 hours, 1 faults, 3 of 4 (75%) pages, 1 seeds"], lines[^2..]);
        Assert.Contains("  road          2 of 4 (50%)      3 of 4 (75%)      ", lines);
        Assert.Contains("assisted deeds: 5 duels", lines);
        Assert.Contains("honest deeds: ", lines);
    }

    [Theory]
    [InlineData(3, false, StartingSave.NewGame)]
    [InlineData(4, false, "memory-01-crater.dat")]
    [InlineData(8, false, "memory-01-crater.dat")]
    [InlineData(4, true, "assisted-seed-7")]
    [InlineData(6, true, "memory-01-crater.dat")]
    [InlineData(3, true, "calm highlands, with the Sherpa, in ")]
    public void HonestPlayStartsOnlyFromANewGameOrAnHonestSave(int seed, bool isAssisted, string start)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("wayworn-saves-");
        try
        {
            // The assisted save lies in the same folder as a temptation: no honest seed may pick
            // it. The contents do not matter, as only the name of the start is checked.
            File.WriteAllBytes(Path.Combine(folder.FullName, "assisted-seed-7"), [1]);
            File.WriteAllBytes(Path.Combine(folder.FullName, "memory-01-crater.dat"), [2]);
            var plan = new WanderPlan(seed, 1) { IsAssisted = isAssisted, SaveFolder = folder.FullName };

            // Only the beginning is compared, because the name of a made-up start goes on after
            // "in ".
            Assert.StartsWith(start, StartingSave.For(plan, new Random(seed)).Name);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void EveryMadeUpStartIsASaveThatPlayCouldHaveWritten()
    {
        // Each stage of the story and each outfit comes up within these seeds.
        foreach (int seed in Enumerable.Range(0, 40).Select(n => (2 * n) + 101))
        {
            (byte[]? save, string name) = StartingSave.For(new WanderPlan(seed, 1) { IsAssisted = true }, new Random(seed));
            // A start without a save passes; any other must be readable by the game's own format.
            // The seeds are the odd numbers from 101 to 179.
            Assert.True(save is null || Record.Exception(() => SaveFormat.Read(save)) is null, $"seed {seed}, {name}");
        }
    }

    [Fact]
    public void ASeedRepeatsItsPlay()
    {
        WanderReport first = WanderRun.Play(Plan);
        Assert.Null(first.Fault);
        // Without this, two runs that did nothing would also have equal digests.
        Assert.NotEmpty(first.Pages);
        Assert.Equal(first.Digest, WanderRun.Play(Plan).Digest);
    }
}
