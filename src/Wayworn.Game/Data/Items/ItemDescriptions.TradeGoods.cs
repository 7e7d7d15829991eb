/*
 * Supplies the detail panel's text for a run of ids in the 2000s, as one link in the chain of
 * lookups that ItemDescriptions.Of tries in turn. Of asks OfWeapons and OfSupplies first, comes
 * here when both give null, and goes on to OfCatches and OfKeepsakes when this lookup gives null
 * as well. Null therefore means that the id belongs to another family, not that the item has no
 * text; Of throws a KeyNotFoundException only after all five have passed. The lookup reads nothing
 * but the id and returns a constant, so it can be asked at any time.
 */
namespace Wayworn.Game;

internal static partial class ItemDescriptions
{
    /// <summary>
    /// The ids run from 2000 to 2010, 2020 to 2031 and 2040 to 2051. For example, 2031 returns its
    /// text at once, but 2032 lies in a gap, reaches the discard arm and sends Of on to OfCatches.
    /// Keep new arms above the discard, because the compiler rejects an arm that can't be reached,
    /// and it rejects an id repeated in this switch for the same reason. It can't see an id that
    /// two families share: the family asked first wins. An empty string is not null, so it would
    /// end the search and be shown.
    /// </summary>
    private static string? OfTradeGoods(int id) => id switch
    {
        2000 => "Whoever killed it was frightened, and went on for some time. A cobbler can get a few soles from between the holes.",
        2001 => "Scraped, salted and rolled hair side in. Any tanner will take it, preferably outdoors.",
        2002 => "It was dried too near the fire, and still keeps the shape of the rock that it lay on.",
        2003 => "Sheepskin, patched with other sheepskin. It has outlived at least two owners and is ready for a third.",
        2004 => "A little fish on a loop of wire. It leaves a green mark on the neck, which some say is how you know that it is working.",
        2005 => "A seated god, the height of a thumb. The face has been rubbed away by people asking for things.",
        2006 => "A bowl of the first dynasty, buried in a dung heap since last spring. The shopkeeper will know, and so will buy it for a customer who won't.",
        2007 => "A pair, cut from a sheep's ankle. One of them is very fond of four.",
        2008 => "Made from whatever the goats left. It is sold by the jug, and also takes tar off rope.",
        2009 => "A pink lump from a dry lake, carried over the passes on the backs of sheep. One corner has been licked.",
        2010 => "A few sea-green crystals in a great deal of rock. A jeweller will pay for the crystals; you carry the rock.",
        2020 => "Smoked and worked over a stake until it folds like cloth. It has stopped smelling of anything but the fire.",
        2021 => "A bale of combed fleece, greasy and warm. You have been using it as a pillow.",
        2022 => "Oak-tanned and the same thickness all over. Saddlers run it through their fingers and try to look bored.",
        2023 => "Blue felt, with a striped collar and all its toggles. The kind of coat that is worn to ask for a loan.",
        2024 => "White, loose and cool, from the lowland looms. It would last about an hour on you.",
        2025 => "An earring in the shape of a conch. Somewhere there is another.",
        2026 => "A hunting scene in coarse brown thread. The tiger was woven by someone who had only had it described.",
        2027 => "Four green-glazed bowls, packed in straw. You have become careful about how you fall over.",
        2028 => "Not quite round, and the colour of the inside of an eyelid. A diver went down eight fathoms for it, and was paid in rice.",
        2029 => "Rice beer, cloudy and sour, brewed with twenty roots. It is drunk at weddings and funerals, and causes some of each.",
        2030 => "Palm spirit, clear as water, in a wax-stoppered flask. Sailors test it by setting light to a drop.",
        2031 => "Boiled three times and white as snow. In the high villages it is kept in the box with the deeds.",
        2040 => "Carved from root to tip with a procession of elephants, which seems tactless.",
        2041 => "A bolt of raw yellow silk. It snags on your hands, and shows you what the road has done to them.",
        2042 => "Grey, spotted, and so deep that your fingers vanish. Hunters go a whole life without seeing the animal.",
        2043 => "Sable, lined with more sable. Whoever wore it never had to learn what month it was.",
        2044 => "Cranes in gold thread on a plum-coloured ground. The sleeves reach the floor, to show that the wearer does nothing.",
        2045 => "A hairpin with a trembling butterfly. It bears the tooth marks of several cautious merchants.",
        2046 => "The wheel of lives, in ground lapis and cinnabar, with a silk veil. The painter took most trouble over the hells.",
        2047 => "A calm, smiling figure, solid all through. There are chisel marks where it used to be joined to a temple.",
        2048 => "A pebble the colour of mutton fat, cool even in your fist. People who know about jade go quiet when they see it.",
        2049 => "Brewed from the honey of cliff bees, which feed on rhododendron. One cup brings visions; the second is for selling.",
        2050 => "A handful of wrinkled nuts from an island whose position is a state secret. Your whole pack smells of feast days.",
        2051 => "A black glass tile, a coil of coloured string with copper inside, and a small wheel. Scholars pay well, and each has a different explanation.",
        _ => null,
    };
}
