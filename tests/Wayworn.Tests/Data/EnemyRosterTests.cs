/*
 * Pins the enemy data in DataDictionary: fighters' stats against bands of allowed values, totals
 * for the whole roster, loot, AI profiles and the drawing of tournament opponents. The band test
 * takes each row of Bands, picks the fighters whose key matches the row's pattern, and checks
 * their number before their stats; Tier builds the patterns for the random encounters. The
 * tournament tests also change state held by DataDictionary, since a shuffle sets what the later
 * draws return, so each shuffles before it draws.
 */
using System.Text.RegularExpressions;
using Range = (float Low, float High);

namespace Wayworn.Tests;

public class EnemyRosterTests
{
    /// <summary>The difficulty curve: what the foes of each region, and of each tier of encounter, must stay within.</summary>
    private static readonly Band[] Bands =
    [
        new("^TopLeftCanyon_", 13, (5, 24), (70, 135), (14, 26), (3, 50), (-30, 50), (0, 0.1f), (0, 0.1f), (0, 1)),
        new("^Barbarian_", 2, (32, 40), (170, 210), (34, 34), (0, 0), (250, 250), (0.05f, 0.05f), (0.2f, 0.2f), (0.05f, 0.05f)),
        new("^Woodland_", 3, (10, 17), (100, 125), (20, 21), (12, 17), (30, 40), (0, 0.05f), (0, 0.05f), (0.08f, 0.08f)),
        new("^LeftForest_", 6, (9, 22), (100, 200), (18, 20), (2, 22), (5, 45), (0, 0.05f), (0, 0.05f), (0, 0.08f)),
        new("^GrassSea_", 7, (16, 30), (120, 190), (21, 24), (10, 60), (35, 90), (0.05f, 0.1f), (0.05f, 0.1f), (0.08f, 0.08f)),
        new("^Namchu_", 4, (20, 30), (140, 180), (17, 25), (23, 100), (-100, -15), (0.05f, 0.1f), (0.05f, 0.1f), (0, 0.5f)),
        new("^FarmingHamlet_", 1, (7, 7), (70, 70), (10, 10), (30, 30), (-150, -150), (0, 0), (0, 0), (0, 1)),
        new("^LeftBeach_", 1, (11, 16), (130, 130), (17, 17), (2, 8), (15, 15), (0, 0), (0, 0), (0, 0.08f)),
        new("^Battlefield_", 13, (25, 33), (135, 240), (19, 24), (28, 36), (80, 95), (0.1f, 0.1f), (0.1f, 0.1f), (0, 0.08f)),
        new("^CentralBeach_", 1, (15, 20), (140, 140), (20, 20), (10, 15), (30, 30), (0, 0), (0, 0), (0.08f, 0.08f)),
        new("^Gengeshvar_", 1, (35, 35), (150, 150), (22, 22), (0, 0), (0, 0), (0.1f, 0.1f), (0.1f, 0.1f), (0, 0)),
        new("^Sistertribe_", 2, (30, 33), (150, 155), (22, 22), (0, 0), (0, 0), (0.1f, 0.1f), (0.1f, 0.1f), (0, 0)),
        new("^Thanee_", 7, (27, 35), (140, 180), (20, 25), (32, 38), (60, 90), (0.1f, 0.1f), (0.1f, 0.1f), (0.08f, 0.08f)),
        new("^DyingVillage_", 3, (6, 13), (60, 80), (10, 15), (0, 3), (-150, -30), (0, 0), (0, 0), (0, 1)),
        new("^UpperCanyon_", 8, (26, 35), (125, 180), (22, 26), (15, 40), (80, 120), (0.1f, 0.2f), (0.1f, 0.2f), (0.08f, 0.08f)),
        new("^RightWoodland_", 3, (15, 34), (100, 150), (17, 25), (10, 44), (20, 110), (0, 0.1f), (0, 0.1f), (0.08f, 0.08f)),
        new("^SandSea_", 5, (32, 40), (160, 240), (24, 28), (35, 47), (100, 150), (0.1f, 0.35f), (0.15f, 0.2f), (0.04f, 0.04f)),
        new("^Tendo_", 1, (20, 20), (100, 100), (18, 18), (10, 15), (25, 25), (0, 0), (0, 0), (0.3f, 0.3f)),
        new("^MistyValley_", 2, (39, 43), (140, 150), (20, 20), (0, 0), (150, 150), (1, 1), (0, 0), (0.04f, 0.04f)),
        new("^WaterIsland_Namchu", 4, (37, 45), (200, 270), (22, 30), (48, 600), (200, 1000), (0, 0), (1, 1), (0.04f, 1)),
        new("^WaterIsland_Bygone", 8, (50, 70), (200, 250), (25, 30), (0, 0), (400, 700), (0, 0), (0, 0), (0, 1)),
        new("^ambush_", 2, (26, 33), (145, 240), (20, 23), (28, 34), (80, 85), (0.1f, 0.1f), (0.1f, 0.1f), (0.08f, 0.08f)),
        new(Tier(0), 18, (5, 20), (70, 155), (12, 22), (3, 12), (15, 25), (0, 0.05f), (0, 0.05f), (0.03f, 0.03f)),
        new(Tier(1), 18, (16, 30), (100, 230), (14, 25), (10, 26), (30, 40), (0.05f, 0.1f), (0.05f, 0.1f), (0.03f, 0.03f)),
        new(Tier(2), 18, (23, 40), (120, 260), (20, 28), (18, 36), (50, 80), (0.1f, 0.15f), (0.1f, 0.15f), (0.03f, 0.03f)),
        new(Tier(3), 18, (32, 48), (130, 230), (17, 25), (32, 45), (80, 110), (0.15f, 0.35f), (0.15f, 0.15f), (0.03f, 0.03f)),
        new(Tier(4), 18, (38, 63), (190, 280), (18, 32), (40, 55), (110, 130), (0.15f, 0.35f), (0.15f, 0.15f), (0.03f, 0.03f)),
    ];

    private static IReadOnlyDictionary<EnemyTemplateEnum, enemyTemplate> Roster => DataDictionary.enemyTemplateDict;

    [Fact]
    public void FoesStayWithinTheBandsOfTheirRegionOrTier()
    {
        foreach (Band band in Bands)
        {
            // The pattern is tied to the start of the key only, so "^Thanee_" takes in whatever
            // follows the prefix. Keys that match but aren't fighters are left out of both the
            // count and the stat checks.
            var members = Roster.Where(row => EnemyCheck.IsFighter(row.Key) && Regex.IsMatch(row.Key.ToString(), band.Keys)).ToList();
            // Without the count, a pattern that matched nothing would pass, as the loop below
            // would have no foe to check. The pattern stands on both sides of the comparison so
            // that a failure shows which band is wrong.
            Assert.Equal((band.Keys, band.Count), (band.Keys, members.Count));
            foreach ((EnemyTemplateEnum id, enemyTemplate foe) in members)
            {
                // Both ends of a range are allowed, so a band such as (34, 34) demands exactly
                // that value.
                void Within(Range range, params float[] values) =>
                    Assert.True(values.All(value => value >= range.Low && value <= range.High), $"{id}: {values[0]} is outside {range}");

                // Floor and ceiling are both held to the band, so no health between them can leave
                // it either.
                Within(band.Health, foe.maxHealthFloor, foe.maxHealthCeil);
                Within(band.Stamina, foe.maxStam);
                Within(band.Regen, foe.stamRechargeRate);
                // A key with "theif" in it ignores its band's money: in tier 0 such a foe must
                // carry 505 to 550, not 3 to 12. The spelling has to match the enum's keys, as it
                // does in Tier.
                Within(id.ToString().Contains("theif") ? (505, 550) : band.Money, foe.moneyFloor, foe.moneyCeil);
                // Guards must have a karma of exactly 0, whatever their band says.
                Within(id.ToString().Contains("_guard_") ? (0, 0) : band.Karma, foe.karma);
                Within(band.Poison, foe.pResist);
                Within(band.Bleed, foe.bResist);
                Within(band.WeaponDrop, foe.leftWeaponDropChance, foe.rightWeaponDropChance);
            }
        }
    }

    [Fact]
    public void TheRosterIsCompleteAndSound()
    {
        Assert.Empty(new EnemyCheck().Problems());
        // The bands' counts add up to 187 and no key fits two patterns, so the band test doesn't
        // look at the other 90 fighters. A fighter added outside the bands' patterns still changes
        // this total.
        Assert.Equal(277, Roster.Keys.Count(EnemyCheck.IsFighter));
        // Counts the drop entries of all templates, those that aren't fighters included.
        Assert.Equal(930, Roster.Values.Sum(template => template.dropTableList.Length));
    }

    /// <summary>
    /// These keys don't fit the patterns of Tier, so their loot is checked here. The \d in the
    /// second pattern keeps the leaders, whose key goes on with "_leader", out of the ordinary
    /// bandits' row.
    /// </summary>
    [Theory]
    [InlineData("^random_(stag_hunter|woodTrap)", ItemPoolEnum.NormalWeapon_2)]
    [InlineData(@"^random_(hostage|split)_bandits\d", ItemPoolEnum.NormalWeapon_3)]
    [InlineData("^random_(hostage|split)_bandits_leader", ItemPoolEnum.NormalWeapon_4)]
    public void RaidersWithNoTierInTheirKeyDropTheLootOfTheirStrength(string keys, ItemPoolEnum weapons)
    {
        var raiders = Roster.Where(row => Regex.IsMatch(row.Key.ToString(), keys));

        // Only the last entry of each drop table is looked at, so the order of entries matters.
        // All matching raiders together must yield this one pool; a pattern that matched nobody
        // would yield none and fail.
        Assert.Equal([weapons], raiders.SelectMany(row => row.Value.dropTableList[^1].pools).Distinct());
    }

    [Fact]
    public void TheIronwoodStaffCanBeWonFromAnArhat()
    {
        // Looks for the item and a certain drop on the same foe, in the right hand. The foe's key
        // isn't checked, and one match is enough.
        Assert.Contains(Roster.Values, monk => monk is { righthandItem.itemID: 351, rightWeaponDropChance: 1 });
    }

    [Fact]
    public void EveryProfileHasEveryActionAndOnlyTheBeastsHaveTheirTricks()
    {
        foreach (EnemyAIEnum style in Enum.GetValues<EnemyAIEnum>())
        {
            var profile = DataDictionary.getEnemyAITemplateDict(style);
            // The enum's values come sorted, and [1..] drops the lowest. A profile must hold all
            // the others and must not hold that one, which also makes the lookups below find their
            // keys.
            Assert.Equal(Enum.GetValues<EnemyAIActionEnum>()[1..], profile.Keys.Order());
            Assert.InRange(profile[EnemyAIActionEnum.Wait].ActionWaitTime, 1, 3);
            // Comparing the two conditions checks both directions: the yak must have a chance
            // above zero, and every other style must not. The next line does the same for the
            // snake.
            Assert.Equal(style == EnemyAIEnum.Boss_Yak, profile[EnemyAIActionEnum.EmergencyYakblock].ActionChance > 0);
            Assert.Equal(style == EnemyAIEnum.Boss_Snake, profile[EnemyAIActionEnum.EmergencySnakeBite].ActionChance > 0);
        }
    }

    [Fact]
    public void ALadderGivesEachOfItsOpponentsOnce()
    {
        using var game = GameDriver.Empty();
        DataDictionary.shuffleTournamentList_Boss();
        DataDictionary.shuffleTournamentList_High();

        // Four draws, sorted, must equal the sorted keys, so a repeated opponent fails because
        // another is then missing. Sorting both sides leaves the shuffled order out of the check.
        // It also fixes the number of keys with this prefix at four.
        Assert.Equal(
            Roster.Keys.Where(id => id.ToString().StartsWith("Tournament_boss_")).Order(),
            Enumerable.Range(0, 4).Select(_ => DataDictionary.getRandomTournament_Boss()).Order().ToList());
        Assert.Equal(
            Roster.Keys.Where(id => id.ToString().StartsWith("Tournament_high_")).Order(),
            Enumerable.Range(0, 10).Select(_ => DataDictionary.getRandomTournament_High()).Order().ToList());
    }

    [Fact]
    public void TheLastChampionOfTheLadderIsAsLikelyToOpenAsTheFirst()
    {
        using var game = GameDriver.Empty();
        var openers = Enumerable.Range(0, 400).Select(_ =>
        {
            // Shuffling before every draw makes each result an opener. Without it, later draws
            // would take the following places of one ladder.
            DataDictionary.shuffleTournamentList_Boss();
            return DataDictionary.getRandomTournament_Boss();
        }).CountBy(opponent => opponent).ToDictionary();

        // An opponent that never opened has no entry in the dictionary, so the range check below
        // would miss it; this count catches it.
        Assert.Equal(4, openers.Count);
        // Even odds give 400 / 4 = 100 openings each. The margin of 40 is over four and a half
        // standard deviations (about 8.7), wide enough for chance but not for a clear bias.
        Assert.All(openers.Values, count => Assert.InRange(count, 60, 140));
    }

    /// <summary>
    /// \D* can't pass over a digit, so the tier has to be the first digit after the encounter's
    /// name. A key ending "bounty_guard_2_1" would belong to tier 2 and not to tier 1, which keeps
    /// the five tiers apart.
    /// </summary>
    private static string Tier(int tier) => $@"^random_(berry|abandonedCamp|travelMerchant|bargain|theif|bounty)\D*{tier}";

    /// <summary>
    /// Keys is a regular expression and Count the exact number of fighters it must match; each
    /// Range includes both of its ends.
    /// </summary>
    private sealed record Band(
        string Keys, int Count, Range Health, Range Stamina, Range Regen, Range Money, Range Karma, Range Poison, Range Bleed,
        Range WeaponDrop);
}
