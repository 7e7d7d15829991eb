using System.Diagnostics;
using System.Text.Json;

namespace Wayworn.Workshop;

/// <summary>
/// Notes the state of the game each time it writes its slot, and loads a slot in a process of its own, which starts the game,
/// clicks Load Game and reads the state that the game comes to. In the process that wrote the save, state kept somewhere that
/// the driver's reset misses would survive the load, and hide a save that forgets it.
/// </summary>
public sealed class FreshLoad : IDisposable
{
    public const string Option = "--load-apart";

    /// <summary>How many differences a failure names.</summary>
    private const int Named = 6;

    /// <summary>
    /// The next life's stats, which loading works out afresh from the powers and the dice, and its birth cell, which each rebirth
    /// chooses afresh; hunger, which a save does not keep; and the length of the last tick.
    /// </summary>
    private static readonly string[] AlwaysSetOnLoading =
    [
        "live.player.curHunger",
        "live.afterlife.maxHealth", "live.afterlife.maxStamina", "live.afterlife.maxHunger", "live.afterlife.StaminaRegenRate",
        "live.afterlife.maxWeight", "live.afterlife.money", "live.afterlife.moneyMult", "live.afterlife.pResist", "live.afterlife.bResist",
        "live.afterlife.rebirth_x", "live.afterlife.rebirth_y",
        "live.statuses.tempDeltaTime",
    ];

    private (byte[] File, SortedDictionary<string, string> State)? lastSave;

    public FreshLoad() => SafeFile.Written += Note;

    public void Dispose() => SafeFile.Written -= Note;

    /// <summary>The fresh process's part: loads the file from the menu, and prints what it came to.</summary>
    public static void LoadHere(string file, int seed)
    {
        byte[] bytes = File.ReadAllBytes(file);
        using GameDriver game = GameDriver.Launch(seed);
        File.WriteAllBytes(SettingManager.getCurSaveName(slot: 1), bytes);
        game.Relaunch();
        new Person(game).TapInTurn("CLICK TO BEGIN", "Load Game");
        game.WaitUntil(() => Person.IsInMainScene && sceneStartTransition.transition.readyToReveal);

        // What the loaded game would save, which is all that the save part of the state can be compared with.
        GameData saved = SaveFormat.Read(bytes);
        string again = Path.Combine(Host.DataFolder, "saved again");
        game.Hub.saveGame(again, saved.savedOnAfterLife, saved.saveCity, ignoreSound: true);
        SortedDictionary<string, string> state = SavedState.Read(SaveFormat.Read(SafeFile.Read(again)));
        Console.WriteLine(JsonSerializer.Serialize(new Loaded(state, [.. game.Errors.Distinct()])));
    }

    /// <summary>
    /// Loads the last save of the slot in a fresh process, and throws unless the state that it comes to is the one that wrote
    /// it. Returns how many lines of state were compared.
    /// </summary>
    public int Compare(string milestone, int seed)
    {
        (byte[] file, SortedDictionary<string, string> before) = lastSave
            ?? throw new DriverException($"The game reached {milestone} without saving.");
        string path = Path.GetTempFileName();
        try
        {
            File.WriteAllBytes(path, file);
            Loaded after = LoadApart(path, seed);
            if (after.Errors.Length > 0)
            {
                throw new DriverException($"Loaded in a fresh process, the save of {milestone} logged: {string.Join(" | ", after.Errors)}");
            }

            string[] differences = [.. SavedState.Differences(before, after.State, ChangedByLoading)];
            if (differences.Length > 0)
            {
                throw new DriverException($"Loaded in a fresh process, the save of {milestone} differs in {differences.Length} lines, "
                    + $"first:\n  {string.Join("\n  ", differences.Take(Named))}");
            }

            return before.Count;
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>What the game sets anew on loading, by design, rather than takes from the save.</summary>
    /// <remarks>What is picked on a page: an item and the list that it came from, a shrine, a power.</remarks>
    private static bool ChangedByLoading(string key) =>
        AlwaysSetOnLoading.Contains(key) || key.Contains(".selected", StringComparison.Ordinal);

    private static Loaded LoadApart(string file, int seed)
    {
        string workshop = Path.ChangeExtension(typeof(FreshLoad).Assembly.Location, OperatingSystem.IsWindows() ? "exe" : null);
        var start = new ProcessStartInfo(workshop, ["play", Option, file, "--seed", $"{seed}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using Process loader = Process.Start(start)!;
        Task<string> output = loader.StandardOutput.ReadToEndAsync();
        Task<string> complaints = loader.StandardError.ReadToEndAsync();
        if (!loader.WaitForExit(TimeSpan.FromMinutes(3)))
        {
            loader.Kill();
            throw new DriverException("Loading the save in a fresh process hangs.");
        }

        return loader.ExitCode == 0
            ? JsonSerializer.Deserialize<Loaded>(output.Result)!
            : throw new DriverException($"Loading the save in a fresh process failed: {complaints.Result}{output.Result}");
    }

    private void Note(string path)
    {
        if (Path.GetFileName(path).StartsWith(SettingManager.SAVE_NAME_SLOT_PREFIX, StringComparison.Ordinal))
        {
            byte[] file = File.ReadAllBytes(path);
            lastSave = (file, SavedState.Read(SaveFormat.Read(file)));
        }
    }

    private sealed record Loaded(SortedDictionary<string, string> State, string[] Errors);
}
