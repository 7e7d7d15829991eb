using static Wayworn.Game.ScenarioFlagEnum;
using static Wayworn.Game.World;
using static Wayworn.Workshop.Goal;

namespace Wayworn.Workshop;

/// <summary>A route through the whole game. The numbers are the slots of the reply actions that move the story on.</summary>
/// <param name="AtTheCliff">The action to steer for in the prologue's one choice.</param>
/// <param name="Choice">The page of the final choice at which the route must arrive. The black one follows the guardian's defeat.</param>
/// <param name="Answer">The button to press there.</param>
internal sealed record Walkthrough(string Name, int AtTheCliff, PageEnum Choice, string Answer, Goal[] Goals)
{
    /// <summary>The action that leaves the disc with the Sherpa.</summary>
    public const int TellTheTruth = 4;

    /// <summary>The Sherpa is told nothing, the spirit stays a friend, and the player feeds the Bulwark.</summary>
    public static Walkthrough Savior => new("savior", AtTheCliff: 6, PageEnum.choice_white, "Preserve",
    [
        .. West,
        .. East,
        .. Elementals,
        Loch,
    ]);

    /// <summary>The Sherpa keeps the disc, the memory returns, the guardian is fought, and the Bulwark falls.</summary>
    public static Walkthrough Memory => new("memory", AtTheCliff: TellTheTruth, PageEnum.choice_black, "Destroy",
    [
        .. West,
        Do(grid_CultistCamp, until: Q3_Cultist_Spared, 169).Marks("memory"),
        Visit(grid_CultistCamp),
        .. East,
        .. Elementals,
        Hunt(grid_centralCanyonGround, strength: 18),
        Loch,
    ]);

    private static Goal[] West =>
    [
        Visit(grid_OutskirtVillage),
        Visit(grid_ShoduCity).Marks("shodu"),
        Hunt(grid_upperleftCanyonGround, strength: 2),

        // Peace in the highlands puts better arms in every shop.
        Do(grid_BanditEncampment, until: Q1_Bandit_Killed, 30),
        Do(grid_ShoduCity, until: Q1_Bandit_Quest_Completed, 44).At(ScenarioEnum.Shodu_Palace),
        Do(grid_ShoduCity, until: Q1_Escort_Quest_Started, 470).At(ScenarioEnum.Shodu_Palace),
        new(grid_OutskirtVillage, () => !PlaceTests.IsEscortUnderWay(), new Aim(57, 58)),
        Do(grid_ShoduCity, until: Q1_Escort_Quest_Completed, 46).At(ScenarioEnum.Shodu_Palace).Marks("escort"),
        Visit(grid_GengeshvarrCity),
        Visit(grid_PlaneTribe),
        Visit(grid_FarmingVillage),
        Visit(grid_NamchuCity).Marks("namchu"),
        Hunt(grid_grassSea, strength: 6),
        Visit(grid_DyingVillage),
    ];

    private static Goal[] East =>
    [
        Visit(grid_ThaneeCity).Marks("dhanee"),
        Hunt(grid_EastPlane, strength: 12),
        Visit(grid_FaharrCity),
        Do(grid_TendoCity, until: Q5_Tendo_Ask_Temple_Quest_Started, 217).At(ScenarioEnum.Tendo_Palace),
        Do(gridTendoTemple, until: Q5_Tendo_Ask_Temple_Talked, 219),
        Visit(grid_Oasis),
        Do(grid_Oasis, until: Q5_Tendo_Ask_Head_Monk_Talked, 223).At(ScenarioEnum.Oasis_SpringWater).Marks("grandmaster"),
        Do(grid_TendoCity, until: Q5_Tendo_Ask_Temple_Quest_Completed, 224).At(ScenarioEnum.Tendo_Palace),
    ];

    private static Goal[] Elementals =>
    [
        Do(grid_islandTemple, until: BossCompleted_Water, 523, 609).Marks("water"),
        Do(grid_TendoCity, until: Q5_Tendo_Expedition_Completed, 228).At(ScenarioEnum.Tendo_Palace),
        Hunt(grid_EastPlane, strength: 16),
        Do(grid_SpiritSnake, until: BossCompleted_Snake, 460).Marks("sand"),
        Do(grid_SpiritVulture, until: BossCompleted_Vulture, 463).Marks("wind"),
        Do(grid_SpiritMastadon, until: BossCompleted_Mastodon, 456).Marks("grass"),
        Do(grid_SpiritEpitaph, until: BossCompleted_Epitaph, 465).Marks("stone"),
    ];

    private static Goal Loch => new Goal(grid_centralCanyonGround_Finale, () => !Person.IsInMainScene, Aim.None).Marks("ending");
}
