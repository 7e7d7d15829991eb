/*
 * Feeds small stories, written as strings, to the tools that check the real one. StoryLint reports
 * faults with file and line, ArcExplorer reports where a player could get stuck or gain without
 * end, and KnownNotes holds the findings that are notes against a list of accepted ones. Book
 * wraps a string as a story and Faults joins what is not a note, so a test looks for a phrase or
 * for an empty string. The last test loads the real story and breaks it in memory.
 */
using static Wayworn.Tests.Pages;

namespace Wayworn.Tests;

public sealed class StoryToolsTests
{
    /// <summary>
    /// These are numbers of pages that the game itself opens. A page outside that set, such as 5,
    /// must be reached from another page, or the lint says that nothing leads there.
    /// </summary>
    private const int Palace = 92, BanditCamp = 178, Hunger = 2761, Berries = 2939, Cactus = 3187, Fort = 201, Cave = 1151;
    /// <summary>
    /// Always is a reply test, the other three are actions.
    /// </summary>
    private const int Always = 0, Nothing = 1, Map = 27, Shodu = 39;
    private static readonly string[] TheFile = ["test.txt"];

    /// <summary>
    /// A record has eight lines. The fourth holds the tests, the fifth the replies parted by ****,
    /// the seventh the links and the eighth the actions. The last line here therefore sends the
    /// player to the map with 27, while 23 in the records below goes into the village.
    /// </summary>
    private const string Dolkar = "63\nA woman with a ladle.\n-1\n0\nSay sorry\n-1\n-1\n27";
    private const string DolkarLeadsIn = "63\nA woman with a ladle.\n-1\n0\nGo into the village\n-1\n-1\n23";
    private const string DolkarOnTheWayOut = "20099\nThe woman stops you at the end of the lane.\n-1\n0\nTake the trail\n-1\n-1\n27";
    private const string DolkarsPasture = "992\nYaks.\n-1\n0\nGo back to the village\n-1\n-1\n23";
    private const string ShoduTollClerk = "2829\nThe toll clerk.\n-1\n0\nGo up to the gate\n-1\n-1\n599";

    public static TheoryData<string, string> LintFaults => new()
    {
        { "92\nText\n-1\n0,0\nA****B\n-1,-1\n-1,-1\n27\n", "test.txt:8: page 92: 1 entries for 2 tests" },
        { Page(Palace, (Always, Map, -1)) + "\n", "test.txt:9: \"\" is not a number" },
        { Page(Palace, (Always, Map, -1)) + Page(Palace, (Always, Map, -1)), "test.txt:9: page 92 is also at test.txt:1" },
        { Page(Palace, (560, Map, -1)), "test.txt:4: page 92: reply 1 (Reply 1 of 92) names test 560" },
        { Page(Palace, (Always, 795, -1)), "names action 795" },
        { Page(Palace, (Always, Nothing, 5)), "test.txt:7: page 92: reply 1 (Reply 1 of 92) links to page 5" },
        { Page(Palace, (Always, 28, -1)), "leads by action 28 to page 51" },
        { Page(Palace, (Always, 28, 51)) + Page(51, (Always, Map, -1)), "needs link -1" },
        { Page(Palace, (Always, Map, -1)) + Page(5, (Always, Map, -1)), "test.txt:9: page 5: nothing leads here" },
    };

    /// <summary>
    /// Each story is about as small as its trap allows. Pages 5 and 6 link to each other, for
    /// example, and the only way out needs test 8, which a penniless player fails. Test 549 stands
    /// without 548, which makes the roll for its group. Action 43 pays and leads back to where it
    /// can be taken again.
    /// </summary>
    public static TheoryData<string, string> Traps => new()
    {
        { Page(Palace, (8, Shodu, -1)), "no reply is offered\n    from \"Palace\" in Shodu, penniless" },

        // Here only the death rules complete the quest.
        { Page(Palace, (13, 30, -1)), "Q1_Bandit_Quest_Completed" },
        { Page(Cactus, (492, Map, -1), (493, Map, -1)), "no reply is offered" },
        { Page(Cactus, (497, Map, -1), (498, Map, -1), (499, Map, -1), (500, Map, -1)), "Q5_Tendo_Expedition_Completed" },
        { Page(Berries, (549, Map, -1), (Always, Map, -1)), "reads a roll that no earlier test" },
        { Page(Palace, (Always, Nothing, 5)) + Page(5, (Always, Nothing, 6)) + Page(6, (Always, Nothing, 5), (8, Shodu, -1)), "page 5: is in a loop" },
        { Page(BanditCamp, (Always, 28, -1)) + Page(51, (Always, Nothing, -1)), "page 51: reply 1 (Reply 1 of 51) strands the player" },
        { Page(BanditCamp, (Always, 28, -1)) + Page(51, (Always, 21, -1)), "strands the player" },
        { Page(BanditCamp, (Always, Nothing, -2)), "no way back is recorded" },
        { Page(Hunger, (Always, 586, -1)), "not by -2" },
        { Page(BanditCamp, (Always, 233, -1)), "the player is in none" },
        { Page(Cave, (Always, 425, -1)), "has remembered none" },
        { Page(Fort, (Always, 280, 5)) + Page(5, (Always, Map, -1)), "still set aside" },
        { Page(Palace, (Always, 0, -1)), "back to the tutorial" },
        { Page(Palace, (Always, 43, 5)) + Page(5, (Always, Shodu, -1)), "gives its reward without end" },
        { Page(Berries, (Always, 601, Berries), (Always, Map, -1)), "gives its reward without end" },

        // Born in the village, the player meets the headwoman on the way out, and must not be sent back in.
        { DolkarOnTheWayOut.Replace("27", "23", StringComparison.Ordinal), "page 20099: the first meeting on the way out of Outskirt Village, reborn there, ends back inside" },
    };

    /// <summary>
    /// Several of these are the traps above with the gap closed. Adding test 471 covers the player
    /// whom 492 and 493 both turn away, test 13 keeps action 43 from paying for ever, and action
    /// 485 stores what 425 needs. The second story has one page for each scene number above zero,
    /// without the hunger page, which has to be left by -2.
    /// </summary>
    public static TheoryData<string> SoundStories => new()
    {
        Page(Palace, (13, 43, 5), (Always, Shodu, -1)) + Page(5, (Always, 44, Palace)),
        string.Concat(ScenarioDictionary.getScenarioEnumIDDict().Values.Where(id => id is > 0 and not Hunger).Select(id => Page(id, (Always, Map, -1)))),
        Page(Palace, (10, 38, Palace), (Always, Shodu, -1)),
        Page(Cactus, (492, 601, -1), (493, Map, -1), (471, Map, -1)),
        Page(Hunger, (1, 2, -2), (Always, 586, -2)),
        Page(Cave, (Always, 485, 5)) + Page(5, (Always, 425, -1)) + Page(2545, (Always, Map, -1)),

        // The meeting that walks the player in is not the one that opens on the way out.
        DolkarLeadsIn + "\n" + DolkarOnTheWayOut,
    };

    [Theory]
    [MemberData(nameof(LintFaults))]
    public void TheLintNamesTheLineAtFault(string story, string fault)
    {
        // Only the expected phrase is looked for, since a broken page may raise other faults as
        // well.
        Assert.Contains(fault, Faults(new StoryLint(Book(story), TheFile).Run()));
    }

    [Theory]
    [MemberData(nameof(Traps))]
    public void TheExplorationFindsATrap(string story, string fault)
    {
        Assert.Contains(fault, Faults(ArcExplorer.Explore(Book(story), TheFile)));
    }

    [Theory]
    [MemberData(nameof(SoundStories))]
    public void TheExplorationPassesASoundScene(string story)
    {
        // A sound story must raise no fault at all, though it may still raise notes, which Faults
        // leaves out.
        Assert.Equal("", Faults(ArcExplorer.Explore(Book(story), TheFile)));
    }

    /// <summary>
    /// In the first story "Who?" leads to page 2, "Why?" from there to page 3, and page 3 offers
    /// "Who?" again after its answer. Starting with "Why?" gives the same on page 2, hence two
    /// notes. In the second story page 4 brings back the whole menu of page 1, and that is not
    /// noted.
    /// </summary>
    [Theory]
    [InlineData(
        "1\nA clerk.\n-1\n0,0,0\n“Who?”****“Why?”****Leave\n-1,-1,-1\n2,3,-1\n1,1,27\n"
        + "2\nHim.\n-1\n0,0\n“Why?”****Leave\n-1,-1\n3,-1\n1,27\n"
        + "3\nBecause.\n-1\n0,0\n“Who?”****Leave\n-1,-1\n2,-1\n1,27\n",
        "page 2: reply 1 (“Why?”) is offered again, after its answer, further down a chain\n"
        + "page 3: reply 1 (“Who?”) is offered again, after its answer, further down a chain")]
    [InlineData(
        "1\nA clerk.\n-1\n0,0,0\n“Who?”****“Why?”****Leave\n-1,-1,-1\n2,3,-1\n1,1,27\n"
        + "2\nHim.\n-1\n0\nAsk something else\n-1\n4\n1\n"
        + "3\nBecause.\n-1\n0\nLeave\n-1\n-1\n27\n"
        + "4\nWell?\n-1\n0,0,0\n“Who?”****“Why?”****Leave\n-1,-1,-1\n2,3,-1\n1,1,27\n",
        "")]
    public void TheLintNotesAQuestionOfferedAgainAfterItsAnswer_ButNotAMenuComeRoundAgain(string story, string notes)
    {
        IEnumerable<string> found = new StoryLint(Book(story), TheFile).Run()
            .Where(finding => finding.IsNote && finding.Text.Contains("offered again", StringComparison.Ordinal)).Select(finding => finding.Text);
        Assert.Equal(notes, string.Join('\n', found));
    }

    [Fact]
    public void AnEmptyStoryLacksEveryPageThatTheCodeNames()
    {
        // The third word of a finding is taken as the page number, and Distinct counts a page once
        // however many findings name it. The count changes whenever the code comes to name more or
        // fewer pages.
        Assert.Equal(305, new StoryLint(Book("")).Run().Where(finding => !finding.IsNote).Select(finding => finding.Text.Split(' ')[2]).Distinct().Count());
    }

    [Theory]
    [InlineData(Dolkar + "\n" + DolkarOnTheWayOut, "page 20099: can open as the player leaves Outskirt Village, reborn there")]
    [InlineData(Dolkar + "\n" + DolkarOnTheWayOut + "\n" + DolkarsPasture,
        "page 20099: can open as the player leaves Outskirt Village, reborn there\npage 992: can open in Outskirt Village before page 20099, reborn there")]
    [InlineData(ShoduTollClerk, "")]
    public void TheExplorationNotesTheScenesOfAPlaceThatABirthThereCanOpenBeforeItsGateHasMetThePlayer(string story, string notes)
    {
        // The village's shrine is linked from the start, so a player can be born there without ever walking in, and meet
        // the headwoman on the way out, in the meeting that the village keeps for it, or the village's own scenes first. Shodu's shrine must be linked from inside, and its
        // gate met the player on the way in.
        IEnumerable<string> found = ArcExplorer.Explore(Book(story), TheFile).Select(finding => finding.Text)
            .Where(text => text.Contains("as the player leaves", StringComparison.Ordinal) || text.Contains("before page", StringComparison.Ordinal));
        // The findings are sorted as text, so page 20099 comes before page 992 whatever order the
        // explorer gives them in.
        Assert.Equal(notes, string.Join('\n', found.Order()));
    }

    [Theory]
    [MemberData(nameof(ListsOfNotes))]
    public void TheListOfKnownNotesFailsANewNoteAStaleOneAndOneWithoutAReason(string list, string fault)
    {
        StoryFinding[] notes = [StoryFinding.Note("page 5 never came up"), StoryFinding.Note("page 6 never came up")];
        // The function tells whether a listed note could have come up in this run. Page 8 is ruled
        // out, so its entry is not called stale, while page 7 did not come up and is.
        string faults = string.Join('\n', new KnownNotes(list.Split('\n')).Judge(notes, note => note != "page 8 never came up"));
        // Only the first fault is compared, and splitting an empty string gives one empty entry,
        // so a clean list matches "".
        Assert.Equal(fault, faults.Split('\n')[0]);
    }

    /// <summary>
    /// An entry is the note, a bar and a reason. The number in a fault is the line within the list,
    /// and a repeated note is reported at its second place with the line of the first.
    /// </summary>
    public static TheoryData<string, string> ListsOfNotes => new()
    {
        { "# a comment\n\npage 5 never came up | a reason\npage 6 never came up | another", "" },
        { "page 5 never came up | a reason", "a new note: page 6 never came up" },
        { "page 5 never came up | a reason\npage 6 never came up | another\npage 7 never came up | gone", "content/story/known.notes:3: \"page 7 never came up\" no longer comes up: take it off the list" },
        { "page 5 never came up | a reason\npage 6 never came up | another\npage 8 never came up | in a file not explored", "" },
        { "page 5 never came up | a reason\npage 6 never came up |", "content/story/known.notes:2: the note \"page 6 never came up\" gives no reason, after \"|\"" },
        { "page 5 never came up | a reason\npage 6 never came up | once\npage 6 never came up | twice", "content/story/known.notes:3: the note \"page 6 never came up\" is also on line 2" },
    };

    /// <summary>Sabotage of the real story, in memory, against the real list: the arc's notes change, and the list says so.</summary>
    [Theory]
    [InlineData("highlands", "20006,20007\n29,30\n", "20006,20007\n29,1\n", "a new note: page 145 never came up")]
    [InlineData("tendo", "0,226,227\n", "0,0,227\n", "a new note: page 60000: reply 2 (Pay (200 coins)) can take more money than the player has")]
    [InlineData("highlands", "Take the trail\n-1\n-1\n27", "Take the trail\n-1\n-1\n23",
        "page 20099: the first meeting on the way out of Outskirt Village, reborn there, ends back inside")]
    [InlineData("tendo", "60122,-1\n182,268", "-1,-1\n268,268", "page 289: the first meeting on the way out of Tendo, after a visit, ends back inside")]
    public void TheListOfKnownNotesCatchesABrokenBranchOfTheStory(string arc, string sound, string broken, string fault)
    {
        // Loaded once for its MeantToRepeat, while the text that gets changed is read separately
        // from the story files.
        StoryBook real = StoryBook.Load();
        (string File, string Text)[] files = [.. StaticDataLoader.StoryFiles().Select(file => ("content/" + file.File, file.Text))];
        // An arc is made of the files whose names start with its name and a hyphen.
        string[] arcFiles = [.. files.Select(file => file.File).Where(file => Path.GetFileName(file).StartsWith(arc + "-", StringComparison.Ordinal))];
        // The passage must stand in exactly one file of the arc. If it stood in none, the
        // replacement would change nothing and the test would break no story.
        Assert.Single(files, file => arcFiles.Contains(file.File) && file.Text.Contains(sound, StringComparison.Ordinal));

        // Builds the whole story with the passage replaced in the arc's files only, explores that
        // arc, and returns the faults together with whatever the list of known notes objects to.
        string Judged(string from, string to)
        {
            var book = new StoryBook(files.Select(file => (file.File, arcFiles.Contains(file.File) ? file.Text.Replace(from, to, StringComparison.Ordinal) : file.Text)))
            {
                // A book built from plain text does not get this from the files passed in, so it
                // is copied from the real one to keep both runs alike.
                MeantToRepeat = real.MeantToRepeat,
            };
            List<StoryFinding> findings = ArcExplorer.Explore(book, arcFiles);
            // The list covers more than one arc, so an entry may be called stale only if its page
            // lies in the files explored here. A note that names no page is left out.
            bool InArc(string note) => KnownNotes.PageOf(note) is int page && arcFiles.Contains(book.Pages[page].Record.File);
            return string.Join('\n', findings.Where(finding => !finding.IsNote).Concat(KnownNotes.Load().Judge(findings, InArc)));
        }

        // Replacing the passage with itself leaves the story as it is. This run must be silent, so
        // that a fault in the next one can only come from the change.
        Assert.Equal("", Judged(sound, sound));
        // In the second case, turning "0,226,227" into "0,0,227" offers the 200-coin reply without
        // its test, so a player with fewer coins can take it.
        Assert.Contains(fault, Judged(sound, broken));
    }

    /// <summary>
    /// The story is filed under the name in TheFile, which the explorer is told to explore and the
    /// expected faults quote.
    /// </summary>
    private static StoryBook Book(string story) => new([(TheFile[0], story)]);

    private static string Faults(List<StoryFinding> findings) => string.Join('\n', findings.Where(finding => !finding.IsNote));
}
