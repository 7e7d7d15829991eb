using static Wayworn.Game.EnemyTemplateEnum;
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

// Road encounters with bandits, thieves and bounty hunters.
public static partial class ScenarioDictionary
{
    private static Dictionary<int, Func<bool>> RoadBanditsTests() => new()
    {
        // The bargain over the refugees.
        [510] = () => Not(randomScenario_banditBargainDone),
        [511] = () => FoodHeld > 0,
        [512] = () => FoodHeld < 1,

        // What the player left on the offering page of action 712 or 773.
        [513] = () => ItemsOffered < 1,
        [514] = () => ItemsOffered >= 1 && FoodOffered > 0,
        [515] = () => ItemsOffered >= 1 && FoodOffered < 1,

        // The hostage and the trap in the woods.
        [516] = () => Not(randomScenario_hostageDone) && Tier > 1,
        [517] = () => Not(randomScenario_woodTrap),

        // The thief.
        [539] = () => Not(random_theif) && Coins >= 550,
        [540] = () => Is(random_theif_firstime),
        [541] = () => Not(random_theif_firstime),

        // The bandits who fell out, and the beggars.
        [542] = () => Not(random_banditSplit) && Tier >= 2 && Coins >= 450,
        [543] = () => Not(random_beggarAmbush) && Weight > 10 && Coins >= 100 && Tier > 0,

        // Bounty hunters.
        [552] = () => Is(CommitedBadDeed) && Tier <= 2,
        [553] = () => Is(CommitedBadDeed) && Tier >= 3,
    };

    private static Dictionary<int, Action> RoadBanditsActions() => new()
    {
        // The bargain.
        [690] = () => Set(randomScenario_banditBargainDone),
        [696] = () => { Karma(-50); Map(); },
        [702] = () => Karma(+75),

        // Fighting for the refugees, by tier.
        [691] = () => { Karma(+20); Fight(backTo: 3003, random_bargain_bandit0_3, random_bargain_bandit0_1, random_bargain_bandit0_2); },
        [692] = () => { Karma(+50); Fight(backTo: 3003, random_bargain_bandit1_3, random_bargain_bandit1_1, random_bargain_bandit1_2); },
        [693] = () => { Karma(+100); Fight(backTo: 3003, random_bargain_bandit2_3, random_bargain_bandit2_1, random_bargain_bandit2_2); },
        [694] = () => { Karma(+150); Fight(backTo: 3003, random_bargain_bandit3_3, random_bargain_bandit3_1, random_bargain_bandit3_2); },
        [695] = () => { Karma(+250); Fight(backTo: 3003, random_bargain_bandit4_3, random_bargain_bandit4_1, random_bargain_bandit4_2); },

        // Taking half of the spoils, by tier.
        [697] = () => { Karma(-50); Loot(random_banditBargain_halfLoot0, backTo: PageBeneath); },
        [698] = () => { Karma(-75); Loot(random_banditBargain_halfLoot1, backTo: PageBeneath); },
        [699] = () => { Karma(-100); Loot(random_banditBargain_halfLoot2, backTo: PageBeneath); },
        [700] = () => { Karma(-175); Loot(random_banditBargain_halfLoot3, backTo: PageBeneath); },
        [701] = () => { Karma(-250); Loot(random_banditBargain_halfLoot4, backTo: PageBeneath); },

        // Taking all of the spoils, by tier.
        [703] = () => { Map(); Karma(-75); Loot(random_banditBargain_allLoot0, backTo: PageBeneath); },
        [704] = () => { Map(); Karma(-100); Loot(random_banditBargain_allLoot1, backTo: PageBeneath); },
        [705] = () => { Map(); Karma(-150); Loot(random_banditBargain_allLoot2, backTo: PageBeneath); },
        [706] = () => { Map(); Karma(-250); Loot(random_banditBargain_allLoot3, backTo: PageBeneath); },
        [707] = () => { Map(); Karma(-250); Loot(random_banditBargain_allLoot4, backTo: PageBeneath); },

        // Alms for the refugees.
        [708] = () => { Money(-50); Karma(+30); },
        [709] = () => { Money(-100); Karma(+75); },
        [710] = () => { Money(-300); Karma(+240); },
        [711] = () => { Money(-500); Karma(+400); },
        [712] = () => Loot(random_banditBargain_refugeeFood, backTo: 3011), // an empty page on which to leave food
        [713] = () => Message("You do not have any food"),
        [714] = () => Karma((int)(ValueOfFoodOffered * 1.5f)), // after 712
        [715] = () => Karma(+10),

        // The trap in the woods.
        [718] = () => Set(randomScenario_woodTrap),
        [719] = () => Fight(backTo: 3030, random_woodTrap_bandit3, random_woodTrap_bandit1, random_woodTrap_bandit2),
        [720] = () => Karma(+50),

        // The hostage.
        [716] = () => Set(randomScenario_hostageDone),
        [717] = () => { Karma(-100); Set(CommitedBadDeed); },
        [721] = () => SetWeaponsAside(), // must reach 722
        // 722: the weapons are in the first loot
        [722] = () => { Fight(backTo: 3065, random_hostage_bandits3, random_hostage_bandits1, random_hostage_bandits2); HandWeaponsToEnemy(); },
        [723] = () => { Karma(-150); Set(CommitedBadDeed); },
        [724] = () => Loot(random_hostage_robLoot, backTo: 3047),
        [725] = () => { Karma((int)(Coins * 0.6f)); Money(-Coins); }, // all of the money
        [726] = () => Money(+150),
        [727] = () => Fight(backTo: 3045, random_hostage_bandits_leader),

        // The thief, by tier.
        [752] = () => { Money(-500); Set(random_theif); },
        [753] = () => Set(random_theif_firstime),
        [754] = () => Fight(backTo: PageBeneath, random_theif_0),
        [755] = () => Fight(backTo: PageBeneath, random_theif_1),
        [756] = () => Fight(backTo: PageBeneath, random_theif_2),
        [757] = () => Fight(backTo: PageBeneath, random_theif_3),
        [758] = () => Fight(backTo: PageBeneath, random_theif_4),

        // The bandits who fell out.
        [767] = () => Set(random_banditSplit),
        [768] = () => Karma(+200),
        [769] = () => Fight(backTo: 3144, random_split_bandits3, random_split_bandits1, random_split_bandits2),
        [770] = () => Fight(backTo: 3155, random_split_bandits3, random_split_bandits1, random_split_bandits2, random_split_bandits3,
                random_split_bandits_leader),
        [771] = () => Loot(random_split_loot, backTo: 3156),

        // The beggars.
        [772] = () => Set(random_beggarAmbush),
        [773] = () => Loot(random_beggarAmbush_foodReceiver, backTo: 3160), // an empty page on which to leave food
        [774] = () => StripBare(), // slots, items and money
        [775] = () => Fight(backTo: 3171, random_beggarAmbush_beggar2, random_beggarAmbush_beggar1),

        // Bounty hunters, by tier.
        [785] = () => Fight(backTo: PageBeneath, random_bounty0_3, random_bounty0_1, random_bounty0_2),
        [786] = () => Fight(backTo: PageBeneath, random_bounty1_3, random_bounty1_1, random_bounty1_2),
        [787] = () => Fight(backTo: PageBeneath, random_bounty2_3, random_bounty2_1, random_bounty2_2),
        [788] = () => Fight(backTo: PageBeneath, random_bounty3_3, random_bounty3_1, random_bounty3_2),
        [789] = () => Fight(backTo: PageBeneath, random_bounty4_3, random_bounty4_1, random_bounty4_2),
    };
}
