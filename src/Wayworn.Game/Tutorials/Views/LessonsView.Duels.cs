/*
 * Builds the lessons and warnings of a fight, and hands the fight's buttons to the keeper. The
 * properties look the controls up by name on the combat page, so that page must be complete before
 * AddDuelLessons runs. Most lessons form two chains through their flags: shield, attack, then both
 * together, and later parry, item, then bash. Once the bash is learned, hints about single events
 * such as bleeding or exhaustion may come in whatever order the fights bring them. The unlocking
 * message also takes masks from the keeper, which the item lessons have to put there first.
 */
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

// The canyon's fights are always fought with the sword in the right hand and the shield in the left, so the hints can name keys.
internal sealed partial class LessonsView
{
    /// <summary>What to do lies low, clear of the enemy's raised arm. What it costs lies high, so that both can show at once.</summary>
    private const float ByTheButtons = 1130f;
    private const float OverTheEnemy = 190f;
    /// <summary>
    /// For a clicked hint that points at no button and so needn't lie beside one.
    /// </summary>
    private const float MidDuel = 760f;

    private SceneObject Shield => Duel("Left hand");

    private SceneObject Sword => Duel("Right hand");

    private SceneObject Bash => Duel("Left special");

    private SceneObject Parry => Duel("Right special");

    /// <summary>
    /// The order matters: UseItemLesson takes index 0 as the left slot, worked with R, and index 1
    /// as the right one.
    /// </summary>
    private SceneObject[] ItemButtons => [Duel("Left item"), Duel("Right item")];

    /// <summary>
    /// The four buttons beyond the plain shield and sword. Each read builds a new array around the
    /// same four controls, so changing one array doesn't touch another user's.
    /// </summary>
    private SceneObject[] LaterButtons => [Bash, Parry, .. ItemButtons];

    private SceneObject StaminaBar => hub.combatPage.Child("Player").Child("Stamina");

    private SceneObject HealthBar => hub.combatPage.Child("Player").Child("Health");

    /// <summary>
    /// The text must equal the control's name on the combat page. A renamed button has to be
    /// renamed here as well.
    /// </summary>
    private SceneObject Duel(string button) => hub.combatPage.Child("Controls").Child(button);

    private void AddDuelLessons()
    {
        // Six buttons in all: the two hands and the four later ones.
        keeper.Buttons.AddRange([Shield, Sword, .. LaterButtons]);
        // With null as its first flag it waits for no earlier lesson, and it ends with the bash,
        // the last lesson to bring in one of these buttons.
        Wire(new LimitCombatBtnTutorial { OtherBtn = LaterButtons }, null, Tutorial_Bash);
        // Each end flag in this chain is the next lesson's start: block, then attack, then both at
        // once. Leaving one out would strand those after it.
        Wire(ShieldLesson(), Tutorial_CoreCombatTutorial_1_Begin, Tutorial_ShieldBlock);
        Wire(AttackLesson(), Tutorial_ShieldBlock, Tutorial_Attack);
        Wire(AttackAndBlockLesson(), Tutorial_Attack, Tutorial_AttackAndBlock);
        // The second chain doesn't start from the first one's end flag but from a begin flag of
        // its own, so something else may happen between the two.
        Wire(ParryLesson(), Tutorial_CoreCombatTutorial_2_Begin, Tutorial_Parry);
        Wire(UseItemLesson(), Tutorial_Parry, Tutorial_UseItem);
        Wire(BashLesson(), Tutorial_UseItem, Tutorial_Bash);
        // UnlockMessage copies the keeper's masks into its fields during this call, so AddMasks
        // must have run by now.
        Wire(UnlockMessage(), Tutorial_CoreCombatTutorial_2_Finish, Tutorial_EquipUnlock);
        Wire(DualWieldLesson(), Tutorial_Bash, Tutorial_DualWieldPotential);
        AddFightEventLessons();
        // Added straight to an object of its own under the keeper, not through Wire, so no lesson
        // flag starts or ends it here.
        keeper.Owner.AddChild("Unarmed warning").Add(new Warning_unarmed
        {
            messageMgr = Held("Unarmed", 640f, new("Your hands are empty", "Take up a weapon under *Items*, or buy one.")),
        });
    }

    /// <summary>
    /// The messages follow the exchange: raise the shield, take a blow, keep it raised for another,
    /// then rest. Those about stamina lie high, so they leave the shield button's surroundings
    /// free. The key stands both in the text and in Keys, and a new binding must change both.
    /// </summary>
    private ShieldBlockTutorial ShieldLesson() => new()
    {
        handL = Shield,
        handR = Sword,
        OtherBtn = LaterButtons,
        NotHeldMsg = Held("Raise the shield", ByTheButtons, new(
            "Block",
            "*Hold F*, or hold the mouse on this button. Your shield is up for as long as you hold.", Shield)
        { Keys = [Key.F] }),
        ImpactCostMsg = Held("What a block costs", OverTheEnemy, new(
            "Blocked! Keep holding", "A block costs *stamina*, the green bar, and no health.", StaminaBar)),
        DrainCostMsg = Held("What a guard costs", OverTheEnemy, new(
            "One more", "Behind a shield, stamina comes back *slowly*.", StaminaBar)),
        CompleteMsg = Timed("Blocking learned", OverTheEnemy, 5f, new(
            "He is winded", "*Let go of F* and get your own breath back. With no stamina left, your guard would break.", StaminaBar)),
    };

    /// <summary>
    /// Charging and releasing are separate messages, as J has to be held for the one and let go for
    /// the other. Both frame the same sword button. The last message frames no button but names
    /// both keys, since the player now has to choose between them.
    /// </summary>
    private AttackTutorial AttackLesson() => new()
    {
        handL = Shield,
        handR = Sword,
        chargeMsg = Held("Charge the sword", ByTheButtons, new(
            "Strike", "*Hold J*, or this button, until its ring is full. Then let go, and the blow falls.", Sword)
        { Keys = [Key.J] }),
        releaseMsg = Held("Release the sword", ByTheButtons, new(
            "Charged", "*Let go of J* to strike. A charge that you hold too long drains away.", Sword)
        { Keys = [Key.J] }),
        costMsg = Timed("What a charge costs", OverTheEnemy, 4f, new(
            "Every blow has a price", "Charging spends *stamina* too.", StaminaBar)),
        finishMsg = Timed("Finish the recruit", ByTheButtons, 5f, new(
            "Now he fights back",
            "Block with *F* when he raises his arm, and strike with *J* between his blows.")
        { Keys = [Key.F, Key.J] }),
    };

    /// <summary>
    /// Only the first message names both controls. After it F simply stays down, so the release
    /// hint shows J alone. The closing hint has the longest text and waits for a click, not a time.
    /// </summary>
    private AttackBlockTutorial AttackAndBlockLesson() => new()
    {
        handL = Shield,
        handR = Sword,
        OtherBtn = LaterButtons,
        chargeMsg = Held("Charge behind the shield", ByTheButtons, new(
            "Two hands at once",
            "*Hold F and J* together. The shield covers you while the sword charges.", Shield, Sword)
        { Keys = [Key.F, Key.J] }),
        releaseMsg = Held("Strike from behind the shield", ByTheButtons, new(
            "Charged", "*Let go of J* to strike from behind your shield.", Sword)
        { Keys = [Key.J] }),
        finishMsg = Clicked("Finish the raider", MidDuel, new Hint(
            "Pick your moment",
            "Your shield drops while you swing, so strike just *after* his blows. Lower it when you can, to regain stamina. Now finish him.")),
    };

    /// <summary>
    /// The special buttons stand in for the plain hands here, left for the bash and right for the
    /// parry. Letting go of K is itself the counter, which is why that message names the key again,
    /// while those about cost and recovery name none.
    /// </summary>
    private ParryTutorial ParryLesson() => new()
    {
        handSpecL = Bash,
        handSpecR = Parry,
        notHeldMsg = Held("Take the parry stance", ByTheButtons, new(
            "Parry",
            "Each hand has a special move. *Hold K*, or this button, and your sword will turn his blows aside.",
            Parry)
        { Keys = [Key.K] }),
        costMsg = Held("What the stance costs", OverTheEnemy, new(
            "Keep holding", "The stance *drains stamina* for as long as it lasts.", StaminaBar)),
        impactCostMsg = Held("What a parry costs", OverTheEnemy, new(
            "Parried! Hold for one more", "Each blow that you turn costs *stamina* as well.", StaminaBar)),
        impactLetGoMsg = Held("Counter", ByTheButtons, new(
            "Counter",
            "*Let go of K* just after a parry, and you strike back at once, with no need to charge.", Parry)
        { Keys = [Key.K] }),
        impactCDMsg = Timed("The parry recovers", OverTheEnemy, 4f, new(
            "Spent", "The parry now has to *recover*. This next one is going to hurt.", Parry)),
    };

    /// <summary>
    /// The lesson is about the left slot alone, the one that the poultice lesson filled as USE1.
    /// The second message frames the health bar too, so that the slow healing can be watched while
    /// the ring fills.
    /// </summary>
    private UseItemTutorial UseItemLesson() => new()
    {
        use1 = ItemButtons[0],
        use2 = ItemButtons[1],
        useMsg = Held("Use the poultice", ByTheButtons, new(
            "Wounded",
            "*Press R*, or click this button, to use a poultice while he is behind his shield.", ItemButtons[0])
        { Keys = [Key.R] }),
        CDMsg = Timed("The item refills", OverTheEnemy, 5f, new(
            "It works slowly",
            "The next one is ready when the ring has filled. *U* uses your other item slot.", ItemButtons[0], HealthBar)),
    };

    /// <summary>
    /// OtherBtn holds just the item buttons, because bash and parry are already given as the
    /// special hands. ShieldLesson passes all four there, having only the plain hands in its own
    /// fields.
    /// </summary>
    private BashTutorial BashLesson() => new()
    {
        handSpecL = Bash,
        handSpecR = Parry,
        OtherBtn = ItemButtons,
        useMsg = Held("Bash", ByTheButtons, new(
            "Shield bash",
            "A sword won't get past his guard. *Press D*, or click this button, to knock it aside.", Bash)
        { Keys = [Key.D] }),
        CDMsg = Timed("The bash recovers", OverTheEnemy, 5f, new(
            "That opens him up", "A bash does no harm, and has to *recover*. Have your sword charged, and strike into the gap.", Bash)),
        DefeatMsg = Timed("Finish the head raider", ByTheButtons, 5f, new(
            "Now beat him", "*F* blocks, *J* strikes, *D* bashes, *K* parries and *R* heals.")),
    };

    /// <summary>
    /// It receives the same mask objects that AddMasks made, not new ones, along with the four
    /// later buttons. The first card lies over the place's description and points at Items on the
    /// map page; the second moves up to 290, under the bar that it explains.
    /// </summary>
    private EquipUnlockMsg UnlockMessage() => new()
    {
        slotMasks = keeper.SlotMasks,
        useItemMask = keeper.UseMasks,
        combatBtns = LaterButtons,
        messageMgr = Clicked(
            "Gear unlocked",
            OverThePlace,
            new("Your gear is unlocked", "Under *Items* you can now change weapons, eat, and use medicine between fights.", Map("Items")),
            new(
                "Mind your health",
                "Wounds stay open after a fight. From the left: health, stamina, poise, money, load and karma.", TopBar)
            {
                Top = UnderTheTopBar,
            }),
    };

    private WualWieldTutorial DualWieldLesson() => new()
    {
        messageMgr = Clicked("Both hands", 1080f, new Hint(
            "Both hands",
            "With no shield, hold *Space*, or this button, to charge both hands, and let go to strike with both. It costs the stamina of two blows.",
            Duel("Both hands"))
        { Keys = [Key.Space] }),
    };

    private void AddFightEventLessons()
    {
        // Gives two targets, the enemy's badge and the player's, since either may be the one
        // affected. A pointer hides its frame while its target is inactive, so a badge that isn't
        // showing gets none. The enum member's name is the child's name: StaminaDownDOT finds the
        // child "StaminaDownDOT", and renaming the member would break the lookup.
        SceneObject[] Badges(DOTEnum effect) =>
            [hub.combatPage.Child("Enemy's statuses").Child($"{effect}"), hub.combatPage.Child("Player's statuses").Child($"{effect}")];
        // The hint's title doubles as the name of its message list.
        TutorialMessageManager Explain(Hint hint) => Clicked(hint.Title, 560f, hint);

        Hint guardBreak = new(
            "Guard broken",
            "A *two-handed weapon* smashes a guard aside, and half its damage gets through. Only the heaviest shields stay up.");
        // Bleeding works on stamina, so its badge is StaminaDownDOT, while poison, which eats
        // health, uses HealthDownDOT.
        Hint bleeding = new(
            "Bleeding", "Whoever bleeds regains *stamina* more slowly, until the ring around the drop runs out. More cuts make it worse.",
            Badges(DOTEnum.StaminaDownDOT));
        Hint poison = new(
            "Poison",
            "Poison eats *health* until the ring around its sign runs out. Neither shield nor poise stops it, and doses add up.",
            Badges(DOTEnum.HealthDownDOT));
        Hint exhaustion = new(
            "Exhausted",
            "Your *stamina* has run out, and for a few moments you can neither strike nor block. Always keep a little back.", StaminaBar);
        Hint poise = new(
            "Poise",
            "Each *diamond* of poise takes one blow in place of health, and lets its owner finish a swing. Quick blows strip it fastest.",
            hub.combatPage.Child("Enemy"), hub.combatPage.Child("Player"));

        // All five wait for the bash lesson, so they can't break into the taught duels, and each
        // has its own end flag, so seeing one leaves the others still to come.
        Wire(new TwoHandGuardBreakTutorial { messageMgr = Explain(guardBreak) }, Tutorial_Bash, Tutorial_2HGuardbreak);
        Wire(new StatusBleedTutorial { messageMgr = Explain(bleeding) }, Tutorial_Bash, Tutorial_StatusBleed);
        Wire(new StatusPoisonTutorial { messageMgr = Explain(poison) }, Tutorial_Bash, Tutorial_StatusPoison);
        Wire(new ExhaustTutorial { messageMgr = Explain(exhaustion) }, Tutorial_Bash, Tutorial_Exhaust);
        Wire(new PoiseTutorial { messageMgr = Explain(poise) }, Tutorial_Bash, Tutorial_PoiseDamage);
    }
}
