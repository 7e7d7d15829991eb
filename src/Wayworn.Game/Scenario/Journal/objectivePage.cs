/*
 * Turns the quest lists into the journal's rich text and puts it in a label. Enabling the
 * component runs Compose, which filters the quest lists through Open and hands what is left to
 * Append, with a title and a line formatter for each section. Append then leaves out the tasks
 * that are not due. Nothing is cached, so a change in the quests shows only when
 * updateObjectiveVisual runs again.
 */
using System.Text;

namespace Wayworn.Game;

/// <summary>The quest journal: what the player is in the middle of, written afresh from the flags each time it opens.</summary>
public sealed partial class objectivePage : Component
{
    private const string titleMainPre = "<size=130%><b>";
    private const string titleCityPre = "<size=120%><b>";
    private const string titleSidePre = "<size=110%><b>";
    private const string titlePost = "</b></size>\n";
    /// <summary>
    /// The outer indent stays open around the task's text until textPost closes it, so a text
    /// prefix always needs that suffix.
    /// </summary>
    private const string textMainPre = "<size=110%><indent=8%><indent=5%></indent>";
    private const string textCityPre = "<size=100%><indent=8%><indent=5%></indent>";
    private const string textSidePre = textCityPre;
    private const string textPost = "</indent></size>\n";

    public required Label text;

    public static string generateTitle_Main(string? s) => titleMainPre + s + titlePost;

    public static string generateText_Main(string? s) => textMainPre + s + textPost;

    public static string generateTitle_City(string? s) => titleCityPre + s + titlePost;

    public static string generateText_City(string? s) => textCityPre + s + textPost;

    public static string generateTitle_Side(string? s) => titleSidePre + s + titlePost;

    public static string generateText_Side(string? s) => textSidePre + s + textPost;

    /// <summary>The whole journal as rich text: main quests, then those of the cities, then side quests.</summary>
    public static string Compose()
    {
        var journal = new StringBuilder();
        Func<JournalTask, bool> due = task => task.IsDue();
        // Take(1) keeps just the first open main quest in array order: with the second and third
        // open, only the second is shown, followed by every open Kinship entry.
        Append(journal, [.. Open(MainQuest).Take(1), .. Open(Kinship)], generateTitle_Main, generateText_Main, due);
        Append(journal, [.. Open(Shodu).Take(1), .. Open(Namchu).Take(1), .. Open(OtherCities)], generateTitle_City, generateText_City, due);
        Append(journal, Open(SideQuests), generateTitle_Side, generateText_Side, due);
        return journal.ToString();
    }

    /// <summary>Every entry and every line of the journal at once, each in its section's sizes: more than a player ever sees.</summary>
    internal static string ComposeEverything()
    {
        var journal = new StringBuilder();
        Append(journal, [.. MainQuest, .. Kinship], generateTitle_Main, generateText_Main, _ => true);
        Append(journal, [.. Shodu, .. Namchu, .. OtherCities], generateTitle_City, generateText_City, _ => true);
        Append(journal, SideQuests, generateTitle_Side, generateText_Side, _ => true);
        return journal.ToString();
    }

    public void updateObjectiveVisual()
    {
        text.Text = Compose();
    }

    protected override void OnEnabled()
    {
        updateObjectiveVisual();
    }

    private static IEnumerable<JournalEntry> Open(JournalEntry[] entries)
    {
        return entries.Where(entry => entry.IsOpen());
    }

    private static void Append(
        StringBuilder journal, IEnumerable<JournalEntry> entries, Func<string, string> title, Func<string, string> line, Func<JournalTask, bool> due)
    {
        foreach (JournalEntry entry in entries)
        {
            // The title is written even if none of the entry's tasks is due. With no entries
            // nothing is appended, so when no quest is open Compose returns an empty string, on
            // which JournalDresser shows its notice.
            journal.Append(title(entry.Title));
            journal.AppendJoin("", entry.Tasks.Where(due).Select(task => line(task.Text)));
            journal.Append('\n');
        }
    }
}
