/*
 * Supplies the description text for quest items, keepsakes, books and a few personal belongings,
 * looked up by item id. Most of the ids have a row in GoodsTable, but 1, 13, 14 and 900 do not, so
 * a missing row there does not make a text here removable. For ids 17 and 18, which GoodsTable
 * gives the same name and icon, this text is what shows the player which head is real and which is
 * the counterfeit, so the two must not be swapped.
 */
namespace Wayworn.Game;

internal static partial class ItemDescriptions
{
    /// <summary>
    /// Zero is a real id here: an item id left at its default of 0 gets the text of the Star Stone,
    /// not null. Ids 0 to 19 are all present, followed by 50 and 900; any other value, negative
    /// ones included, falls to the last arm and gives null. So 19 returns the brass pendant's text,
    /// while 20 returns null. A new keepsake needs its arm above the discard, because an arm placed
    /// after it can never match and is rejected by the compiler.
    /// </summary>
    private static string? OfKeepsakes(int id) => id switch
    {
        0 => "A black, pitted lump that fell burning into somebody's barley. It is cold now, and it pulls gently at your knife.",
        1 => "The log of the Namchunese expedition, swollen with damp. The early pages are in a clerk's neat hand. The last ones are not.",
        2 => "Forty years of weather, alms and toothache, written small to save paper. Here and there a line is scraped out so hard that the light shows through.",
        3 => "Pine resin in a twist of bark, from the Minister's own stores. It sticks to whatever it touches and burns in the rain. You keep it well away from your flint.",
        4 => "A broken piece of a carved seal. Three lines run off its edge toward a piece that you do not have.",
        5 => "An ambassador's luggage, strapped and sealed. Whatever is inside has corners, and each of them finds your spine in turn.",
        6 => "Two roots grown together at the neck, dug from the edge of still water in the Grass Sea. The herbalist will want every whisker unbroken.",
        7 => "Fat and white, from the pools of the wasteland, in a pot with the lid tied down. On a quiet road you can hear them.",
        8 => "A yellow sac the size of a thumb joint, tied off with thread. The leaf that it is wrapped in has gone black.",
        9 => "It grows where you have to stop for breath every ten steps. The flower is wrapped in its own grey wool, like a traveller asleep.",
        10 => "A cat carved from one block, sitting with its back to you whichever way you set it down. It is heavier than the live ones.",
        11 => "Cast iron, with walls as thick as your wrist. Whoever made it either expected a great many guests or disliked the person who would carry it.",
        12 => "The same teapot, now full of lake. You walk with your knees bent and watch the spout.",
        13 => "Drawings of a monk standing very still in twelve positions. The margins are full of complaints from those who tried it. The later complaints are in a stronger hand.",
        14 => "A book about breathing, most of it about breathing out. The monks say that it cleans a body from the bone, and do not lend it.",
        15 => "One grain, as long as your finger and warm as an egg. People who have been hungry cannot take their eyes off it.",
        16 => "More black than yellow, and soft all the way through. No person would eat it, which leaves plenty who might.",
        17 => "The head of the king of Dhanee, packed in salt. It weighs less than you expected, and you have not opened the sack again.",
        18 => "A head made to pass for the king of Dhanee's. It should do, in a dim yurt, for a man who wants to believe it.",
        19 => "Cheap brass, rubbed bright on one side by a thumb. Somebody in Namchu will know whose.",
        50 => "A special pouch made with animal intestine design to hold water for long journeys across the Sand Sea. The skin is completely sealed up as to prevent any water from evaporating. The user would cut open a small hole when they wish to drink from it.",
        900 => "A small prayer box, holding your most precious moments. Hold the box close to your heart, placing your prayer inside to create a lasting memory of this time.",
        _ => null,
    };
}
