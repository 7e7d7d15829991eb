/*
 * Plays the afterlife through its own buttons, from death to rebirth, and checks karma, powers,
 * shrines, dice and the fade. Each test starts from a game past the tutorial; most call DieWith to
 * set the karma and die, then tap labels in the order a player would. Results are read partly from
 * the screen and partly from the game's static objects. Labels must match the displayed text, and
 * each tap relies on the page that the one before it left open.
 */
using static Wayworn.Game.UpgradeEnum;

namespace Wayworn.Tests;

public sealed class AfterlifePagesTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each gets its own driver, which
    /// Dispose ends.
    /// </summary>
    private readonly GameDriver game = GameDriver.AfterTutorial();

    /// <summary>
    /// Looked up afresh at each use, so it follows the static field if that comes to hold another
    /// object.
    /// </summary>
    private static AfterLife Life => AfterLife.afterLife;

    private static playerScript Player => playerScript.player;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_power_one_karma_too_dear_is_refused_and_one_just_affordable_opens_the_next()
    {
        // The power costs 200, so 199 is one short and 200 leaves exactly 0.
        DieWith(karma: 199);
        game.TapInTurn("Powers", "Health 1", "Buy");
        Assert.Equal(["Not enough Karma to acquire the upgrade"], game.ReadMessages());
        Assert.False(game.Sees("Health 2"));

        Life.karma = 200;
        game.Tap("Buy");
        game.Step();
        Assert.Equal((0, PageEnum.AfterLifeUpgrade), (Life.karma, game.Hub.currentPageState));
        Assert.Single(game.VisibleLabels(), label => label.Text == "Health 2");
        // Bought is not yet in use: a power counts as in use only once a shrine holds it.
        Assert.False(game.CanTap("Buy") || Life.isUpgradeInUse(UpgradeEnum.Health_1));
    }

    [Fact]
    public void Imbuing_moves_a_power_and_replaces_what_the_shrine_held()
    {
        DieWith(karma: 1000);
        Link(CityEnum.Shodu);
        game.TapInTurn("Powers", "Health 1", "Buy", "Imbue at a shrine", "Outskirt Village", "Imbue");
        game.TapInTurn("Stamina 1", "Buy", "Imbue at a shrine", "Shodu", "Imbue");

        // An occupied shrine's button names its power in brackets. Health 1 leaves the village for
        // Shodu and pushes out Stamina 1, so the village ends up empty and Stamina 1 unused.
        game.TapInTurn("Health 1", "Imbue at a shrine", "Shodu (Stamina 1)");
        Assert.True(game.Sees("Maximum Stamina + 15."));
        game.Tap("Imbue");

        Assert.Equal(("Health 1", false), (Life.getUpgradeAtCluster(CityEnum.Shodu)?.upgradeName, Life.isClusterInUse(CityEnum.Outskirt_Village)));
        Assert.False(Life.isUpgradeInUse(UpgradeEnum.Stamina_1));
    }

    [Fact]
    public void Greater_powers_need_a_city_shrine_both_to_be_listed_and_to_be_held()
    {
        DieWith(karma: 500);
        game.Tap("Powers");
        Assert.False(game.Sees("Greater Powers") || game.Sees("Hidden"));

        Link(CityEnum.Thanee);
        // The powers page is left and opened again after the link, so that it is built with the
        // city shrine known.
        game.TapInTurn("Back", "Powers", "Short: Charge 1", "Buy", "Imbue at a shrine");
        Assert.True(game.Sees("Dhanee"));
        Assert.False(game.Sees("Outskirt Village"));
    }

    [Fact]
    public void Rerolling_all_is_paid_for_only_when_confirmed_and_a_best_face_takes_no_more_karma()
    {
        DieWith(karma: 1000);
        game.ChooseBirthplace(CityEnum.Outskirt_Village);
        // Backs out twice, first by declining and then by leaving through Proceed without
        // confirming; neither may cost anything.
        game.TapInTurn("Reroll all three", "Keep them", "Reroll all three", "Proceed", "Back");
        Assert.Equal(1000, Life.karma);

        // The four taps together cost 200. Those made once Will shows its best face must add
        // nothing to that.
        game.TapInTurn("Raise Will", "Raise Will", "Raise Will", "Reroll Will");
        Assert.Equal((800, 19), (Life.karma, Life.maxHealth));

        game.TapInTurn("Reroll all three", "Yes, reroll all three");
        // The confirmed reroll costs 30, from 800 to 770.
        Assert.Equal(770, Life.karma);
        Assert.NotEqual(2, RebornDiceRoll.rebornDiceRoll.getDiceRoll_Stamina());
    }

    [Fact]
    public void Bought_money_arrives_as_the_amount_on_the_button_but_is_not_starting_wealth()
    {
        DieWith(karma: 191);
        game.ChooseBirthplace(CityEnum.Outskirt_Village);
        game.TapInTurn("Raise Wealth", "+1000", "+100", "Proceed", "Be reborn");

        // 320 - 220 = 100, the amount on the second money button, so the tap on +1000 must have
        // brought in nothing. The wealth rolled at birth stays apart from bought money.
        Assert.Equal((0, 320, 220), (Life.karma, Player.curMoney, Player.rebirthStartingWealth));
    }

    [Fact]
    public void The_fade_to_life_takes_every_click_until_it_has_nearly_lifted()
    {
        DieWith(karma: 0);
        game.ChooseBirthplace(CityEnum.Outskirt_Village);
        game.TapInTurn("Proceed", "Be reborn");
        Assert.False(game.CanTap("Be reborn") || game.CanTap("Back"));

        game.WaitUntil(() => game.Hub.currentPageState == PageEnum.City);
        // The page changes to the city while the fade still covers it, so reaching the city does
        // not mean that clicks get through.
        Assert.True(game.IsFading);
        game.WaitUntil(() => !game.IsFading);
        // The fade lets go of clicks while about a third of its cover is left, not at zero.
        Assert.InRange(game.Hub.transitionToLife.transitionBG.Alpha, 0.3f, 0.4f);
    }

    [Fact]
    public void The_story_announces_the_powers_that_it_hands_out_the_first_time_only()
    {
        UpgradeEnum[] fromTheStory =
        [
            MuscleChange, MarrowWash, FoodExpert_1, FoodExpert_2, Metabolism_1, Metabolism_2, WellConnected, BattleBorne,
            Thanee_GoodPerk, Thanee_BadPerk, DragonsBlessing, GraceUnderPressure, LumberingYak, KingSandSnake, WindwornEpitaph,
            OldWorldVulture, FasterCombo,
        ];
        Dictionary<UpgradeEnum, Upgrade> powers = UpgradeList.upgradeList.upgradeDictionary;
        // Runs through all powers twice; the second round must add no message. The keys are read
        // live, so setAvailable must not add entries to the dictionary.
        foreach (UpgradeEnum key in powers.Keys.Concat(powers.Keys))
        {
            UpgradeList.upgradeList.setAvailable(key);
        }

        // Compared in order: the messages must follow the dictionary's order, one for each story
        // power, and the other powers must become available silently.
        Assert.Equal(
            powers.Where(power => fromTheStory.Contains(power.Key)).Select(power => $"New power available:\n{power.Value.upgradeName}."),
            game.ReadMessages());
        Assert.All(powers.Values, power => Assert.True(power.available));
    }

    [Fact]
    public void A_load_in_the_running_game_leaves_no_row_on_the_powers_and_shrines_that_it_replaced()
    {
        DieWith(karma: 1000);
        game.TapInTurn("Powers", "Health 1", "Buy", "Imbue at a shrine", "Outskirt Village", "Imbue", "Back", "Save");
        game.Settle();
        UseConsole("Save kept");

        // The slot resumes in the afterlife, the named file on the map; each load is followed the whole way to the dice.
        foreach (string load in (string[])["Load", "Load kept", "Load"])
        {
            // Without rows before the load, the two checks for stale rows would pass without
            // testing anything.
            Assert.NotEmpty(Rows<onClickSetSelectedUpgrade>());
            UseConsole(load);
            // A row is stale if its power is not among the values of the current dictionary.
            // Selecting the names makes a failure list the culprits.
            Assert.Empty(Rows<onClickSetSelectedUpgrade>().Select(row => row.currentUpgrade)
                .Where(power => !UpgradeList.upgradeList.upgradeDictionary.ContainsValue(power)).Select(power => power.upgradeName));
            Assert.Empty(Rows<onClickSetSelectedUpgradeCluster>().Select(row => row.currentCluster)
                .Where(shrine => !ClusterList.clusterList.clusterDictionary.ContainsValue(shrine)).Select(shrine => shrine.clusterName));
            if (game.Hub.currentPageState != PageEnum.AfterLifeHome)
            {
                game.Die();
            }

            game.Tap("Powers");
            // The mark shows that the imbued power came through the load still held by its shrine.
            Assert.Equal("E", game.Find("Health 1").Child("Equiped").Get<Label>()!.Text);
            game.Tap("Back");
            game.ChooseBirthplace(CityEnum.Outskirt_Village);
            game.Tap("Proceed");
        }

        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Hidden pages are searched too, since a stale row could linger on one that is not showing.
    /// </summary>
    private static List<T> Rows<T>() where T : Component => [.. Stage.Root.GetAllInChildren<T>(includeInactive: true)];

    /// <summary>
    /// The first backquote opens the console and the last closes it, so that later taps reach the
    /// page.
    /// </summary>
    private void UseConsole(string line)
    {
        game.PressKey(Key.Backquote);
        game.Type(line);
        game.PressKey(Key.Enter);
        game.PressKey(Key.Backquote);
        game.Settle();
    }

    /// <summary>
    /// Opens the shrine directly, without playing the story that would lead to it.
    /// </summary>
    private static void Link(CityEnum place) => ClusterList.clusterList.getCluster(place).setAvailable();

    /// <summary>
    /// Karma is set before the death, and the sums in the tests count on dying to leave it
    /// unchanged.
    /// </summary>
    private void DieWith(int karma)
    {
        Life.karma = karma;
        game.Die();
    }
}
