/*
 * Plays the whole opening through an OpeningPlayer, which acts on the hints it sees until the
 * first rebirth. One test follows the lessons, with and without a death in each fight, and the
 * other declines them. Afterwards the story flags and the hints seen show which lessons were
 * really given, and the error list must be empty.
 */
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Tests;

/// <summary>From the title screen to the first rebirth, by pointer and keys alone.</summary>
public sealed class OpeningTests
{
    /// <summary>
    /// Used both ways: a newcomer must end with all of these set, and whoever skips the lessons
    /// with none.
    /// </summary>
    private static readonly ScenarioFlagEnum[] CanyonLessons =
    [
        Tutorial_ItemLoot_End, Tutorial_ItemEquipWeapon_End, Tutorial_ItemEquipItem_End, Tutorial_ShieldBlock, Tutorial_Attack,
        Tutorial_AttackAndBlock, Tutorial_Parry, Tutorial_UseItem, Tutorial_Bash, Tutorial_EquipUnlock,
    ];

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void The_hints_lead_a_newcomer_to_the_first_rebirth(bool diesInEachFight, int seed)
    {
        using GameDriver game = GameDriver.Launch(seed);
        var player = new OpeningPlayer(game) { DiesInEachFight = diesInEachFight, SendsTheSherpaHome = diesInEachFight };

        player.PlayToFirstRebirth();

        ScenarioFlagEnum[] learned =
            [.. CanyonLessons, TutorialMinimapDone, Tutorial_ALHomeCompleted, Tutorial_AfterlifeRB_Map, Tutorial_AfterlifeRB_DiceRoll];
        Assert.All(learned, flag => Assert.True(ScenarioFlags.isFlagActivated(flag), $"{flag}"));
        Assert.Empty(game.Errors);
        // The flag must be the opposite of the parameter: set for the player who survives, unset
        // for the one who dies and sends the Sherpa home.
        Assert.NotEqual(diesInEachFight, ScenarioFlags.isFlagActivated(Tutorial_CultistEstablished));
        if (diesInEachFight)
        {
            Assert.Superset(new HashSet<string> { "Brigand recruit", "Brigand raider", "Head raider" },
                player.Killers.Select(foe => foe.enemyName).ToHashSet());
        }
    }

    [Fact]
    public void Whoever_skips_the_lessons_is_only_shown_the_map()
    {
        // The menu asks only a player who has a save already.
        using GameDriver game = GameDriver.AfterTutorial(seed: 3);
        game.Relaunch();
        var player = new OpeningPlayer(game) { SkipsLessons = true };
        List<string> seen = [];
        player.HintSeen += hint => seen.Add(hint.Name);

        player.PlayToFirstRebirth();

        // Except drops "Unarmed" and also any repeats, so a hint seen twice counts once here.
        Assert.Equal(["Open the map", "Close the map"], seen.Except(["Unarmed"]));
        Assert.DoesNotContain(CanyonLessons, ScenarioFlags.isFlagActivated);
        Assert.Empty(game.Errors);
    }
}
