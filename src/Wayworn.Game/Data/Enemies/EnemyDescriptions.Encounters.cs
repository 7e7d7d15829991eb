/*
 * Supplies the texts that introduce human opponents, one constant string for each, with no logic.
 * Longer texts are literals joined with +, which the compiler folds into one, so nothing is built
 * at run time. The join adds no space, so a literal that is continued has to end with its own.
 * Many texts name the weapon in hand, lean on a neighbouring text or assume what happened just
 * before the fight, and those ties need checking when one is reworded or used elsewhere.
 */
namespace Wayworn.Game;

internal static partial class EnemyDescriptions
{
    /// <summary>
    /// Assumes that the player has stopped to pick berries; "both hands full" loses its point in
    /// any other place.
    /// </summary>
    public const string BerryKnifeman =
        "He has been crouching behind the berry bushes since sunrise, eating the bait. It is a good trap: everyone who stops "
        + "here has both hands full.";

    public const string BerryShieldman =
        "The bush stands up, shedding leaves, and turns out to have a shield. He prunes and waters this patch himself. It has "
        + "paid better than any crop.";

    /// <summary>
    /// The words "that stag" are not explained here, so the animal has to have come up before the
    /// fight.
    /// </summary>
    public const string StagHunter =
        "He has followed that stag for two days, and there are seven mouths waiting at home. He has dressed enough carcasses "
        + "to know where the spear goes.";

    /// <summary>
    /// This text and CampWrecker's make the men looters, not the owners, which "this camp first"
    /// depends on.
    /// </summary>
    public const string CampSkulker =
        "He backs out of a tent with an armful of somebody's blankets, sees you, drops them and snatches up a shield. He saw "
        + "this camp first.";

    public const string CampWrecker =
        "He is the one who opens the chests, and he uses the same tool for everything. You notice that the camp's owners did "
        + "not get far.";

    /// <summary>
    /// Needs companions within earshot, since he hopes to act "before the others hear".
    /// </summary>
    public const string CampLookout =
        "He was meant to be keeping watch, and was eating the supper left in the pot. He comes at you with a weapon in each "
        + "hand, hoping to put that right before the others hear.";

    /// <summary>
    /// This text and the next two describe the caravan's own side, the escort and the merchant's
    /// family. CaravanRaider, CaravanSlasher and CaravanWheelbreaker are the people robbing it, so
    /// the two sets do not mix in one fight.
    /// </summary>
    public const string CaravanShield =
        "The head of the escort puts himself between you and the mules. His pay depends on the goods arriving, not on your "
        + "dying, and he will stay behind that shield as long as you like.";

    public const string CaravanRearguard =
        "The rearguard has eaten the caravan's dust for thirty days. He unslings a weapon as long as a wagon pole, with the "
        + "look of a man who has been hoping for someone to blame.";

    public const string CaravanOutrider =
        "The merchant's nephew, who owns a tenth of the load. He comes over the top of the wagon with a weapon in each hand.";

    /// <summary>
    /// The first of the three robbers. He takes up a shield, as CaravanShield does on the other
    /// side, so the wording about the mule is what tells them apart.
    /// </summary>
    public const string CaravanRaider =
        "He has the lead mule by the bridle and does not want to let go of it to fight. In the end he does, and picks up his "
        + "shield with very bad grace.";

    public const string CaravanSlasher =
        "Her job is to cut the pack straps, as many as she can, as fast as she can. She sees no need to change her method for "
        + "you.";

    public const string CaravanWheelbreaker =
        "He stopped the wagon by taking off a wheel with one blow. He works the weapon free of the wreckage and turns to see "
        + "who is objecting.";

    /// <summary>
    /// Follows a bargain that the player has turned down. TollCounter and TollMuscle were present
    /// at the same talk, one counting the takings and the other standing at the back.
    /// </summary>
    public const string TollTalker =
        "He did the talking, and thought that his offer was reasonable. He gets behind his shield with the hurt look of a "
        + "tradesman whose prices have been questioned.";

    public const string TollCounter =
        "He was counting the takings and has lost his place. He stuffs the purse into his belt and fills both hands with "
        + "something quicker than arithmetic.";

    public const string TollMuscle =
        "He stood at the back during the bargaining, with his weapons already drawn. He has always said that it saves time.";

    /// <summary>
    /// The three ambushers are written in order of appearance: this one is "the first one out of
    /// the trees" and AmbusherHalberdier "the last of them". Changing the order of the fight means
    /// changing both.
    /// </summary>
    public const string AmbusherRunner =
        "The first one out of the trees has a short sword in each hand and has been waiting much too long. He will spend "
        + "everything he has in one rush.";

    public const string AmbusherTrapper =
        "This is the one who built the trap, and there is still sap on his axe. He circles behind his targe, glancing at his "
        + "work to see what could be improved.";

    public const string AmbusherHalberdier =
        "The last of them has trouble getting his halberd out of the undergrowth. Once he is on the open path, the trouble is "
        + "yours.";

    public const string KidnapperKnife =
        "He caught the last mule and was kicked for it, and has come back wanting someone smaller. He has a knife in one "
        + "hand and a sickle in the other.";

    public const string KidnapperScribe =
        "The only one of the gang who can write, and so the author of its ransom notes. He is better with the sabre than "
        + "with the brush.";

    /// <summary>
    /// Works just for a player who has been disarmed, as it speaks of "your weapons" in a heap and
    /// of empty hands.
    /// </summary>
    public const string KidnapperJailer =
        "He has thrown your weapons in a heap behind him, and stands over them. He has never yet been hurt by anybody with "
        + "empty hands.";

    /// <summary>
    /// Looks back to a conversation in which he told the player a distance, and to a woman who is
    /// still at the scene.
    /// </summary>
    public const string KidnapperChief =
        "He steps round the woman with some care for his boots, and takes the long blade in both hands. He did tell you how "
        + "far it was.";

    public const string Pickpocket =
        "An unassuming pickpocket, not stealthy enough for his line of work apparently. The thief unsheathes her dagger and "
        + "prepares to engage.";

    public const string Cutpurse =
        "Cornered, the thief turns round with steel in hand. From the way she clinks, you were not her first today.";

    /// <summary>
    /// The four sharers quarrel over one heap of loot, and each text gives a different view of the
    /// same division.
    /// </summary>
    public const string SharerAxe =
        "He has already spent his share, in his head, on a small farm. You are standing between him and the ducks.";

    public const string SharerHook =
        "He never expected the loot to be divided fairly, and has had the hook in his lap since the counting began. He had "
        + "thought that it would be for one of the others.";

    public const string SharerLongsword =
        "He cannot count past twenty and suspects, rightly, that this has been costing him. A long sword is his way of "
        + "checking the figures.";

    /// <summary>
    /// With the three men above, the system makes five shares, two of which go to the chief. That
    /// bears out what SharerHook and SharerLongsword suspect, so the count and their complaints
    /// should change together.
    /// </summary>
    public const string SharerChief =
        "One share for each man, one for the chief, and one for the chief's sword. He has explained the system to objectors "
        + "before, and the sword has always carried the vote.";

    /// <summary>
    /// Reveals a pretence, so the player must first have seen him sitting on the board as if he
    /// could not walk. VagabondPartner drops a disguise in the same way.
    /// </summary>
    public const string VagabondBait =
        "The old man gets up on two sound legs. The board he was sitting on has a handle on the back, and he peers at you "
        + "over the top of it, hoping that you will fall down by yourself.";

    public const string VagabondPartner =
        "The stoop was put on, and so were twenty of the years, but the hunger is real. She holds the broken sword and the "
        + "hoe as if they were the last things she owns.";

    /// <summary>
    /// The four peasants carry farm tools or relics, and the texts play on how unready they are;
    /// better gear would contradict the words.
    /// </summary>
    public const string PeasantGlaive =
        "His grandfather brought the glaive home from a war, and it has been holding up the bean vines ever since. There is "
        + "more rust on it than edge.";

    public const string PeasantSickle =
        "The mercenary's son holds the sickle up and ready, as he would for barley. He has practised a speech for today, and "
        + "none of it was meant for you.";

    public const string PeasantCane =
        "He came along because everyone else was going. He hides behind a piece of his own gate and prods at you with a cane.";

    public const string PeasantHatchet =
        "The village woodcutter has made up his mind who is to blame for this year, and it is too late to bring him evidence.";

    /// <summary>
    /// Opens a series that grows more dangerous. SeasonedHunter says that the price has gone up,
    /// FaharrHunter brings a warrant, and HiredKiller and MasterAssassin refer back to what came
    /// before.
    /// </summary>
    public const string NoviceHunter =
        "He unfolds a notice with a drawing that could be anyone, and has been three other people this month. The reward is "
        + "small, but so are his expenses.";

    public const string SeasonedHunter =
        "He has asked after you at every well for a week, and knows what you carry and which hand you favour. Your price has "
        + "gone up enough to interest professionals.";

    public const string FaharrHunter =
        "He has come all the way from Faharr with a warrant, a sack and a bag of salt. The sack is about the size of your "
        + "head.";

    /// <summary>
    /// "No notice this time" answers the notice that NoviceHunter unfolds, so this text should come
    /// after a hunter's.
    /// </summary>
    public const string HiredKiller =
        "No notice this time, and no offer to take you alive. The figure in the road has a prong to trap your blade and a "
        + "poisoned sword for while it is trapped.";

    /// <summary>
    /// Speaks of earlier killers who failed, and so presupposes that the player has already
    /// survived at least one.
    /// </summary>
    public const string MasterAssassin =
        "The ones who failed were this one's pupils. Two poisoned swords slide out without a sound. Whoever wants you dead "
        + "has stopped asking what it costs.";

    /// <summary>
    /// Stands apart from the series above: it mentions no notice, price or earlier attempt, so it
    /// does not depend on their order.
    /// </summary>
    public const string SandSeaAssassin =
        "An assassin of the Sand Sea tasked with eliminating you. These trained killers are expensive to hire but are "
        + "extremely proficient at their jobs. You rest assure that whoever sent them after you did not do so on a whim.";
}
