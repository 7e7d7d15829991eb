/*
 * Holds the flavour text for tournament opponents, arena fighters first and champions last, as
 * compile-time constants without logic or state. Long texts are split into literals that the
 * compiler joins, so the space between two words at a break must sit inside one of the pieces. The
 * values are constants, so another assembly that uses one keeps the old wording until it is
 * rebuilt. The texts speak to the player as "you" and often hint at a fighter's weapon and manner
 * of fighting, so a change to either can make a description untrue.
 */
namespace Wayworn.Game;

internal static partial class EnemyDescriptions
{
    public const string ArenaSlasher =
        "A fighter from the highlands. Not all who participates in the tournament cares for the glory. The winner of each "
        + "tournament will be showered with a fortune and there are plenty who would risk their lives for even a handful of "
        + "coins. ";

    /// <summary>
    /// The targe is named in the text, so the hint holds only while this fighter carries a shield.
    /// </summary>
    public const string ArenaRaider =
        "There is a price on his head in the highlands, and he has noticed that the prize here is larger. He leads with the "
        + "targe and hopes that the judges are looking elsewhere.";

    public const string ArenaExile =
        "His clan will not speak his name, so he has come where a herald is paid to shout it. He has dragged the greataxe "
        + "round in a slow circle to mark out his ground.";

    public const string ArenaDeserter =
        "He ran from a war in which he might have been killed for nothing. Here there is at least a purse. He has brought the "
        + "army's shield with him.";

    public const string ArenaHighlander =
        "A soldier of Shodu on leave, sweating terribly in his iron scales. He means to win the price of six yaks without "
        + "taking a single risk.";

    /// <summary>
    /// The blade-turning dagger tells the player to expect parries rather than plain attacks.
    /// </summary>
    public const string ArenaMarauder =
        "He has never fought anywhere without a tree to get behind, and keeps edging towards the flagpole. His dagger is made "
        + "for turning blades aside.";

    public const string ArenaWildstalker =
        "She has told the clerk that she is a farmer, which was true once. She goes forward from the first drumbeat, as if "
        + "there were a granary behind you.";

    /// <summary>
    /// Two full breaths to raise the poleaxe warns of a long wind-up, which is the opening the
    /// player is meant to notice.
    /// </summary>
    public const string ArenaStrongman =
        "He bends a horseshoe for the front rows and throws it to a child. The poleaxe takes him two full breaths to raise, "
        + "and he sees no reason to hurry.";

    public const string ArenaNamchunese =
        "His regiment took up a collection to send him, and has bet the rest of its pay. He salutes all four sides of the "
        + "arena with his ji.";

    public const string ArenaHighwayman =
        "It is the first time that he has hit anyone from the front. He keeps the cudgel close at his side out of habit.";

    public const string ArenaCaptain =
        "Her whole gang is in the stands, working through the crowd while it watches her. She intends to make the bout last.";

    /// <summary>
    /// Poison is only implied by "smeared on a dagger", so the warning is lost if that phrase is
    /// cut.
    /// </summary>
    public const string ArenaCutthroat =
        "The rules say nothing about what may be smeared on a dagger. He had them read to him twice to make sure.";

    public const string ArenaClansman =
        "He rode here from Gengeshvarr to show the sand people how it is done. Axe and roundshield, nothing clever, and no "
        + "mistakes.";

    /// <summary>
    /// The bet on lasting "until he is out of breath" is the tactical hint: survive the opening
    /// rush and his stamina runs down.
    /// </summary>
    public const string ArenaBerserker =
        "Four attendants bring him in on poles, slip the ropes and run. The bookmakers are taking bets on whether you last "
        + "until he is out of breath.";

    public const string ArenaMercenary =
        "He treats the arena as a day's work with better hours. The spear darts out from behind a wall of leather and is back "
        + "before you can answer.";

    public const string ArenaSwordsman =
        "A quiet man in a plain robe, who runs a small school and needs the advertisement. His pupils are in the third row, "
        + "taking notes.";

    public const string ArenaCultist =
        "He gave no name at the gate and wants no prize. He looks hard into the face of each opponent, is disappointed, and "
        + "beats them with an iron whip.";

    public const string ArenaStrongarm =
        "He carries salt over the high passes, two sacks at a time, and finds the square shield restful. He can wait behind "
        + "it much longer than the crowd would like.";

    public const string ArenaNomad =
        "Walls make him uneasy, and he wants to be outside them by evening. He has won each of his bouts in less time than it "
        + "took to announce it.";

    public const string ArenaSabres =
        "He pawned his horse to pay the entry fee and kept both sabres. It has simplified his tactics.";

    /// <summary>
    /// Broken shields are the warning here: blocking with one is a poor answer to the studded club.
    /// </summary>
    public const string ArenaCommander =
        "Three provinces want him hanged, and their envoys are all here, cheering. His studded club has broken every shield "
        + "raised against it this season.";

    /// <summary>
    /// Two dents stand for two fists, and "no time between his blows" tells the player to act
    /// before his attack starts.
    /// </summary>
    public const string ArenaEnforcer =
        "He kneels to pray, knuckles down, and leaves two dents in the floor. You will get no time between his blows, so take "
        + "it beforehand.";

    public const string ArenaMaster =
        "He has won this tournament in three different years, and the crowd has stopped betting against him. The two heavy "
        + "blades move as though they weighed no more than chopsticks.";

    public const string ArenaMonk =
        "His temple needs a roof. He apologises in advance, promises to pray for you, and swings a spade that would do for "
        + "the grave as well.";

    public const string ArenaFaharrian =
        "Born two streets from the arena, and the crowd sings his name. His hooked sword comes around the edge of a guard, "
        + "and the punch dagger comes through the middle.";

    public const string ArenaRonin =
        "He bows to an empty seat, where his lord would have sat. The long sword leaves its scabbard already cutting.";

    /// <summary>
    /// The count is fixed in the text: five beaten plus the player makes six, so it fits only a
    /// bout that follows five others.
    /// </summary>
    public const string ArenaAssassin =
        "Someone in this tournament is her contract, and she has had to beat five people so far to get near him. You are only "
        + "the sixth.";

    public const string ArenaTowerShield =
        "He used to guard the treasury door at Faharr, and appears to have brought it with him. Now and then a sledgehammer "
        + "comes out from behind it.";

    /// <summary>
    /// The simile of waiting for water to boil describes a counter-fighter, who punishes an attack
    /// instead of opening with one.
    /// </summary>
    public const string ArenaDuelist =
        "In Dhanee he fights other people's affairs of honour, for a fee. He has no scars at all. He waits for your attack as "
        + "a cook waits for water to boil.";

    /// <summary>
    /// Tiredness after many cuts points to slow wearing down rather than one heavy blow.
    /// </summary>
    public const string ArenaHookFighter =
        "He learned the hooks on the wharves of Dhanee, shifting bales. His opponents seldom fall to any one cut. They just "
        + "notice, after a while, how tired they are.";

    /// <summary>
    /// The text leaves his condition open until the first exchange, so it has to read correctly
    /// whether he turns out fresh or drunk.
    /// </summary>
    public const string ChampionSwordsman =
        "The champion may have been training since dawn or drinking until it, and nobody knows which before the first "
        + "exchange. Either way, his rapier is the quickest thing in Faharr.";

    public const string ChampionFighter =
        "A general of Namchu, dismissed for winning a battle against orders. His sword was forged to take the legs from a "
        + "charging horse. The sand has been raked extra deep.";

    /// <summary>
    /// Promises more stamina than earlier opponents but still a limit, so outlasting him must
    /// remain possible.
    /// </summary>
    public const string ChampionBerserker =
        "His clubs are edged with black glass, and the front rows have been given blankets to hold up. He has more wind than "
        + "anyone you have ever fought, but it does end.";

    /// <summary>
    /// The spikes warn that attackers can hurt themselves on his shield.
    /// </summary>
    public const string ChampionShieldbearer =
        "In forty bouts nobody has seen more of him than an eye and a spear point. Several of those he beat did it "
        + "themselves, on the spikes.";
}
