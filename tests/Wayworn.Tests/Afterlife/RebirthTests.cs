/*
 * Plays deaths and rebirths through the game's own pages, with the static AfterLife and
 * playerScript objects read to check the outcome. A test first sets karma, shrines or story flags,
 * then dies, chooses a birthplace and goes on to the confirmation page. BeRebornAsPromised reads
 * the figures on that page before it taps through, and compares them with the player who comes
 * out.
 */
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Tests;

/// <summary>The whole way from a death to the next life's first duel, by pointer alone.</summary>
public sealed class RebirthTests : IDisposable
{
    /// <summary>
    /// The item's id, not an amount.
    /// </summary>
    private const int Ration = 1000;

    private readonly GameDriver game = GameDriver.AfterTutorial();

    private static AfterLife Life => AfterLife.afterLife;

    private static playerScript Player => playerScript.player;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_player_is_reborn_as_promised_and_the_imbued_powers_act(bool restartsInTheAfterlife)
    {
        // Linked before the death, as Shodu serves both as a shrine for Health 1 and as the
        // birthplace.
        ClusterList.clusterList.getCluster(CityEnum.Shodu).setAvailable();
        DieWithARation(karma: 1000);
        game.TapInTurn("Powers", "Perceptive Eyes", "Buy", "Imbue at a shrine", "Outskirt Village", "Imbue");
        game.TapInTurn("Health 1", "Buy", "Imbue at a shrine", "Shodu", "Imbue", "Back");
        game.ChooseBirthplace(CityEnum.Shodu);
        game.TapInTurn("Reroll Body", "Raise Will", "+100");
        // The roll is random, so it is remembered here and compared after the rebirth; in the
        // second case that also proves that a save keeps it. Only 100 is ruled out, because a
        // reroll leaves the average face.
        float staminaRolled = Life.maxStamina;
        Assert.NotEqual(100, staminaRolled);
        if (restartsInTheAfterlife)
        {
            game.TapInTurn("Back", "Back", "Save");
            game.Reload();
            // The birthplace is chosen again after the reload, while powers, dice and bought coins
            // must come from the save.
            game.ChooseBirthplace(CityEnum.Shodu);
        }

        game.Tap("Proceed");
        // Taking an item back from the bond is paid in karma, which the sum below accounts for.
        game.DragItem(Ration, CharacterEnum.Bond, CharacterEnum.Player);
        game.Tap("Proceed");
        BeRebornAsPromised();

        Assert.Equal((21f, staminaRolled, 300), (Player.curHealth, Player.maxStamina, Player.curMoney));
        Assert.Equal(1, Player.getInventory().getAmount(Ration));
        // Powers, reroll, raised Will and coins use up 750 of the 1000 karma, and the ration's
        // bond cost comes off the remaining 250.
        Assert.Equal(250 - DataDictionary.getItemByID(Ration).getBondCost(), Life.karma);
        Assert.Equal((PageEnum.City, 13, 42), (game.Hub.currentPageState, Player.x, Player.y));

        game.Hub.GenerateCombatScenario(EnemyTemplateEnum.TesterEnemy_defensive);
        // Perceptive Eyes shows itself twice: as the enemy's stamina regeneration on the page
        // before the duel, and as its stamina display within it.
        game.WaitUntil(() => game.Sees("Stm Regen"));
        game.Tap("Fight");
        game.WaitUntil(() => game.Hub.currentPageState == PageEnum.Combat);
        Assert.True(CombatScenarioScript.combatScienaro.enemyStmDisplay.IsActive);
    }

    [Fact]
    public void Recalling_into_debt_lowers_what_the_confirmation_page_promises()
    {
        DieWithARation(karma: 0);
        game.ChooseBirthplace(CityEnum.Outskirt_Village);
        // With no karma to pay for the ration, recalling it leads into debt, and each die then
        // counts as face 1: 15 - 2 = 13 health, 100 - 10 = 90 stamina and 200 * 0.8 = 160 coins.
        game.TapInTurn("Proceed", "Recall all", "Proceed");

        Assert.True(game.Sees("*Karma Penalty*"));
        BeRebornAsPromised();
        Assert.Equal((13f, 90f, 160), (Player.maxHealth, Player.maxStamina, Player.curMoney));
    }

    [Fact]
    public void The_confirmation_page_rounds_half_a_point_of_health_up()
    {
        game.Die();
        Upgrade corruption = UpgradeList.upgradeList.getUpgrade(UpgradeEnum.Thanee_BadPerk);
        corruption.available = corruption.bought = true;
        Life.registerUpgrade(CityEnum.Outskirt_Village, corruption);
        // Will's face 0 leaves 11 health and the power takes another 4.5. The resulting 6.5 tells
        // the ways of rounding apart, since half to even would show 6.
        RebornDiceRoll.rebornDiceRoll.loadGame(new GameData { AL_Dice_WillIdx = 0, AL_Dice_BodyIdx = 2, AL_Dice_WealthIdx = 2 });
        game.ChooseBirthplace(CityEnum.Outskirt_Village);
        game.Hub.GenerateAfterLifeConfirmation();
        game.Step();

        Assert.Equal(6.5f, Life.maxHealth);
        Assert.True(game.Sees("  Health: 7\n"));
    }

    [Fact]
    public void What_the_next_life_cannot_carry_is_left_behind_with_a_word_and_the_rest_is_kept()
    {
        const int Bait = 3301;
        game.Die();
        // One more than the default limit holds: a limit of 10 and a weight of 3 would give 10 / 3
        // + 1 = 4, weighing 12.
        int tooMany = playerScript.defaultMaxWeight / DataDictionary.getItemByID(Ration).weight + 1;
        Player.getInventory().PutBack(Ration, tooMany);
        Player.getInventory().PutBack(Bait);
        game.ChooseBirthplace(CityEnum.Outskirt_Village);
        game.TapInTurn("Proceed", "Proceed", "Be reborn");

        // Settle lets the rebirth finish and returns the messages, so it has to come before the
        // inventory is counted. The ration stack is left whole rather than cut to fit, and the
        // bait after it still comes along.
        Assert.Contains("Maximum carry capacity exceeded, cannot carry any more weight", game.Settle());
        Assert.Equal((0, 1), (Player.getInventory().getAmount(Ration), Player.getInventory().getAmount(Bait)));
    }

    [Fact]
    public void Only_a_linked_shrine_that_allows_rebirth_can_be_chosen()
    {
        ClusterList.clusterList.getCluster(CityEnum.Canyon_Bandit_Camp).setAvailable();
        ClusterList.clusterList.getCluster(CityEnum.Cultist_Camp).setAvailable();
        game.Die();
        game.OpenBirthplaceMap();
        // Shodu is barred because it is not linked; the two camps are linked but do not allow
        // rebirth.
        foreach (CityEnum barred in new[] { CityEnum.Shodu, CityEnum.Canyon_Bandit_Camp, CityEnum.Cultist_Camp })
        {
            game.TapShrine(barred);
            Assert.True(game.Sees("Choose a Birthplace") && !game.CanTap("Be born here"), $"{barred} was chosen");
        }

        game.Tap("Back");
        ScenarioFlags.activateFlag(Q3_Cultist_Subdued);
        game.OpenBirthplaceMap();
        game.TapShrine(CityEnum.Cultist_Camp);
        Assert.True(game.Sees("Birthplace - Cultist Camp"));
    }

    /// <summary>
    /// The move alone bars the town, and the end of either war lifts the bar again.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false, Q3_War_Town_Relocated)]
    [InlineData(true, Q3_War_Town_Relocated, Q3_First_War_Complete)]
    [InlineData(true, Q3_War_Town_Relocated, Q3_Second_War_Complete)]
    public void The_war_town_is_no_birthplace_while_it_has_moved_and_the_war_goes_on(bool eligible, params ScenarioFlagEnum[] story)
    {
        ClusterList.clusterList.getCluster(CityEnum.Dying_Village).setAvailable();
        Array.ForEach(story, ScenarioFlags.activateFlag);
        game.Die();
        game.OpenBirthplaceMap();
        game.TapShrine(CityEnum.Dying_Village);

        Assert.Equal(eligible, game.Sees("Birthplace - Wartorn Village"));
    }

    private void DieWithARation(int karma)
    {
        Life.karma = karma;
        // Carried at the moment of death, the ration passes to the bond, from where the tests
        // fetch it.
        Player.getInventory().PutBack(Ration);
        game.Die();
    }

    private void BeRebornAsPromised()
    {
        game.WaitUntil(() => game.Sees("--Core Stats--"));
        // Read before the tap, which leaves the page. The page rounds health and the player's
        // figure is not rounded, so this comparison suits only lives with whole health.
        string promise = game.Hub.afterLifeConfirmation.GetInChildren<rebornConfirmationCoreStatDisplay>()!.t_2.Text;
        game.Tap("Be reborn");
        game.Settle();

        Assert.Contains(
            $"  Health: {Player.maxHealth}\n  Poise: {Player.curArmor}\n  Stamina: {Player.maxStamina}\n"
            + $"  Stamina Regeneration: {Player.StaminaRegenRate} /s\n  Money: {Player.curMoney}\n  Weight: {Player.maxWeight}\n",
            promise);
    }
}
