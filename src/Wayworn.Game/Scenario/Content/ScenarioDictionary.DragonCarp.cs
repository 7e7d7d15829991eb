/*
 * Carries one quest up the river through flags for started, freed at the village, freed on the
 * mountain road and finished. Freeing the carp at one place sets the flag that the next place's
 * test waits for. The finished flag, which several endings set along the way, turns off 271, 274
 * and 275 wherever the player has got to.
 */
using static Wayworn.Game.CityEnum;
using static Wayworn.Game.EnemyTemplateEnum;
using static Wayworn.Game.ItemIds;
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

// The dragon carp, from the village riverbank to the head of the river.
public static partial class ScenarioDictionary
{
    /// <summary>
    /// With the flags set in river order, at most one of 271, 274 and 275 holds, so the carp is met
    /// in one place at a time. Ten rations exactly satisfy 272.
    /// </summary>
    private static Dictionary<int, Func<bool>> DragonCarpTests() => new()
    {
        // The brothers at the riverbank.
        [270] = () => Not(DragonCarp_sidequest_started),
        [271] = () => Is(DragonCarp_sidequest_started) && Not(DragonCarp_sidequest_finished, DragonCarp_sidequest_VillageCarpFreed),
        [272] = () => Amount(MealRation) >= 10,
        [273] = () => Amount(MealRation) < 10,
        [276] = () => Not(Fishing_Unlocked),
        [277] = () => Is(Fishing_Unlocked),

        // Upstream.
        [274] = () => Is(DragonCarp_sidequest_VillageCarpFreed) && Not(DragonCarp_sidequest_MountainRoadFreed, DragonCarp_sidequest_finished),
        [275] = () => Is(DragonCarp_sidequest_MountainRoadFreed) && Not(DragonCarp_sidequest_finished),
    };

    /// <summary>
    /// 307 needs test 272 in front of it: from a player with nine rations Take would take nothing,
    /// yet the +300 karma would still be given. 313 and 318 move the quest upstream without
    /// finishing it, while 324 marks the dragon gate and finishes it together.
    /// </summary>
    private static Dictionary<int, Action> DragonCarpActions() => new()
    {
        // The brothers at the riverbank.
        [303] = () => Set(DragonCarp_sidequest_started),
        [304] = () => Fishing(FishingSpotEnum.Tainted_river, backTo: PageBeneath),
        [305] = () => { Money(-500); Karma(+300); },
        [306] = () => { Set(DragonCarp_sidequest_finished); Enter(Dying_Village); },
        [307] = () => { Take(MealRation, 10); Karma(+300); },
        [308] = () => Message("Not enough rations"),
        [309] = () => { Karma(-300); Set(CommitedBadDeed); },
        [310] = () => { Karma(-500); Fight(backTo: 1365, DC_OlderBrother); },
        [311] = () => Karma(-200),
        [312] = () => { Set(DragonCarp_sidequest_finished); Loot(DC_DragonCarpInv_Village, backTo: 1379); },
        [313] = () => { Set(DragonCarp_sidequest_VillageCarpFreed); Karma(+100); },
        [314] = () => { Karma(-500); Fight(backTo: 1384, DC_OlderBrother); },
        [315] = () => Set(DragonCarp_sidequest_finished),

        // Washed up on the mountain road.
        [316] = () => Karma(+300),
        [317] = () => { Set(DragonCarp_sidequest_finished); Karma(-300); },
        [318] = () => { Set(DragonCarp_sidequest_MountainRoadFreed); Map(Location_dragonCarpQuest_WashUpLanding); },
        [319] = () => { Karma(-100); MoveTo(Location_dragonCarpQuest_WashUpLanding); Loot(DC_DragonCarpInv_Mountain, backTo: PageBeneath); },
        [380] = () => { Karma(+100); MoveTo(Location_dragonCarpQuest_WashUpLanding); },

        // The head of the river.
        [320] = () => { Karma(-200); Loot(DC_DragonCarpInv_Fisher, backTo: 1403); },
        [321] = () => { Set(DragonCarp_sidequest_finished); Map(); },
        [322] = () => Karma(-400),
        [323] = () => { Karma(-100); Loot(DC_DragonCarpInv_Lake, backTo: 1409); },
        [324] = () => { Unlock(UpgradeEnum.DragonsBlessing); Set(DragonCarp_sidequest_DragonGateFreed); Set(DragonCarp_sidequest_finished); Map(); },
        [325] = () => Karma(+400),
    };
}
