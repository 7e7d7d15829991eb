/*
 * Plays the canyon's lessons against a player who strays from them: items used early, a shield
 * lowered, a death in mid-lesson, gear taken off again. Each test gets its own new game, disposed
 * afterwards. Two helpers lead into a lesson: OpenBag raises its flag and opens the transfer page
 * on a bag, and Fight arms sword and shield, raises the flag and starts the duel. The tests then
 * follow the lesson by the pause and by the hints on screen, so they depend on the wording of
 * those hints.
 */
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Tests;

/// <summary>What happens in the canyon's lessons when the player does not do as told.</summary>
public sealed class CanyonLessonTests : IDisposable
{
    private readonly GameDriver game = GameDriver.NewGame();

    public CanyonLessonTests() => game.Hub.clearAllMessagePane();

    private static playerScript Player => playerScript.player;

    private static bool IsPaused => TimescaleManager.manager.isPaused();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Tutorial_CoreCombatTutorial_1_Begin, GearSpotEnum.LEFT, Key.F)]
    [InlineData(Tutorial_CoreCombatTutorial_2_Begin, GearSpotEnum.RIGHT, Key.K)]
    public void A_staggered_hand_recovers_before_the_fight_waits_for_it(ScenarioFlagEnum lesson, GearSpotEnum hand, Key key)
    {
        Fight(lesson);
        game.WaitUntil(() => IsPaused);
        worldSpaceWeaponScript weapon = game.Referee.getWorldSpaceWeapon(true, hand);
        // The enemy's AI is disabled and its hand holds reset first, so that the stagger below is
        // what lifts the pause.
        game.Referee.getCurAITopLevel().Enabled = false;
        game.Referee.getCurAITopLevel().resetAIHandHolds();

        weapon.triggerHeavyStagger();
        game.WaitUntil(() => !IsPaused, seconds: 1);
        // The pause may return only once the hand has recovered; a pause during the stagger would
        // ask for a key that the hand cannot answer.
        game.WaitUntil(() => IsPaused && !weapon.IsStaggered);

        game.SetKey(key, down: true);
        game.WaitUntil(() => !IsPaused, seconds: 1);
    }

    [Fact]
    public void With_nothing_to_use_the_item_lesson_gives_way_to_the_bash()
    {
        // Fight fills only the two weapon hands, so the lesson finds the item slot empty.
        Fight(Tutorial_Parry);

        game.WaitUntil(() => game.ShowsHint("Press D"), seconds: 5);
    }

    [Fact]
    public void An_item_used_up_too_early_does_not_leave_the_lesson_waiting()
    {
        game.Arm(GearSpotEnum.USE2, ItemIds.HerbalPoultice);
        Fight(Tutorial_Parry);

        // Phase 1 shows that the item lesson is already under way, so the removal below happens in
        // the middle of it.
        Assert.Equal(1, UseItemTutorial.tutorial.tutorialPhase);
        Player.getInventory().removeItem(ItemIds.HerbalPoultice);

        game.WaitUntil(() => game.ShowsHint("Press D"));
    }

    [Fact]
    public void A_shield_lowered_just_as_the_charge_is_full_does_not_stop_the_fight()
    {
        Fight(Tutorial_Attack);
        game.WaitUntil(() => game.ShowsHint("Hold F and J"));
        game.SetKey(Key.F, down: true);
        game.SetKey(Key.J, down: true);
        game.WaitUntil(() => game.Referee.PlayerHand(GearSpotEnum.RIGHT).combatMode == CombatModeEnum.Ready);

        game.SetKey(Key.F, down: false);
        // The hold flag is cleared directly along with the key, so that the left hand drops its
        // hold at the moment the right one is Ready.
        game.Referee.PlayerHand(GearSpotEnum.LEFT).mouseHold = false;

        game.WaitUntil(() => game.ShowsHint("Let go of J"), seconds: 3);
        // A single hint means that "Hold F and J" has gone and does not stand beside its
        // successor.
        Assert.Single(game.Hints);
    }

    [Fact]
    public void A_death_in_mid_lesson_leaves_nothing_of_it_behind()
    {
        game.Hub.saveGame();
        game.ReadMessages();
        OpenBag(Tutorial_ItemEquipWeapon_Begin, EnemyTemplateEnum.Tutorial_SherpaWeapon);
        Fight(Tutorial_CoreCombatTutorial_1_Begin);
        game.WaitUntil(() => game.ShowsHint("Hold F"));

        // A loss of the full maximum kills whatever health is left.
        Player.deltaHealth(-Player.maxHealth);
        game.PressKey(Key.F, 0.1f);
        game.WaitUntil(() => game.Hub.currentPageState == PageEnum.World);

        Assert.Empty(game.Hints);
        Assert.False(IsPaused || ShieldBlockTutorial.tutorial.IsRunning);
        Assert.All(game.Lessons.Buttons, button => Assert.True(button.IsActiveSelf));
        Assert.DoesNotContain(game.Lessons.SlotMasks, mask => mask.IsActiveSelf);
        // Opening the same bag again must bring the lesson's hint back, which shows that it can
        // start over after the death.
        OpenBag(Tutorial_ItemEquipWeapon_Begin, EnemyTemplateEnum.Tutorial_SherpaWeapon);
        game.WaitUntil(() => game.ShowsHint("A sword and a shield"));
    }

    [Fact]
    public void The_weapon_lesson_guards_its_items_and_asks_again_for_what_comes_off()
    {
        OpenBag(Tutorial_ItemEquipWeapon_Begin, EnemyTemplateEnum.Tutorial_SherpaWeapon);
        game.TapInTurn("Take all", "Items", "Iron sword", "Discard");
        // The iron sword is needed by the lesson, so tapping Discard must not even open the pane
        // that asks for an amount.
        Assert.False(game.Hub.amountConfirmationMessage.IsActive);
        game.DragItem(ItemIds.IronSword, GearSpotEnum.LEFT);
        // The count of 1 shows that the sword was refused by the left hand and stayed in the
        // inventory.
        Assert.Equal(1, Player.getInventory().getAmount(ItemIds.IronSword));

        game.DragItem(ItemIds.IronSword, GearSpotEnum.RIGHT);
        game.DragItem(ItemIds.WoodenParma, GearSpotEnum.LEFT);
        Player.getGear().removeGearItem(GearSpotEnum.RIGHT);
        // One tick lets the lesson notice the empty right hand; Back must then be shut although
        // both items had been in place before.
        game.Step();
        Assert.False(game.CanTap("Back"));

        game.DragItem(ItemIds.IronSword, GearSpotEnum.RIGHT);
        game.TapInTurn("Back", "Back");
        game.WaitUntil(() => ScenarioFlags.isFlagActivated(Tutorial_ItemEquipWeapon_End));
    }

    [Fact]
    public void A_pack_too_heavy_for_the_poultices_can_be_lightened()
    {
        // Adds as many swords as the weight limit holds: a limit of 60 and a weight of 3 would
        // give 20.
        Player.getInventory().addItem(ItemIds.IronSword, Player.maxWeight / DataDictionary.getItemByID(ItemIds.IronSword).weight);
        OpenBag(Tutorial_ItemEquipItem_Begin, EnemyTemplateEnum.Tutorial_SherpaMeds);

        game.TapInTurn("Iron sword", "Discard");
        game.ConfirmAmount(5);
        game.TapInTurn("Take all", "Items");

        game.WaitUntil(() => game.ShowsHint("left item"));
    }

    private void OpenBag(ScenarioFlagEnum lesson, EnemyTemplateEnum bag)
    {
        // The flag goes up before the page is generated, so the lesson is already due when the bag
        // opens.
        ScenarioFlags.activateFlag(lesson);
        enemyScript.generateNewEnemy(bag);
        game.Hub.GenerateTransferPage(recordParent: true, isPage: false, scenarioID: 18);
        game.Step(2);
    }

    private void Fight(ScenarioFlagEnum lesson)
    {
        // Both hands are armed before the duel starts. A test that wants an item in a use slot has
        // to arm it before calling this.
        game.Arm(GearSpotEnum.RIGHT, ItemIds.IronSword);
        game.Arm(GearSpotEnum.LEFT, ItemIds.WoodenParma);
        ScenarioFlags.activateFlag(lesson);
        game.StartDuel(EnemyTemplateEnum.Tutorial_Bandit_Shield);
    }
}
