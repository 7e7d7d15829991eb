namespace Wayworn.Game;

// The texts that are built as a page opens, in place of a page's or a reply's own.
public static partial class ScenarioDictionary
{
    private static Dictionary<int, Func<string>> TextBuilders() => new()
    {
        // The bandit's riddle, which cannot be won: whatever the player answers, 6 names a new number, and 4 repeats the last.
        [0] = () => "\"9\"",
        [1] = () => "\"10\"",
        [2] = () => "\"11\"",
        [3] = () => "\"12\"",
        [4] = () => $"\"Eh...{DataDictionary.riddleAnswer}?\"",
        [5] = () => "Give up",
        [6] = () => $"Bandit: Wrong! You dim wit. The answer is clearly eh...{DataDictionary.getRiddleAnswer()}! "
            + "Hah I knew you're too dumb to understand! N...now get lost.",

        // The Angler Guild's attendant, by rank.
        [7] = () => GuildRecord("a novice angler", "You’ll need a total of 4 to rank up."),
        [10] = () => GuildRecord("at the rank of angler", "You’ll need a total of 9 to rank up."),
        [8] = () => GuildRecord("at the rank of elite angler", "You’ll need a total of 14 to rank up."),
        [9] = () => GuildRecord("at the rank of Grand Master", "Keep up the good work!"),
    };

    private static string GuildRecord(string rank, string outlook)
    {
        return $"Guild Attendant: You’re currently {rank}. Records shows that you have caught {FishKinds} different types of fish! {outlook}";
    }
}
