/*
 * Drives the map from the story flags through static methods; the component itself serves to tie
 * checkFlagState to FlagSetEvent while it is enabled. Each run goes through all the Update
 * methods, which read flags with Has and the tests from PlaceTests and write the result straight
 * into the shared places of World. No earlier state is consulted, so a flag that is cleared again
 * undoes its effect at the next run. When adding a rule, assign the value for both outcomes, or a
 * place will keep what an earlier run gave it.
 */
using static Wayworn.Game.PlaceTests;
using static Wayworn.Game.ScenarioFlagEnum;
using static Wayworn.Game.World;

namespace Wayworn.Game;

/// <summary>
/// Keeps the map in step with the story. Whenever a flag changes it works out afresh which fences are open, what places
/// are called and who roams them.
/// </summary>
public sealed partial class WorldStateMonitor : Component
{
    /// <summary>
    /// Set in OnFirstRun by the first component to find no existing monitor; null until then.
    /// checkFlagState is static and does not need it.
    /// </summary>
    public static WorldStateMonitor monitor = null!;

    /// <summary>
    /// Can be called at any time, since it recomputes everything from the current flags and does
    /// not need to know which one changed.
    /// </summary>
    public static void checkFlagState()
    {
        UpdatePassages();
        UpdateEscortFences();
        UpdatePreWarFences();
        UpdateAmbush();
        UpdateHighlandEnemies();
        UpdateForestEnemies();
        UpdateGrassSeaEnemies();
        UpdateWarZoneEnemies();
        UpdateCultistCanyonEnemies();
        UpdateCamps();
        UpdateBirthplaces();
    }

    protected override void OnEnabled()
    {
        // Followed by a full run because flags may have been set while the component was disabled
        // and not subscribed.
        ScenarioFlags.FlagSetEvent += checkFlagState;
        checkFlagState();
    }

    protected override void OnFirstRun()
    {
        // A later component leaves an existing monitor in place, so the field changes hands only
        // once the old one no longer exists.
        if (!monitor.Exists())
        {
            monitor = this;
            checkFlagState();
        }
    }

    /// <summary>
    /// Takes off the one subscription that OnEnabled added. Without it the static event would go on
    /// calling checkFlagState, and each new enabling would add another call per flag.
    /// </summary>
    protected override void OnDisabled() => ScenarioFlags.FlagSetEvent -= checkFlagState;

    private static void UpdatePassages()
    {
        // A fence that closes behind the player: open until the flag is set, then shut.
        grid_TutorialPostCliffFence.accessible = !Has(Tutorial_CliffViewCompelete);
        grid_crater.gridDescription = Has(Q1_Outskirt_First_Talk) ? PlaceTexts.CraterRemembered : PlaceTexts.CraterSmoking;
        grid_centralCanyonGround_LakeLockFence.accessible = !IsLakeLocked();

        var bridged = Has(Q1_Short_Cut_Compelted);
        // Needs the bridge and no escort under way, so a gap already bridged shuts again for the
        // length of an escort. The descriptions below follow the bridge alone.
        grid_NWCanyonGap.accessible = bridged && !IsEscortUnderWay();
        grid_NWCanyonGapNoStone.gridDescription = bridged ? PlaceTexts.GapBridged : PlaceTexts.GapFarFromBoulder;
        grid_NWCanyonGapStone.gridDescription = bridged ? PlaceTexts.GapBridged : PlaceTexts.GapBesideBoulder;

        var boulderDown = Has(MiracleSeed_shortcutOpen);
        grid_MiracleSeedShortcut.accessible = boulderDown;
        grid_MiracleSeedMidMap.gridDescription = boulderDown ? PlaceTexts.CliffTopOpen : PlaceTexts.CliffTop;
        grid_MiracleSeedShortcutLockedMessage.gridDescription = boulderDown ? PlaceTexts.CliffFootOpen : PlaceTexts.CliffFoot;
    }

    private static void UpdateEscortFences()
    {
        // All three shut together while an escort is under way and open again when it ends.
        SetOpen(!IsEscortUnderWay(), grid_ShoduEscortFence, grid_MtnEscortFence_Bandit, grid_MtnEscortFence);
    }

    /// <summary>A delivery runs between Gengeshvarr and Dhanee; the scholar is kept to Gengeshvarr's steppe and the south.</summary>
    private static void UpdatePreWarFences()
    {
        // Ambassador and trade count alike as a delivery. With a delivery the first group below is
        // shut, the battlefield open and the river bridge shut; with the scholar alone the first
        // group and the battlefield are shut and the bridge is open; with neither, everything is
        // open.
        var delivering = IsAmbassadorUnderWay() || IsTradeUnderWay();
        SetOpen(!delivering && !IsScholarUnderWay(),
            grid_EastPlane_PreWarFence, grid_BeachCentral_prewarFence, grid_prarie_prewarFence, grid_leftForest_prewarFence,
            grid_centralCanyonGround_prewarFence, grid_road_Forest_prewarFence, grid_road_EasternPlane_prewarFence);

        // A delivery's only road crosses the battlefield, whoever else is in the party.
        SetOpen(delivering || !IsScholarUnderWay(), grid_battleField_PreWarFence, grid_road_Battlefield_prewarFence);
        // Depends on deliveries only, so the scholar's party can still use the bridge.
        grid_GrassSea_Bridge_river.accessible = !delivering;
    }

    private static void UpdateCamps()
    {
        // Looks at this one flag only, so the names and descriptions stay those of the cultists
        // even after they are spared or subdued, when UpdateCultistCanyonEnemies has already
        // changed who is met there.
        var cultists = Has(Tutorial_CultistEstablished);
        grid_CultistCamp.title = cultists ? "Cultist camp" : "bandit camp";
        grid_CultistCamp.gridDescription = cultists ? PlaceTexts.CultistCamp : PlaceTexts.BanditCamp;
        grid_centralCanyonGround_CultiseSide_Inner.gridDescription = cultists ? PlaceTexts.CultistCanyon : PlaceTexts.BanditCanyon;

        var encamped = IsArmyEncamped();
        grid_ContinentalWar_MountainCamp.title = encamped ? "Army camp" : "Canyon pass";
        grid_ContinentalWar_MountainCamp.gridDescription = encamped ? PlaceTexts.ArmyCamp : PlaceTexts.CanyonPass;
    }

    private static void UpdateBirthplaces()
    {
        var shrines = ClusterList.clusterList;
        // The clusters may not exist when a flag changes; the birthplaces then keep their values
        // until a later run finds the list.
        if (!shrines.Exists())
        {
            return;
        }

        // Rebirth is allowed until the village is relocated and again once either war is complete.
        // Relocated with neither war complete gives false; relocated with Q3_First_War_Complete
        // gives true.
        shrines.getCluster(CityEnum.Dying_Village).canReborn =
            !Has(Q3_War_Town_Relocated) || Has(Q3_First_War_Complete) || Has(Q3_Second_War_Complete);
        // Only subduing the cultists opens this birthplace; sparing them does not.
        shrines.getCluster(CityEnum.Cultist_Camp).canReborn = Has(Q3_Cultist_Subdued);
    }

    /// <summary>
    /// Opens or shuts all the given places alike, overwriting whatever access they had.
    /// </summary>
    private static void SetOpen(bool open, params ReadOnlySpan<grid> places)
    {
        foreach (var place in places)
        {
            place.accessible = open;
        }
    }
}
