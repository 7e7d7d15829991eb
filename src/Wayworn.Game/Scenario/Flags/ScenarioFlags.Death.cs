/*
 * Carries the story's flags over a death in two stages. processDeathFlagManagement first walks the
 * rule table and hands the rows whose key is set to ApplyDeathRule, which clears the key or sets
 * its outcomes. CloseAbandonedQuests then settles three quests that were begun but left undecided,
 * which a table row cannot express because it looks at one flag alone. Both stages work on the
 * shared flagList through activateFlag and deactivateFlag, so listeners of FlagSetEvent are told
 * at each step, while the changes are still under way.
 */
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

public sealed partial class ScenarioFlags
{
    /// <summary>
    /// What a death does to each flag that is set: clears it, or sets the flags that follow from it. The rows are walked
    /// once, in this order, so a flag set by a later row waits for the next death.
    /// </summary>
    public static readonly (ScenarioFlagEnum Key, ScenarioFlagEnum[] Outcomes)[] DeathFlagManagementDict =
    [
        (Q1_Outskirt_FreeFoodTaken, [REMOVE_ON_DEATH]),
        (Q1_Bandit_Quest_Started, [REMOVE_ON_DEATH]),
        (Q1_Bandit_Spared, [Q1_Bandit_Quest_Completed]),
        (Q1_Bandit_Killed, [Q1_Bandit_Quest_Completed]),
        (Q1_Escort_Sucess, [Q1_Escort_Quest_Completed]),
        (Q1_Escort_Failed, [Q1_Escort_Quest_Completed]),
        (Q1_Fire_Set, [Q1_Purge_Quest_Completed]),
        (Q1_Riddle_AnswerShown, [REMOVE_ON_DEATH]),
        (Q2_Namchu_Hamlet_Sleep_1, [REMOVE_ON_DEATH]),
        (Q2_Namchu_Hamlet_Sleep_2, [REMOVE_ON_DEATH]),
        (Q2_Namchu_Hamlet_Sleep_3, [REMOVE_ON_DEATH]),
        (Q2_Namchu_Hamlet_Sleep_4, [REMOVE_ON_DEATH]),
        (Q2_Namchu_Sneak_Combat_Encounter, [REMOVE_ON_DEATH]),
        (Q2_WildStalker_Killed, [Q2_Recruitment_Quest_Completed]),
        (Q2_Coup_King_Assasinated, [Q2_Coup_Quest_Completed]),
        (Q2_Contribution_Bailed, [Q2_Contribution_Quest_Compelted]),
        (Q2_Contribution_Raided, [Q2_Contribution_Quest_Compelted]),
        (Q3_Geng_Scholar_Gate_Talk_Complete, [REMOVE_ON_DEATH]),
        (Q3_Geng_Scholar_Delivered, [Q3_Geng_Scholar_Quest_Completed]),
        (Q3_Geng_Scholar_In_Party, [REMOVE_ON_DEATH]),
        (Q3_Geng_Trade_Quest_Gate_Talk_Complete, [REMOVE_ON_DEATH]),
        (Q3_Geng_Trade_Quest_Started, [REMOVE_ON_DEATH]),
        (Q3_Geng_Trade_Delivered, [Q3_Geng_Trade_Quest_Completed]),
        (Q3_Geng_Siege_Ram_Joined, [REMOVE_ON_DEATH]),
        (Q3_Geng_Direct_Invastion_Wall_Breached, [Q3_Second_War_Complete, Q3_Geng_Win]),
        (Q3_Geng_Second_War_Wall_Breached, [Q3_Second_War_Complete, Q3_Geng_Win]),
        (Q3_Thanee_Tax_Collected, [Q3_Thanee_Tax_Quest_Completed]),
        (Q3_Cultist_Spared, [Q3_War_Town_Child_Quest_Completed]),
        (Q3_Cultist_Subdued, [Q3_War_Town_Child_Quest_Completed]),
        (Q3_War_Town_Relocated, [Q3_Thanee_Tax_Quest_Completed]),
        (Q3_Thanee_Ambasador_Quest_Started, [REMOVE_ON_DEATH]),
        (Q3_Thanee_Ambasador_Quest_Gate_Talk_Complete, [REMOVE_ON_DEATH]),
        (Q3_Thanee_Ambasador_Delivered, [Q3_Thanee_Ambasador_Quest_Completed]),
        (Q3_Thanee_Head_Quest_Got_Head, [REMOVE_ON_DEATH]),
        (Q3_Thanee_Ambush_Trust_Gained, [REMOVE_ON_DEATH]),
        (Q3_Thanee_Ambush_Sucess, [Q3_Second_War_Complete, Q3_Thanee_Win]),
        (Q3_Thanee_Ambush_Started, [REMOVE_ON_DEATH]),
        (Q3_Thanee_King_Killed, [Q3_First_War_Complete]),
        (Q3_Thanee_King_Spared, [Q3_First_War_Complete]),
        (Q3_Geng_Direct_Invastion_Started, [REMOVE_ON_DEATH]),
        (Q3_Geng_Second_War_Started, [REMOVE_ON_DEATH]),
        (Q5_Tendo_Lie, [Q5_Tendo_Lie_Conquered]),
        (Q5_Tendo_Truth_King_Died, [Q5_Tendo_Truth_AfterMath]),
        (Q5_Tendo_Truth, [Q5_Tendo_Truth_King_Died]),
        (RovingHerbalist_sidequest_finished, [RovingHerbalist_sidequest_postQuestDeathProcessed]),
        (GraveRobber_question_1, [REMOVE_ON_DEATH]),
        (GraveRobber_question_2, [REMOVE_ON_DEATH]),
        (GraveRobber_question_3, [REMOVE_ON_DEATH]),
        (GraveRobber_question_4, [REMOVE_ON_DEATH]),
        (GraveRobber_damage_1, [REMOVE_ON_DEATH]),
        (GraveRobber_damage_2, [REMOVE_ON_DEATH]),
        (GraveRobber_damage_3, [REMOVE_ON_DEATH]),
        (Q4_Tournament_DefendedYet, [REMOVE_ON_DEATH]),
        (NW_BarbarianWarningRead, [REMOVE_ON_DEATH]),
        (MiracleSeed_sidequest_map_ruinFound_rewarded, [MiracleSeed_sidequest_frozen]),
        (randomScenario_HungerStagDone, [REMOVE_ON_DEATH]),
        (randomScenario_refugeeDone, [REMOVE_ON_DEATH]),
        (CommitedBadDeed, [REMOVE_ON_DEATH]),
        (randomScenario_banditBargainDone, [REMOVE_ON_DEATH]),
        (randomScenario_storiesDone, [REMOVE_ON_DEATH]),
        (random_theif, [REMOVE_ON_DEATH]),
        (randomScenario_AbandonedCampFirstTimeDone, [randomScenario_AbandonedCampFirstTimeDone_died]),
        (wanderingSwordsmanThisLifeTalkedYet, [REMOVE_ON_DEATH]),
    ];

    /// <summary>Forgets what lasts only one life and settles the quests that the death decides.</summary>
    public static void processDeathFlagManagement()
    {
        // Row order matters for the Tendo truth: the row for Q5_Tendo_Truth_King_Died stands above
        // the one that sets it, so the first death gives King_Died and the second gives AfterMath.
        // Swapped, one death would give both.
        foreach (var (key, outcomes) in DeathFlagManagementDict)
        {
            if (isFlagActivated(key))
            {
                ApplyDeathRule(key, outcomes);
            }
        }

        // Runs after the table, so the rows do not see the flags it sets until the next death.
        // That is why it sets the completion flags itself.
        CloseAbandonedQuests();
    }

    private static void ApplyDeathRule(ScenarioFlagEnum key, ScenarioFlagEnum[] outcomes)
    {
        foreach (var outcome in outcomes)
        {
            // REMOVE_ON_DEATH is a marker and not a story flag, so it is the row's key that gets
            // cleared.
            if (outcome == REMOVE_ON_DEATH)
            {
                deactivateFlag(key);
            }
            else
            {
                // The key stays set here, so the row applies again at later deaths. activateFlag
                // adds no second entry then, but still raises the event.
                activateFlag(outcome);
            }
        }
    }

    private static void CloseAbandonedQuests()
    {
        // An escort under way counts as failed. Completion alone does not pacify the highlands,
        // since AreHighlandsPacified also wants Q1_Escort_Sucess.
        if (isFlagActivated(Q1_Escort_Quest_Started) && !isFlagActivated(Q1_Escort_Failed) && !isFlagActivated(Q1_Escort_Sucess))
        {
            activateFlag(Q1_Escort_Failed);
            activateFlag(Q1_Escort_Quest_Completed);
        }

        // Leaving the battle by dying counts as the king's death, but without the KingsHead that
        // action 96 gives.
        if (isFlagActivated(Q3_FirstWar_Fighting_Begin)
            && !isFlagActivated(Q3_Thanee_King_Killed)
            && !isFlagActivated(Q3_Thanee_King_Spared))
        {
            activateFlag(Q3_Thanee_King_Killed);
            activateFlag(Q3_First_War_Complete);
        }

        // Once the village carp is freed, a death no longer finishes this quest here.
        if (isFlagActivated(DragonCarp_sidequest_started) && !isFlagActivated(DragonCarp_sidequest_VillageCarpFreed))
        {
            activateFlag(DragonCarp_sidequest_finished);
        }
    }
}
