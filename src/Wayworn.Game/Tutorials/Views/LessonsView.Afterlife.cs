/*
 * Builds the six lessons shown between two lives and hands each to Wire with the flag that must
 * come first and the flag that marks its end. Each lesson method makes a new lesson component and
 * fills its fields with message lists from AtNight, which sets the click and night options for
 * this whole group. A hint names the controls that its frame has to follow, looked up by name on
 * the hub's afterlife pages. TopBar and UnderTheTopBar come from the part of the class that holds
 * the walking lessons.
 */
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

// The pages between two lives.
internal sealed partial class LessonsView
{
    /// <summary>
    /// The top given here serves the whole list, and a hint moves its own card by setting Top. That
    /// also turns the arrow: HintPointer puts it above the control when the card's top is less than
    /// the control's centre, and below it otherwise.
    /// </summary>
    private TutorialMessageManager AtNight(string name, float top, params Hint[] hints) =>
        AddList(name, top, hints, byClick: true, night: true);

    private void AddAfterlifeLessons()
    {
        // All six wait for the same flag, Tutorial_Complete, and none for another's end flag, so
        // these lines set no order among the lessons. A lesson that must follow another needs that
        // one's end flag as its first.
        Wire(HomeLesson(), Tutorial_Complete, Tutorial_ALHomeCompleted);
        Wire(PowerLesson(), Tutorial_Complete, Tutorial_Afterlife_Upgrade);
        Wire(ImbueLesson(), Tutorial_Complete, Tutorial_Afterlife_UpgradeEquip);
        Wire(BirthplaceLesson(), Tutorial_Complete, Tutorial_AfterlifeRB_Map);
        Wire(DiceLesson(), Tutorial_Complete, Tutorial_AfterlifeRB_DiceRoll);
        Wire(RecallLesson(), Tutorial_Complete, Tutorial_Afterlife_ItemStorage);
    }

    /// <summary>
    /// Karma uses the list's top of 700, while Powers and Rebirth move their cards down to 800 and
    /// 860.
    /// </summary>
    private AL_Home_Tutorial HomeLesson() => new()
    {
        messageMgr = AtNight(
            "The afterlife",
            700f,
            new("You have died", "It is not the end. Your money is gone, but the world remembers what you did, and so does your *karma*.",
                hub.afterlifeHome.Child("Karma")),
            new("Powers", "Karma comes from victories and good deeds. Here it buys *powers*, which stay with you in every life to come.",
                hub.afterlifeHome.Child("Powers"))
            { Top = 800f },
            new("Rebirth", "When you are ready, choose *Rebirth* and begin again.", hub.afterlifeHome.Child("Rebirth")) { Top = 860f }),
    };

    private AL_UpgradeTutorial PowerLesson() => new()
    {
        messageMgr = AtNight(
            "Powers",
            1230f,
            new("Powers", "Each shows its price in karma. Click one to read about it, then *Buy* it. Many lead on to greater ones.",
                hub.afterLifeUpgrade.Child("Powers on offer"))
            { LeastHeight = 420f },
            new("No hurry", "Karma that you don't spend is kept for your next death. You will want some for the dice, too.",
                hub.afterLifeUpgrade.Child("Karma"))
            { Top = 420f }),
    };

    /// <summary>
    /// Four lists of one hint each, where other lessons have one list of several, so the component
    /// can show each at its own step. The path crosses pages: the first hint points into
    /// afterLifeUpgrade, the next two into afterLifeUpgradeCluster, and the last at nothing.
    /// </summary>
    private AL_UpgradeEquipTutorial ImbueLesson() => new()
    {
        messageMgr = AtNight("Imbue the power", 1320f, new Hint(
            "Bought, but asleep", "A power acts only while a shrine holds it. Next, choose *Imbue at a shrine*.",
            hub.afterLifeUpgrade.Part("Imbue at a shrine"))),
        messageMgrSelect = AtNight("Choose its shrine", 1300f, new Hint(
            "Choose a shrine", "These are the shrines that know you. Each holds *one* power, and greater powers need a city's shrine.",
            hub.afterLifeUpgradeCluster.Child("Linked shrines"))),
        messageMgrEquip = AtNight("Confirm its shrine", 1280f, new Hint(
            "Imbue it", "*Imbue* puts the power here. One that it replaces is not lost, and can be imbued again.",
            hub.afterLifeUpgradeCluster.Part("Imbue"))),
        messageMgrEnd = AtNight("The power is awake", 1200f, new Hint(
            "Awake",
            "It now acts wherever you are born. *Meditate at more shrines* in life, and you can hold more powers at once.")
        { LeastHeight = 420f }),
    };

    /// <summary>
    /// None of these hints names a control, because they speak of the map as a whole.
    /// </summary>
    private AL_BirthplaceTutorial BirthplaceLesson() => new()
    {
        messageMgr = AtNight("Birthplaces", 1260f, new Hint(
            "Where to begin", "The whole land lies below you. You can be reborn at the shrines that are marked in *red*.")),
        postZoomMessageMgr = AtNight("The first birthplace", 1260f, new Hint(
            "Outskirt Village",
            "This shrine will always take you in. The others must be found in life: *meditate* at one, and it turns red.")),
        postZoomOutMessageMgr = AtNight("Choose a birthplace", 1260f, new Hint(
            "Choose", "Pick a *red shrine*, then *Be born here*. Dragging moves the map, and the mouse wheel zooms.")),
    };

    /// <summary>
    /// The second hint names two controls, so the player sees both ways on at once: pay for a
    /// reroll, or proceed.
    /// </summary>
    private AL_DiceRollTutorial DiceLesson() => new()
    {
        messageMgr = AtNight(
            "The dice",
            1280f,
            new("Nobody chooses their birth", "*Will* sets your health, *Body* your stamina, and *Wealth* the money that you start with.",
                hub.afterLifeDiceRoll.Part("Columns")),
            new(
                "Unless they pay",
                "Karma will *reroll* a die or *raise* it by one, and it buys coins too. Or take what you were dealt, and *Proceed*.",
                hub.afterLifeDiceRoll.Part("Reroll Body"), hub.afterLifeDiceRoll.Part("Proceed"))
            { LeastHeight = 410f }),
    };

    /// <summary>
    /// The debt hint leaves the page for the karma in the top bar. Its card therefore moves from
    /// 1240 up to UnderTheTopBar, 290, and with the karma's centre above that the arrow stands
    /// below the bar and points up.
    /// </summary>
    private AL_StoreItemTutorial RecallLesson() => new()
    {
        messageMgr = AtNight(
            "Recall",
            1240f,
            new("What you carried", "For karma, a thing from your *last life* comes with you: drag it into your pack. The rest is lost.",
                hub.recallPage.Part("Last life"))
            { LeastHeight = 420f },
            new(
                "Beware of debt",
                "You may spend more karma than you have, but you will be born *weaker and poorer* for it.", TopBar.Child("Karma"))
            {
                Top = UnderTheTopBar,
            }),
    };
}
