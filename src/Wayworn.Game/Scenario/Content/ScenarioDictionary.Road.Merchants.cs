/*
 * Supplies the effects of merchant encounters, one delegate per action number: opening a store,
 * robbing, fighting guards or raiders, and receiving thanks. The delegates keep no state of their
 * own and work through shared words such as Shop, Fight, Loot, Map, Karma and Money. The tiered
 * families are five consecutive numbers, one for each Tier from 0 to 4, the values that tests 497
 * to 501 tell apart. A fight leads on to a scenario page, while stores and robberies end on what
 * lies under the pane. CommitedBadDeed, which 654 sets, also steers what
 * randomScenarioAvailableList offers.
 */
using static Wayworn.Game.EnemyTemplateEnum;
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

// Road encounters with merchants: to trade with, to rob or to rescue.
public static partial class ScenarioDictionary
{
    /// <summary>
    /// Building the table runs none of these effects; each lambda acts when it is called. Actions
    /// 680 to 684 and 665 to 669 call Map before Shop or Loot, so that the map is what PageBeneath
    /// uncovers when the pane is left. Swapped, the map would be shown after the pane had been
    /// asked for. Enemies are met in argument order: 660 sends guard 0_3, then 0_1, then 0_2, and
    /// goes on to page 2992, while the pair in 685 leads to 2999. At tier 2, robbing the lone
    /// merchant (657) costs 400 karma and robbing the guarded one (667) costs 300.
    /// </summary>
    private static Dictionary<int, Action> RoadMerchantsActions() => new()
    {
        // The store, by tier, straight from the map.
        [649] = () => Shop(ItemPoolEnum.RoadStore_0, backTo: PageBeneath),
        [650] = () => Shop(ItemPoolEnum.RoadStore_1, backTo: PageBeneath),
        [651] = () => Shop(ItemPoolEnum.RoadStore_2, backTo: PageBeneath),
        [652] = () => Shop(ItemPoolEnum.RoadStore_3, backTo: PageBeneath),
        [653] = () => Shop(ItemPoolEnum.RoadStore_4, backTo: PageBeneath),

        // The store, by tier, safe after a fight.
        [680] = () => { Map(); Shop(ItemPoolEnum.RoadStore_0, backTo: PageBeneath); },
        [681] = () => { Map(); Shop(ItemPoolEnum.RoadStore_1, backTo: PageBeneath); },
        [682] = () => { Map(); Shop(ItemPoolEnum.RoadStore_2, backTo: PageBeneath); },
        [683] = () => { Map(); Shop(ItemPoolEnum.RoadStore_3, backTo: PageBeneath); },
        [684] = () => { Map(); Shop(ItemPoolEnum.RoadStore_4, backTo: PageBeneath); },

        // Robbing a merchant who travels alone, by tier.
        [654] = () => Set(CommitedBadDeed),
        [655] = () => { Karma(-100); Loot(random_travelMerchant0, backTo: PageBeneath); },
        [656] = () => { Karma(-150); Loot(random_travelMerchant1, backTo: PageBeneath); },
        [657] = () => { Karma(-400); Loot(random_travelMerchant2, backTo: PageBeneath); },
        [658] = () => { Karma(-550); Loot(random_travelMerchant3, backTo: PageBeneath); },
        [659] = () => { Karma(-800); Loot(random_travelMerchant4, backTo: PageBeneath); },

        // Three guards, by tier.
        [660] = () => Fight(backTo: 2992, random_travelMerchant_guard_0_3, random_travelMerchant_guard_0_1, random_travelMerchant_guard_0_2),
        [661] = () => Fight(backTo: 2992, random_travelMerchant_guard_1_3, random_travelMerchant_guard_1_1, random_travelMerchant_guard_1_2),
        [662] = () => Fight(backTo: 2992, random_travelMerchant_guard_2_3, random_travelMerchant_guard_2_1, random_travelMerchant_guard_2_2),
        [663] = () => Fight(backTo: 2992, random_travelMerchant_guard_3_3, random_travelMerchant_guard_3_1, random_travelMerchant_guard_3_2),
        [664] = () => Fight(backTo: 2992, random_travelMerchant_guard_4_3, random_travelMerchant_guard_4_1, random_travelMerchant_guard_4_2),

        // Two guards, by tier.
        [685] = () => Fight(backTo: 2999, random_travelMerchant_guard_0_2, random_travelMerchant_guard_0_1),
        [686] = () => Fight(backTo: 2999, random_travelMerchant_guard_1_2, random_travelMerchant_guard_1_1),
        [687] = () => Fight(backTo: 2999, random_travelMerchant_guard_2_2, random_travelMerchant_guard_2_1),
        [688] = () => Fight(backTo: 2999, random_travelMerchant_guard_3_2, random_travelMerchant_guard_3_1),
        [689] = () => Fight(backTo: 2999, random_travelMerchant_guard_4_2, random_travelMerchant_guard_4_1),

        // Robbing a merchant whose guards have fallen, by tier.
        [665] = () => { Map(); Karma(-100); Loot(random_travelMerchant0_guarded, backTo: PageBeneath); },
        [666] = () => { Map(); Karma(-150); Loot(random_travelMerchant1_guarded, backTo: PageBeneath); },
        [667] = () => { Map(); Karma(-300); Loot(random_travelMerchant2_guarded, backTo: PageBeneath); },
        [668] = () => { Map(); Karma(-500); Loot(random_travelMerchant3_guarded, backTo: PageBeneath); },
        [669] = () => { Map(); Karma(-800); Loot(random_travelMerchant4_guarded, backTo: PageBeneath); },

        // Raiders, by tier.
        [670] = () => Karma(+100),
        [671] = () => Fight(backTo: 2995, random_travelMerchant_bandit_0_3, random_travelMerchant_bandit_0_1, random_travelMerchant_bandit_0_2),
        [672] = () => Fight(backTo: 2995, random_travelMerchant_bandit_1_3, random_travelMerchant_bandit_1_1, random_travelMerchant_bandit_1_2),
        [673] = () => Fight(backTo: 2995, random_travelMerchant_bandit_2_3, random_travelMerchant_bandit_2_1, random_travelMerchant_bandit_2_2),
        [674] = () => Fight(backTo: 2995, random_travelMerchant_bandit_3_3, random_travelMerchant_bandit_3_1, random_travelMerchant_bandit_3_2),
        [675] = () => Fight(backTo: 2995, random_travelMerchant_bandit_4_3, random_travelMerchant_bandit_4_1, random_travelMerchant_bandit_4_2),

        // The merchant's thanks.
        [676] = () => Money(+50),
        [677] = () => Money(+70),
        [678] = () => Money(+170),
        [679] = () => Money(+250),
    };
}
