/*
 * Checks the store of story flags: its order and events, loading from a save, the messages that
 * some flags bring, the shop level and the changes made on a death. The store is static, so the
 * constructor replaces it before each test, and the flags that a test sets are the only ones it
 * starts with. Tests then change it through activateFlag, LoadData or the death rules and read
 * back the list or what is derived from it.
 */
using static Wayworn.Game.ScenarioFlagEnum;
using static Wayworn.Game.ScenarioFlags;

namespace Wayworn.Tests;

public sealed class ScenarioFlagsTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Empty();

    public ScenarioFlagsTests() => generateNewScenarioFlags();

    public void Dispose() => game.Dispose();

    [Fact]
    public void FlagsKeepTheirOrderAndEveryCallIsAnnounced()
    {
        int events = 0;
        FlagSetEvent += () => events++;
        Array.ForEach([Gene_Lost, Q1_Fire_Set, skipTutorial, skipTutorial], activateFlag);
        deactivateFlag(Q1_Fire_Set);
        deactivateFlag(Q1_Fire_Set);
        activateFlag(Q1_Fire_Set);

        // The repeated skipTutorial is stored once, and Q1_Fire_Set comes back at the end, not in
        // its old place. Calls that change nothing are announced too: 4 + 1 + 1 + 1 = 7.
        Assert.Equal([Gene_Lost, skipTutorial, Q1_Fire_Set], scenarioFlags.flagList);
        Assert.Equal(7, events);
    }

    [Fact]
    public void ALoadCountsTheFishAfresh()
    {
        // The saved count of 9 must be passed over and 3 counted from the flags. These are given
        // as numbers, so the names checked below also hold the enum to its values; renumbering it
        // would change what an existing save means.
        LoadData(new GameData
        {
            flagList = [(ScenarioFlagEnum)142, (ScenarioFlagEnum)161, (ScenarioFlagEnum)162, (ScenarioFlagEnum)301],
            fishCount = 9,
        });

        Assert.Equal(3, scenarioFlags.fishCount);
        Assert.True(isFlagActivated(Fishing_FirstCatchCrystalEel) && isFlagActivated(MiracleSeed_sidequest_started));
    }

    [Fact]
    public void ACatchAndTheGuildsLessonAreToldToThePlayerOnlyOnce()
    {
        using GameDriver played = GameDriver.AfterTutorial();
        // Each flag is activated twice in a row, and a message repeated by the second call would
        // show up in what Settle returns.
        Array.ForEach([Fishing_FirstCatchCrystalEel, Fishing_FirstCatchCrystalEel], activateFlag);
        Assert.Equal(["New fish recorded."], played.Settle());

        Array.ForEach([FishingGuild_Rank3DialogDone, FishingGuild_Rank3DialogDone], activateFlag);
        Assert.Equal(
            ["Learned to cure fish,\nall fish in inventory will be automatically cured.", "Can now recall fish in the afterlife."],
            played.Settle());
    }

    /// <summary>
    /// The level is not a count of flags: three of them give 1 in one row and 4 in another, while
    /// two give 2.
    /// </summary>
    [Theory]
    [InlineData(0, Q1_Escort_Quest_Completed)]
    [InlineData(1, Q1_Escort_Quest_Completed, Q1_Escort_Sucess, Q1_Purge_Quest_Completed)]
    [InlineData(2, Q5_Tendo_Expedition_Completed, Q2_Coup_Quest_Completed)]
    [InlineData(4, Q5_Tendo_Expedition_Completed, Q1_Purge_Quest_Completed, Q3_Second_War_Complete)]
    public void TheShopLevelFollowsTheStory(int level, params ScenarioFlagEnum[] flags)
    {
        Array.ForEach(flags, activateFlag);
        Assert.Equal(level, getShopLevel());
    }

    /// <summary>
    /// The first row shows flags being removed, the others flags being added. Q5_Tendo_Truth brings
    /// the king's death but not the aftermath, although the king's death alone brings it, so a flag
    /// added in this pass does not set off that rule until the next death.
    /// </summary>
    [Theory]
    [InlineData(new[] { Q2_Namchu_Hamlet_Sleep_2, CommitedBadDeed }, new ScenarioFlagEnum[0])]
    [InlineData(new[] { Q5_Tendo_Truth }, new[] { Q5_Tendo_Truth, Q5_Tendo_Truth_King_Died })]
    [InlineData(new[] { Q5_Tendo_Truth_King_Died }, new[] { Q5_Tendo_Truth_King_Died, Q5_Tendo_Truth_AfterMath })]
    [InlineData(new[] { Q1_Escort_Quest_Started }, new[] { Q1_Escort_Quest_Started, Q1_Escort_Failed, Q1_Escort_Quest_Completed })]
    [InlineData(new[] { Q3_FirstWar_Fighting_Begin },
        new[] { Q3_FirstWar_Fighting_Begin, Q3_Thanee_King_Killed, Q3_First_War_Complete })]
    [InlineData(new[] { DragonCarp_sidequest_started }, new[] { DragonCarp_sidequest_started, DragonCarp_sidequest_finished })]
    public void ADeathMakesOnePassOverTheRules(ScenarioFlagEnum[] before, ScenarioFlagEnum[] after)
    {
        Array.ForEach(before, activateFlag);
        processDeathFlagManagement();
        // The list is compared in order, so added flags must stand after the old ones and in the
        // sequence given by the row.
        Assert.Equal(after, scenarioFlags.flagList);
    }
}
