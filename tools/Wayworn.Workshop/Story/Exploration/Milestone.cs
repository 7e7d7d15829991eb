using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Workshop;

/// <summary>Something that can happen in another part of the story, at any time, while an arc is being played.</summary>
/// <param name="Unless">The flags that rule it out.</param>
internal sealed record Milestone(Facts Sets, Facts Unless)
{
    public static readonly Milestone[] All =
    [
        Of([Tutorial_CultistEstablished]),
        Of([Tutorial_CultistEstablished, Gene_Lost]),
        Of([Q3_Cultist_Subdued]),
        Of([CommitedBadDeed]),
        Of([Q1_Bandit_Killed, Q1_Bandit_Quest_Completed, Q1_Escort_Sucess, Q1_Escort_Quest_Completed], unless: Q1_Bandit_Spared),
        Of([Q1_Bandit_Spared, Q1_Bandit_Quest_Completed, Q1_Fire_Set, Q1_Purge_Quest_Completed], unless: Q1_Bandit_Killed),
        Of([Q2_WildStalker_Killed, Q2_Recruitment_Quest_Completed, Q2_Contribution_Quest_Compelted]),
        Of([Q3_roosterListened]),
        Of([Q3_First_War_Complete, Q3_Second_War_Complete, Q3_Geng_Win], unless: Q3_Thanee_Win),
        Of([Q3_First_War_Complete, Q3_Second_War_Complete, Q3_Thanee_Win], unless: Q3_Geng_Win),
        Of([BossCompleted_Water]),
        Of([BossCompleted_Water, Q5_Tendo_Expedition_Completed, Q5_Tendo_Lie, Q5_Tendo_Lie_Conquered], unless: Q5_Tendo_Truth),
        Of([BossCompleted_Water, Q5_Tendo_Expedition_Completed, Q5_Tendo_Truth, Q5_Tendo_Truth_King_Died], unless: Q5_Tendo_Lie),

        // With all three of the highlands, the war and Tendo settled, the road is at its last tier.
        Of([Q1_Purge_Quest_Completed, Q3_First_War_Complete, Q3_Second_War_Complete, Q3_Geng_Win, Q5_Tendo_Expedition_Completed, Q5_Tendo_Truth],
            unless: [Q3_Thanee_Win, Q5_Tendo_Lie]),
        Of([DragonCarp_sidequest_VillageCarpFreed, DragonCarp_sidequest_finished]),
        Of([MiracleSeed_sidequest_map_ruinFound]),
        Of([GreatSageSubquest_finished]),
        Of([Fishing_IntroStart, Fishing_Unlocked]),
        Catches(4),
        Catches(9),
        Catches(14),
    ];

    private static Milestone Of(ScenarioFlagEnum[] sets, params ScenarioFlagEnum[] unless) => new(Facts.Of(sets), Facts.Of(unless));

    private static Milestone Catches(int kinds) => Of([.. Enum.GetValues<ScenarioFlagEnum>().Where(ScenarioFlags.IsFirstCatch).Take(kinds)]);
}
