/*
 * Covers the opponents tied to the story: spirit-bearing beasts, brigands, a swordsman met three
 * times, and a few local villains with their partners. Several entries form sequences or pairs,
 * and later ones refer to what happened in earlier ones, so choosing the wrong constant for an
 * encounter gives the player a false memory. The text is fixed at compile time and contains no
 * placeholders, which means that each variation needs its own constant.
 */
namespace Wayworn.Game;

/// <summary>What the preparation page says of each opponent.</summary>
internal static partial class EnemyDescriptions
{
    public const string Mastodon =
        "The great mastodon that holds within it the Grass Spirit. The Grass Spirit embodies tenacity and is unyielding to "
        + "change. Grass grows and can thrive in the toughest conditions, impartial to their harsh surroundings. Even when "
        + "burnt to ash, they will manage sprout back come spring.";

    public const string Sandsnake =
        "The great mother sandsnake that holds within it the Sand Spirit. The Sand Spirit embodies corruption and decay. No "
        + "matter how formidable, all living things will return to the sand. Dust will always return to dust.";

    /// <summary>
    /// The third beast to hold a spirit, after the grass of Mastodon and the sand of Sandsnake. The
    /// three share a pattern, a creature, the spirit within it and what that spirit embodies, which
    /// a further one should follow.
    /// </summary>
    public const string Vulture =
        "An ancient vulture that has been alive since the time of the Old World, holds within it the Wind Spirit. The Wind "
        + "Spirit embodies trickery and freedom. When the Demons descended onto the Old-World, a singular vulture fled to the "
        + "summit of the tallest mountain, where it knew that the Demons will not follow.";

    /// <summary>
    /// Reveals that the Great Water Spirit caused the Great Cataclysm and made the Bulwark, so
    /// showing it early gives the story away. GuardianFirstMet describes the same three-headed
    /// being without any of this.
    /// </summary>
    public const string Guardian =
        "The three-headed Guardian of the Eternal Loch. Silently guarding the way to the heart of the Bulwark. Long ago, the "
        + "higher beings planted the Seed of Life on the continent. Life flourished yet the world was forever doomed to suffer "
        + "the endless cycles of annihilation and rebirth. In realizing the truth, the Great Water Spirit sought to save this "
        + "world from its grim destiny. With help from mortals, the spirit abandoned its rightful place in the ocean, "
        + "inadvertently disrupting nature’s balance and unleashing the Great Cataclysm. The spirit sought the power of this "
        + "Lake and with it created the Bulwark that would protect the world from its creator.";

    /// <summary>
    /// Written for a player who has "never seen" a spirit take such a form, so it suits a first
    /// encounter only. The three heads must agree with Guardian; the six arms and the masks are
    /// mentioned only here.
    /// </summary>
    public const string GuardianFirstMet =
        "The guardian appears atop the Loch. You had been told that sentient spirits inhabit this world. Yet, you have never "
        + "seen a spiritual being manifested as such. The guardian has three heads and six arms. Each of its heads dons a "
        + "different mask. The guardian steps forth, brandishing its weapons with a singular purpose.";

    public const string BrigandRecruit =
        "A bandit of small stature wielding a hachet. Perhaps a novice of the profession. The man maintains an awkwardly "
        + "static expression of what he seems to think is menacing. Judging from his trembling hand, you aren’t sure who should "
        + "be more afraid. He lets out a few jittery chuckles before slowly approaching you. ";

    /// <summary>
    /// "Unlike the recruits" assumes that BrigandRecruit has already been met.
    /// </summary>
    public const string BrigandRaider =
        "A bandit brandishing a pair of short blades. Unlike the recruits, this one seems to have acclimated quite "
        + "comfortably to the brigand’s lifestyle. He sizes you up like a lion eyeing a gazelle and charges into battle. ";

    public const string HeadRaider =
        "A burly brigand carrying a sword and shield. Hierarchy exists even among the outlaws. Judging by his scar-laden "
        + "face, this man has likely been with the pack for a long time. He hurls nasty insults at you but his eyes remain calm "
        + "and collected.";

    public const string GravediggerMonk =
        "He has been using the great spade to bury whoever he finds by the road, and he looks you up and down as though for "
        + "size. He is smiling. Nothing about him is as frail as it looks.";

    /// <summary>
    /// Starts a sequence of three. He fights with a blunt prong and leaves the short sword
    /// sheathed, and that restraint is what the next two texts remove step by step.
    /// </summary>
    public const string SwordsmanFirst =
        "A man in a straw hat, who asks everyone he meets for a bout. He leaves his short sword in its sheath and takes up a "
        + "blunt iron prong, so as to be fair to you.";

    /// <summary>
    /// Assumes that the player fought him before and marked his hat. The left hand now has an edge
    /// in place of the blunt prong, so his equipment should change along with the text.
    /// </summary>
    public const string SwordsmanSecond =
        "The straw hat again, with the nick you put in it. He has gone over your last fight every night since, and this time "
        + "his left hand holds an edge.";

    /// <summary>
    /// Both swords are drawn, which completes the change from prong to edge to full pair. It must
    /// come last, because he expects to finish learning here.
    /// </summary>
    public const string SwordsmanLast =
        "He unties the hat and, after a moment, ties it on again. Both swords come out together. Whatever he has been walking "
        + "the world to learn, he expects to know it in a few minutes.";

    /// <summary>
    /// The last sentence tells the player that walking away is possible, so it holds only where the
    /// fight can be declined.
    /// </summary>
    public const string Urchin =
        "A boy of twelve or so, with a cane and a bit of sword he found in a ditch. Hunger has lined his face and greyed his "
        + "hair like an old man's. He has put himself in front of his little brother. You could still be the kind of person "
        + "who does not do this.";

    public const string CorruptDhaneseSergeant =
        "The sergeant has invented a tax, and collects it with a morningstar. His coat is new this year. Everybody else's has "
        + "been patched twice.";

    /// <summary>
    /// Depends on CorruptDhaneseSergeant, whose accounts he keeps. The advice is that poison does
    /// his work while he hides, so a long, careful fight favours him.
    /// </summary>
    public const string CorruptDhaneseClerk =
        "He keeps the sergeant's accounts and most of the sergeant's takings. He stays behind his shield and lets the poison "
        + "do the fighting.";

    public const string OldBeggar =
        "The beggar sighs, sets down his bowl, and draws two sabres from under a mat that could not have hidden one. He seems "
        + "to be looking forward to teaching you something.";

    public const string CorruptForager =
        "He says that he is gathering supplies for the army of Gengeshvarr. The army is forty miles off and has not heard "
        + "from him since spring.";

    /// <summary>
    /// Makes sense only beside CorruptForager, whose talk of requisitions he waits out. He acts
    /// when someone refuses, so the text expects the player to have said no.
    /// </summary>
    public const string CorruptForagersMate =
        "The forager's friend does not follow the talk about requisitions. He waits until someone says no, because that is "
        + "his part, and he has brought two axes for it.";
}
