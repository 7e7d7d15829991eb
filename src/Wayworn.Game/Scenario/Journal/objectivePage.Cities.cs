/*
 * Lists the journal entries for the cities' quests as tables of title, condition and tasks. A
 * typical condition opens on the flag of one stage and closes on that of the next, so setting a
 * flag moves the journal on without any stored position. Conditions are lambdas, so flags and
 * items are read when an entry is tested, not when the table is built. Order matters in Shodu and
 * Namchu: with Q2_WildStalker_Killed and Q2_Coup_Quest_Started set and recruitment not completed,
 * two entries are open and the earlier one, about reporting the Wildstalker victory, wins.
 */
using static Wayworn.Game.ItemIds;
using static Wayworn.Game.ScenarioDictionary;
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

public sealed partial class objectivePage
{
    /// <summary>Only the first open entry shows.</summary>
    private static readonly JournalEntry[] Shodu =
    [
        new("Highland Bandits", () => Is(Q1_Bandit_Quest_Started) && Not(Q1_Bandit_Killed, Q1_Bandit_Spared),
            "- Defeat the bandit leader who reside in the fort east of the highland trail"),
        new("Highland Bandits", () => Not(Q1_Bandit_Quest_Completed) && Any(Q1_Bandit_Killed, Q1_Bandit_Spared),
            "- Report your victory against the bandits to the officials at Shodu palace"),
        new("Highland Bandits", () => Is(Q1_Bandit_Quest_Completed) && Not(Q1_Escort_Quest_Started, Q1_Purge_Quest_Started),
            "- Check with the officials at Shodu palace to see how things have developed"),
        new("Royal Escort", () => Is(Q1_Escort_Quest_Started) && Not(Q1_Escort_GateTalked),
            "- Meet the caravan waiting outside of the city gate"),
        new("Royal Escort", () => Is(Q1_Escort_GateTalked) && Not(Q1_Escort_Sucess, Q1_Escort_Failed),
            "- Escort the Shodunese caravan to Outskirt Village"),
        new("Royal Escort", () => Not(Q1_Escort_Quest_Completed) && Any(Q1_Escort_Sucess, Q1_Escort_Failed),
            "- Report the outcome of the escort job to the Minister at Shodu"),
        new("Royal Escort", () => Is(Q1_Escort_Quest_Completed) && Not(Q1_Escort_Sucess, Q1_Purge_Quest_Started),
            "- Check with the officials at Shodu palace to see how things have developed"),
        new("The cleansing flames", () => Is(Q1_Purge_Quest_Started) && Not(Q1_Fire_Set) && Lacks(Resin),
            "- Reacquire some resin from the Minister at Shodu"),
        new("The cleansing flames", () => Is(Q1_Purge_Quest_Started) && Not(Q1_Fire_Set) && Holds(Resin),
            "- Set fire to the grainery at Outskirt Village"),
        new("The cleansing flames", () => Is(Q1_Fire_Set) && Not(Q1_Purge_Quest_Completed),
            "- Report your success to the Minister at Shodu"),
    ];

    /// <summary>Only the first open entry shows.</summary>
    private static readonly JournalEntry[] Namchu =
    [
        new("Recruitment Drive", () => Is(Q2_Recruitment_Quest_Started)
                && Not(Q2_Recruitment_Town_Talked, Q2_WildStalker_Killed, Q2_Coup_Quest_Started),
            "- Recruit soldiers for Namchu from Fragrant Wheat Village"),
        new("Recruitment Drive", () => Is(Q2_Recruitment_Town_Talked) && Not(Q2_WildStalker_Killed, Q2_Coup_Quest_Started),
            "- Defeat the leader of the Wildstalkers and recruit the bandits into the Namchunese army",
            "- (Optional) Find a way to sneak into the WildStalker fort"),
        new("Recruitment Drive", () => Is(Q2_WildStalker_Killed) && Not(Q2_Recruitment_Quest_Completed),
            "- Report your success at the Wildstalker fort to the Palace at Namchu"),
        new("Recruitment Drive", () => Is(Q2_Recruitment_Quest_Completed) && Not(Q2_Contribution_Quest_Started),
            "- Check with the officials at Namchu palace to see how things have developed"),
        new("Mouths to feed", () => Is(Q2_Contribution_Quest_Started) && Not(Q2_Contribution_Bailed, Q2_Contribution_Raided),
            "- Negotiate for a larger contribution in food from Fragrant Wheat Village on Namchu’s behalf",
            new(() => Is(Q2_Contribution_Bailed_Talkd),
                "- Deliver 15 quality rations to the village elder to secure the deal"),
            new(() => Is(Q2_Contribution_Bailed_Talkd),
                "- (Optional) Secure the deal by force")),
        new("Mouths to feed", () => Not(Q2_Contribution_Quest_Compelted) && Any(Q2_Contribution_Bailed, Q2_Contribution_Raided),
            "- Report your success to the Palace at Namchu"),
        new("Transfer of Power", () => Is(Q2_Coup_Quest_Started) && Not(Q2_Coup_Quest_Completed),
            "- Steal the royal seal from the royal palace in Namchu",
            new(() => Is(Q2_Coup_King_Assasinated),
                "- You have the seal: take it to the Wildstalker fort, or hang a lantern on the palace gate")),
    ];

    /// <summary>
    /// Stages of one errand must shut each other out by their conditions. For the trade caravan,
    /// Q3_Geng_Trade_Quest_Started shows the meeting, the gate talk flag the escort, and
    /// Q3_Geng_Trade_Delivered the report. That last entry names no closing flag: it ends when
    /// Q3_Geng_Trade_Quest_Completed makes NoSideTaken false, and the ambassador's report works the
    /// same way, so dropping NoSideTaken there would leave them open. Q3_War_Town_Relocated then
    /// decides between the yurt and enlisting. Entries with Holds or Lacks also follow the
    /// inventory: losing ForgedKingsHead turns its delivery back into a request for another.
    /// </summary>
    private static readonly JournalEntry[] OtherCities =
    [
        // For Gengeshvarr.
        new("Pen and sword", () => Is(Q3_Geng_Scholar_In_Party) && Not(Q3_Geng_Scholar_Delivered) && NoSideTaken,
            "- Escort the scholar to the sister tribe settlement"),
        new("Pen and sword", () => Is(Q3_Geng_Scholar_Delivered) && Not(Q3_Geng_Scholar_Quest_Completed) && NoSideTaken,
            "- Report back to Gengeshvarr"),
        new("Pen and sword", () => Is(Q3_Geng_Scholar_Quest_Completed) && Not(Q3_Geng_Trade_Quest_Started) && NoSideTaken,
            "- Go to the cheif's yurt at Gengeshvarr to see how things have developed"),
        new("Casting old grudge", () => Is(Q3_Geng_Trade_Quest_Started) && Not(Q3_Geng_Trade_Quest_Gate_Talk_Complete) && NoSideTaken,
            "- Meet the caravan waiting outside of the city"),
        new("Casting old grudge", () => Is(Q3_Geng_Trade_Quest_Gate_Talk_Complete) && Not(Q3_Geng_Trade_Delivered) && NoSideTaken,
            "- Escort the caravan to Dhanee"),
        new("Casting old grudge", () => Is(Q3_Geng_Trade_Delivered) && NoSideTaken,
            "- Report back to Gengeshvarr"),
        new("Casting old grudge", () => Is(Q3_Geng_Trade_Quest_Completed, Q3_War_Town_Relocated)
                && Not(Q3_Geng_Direct_Invastion_Started, Q3_Geng_First_War_Started),
            "- Go to the cheif's yurt at Gengeshvarr to see how things have developed"),
        new("The siege of Dhanee", () => Is(Q3_Geng_Direct_Invastion_Started) && Not(Q3_Geng_Siege_Ram_Joined),
            "- Report to the military outpost at the riverside village in the wasteland"),
        new("The siege of Dhanee", () => Is(Q3_Geng_Direct_Invastion_Started, Q3_Geng_Siege_Ram_Joined)
                && Not(Q3_Geng_Direct_Invastion_Wall_Breached),
            "- Follow the siege team to Dhanee"),
        new("The siege of Dhanee", () => Is(Q3_Geng_Direct_Invastion_Wall_Breached) && Not(Q3_Geng_Win),
            "- Report back to Gengeshvarr"),
        new("Decisive battle", () => Is(Q3_Geng_Trade_Quest_Completed) && Not(Q3_War_Town_Relocated, Q3_Geng_First_War_Started),
            "- Enlist in the Gengeshvarrian army to fight in the war"),
        new("Decisive battle", () => Is(Q3_Geng_First_War_Started) && Not(Q3_Thanee_King_Killed, Q3_Thanee_King_Spared),
            "- Join the army waiting by the river in the wasteland"),
        new("Decisive battle", () => Is(Q3_Thanee_King_Killed) && Not(Q3_First_War_Complete) && Holds(KingsHead),
            "- Deliver the decapitated head to Gengeshvarr"),
        new("Decisive battle", () => Is(Q3_Thanee_King_Killed, Q3_First_War_Complete)
                && Not(Q3_Geng_Second_War_Started, Q3_Geng_Second_War_Wall_Breached),
            "- Go to the cheif's yurt at Gengeshvarr to see how things have developed"),
        new("The siege of Dhanee", () => Is(Q3_Geng_Second_War_Started) && Not(Q3_Geng_Siege_Ram_Joined),
            "- Report to the military outpost at the riverside village in the wasteland"),
        new("The siege of Dhanee", () => Is(Q3_Geng_Second_War_Started, Q3_Geng_Siege_Ram_Joined)
                && Not(Q3_Geng_Second_War_Wall_Breached),
            "- Follow the siege team to Dhanee"),
        new("The siege of Dhanee", () => Is(Q3_Geng_Second_War_Wall_Breached) && Not(Q3_Geng_Win),
            "- Report back to Gengeshvarr"),

        // For Dhanee.
        new("Tax man", () => Is(Q3_Thanee_Tax_Quest_Started) && Not(Q3_Thanee_Tax_Collected, Q3_War_Town_Relocated) && NoSideTaken,
            "- Make the riverside villagers in the wasteland pay their due taxes",
            new(() => Is(Q3_War_Town_Child_Quest_Started) && Not(Q3_War_Town_Child_Quest_Completed),
                "- (Optional) find and inform the elder of the whereabouts of the missing children")),
        new("Tax man", () => Any(Q3_Thanee_Tax_Collected, Q3_War_Town_Relocated) && Not(Q3_Thanee_Tax_Quest_Completed) && NoSideTaken,
            "- Report back to Dhanee"),
        new("Tax man", () => Is(Q3_Thanee_Tax_Quest_Completed, Q3_Thanee_Tax_Collected)
                && Not(Q3_War_Town_Relocated, Q3_Thanee_Ambasador_Quest_Started) && NoSideTaken,
            "- Go to the royal palace at Dhanee to see how things have developed"),
        new("Two birds", () => Is(Q3_Thanee_Ambasador_Quest_Started) && Not(Q3_Thanee_Ambasador_Quest_Gate_Talk_Complete)
                && NoSideTaken,
            "- Meet the ambassador by the city gate"),
        new("Two birds", () => Is(Q3_Thanee_Ambasador_Quest_Gate_Talk_Complete) && Not(Q3_Thanee_Ambasador_Delivered) && NoSideTaken,
            "- Escort the ambassador to Gengeshvarr"),
        new("Two birds", () => Is(Q3_Thanee_Ambasador_Delivered) && NoSideTaken,
            "- Report back to Dhanee"),
        new("Decisive battle", () => Is(Q3_Thanee_Ambasador_Quest_Completed) && Not(Q3_War_Town_Relocated, Q3_Thanee_First_War_Started),
            "- Enlist in the Dhanese army to fight in the war"),
        new("Decisive battle", () => Is(Q3_Thanee_First_War_Started) && Not(Q3_Thanee_King_Killed, Q3_Thanee_King_Spared),
            "- Join the army waiting by the river in the wasteland"),
        new("Decisive battle", () => Is(Q3_Thanee_King_Spared) && Not(Q3_First_War_Complete),
            "- Go see the Dhanese King"),
        new("Decisive battle", () => Is(Q3_Thanee_King_Spared, Q3_First_War_Complete) && Not(Q3_Thanee_Head_Quest_Started),
            "- Go see the Dhanese King"),
        new("Head of the state", () => Is(Q3_Thanee_Head_Quest_Started)
                && Not(Q3_Thanee_Head_Quest_Compeleted, Q3_Thanee_Head_Quest_Got_Head) && Lacks(ForgedKingsHead),
            "- Reobtain a fake head from the Dhanese King"),
        new("Head of the state", () => Is(Q3_Thanee_Head_Quest_Started, Q3_Thanee_Head_Quest_Got_Head)
                && Not(Q3_Thanee_Head_Quest_Compeleted) && Holds(ForgedKingsHead),
            "- Deliver the fake head to Gengeshvarr"),
        new("Death march", () => Is(Q3_Thanee_Head_Quest_Compeleted) && Not(Q3_Thanee_Ambush_Started, Q3_Thanee_Ambush_Sucess),
            "- Offer yourself as a mountaineer guide to the Gengeshvarrian Khan"),
        new("Death march", () => Is(Q3_Thanee_Ambush_Started) && Not(Q3_Thanee_Ambush_Trust_Gained),
            "- Report to the mountain camp situated along the river bank north of the wasteland"),
        new("Death march", () => Is(Q3_Thanee_Ambush_Trust_Gained) && Not(Q3_Thanee_Ambush_Sucess),
            "- Lead the army to the ambush ground east of the camp"),
        new("Death march", () => Is(Q3_Thanee_Ambush_Sucess) && Not(Q3_Thanee_Win),
            "- Escape the canyon!"),

        // For Tendo.
        new("Breaking of vows", () => Is(Q5_Tendo_Ask_Temple_Quest_Started) && Not(Q5_Tendo_Ask_Temple_Talked),
            "- Convince the warrior monks of the eastern temple on the Tendonian Monarch's bahalf"),
        new("Breaking of vows", () => Is(Q5_Tendo_Ask_Temple_Talked) && Not(Q5_Tendo_Ask_Head_Monk_Talked),
            "- Find the warrior monk grandmaster and convince him to lift the vow",
            "- You're left with a riddle to find the grandmaster:",
            "\"A paradise within a sea of sand. Under the third moon I shall stand.\""),
        new("Delusion and revelation", () => Is(Q5_Tendo_Ask_Head_Monk_Talked) && Not(Q5_Tendo_Ask_Temple_Quest_Completed),
            "- Have the Tenodnian Monarch grant you passage to the deserted island"),
        new("Delusion and revelation", () => Is(Q5_Tendo_Ask_Temple_Quest_Completed)
                && Not(Q5_Tendo_Port_Ferry_Island_First_Talk_Completed),
            "- Find a ferry at the ferry at the port in Tendo to sail to the island"),
        new("Delusion and revelation", () => Is(Q5_Tendo_Port_Ferry_Island_First_Talk_Completed) && Not(BossCompleted_Water),
            "- Travel to the island via the ferry at the port in Tendo",
            "- Investigate the island for the cause of the Long Drought"),
        new("Delusion and revelation", () => Is(BossCompleted_Water) && Not(Q5_Tendo_Expedition_Completed),
            "- Report back to Tendo"),
    ];

    /// <summary>Finishing the errands of one city ends those of the other.</summary>
    private static bool NoSideTaken => Not(Q3_Thanee_Ambasador_Quest_Completed, Q3_Geng_Trade_Quest_Completed);
}
