/*
 * Supplies the description text for fish and other catches, prize catches, rods and baits, looked
 * up by item id. The ids are literals that have to agree with the item tables: 3020 and everything
 * from 3100 up have their rows in GoodsTable, while 3000 to 3019 have none there. The text is
 * prose only, so where it hints at an effect, as 3012 does with poison, editing it changes nothing
 * in play, and a change to the item's effect has to be matched here by hand.
 */
namespace Wayworn.Game;

internal static partial class ItemDescriptions
{
    /// <summary>
    /// The ids fall in blocks with gaps between them: 3000 to 3020, 3100 to 3101, 3200 to 3203 and
    /// 3300 to 3301. An id in a gap, such as 3021, reaches the last arm and gives null, which lets
    /// a caller tell "no text here" from a real description. Without that arm the switch expression
    /// would throw on an unmatched id. Listing the same id twice does not compile, so a clash
    /// within this switch shows up at build time.
    /// </summary>
    private static string? OfCatches(int id) => id switch
    {
        3000 => "It comes up holding the bait and will not admit to being caught. Eaten shell and all, it stiffens you.",
        3001 => "Slow, brown and full of small bones. It tastes of the pond, and there is plenty of it.",
        3002 => "Speckled, and cold as the stream. It needs only a stick and a fire.",
        3003 => "A bootlace with a temper. Grilled, it is mostly crunch. Larger fish cannot resist it.",
        3004 => "It ties itself round the line, then round your wrist. The fat is good for you once it has stopped moving.",
        3005 => "You did not so much catch it as get hold of it. Something of its attitude stays with you after the meal.",
        3006 => "Silver, thick in the shoulder and spiny on top. The ports steam it with ginger, and quarrel about how long.",
        3007 => "An arm's length of olive muscle. Porters drink the broth before a climb.",
        3008 => "Hook-jawed and red, on its way home. It had come three hundred miles when it met you.",
        3009 => "You take it for a stone until the stone takes hold of you. It needs a hammer, and is worth the trouble.",
        3010 => "A hand-sized fish that goes on biting long after it has left the water. It occurs to you that it could be biting somebody else.",
        3011 => "All armour and feelers, with no claws at all. The tail is a meal, and you stand squarer for it.",
        3012 => "It swells up and glares. Cut just so, it leaves your lips numb and lesser poisons with nothing to do.",
        3013 => "Older than you, and it looks as though it has heard all this before. The jelly under the shell thickens the blood.",
        3014 => "It gets out of the basket twice, and once puts the lid back. Beaten on a rock and boiled, it feeds you for a long day.",
        3015 => "It swims in the dunes and comes to water only to hunt. The dry, peppery flesh gives you a camel's wind.",
        3016 => "Yellow and blue, in stripes, like a festival. The colours fade in a minute, but the flesh is sweet.",
        3017 => "A young one, luckily. Inside it you find a sandal, a bell and another fish.",
        3018 => "It fights for an hour and then tries to stab you. Fencers eat it before a bout, and are right to.",
        3019 => "Whiskered, and scaled in green and gold. They say that it had only one more waterfall to climb.",
        3020 => "You can see its heart going, and the pebbles behind its heart. Collectors will pay almost anything; nobody has dared to cook one.",
        3100 => "Every scale is like a new coin. A rich man will dig a pond for it, and stand beside the pond with his guests.",
        3101 => "A leaping carp in gold, with garnet eyes. Somebody threw it in the water to ask for something large.",
        3200 => "A bamboo pole, a length of horsehair and a bent pin. The fish are not insulted, as yet.",
        3201 => "Seasoned cane with a silk line and a wooden reel. The guild's mark is burnt in above the grip.",
        3202 => "Split bamboo, glued in six strips and whipped with gut. It bends double and thinks nothing of it.",
        3203 => "Black lacquer, and lighter than its own shadow. You can feel a fish consider the bait.",
        3300 => "Pink, cool and anxious to be elsewhere. Most fresh-water fish will give it a try.",
        3301 => "A soft white grub from under a wet log. It shows up well in dark water.",
        _ => null,
    };
}
