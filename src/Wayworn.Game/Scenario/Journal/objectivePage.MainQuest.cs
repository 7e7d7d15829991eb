/*
 * Sets out the main story as entries tested from the top, so an earlier stage hides the later
 * ones: until Tutorial_Complete is set the first entry shows, even if MapShow_lake is set already.
 * The two entries after it give the same task and differ only in title, chosen by
 * Q3_Cultist_Spared. Under The Elementals each spirit has its own condition, so its line drops out
 * once its flag is set, in whatever order they are slain.
 */
using static Wayworn.Game.ScenarioDictionary;
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

public sealed partial class objectivePage
{
    /// <summary>Only the first open entry shows.</summary>
    private static readonly JournalEntry[] MainQuest =
    [
        new("The Heaven's Will", () => Not(Tutorial_Complete),
            "- Reach Loch Eternal"),
        new("The Heaven's Will", () => Is(MapShow_lake, Q3_Cultist_Spared),
            "- Go to Loch Eternal"),
        new("The Savior's Destiny", () => Is(MapShow_lake) && Not(Q3_Cultist_Spared),
            "- Go to Loch Eternal"),
        new("The Elementals", () => Is(TempMsg_PostTutorialExpositionYet),
            new(() => Not(BossCompleted_Mastodon), "- Slay the Grass Spirit"),
            new(() => Not(BossCompleted_Snake), "- Slay the Sand Spirit"),
            new(() => Not(BossCompleted_Vulture), "- Slay the Wind Spirit"),
            new(() => Not(BossCompleted_Epitaph), "- Slay the Stone spirit"),
            new(() => Not(BossCompleted_Water), "- Slay the Water Spirit")),
    ];

    /// <summary>
    /// Opens with the warning and closes on either outcome, Gene_Lost or Q3_Cultist_Subdued. Within
    /// MainQuest an open earlier entry would hide it; in a table of its own it does not depend on
    /// the stage of the main story.
    /// </summary>
    private static readonly JournalEntry[] Kinship =
    [
        new("Kinship", () => Is(GeneLosing_WarningGiven) && Not(Gene_Lost, Q3_Cultist_Subdued),
            "- Recover what is lost from a place near the Lake frozen in time before it is too late"),
    ];
}
