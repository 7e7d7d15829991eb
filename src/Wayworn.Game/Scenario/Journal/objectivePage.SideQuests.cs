/*
 * Lists the side quests, which run independently of one another, and builds the herbalist's
 * errands through Delivery. Each entry tests flags, and often the inventory, at the time it is
 * asked, so picking up or losing an item can change the stage without any flag being set. Delivery
 * runs once, while the table is built, but its lambdas keep the item and the two flags and test
 * them later. Its four calls form a chain, since the flag that closes one errand opens the next,
 * and each call adds two entries told apart by Lacks and Holds.
 */
using static Wayworn.Game.ItemIds;
using static Wayworn.Game.ScenarioDictionary;
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

public sealed partial class objectivePage
{
    /// <summary>
    /// Stages of a quest are kept apart by their conditions, so a change to one usually needs its
    /// opposite in the next. After GreatSageSubquest_catStart, having neither banana nor cat asks
    /// for the banana; holding OldBanana, or having given it, asks for the cat; holding WoodenCat
    /// asks for its delivery, whatever became of the banana. The tea errand likewise puts
    /// FilledTeapot above GreatSageSubquest_potInLake. Q5_Tendo_Lie_Conquered closes all the Sage's
    /// entries at any stage. The frozen hatch shows one task by caves lit: 0, 1 to 3, or 4.
    /// </summary>
    private static readonly JournalEntry[] SideQuests =
    [
        new("Dying wish", () => Holds(BrassPendant),
            "- Deliver the brass pendant to a house in Namchu, the western port city. To get to the city, take the trade road from Shodu and continue south."),
        new("It's always the children", () => Is(Q3_War_Town_Child_Quest_Started) && Not(Q3_Cultist_Spared, Q3_Cultist_Subdued),
            "- Investigate the whereabouts of the missing children in the canyons north of the wasteland"),
        new("It's always the children", () => Not(Q3_Thanee_Ambasador_Quest_Completed, Q3_Geng_Trade_Quest_Completed, Q3_War_Town_Child_Quest_Completed)
                && Any(Q3_Cultist_Spared, Q3_Cultist_Subdued),
            "- Report the whereabouts of the missing children to the wasteland village elder"),

        new("Worth its weight in gold", () => Is(DragonCarp_sidequest_started)
                && Not(DragonCarp_sidequest_finished, DragonCarp_sidequest_VillageCarpFreed),
            "- Obtain the Dragon Carp from the brothers at the wasteland village"),
        new("Against the current", () => Is(DragonCarp_sidequest_VillageCarpFreed)
                && Not(DragonCarp_sidequest_finished, DragonCarp_sidequest_MountainRoadFreed),
            "- Check on the Dragon Carp that went upstream"),
        new("Ascension", () => Is(DragonCarp_sidequest_MountainRoadFreed)
                && Not(DragonCarp_sidequest_finished, DragonCarp_sidequest_DragonGateFreed),
            "- Check on the Dragon Carp that went upstream towards the river head"),

        new("Into the mist", () => Is(MiracleSeed_sidequest_started)
                && Not(Q5_Tendo_Lie_Conquered, MiracleSeed_sidequest_map_ruinFound),
            "- Venture into and map out the layout of the Misty Valley and the Great Mountain."),
        new("Into the mist", () => Is(MiracleSeed_sidequest_map_ruinFound)
                && Not(Q5_Tendo_Lie_Conquered, MiracleSeed_sidequest_map_ruinFound_rewarded),
            "- Report the discovery of the cliffside ruin to the old farmer"),
        new("The Miracle Seed", () => Is(MiracleSeed_sidequest_map_ruinFound_rewarded) && Not(MiracleSeed_sidequest_finished),
            "- Check on the old farmer who ventured alone into the valley in search of the cliffside ruin"),

        .. Delivery(TwinGinseng, RovingHerbalist_sidequest_started, RovingHerbalist_sidequest_delivery_1_done,
            "- Find twin ginseng roots near still bodies of water within the Grass Sea",
            "- Deliver the ginseng to the roving herbalist"),
        .. Delivery(CadaverMaggots, RovingHerbalist_sidequest_delivery_1_done, RovingHerbalist_sidequest_delivery_2_done,
            "- Find cadavar maggots near still bodies of water within the wasteland",
            "- Deliver the maggots to the roving herbalist"),
        .. Delivery(SnowLotus, RovingHerbalist_sidequest_delivery_2_done, RovingHerbalist_sidequest_delivery_3_done,
            "- Find snow lotus near in places of extreme altitude",
            "- Deliver the lotus to the roving herbalist"),
        .. Delivery(CrudeAquamarine, RovingHerbalist_sidequest_delivery_3_done, RovingHerbalist_sidequest_finished,
            "- Find aquamarine on the island off of the coast of the continent",
            "- Deliver the aquamarine to the roving herbalist"),

        new("Lone swordsman", () => Is(Loneswordsman_sidequest_win2) && Not(Loneswordsman_sidequest_win3),
            "- Accept the lone swordsman's challenge and meet him at the cliff overlooking Loch Eternal"),

        new("The Sage of Namchu", () => Is(GreatSageAdvertised_asked) && Not(GreatSageSubquest_firstTalk, Q5_Tendo_Lie_Conquered),
            "- Seek out the \"Great Sage\" of Namchu",
            "- To get to Namchu, take the trade road from Shodu and keep south"),
        new("Inescapable destiny", () => Is(GreatSageSubquest_firstTalk) && Not(GreatSageSubquest_catStart, Q5_Tendo_Lie_Conquered),
            "- Become student of the \"Great Sage\"",
            "- The Sage roams about the streets of Namchu"),
        new("Monkey business", () => Is(GreatSageSubquest_catStart)
                && Not(GreatSageSubquest_waterStart, GreatSageSubquest_bananaGiven, Q5_Tendo_Lie_Conquered) && Lacks(OldBanana)
                && Lacks(WoodenCat),
            "- Obtain a banana from the old beggar"),
        new("Monkey business", () => Is(GreatSageSubquest_catStart) && Not(GreatSageSubquest_waterStart, Q5_Tendo_Lie_Conquered)
                && (Is(GreatSageSubquest_bananaGiven) || Holds(OldBanana)) && Lacks(WoodenCat),
            "- Retrieve Fluffy the cat from the cohort of monkeys at the highland hot spring"),
        new("Monkey business", () => Is(GreatSageSubquest_catStart) && Not(GreatSageSubquest_waterStart, Q5_Tendo_Lie_Conquered)
                && Holds(WoodenCat),
            "- Deliver Fluffy to the old beggar in Namchu"),
        new("There's always time for tea", () => Is(GreatSageSubquest_waterStart)
                && Not(GreatSageSubquest_fightStart, GreatSageSubquest_potInLake, Q5_Tendo_Lie_Conquered) && Lacks(Teapot)
                && Lacks(FilledTeapot),
            "- Obtain a water pot from the old beggar in Namchu"),
        new("There's always time for tea", () => Is(GreatSageSubquest_waterStart)
                && Not(GreatSageSubquest_fightStart, GreatSageSubquest_potInLake, Q5_Tendo_Lie_Conquered) && Holds(Teapot)
                && Lacks(FilledTeapot),
            "- Fill the tea pot with water from Dragon's Head",
            "- Dragon's Head is located at the head of the river that bisects the wasteland"),
        new("There's always time for tea", () => Is(GreatSageSubquest_waterStart, GreatSageSubquest_potInLake)
                && Not(GreatSageSubquest_fightStart, Q5_Tendo_Lie_Conquered) && Lacks(FilledTeapot),
            "- Retrieve the filled tea pot from Dragon's Head",
            "- Dragon's Head is located at the head of the river that bisects the wasteland"),
        new("There's always time for tea", () => Is(GreatSageSubquest_waterStart)
                && Not(GreatSageSubquest_fightStart, Q5_Tendo_Lie_Conquered) && Holds(FilledTeapot),
            "- Deliver the filled tea pot to the old beggar in Namchu"),
        new("Mark of mastery", () => Is(GreatSageSubquest_fightStart) && Not(GreatSageSubquest_finished, Q5_Tendo_Lie_Conquered),
            "- Defeat the old beggar in Namchu to learn his techniques"),

        new("Puzzling caverns", () => Is(GraveRobber_sideQuest_start) && Not(GraveRobber_sideQuest_finished),
            new(() => Not(GraveRobber_sideQuest_cave1Complete), "- Investigate the cavern at the base of the Outksirt Highlands"),
            new(() => Not(GraveRobber_sideQuest_cave2Complete), "- Investigate the cavern within the Grass Sea"),
            new(() => Not(GraveRobber_sideQuest_cave3Complete), "- Investigate the cavern within the Misty Valley"),
            new(() => Not(GraveRobber_sideQuest_cave4Complete), "- Investigate the cavern within the Sand Sea")),
        new("Frozen hatch", () => Is(ruin_hatch_started) && Not(ruin_hatch_unlocked),
            new(() => ScenarioFlags.getCaveLitCount() == 0,
                "- Find a way to open the hatch within the cliffside ruin"),
            new(() => ScenarioFlags.getCaveLitCount() is > 0 and < 4,
                "- Investigate all of the puzzling caverns to open the hatch"),
            new(() => ScenarioFlags.getCaveLitCount() == 4,
                "- Having solved the contraception within all four puzzling caverns, the hatch in cliffside ruin should now open")),

        new("Of fashion and fish", () => Is(Fishing_Unlocked) && Not(FishingGuild_Rank1DialogDone),
            "- Visit the Guild of Avant Garde Angling",
            "- The Guild has headquarter in most cities"),
        new("To be the very best", () => Is(FishingGuild_Rank1DialogDone) && Not(FishingGuild_Rank4DialogDone),
            "- Rank up in the Angler Guild"),
    ];

    /// <summary>One of the herbalist's errands: an entry for the search, and one for the way back.</summary>
    private static JournalEntry[] Delivery(int item, ScenarioFlagEnum opened, ScenarioFlagEnum closed, string search, string deliver) =>
    [
        new("Roving herbalist", () => Is(opened) && Not(closed) && Lacks(item), search),
        new("Roving herbalist", () => Is(opened) && Not(closed) && Holds(item),
            deliver,
            "- The herbalist lives in a secret grove west of the forest near Shodu"),
    ];
}
