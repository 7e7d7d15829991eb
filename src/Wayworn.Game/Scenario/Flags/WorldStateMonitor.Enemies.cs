/*
 * Works out fights for the regions of the map: the chance of combat in a place, the enemies it
 * draws on and, for the canyon ambush, its fences and music too. checkFlagState calls the Update
 * methods one after another; each reads the story flags, picks a branch and hands groups of places
 * to SetChance and SetEnemies. The branches assign values outright instead of adjusting the old
 * ones, so a rerun with the same flags gives the same map. As written, no two Update methods set
 * the same field of the same named place, so none relies on running before another.
 */
using static Wayworn.Game.EnemyTemplateEnum;
using static Wayworn.Game.PlaceTests;
using static Wayworn.Game.ScenarioFlagEnum;
using static Wayworn.Game.World;

namespace Wayworn.Game;

public sealed partial class WorldStateMonitor
{
    /// <summary>
    /// Needs both flags: with Q2_WildStalker_Killed set but the recruitment quest not yet completed
    /// this is still false, and the forest and the Grass Sea keep their earlier enemies.
    /// </summary>
    private static bool AreWildstalkersBroken => Has(Q2_Recruitment_Quest_Completed) && Has(Q2_WildStalker_Killed);

    /// <summary>The player leads the army up the canyon, which is quiet until the trap is sprung and ablaze after it.</summary>
    private static void UpdateAmbush()
    {
        // Together with the next line this gives three states: open (no march, not sprung),
        // marching (neither open nor sprung) and sprung. Once sprung is true, the result of
        // IsArmyMarching no longer matters.
        var sprung = IsAmbushSprung();
        var open = !IsArmyMarching() && !sprung;

        // Stays open during the march, unlike the two places on the next line, so the army can
        // still go forward into the trap while the ways around it are shut.
        grid_ContinentalWar_AmbushFence.accessible = !sprung;
        SetOpen(open, grid_ContinentalWar_MountainFence, grid_dragonCarpQuest_verticalRiver);
        // Zero both on the march and after the trap is sprung; these places get their 0.15 back
        // only if both tests turn false.
        SetChance(open ? 0.15f : 0,
            grid_centralCanyonGround, grid_centralCanyonGround_Inner, grid_centralCanyonGround_Dragon, grid_centralCanyon_fish);

        // These four places change together; the fence is in the list because its enemies and
        // music change as well as its access.
        ReadOnlySpan<grid> trap =
            [grid_ContinentalWar_AmbushFence, grid_ContinentalWar_AmbushGround, grid_ContinentalWar_Ambush,
                grid_ContinentalWar_AmbushEnd];
        // Open gives 0.15, marching 0 and sprung 0.2. The middle case is what keeps the trap quiet
        // while the army walks in.
        SetChance(open ? 0.15f : sprung ? 0.2f : 0, trap);
        // On the march the places still carry the InnerCanyon list, but the chance of 0 set above
        // goes with it.
        SetEnemies(sprung ? [ambush_gengSoldier, ambush_gengSoldier2] : PlaceEnemies.InnerCanyon, trap);
        foreach (var place in trap)
        {
            // Assigned in both cases, so the mountain music returns if the ambush flags no longer
            // hold.
            place.bgm_enum = sprung ? AR_BGM.Exploration_ambush : AR_BGM.Exploration_Mountain;
        }

        if (sprung)
        {
            // Has to come after SetEnemies above, which gives the soldiers to the whole trap, this
            // last place included; run earlier, the empty list would be overwritten.
            grid_ContinentalWar_AmbushEnd.enemyTemplateEnums = [];
        }
    }

    /// <summary>
    /// Picks one of three stages and sets only the enemy lists; combat chances in the highlands are
    /// not touched here. In the two later branches the four groups of places each get a list of
    /// their own.
    /// </summary>
    private static void UpdateHighlandEnemies()
    {
        const EnemyTemplateEnum Dagger = TopLeftCanyon_BanditDagger;
        const EnemyTemplateEnum Sword = TopLeftCanyon_BanditSword;
        const EnemyTemplateEnum Cutthroat = TopLeftCanyon_BrigandCutthroat;
        const EnemyTemplateEnum Highwayman = TopLeftCanyon_Highwayman;
        const EnemyTemplateEnum Deserter = TopLeftCanyon_DesertedSoldier;
        const EnemyTemplateEnum Roamer = TopLeftCanyon_RoamingBandit;
        const EnemyTemplateEnum Soldier = TopLeftCanyon_Village_Militia_Soldier;
        const EnemyTemplateEnum Scout = TopLeftCanyon_Village_Militia_Scout;

        ReadOnlySpan<grid> deep = [grid_upperleftCanyonGround_Deep, grid_MtnEscortFence];
        ReadOnlySpan<grid> high = [grid_upperleftCanyonGround_Highland, grid_OutskirtEscortFenceScenario, grid_NWCanyonAmbush];
        ReadOnlySpan<grid> side = [grid_upperleftCanyonGround_Bandit, grid_MtnEscortFence_Bandit];
        ReadOnlySpan<grid> trail =
        [
            grid_upperleftCanyonGround, grid_upperleftCanyonGround_fish, grid_ShoduEscortFenceScenario,
            grid_MtnEscortFenceScenario, grid_NWCanyonRest,
        ];

        // Tested first because it outranks the bandit quest: when both hold, all twelve places
        // share one list of three enemies and the militia do not appear.
        if (ScenarioFlags.AreHighlandsPacified())
        {
            SetEnemies([Roamer, Highwayman, Deserter], [.. deep, .. high, .. trail, .. side]);
        }
        else if (Has(Q1_Bandit_Quest_Completed))
        {
            // With the quest completed, Dagger, Sword and Cutthroat drop out of all four groups
            // and the militia take their place; the side places get the scout but no soldier.
            SetEnemies([Soldier, Scout, Roamer], deep);
            SetEnemies([Soldier, Scout, Roamer, Highwayman], high);
            SetEnemies([Soldier, Scout, Deserter, Roamer], trail);
            SetEnemies([Scout, Roamer, Deserter], side);
        }
        else
        {
            SetEnemies([Dagger, Sword, Highwayman], deep);
            SetEnemies([Dagger, Sword, Highwayman, Deserter], high);
            SetEnemies([Dagger, Sword, Cutthroat, Highwayman, Deserter], trail);
            SetEnemies([Dagger, Sword, Cutthroat], side);
        }
    }

    /// <summary>
    /// Two independent flag tests combine into four possible lists. Combat chances are left as they
    /// are.
    /// </summary>
    private static void UpdateForestEnemies()
    {
        // Q3_Thanee_Win swaps the two deserters for two exiles; the madman is in both lists.
        ReadOnlySpan<EnemyTemplateEnum> outcasts = Has(Q3_Thanee_Win)
            ? [LeftForest_Madman, LeftForest_GengeshvarExileSword, LeftForest_GengeshvarExileHalberd]
            : [LeftForest_Madman, LeftForest_GengeshvarDeserterSword, LeftForest_GengeshvarDeserterHalberd];
        // The scout is added in front of whichever list was chosen, so there are four kinds of
        // enemy until the Wildstalkers are broken and three afterwards.
        SetEnemies(AreWildstalkersBroken ? outcasts : [LeftForest_WildstalkerScout, .. outcasts],
            grid_leftForest, grid_leftForest_prewarFence, grid_leftForest_prewarFenceScenario);
    }

    /// <summary>
    /// Only the four grass places have their chance set here. The road, the farm and the shore
    /// change enemies but keep the chance they already had.
    /// </summary>
    private static void UpdateGrassSeaEnemies()
    {
        ReadOnlySpan<grid> grass = [grid_grassSea, grid_grassSea_Fish, grid_grassSea_river_Fish, grid_Baobab];
        ReadOnlySpan<grid> shore = [grid_BeachWest, grid_BeachWest_fish, grid_WestOceanCliff];
        if (AreWildstalkersBroken)
        {
            SetChance(0.12f, grass);
            // The road joins the grass and shares its list in this branch, while in the other
            // branch it has OldTradeRoad to itself. Both branches must name the road, or it would
            // keep a stale list.
            SetEnemies([GrassSea_NomadHunter, GrassSea_NomadWarrior, GrassSea_RoamingMercenary], [.. grass, grid_road_GrassSea]);
            SetEnemies([GrassSea_RoamingMercenary], grid_grassSeaFarm);
            SetEnemies(PlaceEnemies.WesternBeach, shore);
        }
        else
        {
            SetChance(0.2f, grass);
            SetEnemies(PlaceEnemies.GrassSea, grass);
            SetEnemies(PlaceEnemies.OldTradeRoad, grid_road_GrassSea);
            SetEnemies(PlaceEnemies.WheatField, grid_grassSeaFarm);
            SetEnemies([LeftBeach_MadRefugee, GrassSea_RoamingMercenary], shore);
        }
    }

    /// <summary>
    /// Chances depend only on whether the war is decided, while the enemies also depend on who won
    /// it.
    /// </summary>
    private static void UpdateWarZoneEnemies()
    {
        ReadOnlySpan<grid> west = [grid_battleField_Geng, grid_battleField_PreWarFence, grid_battleField_PreWarFenceScenario];
        ReadOnlySpan<grid> plain =
        [
            grid_EastPlane, grid_EastPlane_PreWarFence, grid_EastPlane_PreWarFenceScenario, grid_EastValley,
            grid_road_EasternPlane, grid_road_EasternPlane_prewarFence, grid_road_EasternPlane_prewarFenceScenario,
        ];
        // Either victory counts. For example, the battlefield falls from 0.25 to 0.17 and the
        // maggot place from 0.15 to 0.1 whichever side wins.
        var decided = Has(Q3_Thanee_Win) || Has(Q3_Geng_Win);
        SetChance(decided ? 0.17f : 0.25f, [.. west, grid_battleField_Dhanee]);
        SetChance(decided ? 0.1f : 0.15f, grid_battleField_maggot);
        SetChance(decided ? 0.1f : 0.12f,
            grid_BeachCentral_prewarFence, grid_BeachCentral_prewarFenceScenario, grid_BeachCentral_fish, grid_BeachCentral);

        // True only for Q3_Geng_Win without Q3_Thanee_Win. If both flags were set, the else branch
        // would apply, as it does while the war is undecided.
        if (decided && !Has(Q3_Thanee_Win))
        {
            ReadOnlySpan<EnemyTemplateEnum> occupiers =
                [Battlefield_POSTWar_GengeshvarHeavyInfantry, Battlefield_POSTWar_GengeshvarWarrior, Battlefield_WanderingMercenary];
            // The battlefield gets five kinds of enemy, the looter and the raider plus the three
            // occupiers; the plain gets just the three.
            SetEnemies([Battlefield_Looter, Battlefield_Raider, .. occupiers], [.. west, grid_battleField_Dhanee]);
            SetEnemies(occupiers, plain);
        }
        else
        {
            // While the war is undecided the west side has a list of its own; after Q3_Thanee_Win
            // it takes the same EasternWasteland list as grid_battleField_Dhanee on the next line.
            SetEnemies(decided ? PlaceEnemies.EasternWasteland : PlaceEnemies.WesternWasteland, west);
            SetEnemies(PlaceEnemies.EasternWasteland, grid_battleField_Dhanee);
            SetEnemies(PlaceEnemies.EasternPlain, plain);
        }
    }

    /// <summary>
    /// Has three stages for the enemies but only two for the chances: the stage with cultists
    /// established and the one before it share 0.12 outside and 0.18 inside.
    /// </summary>
    private static void UpdateCultistCanyonEnemies()
    {
        ReadOnlySpan<grid> outer =
            [grid_ContinentalWar_MountainFence, grid_ContinentalWar_MountainFenceScenario, grid_centralCanyonGround_CultiseSide];
        var inner = grid_centralCanyonGround_CultiseSide_Inner;
        // Sparing and subduing the cultists have the same effect on these enemies, though
        // UpdateBirthplaces tells them apart.
        var cleared = Has(Q3_Cultist_Spared) || Has(Q3_Cultist_Subdued);
        SetChance(cleared ? 0.1f : 0.12f, outer);
        SetChance(cleared ? 0.1f : 0.18f, inner);
        // Tested before Tutorial_CultistEstablished, so that the cultists leave the lists even
        // while that earlier flag is still set.
        if (cleared)
        {
            SetEnemies(PlaceEnemies.CanyonTrail, [.. outer, inner]);
        }
        else if (Has(Tutorial_CultistEstablished))
        {
            SetEnemies([UpperCanyon_Deserter, Battlefield_WanderingMercenary, UpperCanyon_CultistWarrior], outer);
            SetEnemies([Battlefield_WanderingMercenary, UpperCanyon_CultistWarrior, UpperCanyon_CultistPriest], inner);
        }
        else
        {
            SetEnemies(PlaceEnemies.NorthernCanyon, outer);
            SetEnemies(PlaceEnemies.InnerCanyonPath, inner);
        }
    }

    /// <summary>
    /// Writes the same chance to each place given, replacing the old one. The params span takes
    /// single places, a ready span or a spread of several groups, and an empty list of places
    /// changes nothing.
    /// </summary>
    private static void SetChance(float chance, params ReadOnlySpan<grid> places)
    {
        foreach (var place in places)
        {
            place.combatChance = chance;
        }
    }

    /// <summary>
    /// Replaces the whole enemy list of each place; an empty list clears it.
    /// </summary>
    private static void SetEnemies(ReadOnlySpan<EnemyTemplateEnum> enemies, params ReadOnlySpan<grid> places)
    {
        foreach (var place in places)
        {
            // Copied inside the loop, so each place is given its own array and neither shares it
            // with its neighbours nor holds the span, which cannot be kept in a field.
            place.enemyTemplateEnums = enemies.ToArray();
        }
    }
}
