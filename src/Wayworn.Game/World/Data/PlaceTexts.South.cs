/*
 * Continues the same static class with the prose for the lowlands, the coasts and the island,
 * again as constants without logic. They join the northern texts in a single set of names, so a
 * caller writes PlaceTexts.Name wherever the place lies. The texts lean on one another for
 * borders, directions and history, and the compiler checks none of that, so a change to one fact
 * means searching the others for it. Nearly all are written to hold at any stage of the story, and
 * for that reason few places here have more than one.
 */
namespace Wayworn.Game;

internal static partial class PlaceTexts
{
    // The lowlands, the coasts and the island

    public const string WesternSteppe =
        "The great western grassland that stretches all the way from highlands to the ocean. The steppe is home to the "
        + "Gengeshvarrian, a forthright clan of warriors. Merchants and travelers tend to favor travelling through the prairies "
        + "as flat land tends to be relatively safe and the Gengeshvarrian are can be quite reasonable so long as one respects "
        + "their traditions and way of life.";

    /// <summary>
    /// Autumn is spoken of as something that comes round, so the text holds in any season. The
    /// unsavory folk agree with PlaceEnemies.Forest, which lists a scout, a madman and two
    /// deserters.
    /// </summary>
    public const string Forest =
        "The aspen forest is home to a myriad of small critters. The decidious trees are especially beautiful comes autumn "
        + "when the leaves turn golden. The area would’ve made great hunting ground for wild games if not for the unsavory "
        + "folks that lives within the thickets. ";

    /// <summary>
    /// Not the road of OldTradeRoad, although both are credited to Namchu: this one is gravel and
    /// links the western steppe to the highlands, while that one is paved with flagstones.
    /// </summary>
    public const string OldGravelPath =
        "Gravel road connecting the western steppe to the highlands. This old trade road, well-worn and bumpy, is barely an "
        + "alternative to the surrounding country. Ironically, the trade road status is the only reason for its relative "
        + "safety. Travelers and merchants use this road simply because others do the same. A large caravan of people tends to "
        + "scare off bandits after all. It is said that the first Emperor of Namchu ordered the construction of this road to "
        + "facilitate trade between Namchu and the Outskirt. However, Namchu’s influence over the area dwindled after the "
        + "Gengeshvarrian claimed the western steppe as their own and the road was left no one to maintain.";

    /// <summary>
    /// Speaks of the city as standing where it has stood since the war began. It would be wrong for
    /// a place shown after the city had been moved.
    /// </summary>
    public const string Gengeshvarr =
        "A thousand white yurts stand in rings around the chief's, every door facing south. There is no wall; the "
        + "Gengeshvarrian think of walls as an admission. The whole city can be on carts in three days, though it has not moved "
        + "since the war began.";

    public const string SisterTribe =
        "A dozen yurts are pitched above the river, with mares tethered in a line for milking. These people share a "
        + "grandmother with Gengeshvarr and little else. They send it horses every spring so that it will not ask for sons.";

    public const string HiddenGrove =
        "Behind a screen of brambles the forest opens on a patch of tended ground. Herbs grow in rows, each with a notched "
        + "stick for a label. Bunches of root hang drying from the branches, just too high for deer.";

    /// <summary>
    /// The squared edges and the soot tell the player that this is more than a crack in the rock.
    /// Keep such a sign if the text is reworded, as the other three corner caves have one.
    /// </summary>
    public const string NorthWestCave =
        "Cold air breathes from a crack at the foot of the mountains, behind the last of the aspens. The edges of the opening "
        + "are squarer than water would leave them. Old soot streaks the lintel.";

    public const string WesternBeach =
        "Sandy beach that covers the western shore. The Namchunese were originally fishers who lived off the sea. Before the "
        + "transition to agriculture, the beach would be bustling with trawling boats and fishermen counting their hauls. These "
        + "days, the shoreline is mostly home to those who wish to avoid civilization and its rules. ";

    /// <summary>
    /// Ends in a space after the exclamation mark, and that space belongs to the value.
    /// </summary>
    public const string RopeBridge =
        "A wooden suspension bridge held together by thick woven ropes. Despite its precarious appearance, the bridge is "
        + "quite steady. Praise be to the bridge builders! ";

    /// <summary>
    /// An island in a river, not the jungle island described further down. The name alone could
    /// mislead someone who is looking for the text of a beach or a dock.
    /// </summary>
    public const string VerdantIsland =
        "The river parts around an island where the grass grows higher than a roof and every tree is in flower and fruit at "
        + "once. Round pits full of rainwater lead inland, evenly spaced. It takes you a moment to see that they are "
        + "footprints.";

    public const string Namchu =
        "The old imperial capital spreads between a hill and its harbour, green tile after green tile. It once gave orders to "
        + "half the continent and still writes them out. The grain barges are real enough, and so is the queue at the gambling "
        + "rooms.";

    /// <summary>
    /// The barred barns and the armed scarecrows answer to the strips reaped by night in WheatField
    /// and to WildstalkerFort, whose people lost their seed corn to the levies. The three tell one
    /// story from different sides.
    /// </summary>
    public const string WheatVillage =
        "You smell the bread ovens before you see the thatch. This village feeds Namchu, and the ruts of the grain carts are "
        + "knee deep. The barns have new bars on their doors, and the scarecrows on the west side have been given spears.";

    public const string WildstalkerFort =
        "Sharpened trunks rise out of the tall grass with no path leading to them. The Wildstalkers were farmers until the "
        + "levies took their seed corn. They have thatched their watchtower very well.";

    /// <summary>
    /// Cropped turf and easy walking set this apart from GrassSea, where the grass closes overhead.
    /// PlaceEnemies agrees, since Meadow lacks the two strongest-sounding Wildstalkers, Strongman
    /// and Raider, that GrassSea has.
    /// </summary>
    public const string SouthernMeadow =
        "East of the trade road the tall grass gives way to clover and sea pinks, cropped short by Namchu's cattle. The "
        + "walking is easy and the wind tastes of salt. Skylarks go up in front of you one after another.";

    /// <summary>
    /// Warns the player of ambushes and tells why they work: the grass hides anyone standing in it.
    /// The warning fits the longest roster in this region, with six templates.
    /// </summary>
    public const string GrassSea =
        "The grass closes over your head. Wind moves across it in long swells, and you steer by the sun like a sailor. Nomads "
        + "cross it standing on their saddles. Anyone on foot could pass within an arm's length of an ambush, and many have.";

    public const string WheatField =
        "Wheat runs down to the dunes in long strips, a ditch between each family and the next. The ears smell faintly of "
        + "roasted nuts even on the stalk. Here and there a strip has been reaped by night, badly, with swords.";

    public const string OvergrowthPond =
        "The ground gives under your heel, and the grass turns out to have been standing in a pond. Lotus leaves hide most of "
        + "the water. Carp nudge the stems from below, and the black mud of the bank is knotted with roots.";

    /// <summary>
    /// Marks the border between the steppe and the Grass Sea, so it belongs to a place that touches
    /// both.
    /// </summary>
    public const string GrassSeaRiver =
        "A slow green river divides the steppe from the Grass Sea. Both banks are pocked with hoofprints, and both peoples "
        + "claim to have been watering there first. Herons stand along the shallows at the spacing of fence posts.";

    public const string Baobab =
        "One enormous tree stands clear of the grass, as thick as a watchtower and nearly bald. Nomads have cut steps in the "
        + "bark and use it as one. The hollow at its foot holds rainwater and several generations of messages.";

    /// <summary>
    /// The line where Dhanee's claim ends on the coast. Move the border on the map and this text
    /// has to move with it.
    /// </summary>
    public const string BorderBeach =
        "A line of stakes runs down the sand and on into the surf, marking where Dhanee stops. Barnacles have covered the "
        + "royal seal. The crabs cross in both directions without papers.";

    public const string SouthWestCave =
        "A hummock in the grass has a hole in its side, and a draught comes out that flattens the stems. Steps lead down. "
        + "They are worn in the middle, although no path leads here from anywhere.";

    /// <summary>
    /// The empire is spoken of as past, as it is in Namchu, which "once gave orders to half the
    /// continent". Texts that treat Namchu as a ruling power would contradict both.
    /// </summary>
    public const string OldTradeRoad =
        "Namchu laid these flagstones when it had an empire to march to. Grass has lifted most of them. The milestones still "
        + "count the distance to the throne, and carters use them to judge how long until supper.";

    public const string WestOceanCliff =
        "The turf stops without warning, and the sea is a long way down. Cormorants nest on the ledges. An iron basket on a "
        + "post once held a beacon for the fishing fleet; there is a nest in that too.";

    /// <summary>
    /// Gives the war as old and still flaring up in skirmishes, without naming a winner, so it
    /// survives a change of fortune in the story better than a text about one battle would.
    /// </summary>
    public const string Wasteland =
        "The battle-scarred wasteland left behind by the great Continental War. The infamous war lasted for centuries, "
        + "leaving behind umpteen death tolls on both sides. Frequent skirmish can still be occasionally witnessed on this "
        + "barren wasteland. Among the corpses and chaos, looters and outlaws run amok.";

    public const string MuddyPath =
        "A rugged mud path that cut through the wasteland. Ironically, this only trade road that connects the east and west "
        + "side of the continent is decidedly the least traveled. One can easily lose a lifetime of savings to the raiders and "
        + "looters if they haven’t already bribed it all away to the soldiers.";

    public const string WarTornVillage =
        "The village has changed hands so often that it keeps both flags in the same chest. Half the roofs are burnt and the "
        + "rest are patched with shields. You see old people, and a few infants, and nobody of the ages in between.";

    /// <summary>
    /// The hired companies match the mercenary scout and warrior in PlaceEnemies.EasternWasteland,
    /// where WesternWasteland has Gengeshvarr's soldiers. "Dhanee's side" makes the text unfit for
    /// the western bank.
    /// </summary>
    public const string EasternWasteland =
        "On Dhanee's side of the river the trenches are straighter, having been dug by contract. Mercenary companies camp "
        + "among them between engagements. Nothing grows but thistle, and wherever the rain cuts a gully it turns up buckles.";

    /// <summary>
    /// Clear at the mountains and the colour of tea within a mile, so it follows on from
    /// CanyonRiver upstream. CentralBeach then receives what this river carries down.
    /// </summary>
    public const string TaintedRiver =
        "The river comes out of the mountains clear and is the colour of tea within a mile. Both armies have used it to save "
        + "digging. Flies hang over the bank in a band, and things that you take for sandbags have snagged in the reeds.";

    public const string CentralBeach =
        "The inland sea ends in a strip of grey sand below the battlefields. Whatever the river carries down is sorted here "
        + "by the tide: spear shafts highest, then shoes. The fish are fat. The people who catch them prefer not to discuss it.";

    /// <summary>
    /// The two numbers go together: a bridge cut down eleven times and standing now has been put up
    /// twelve times, the first building included. Change one and the other has to follow, or the
    /// bridge ought to be down.
    /// </summary>
    public const string WastelandBridge =
        "This bridge has been cut down eleven times and put back twelve, since each army needs it to get at the other. No two "
        + "planks match. Arrowheads stud the posts on both sides, up to the height of a mounted man.";

    /// <summary>
    /// Explains why good soil lies unfarmed: the King would not plant what the south could raid.
    /// The Long Drought here is the one that turned rice fields into dunes in SandSea, so the two
    /// have to agree on it.
    /// </summary>
    public const string EasternPlain =
        "The mesic eastern prairie. The fertile plain here is untarnished by war and full of wild games. After the onset of "
        + "the Long Drought, this grassy plain was left as the only arable lands on the eastern continent.  The Dhanese are "
        + "well aware of the prying eye from the Sand Sea. The calculating King knew that any farmland built on the prairie "
        + "would be subjected to constant raids from the south. And in true Dhanese fashion, the King decided that if he could "
        + "not reap the benefits from the land, no one shall.";

    public const string DhaneseTradeRoad =
        "Well paved brick path that leads to the great merchant city of Dhanee. Looking at things objectively, Dhanee had "
        + "nothing that should attract commerce. The city produce no sought-after commodities nor is it close to any major "
        + "bodies of water. Yet this landlocked city did have one thing that no other possessed, stability. Any successful "
        + "merchant knows that the greatest threat to a commercial venture lies not from the outside, but from the ground that "
        + "they stand on.";

    /// <summary>
    /// Walls manned by hired soldiers are the reason for the mercenary camps in EasternWasteland. A
    /// text that gave Dhanee an army of its own would break with both.
    /// </summary>
    public const string Dhanee =
        "Dhanee has the highest walls on the continent and has never let a soldier of its own stand on them; it is cheaper to "
        + "hire. Inside are brick counting houses, blue domes and a well with a price list. The gate opens exactly on time.";

    public const string EasternValley =
        "The plain folds into a narrow valley between the mountains and the sand. Families who could not afford Dhanee's gate "
        + "fee camp along the dry stream bed. They watch your pack go by, and work out what is in it.";

    /// <summary>
    /// Hints that the dune moves, by way of yesterday's bearing, and leaves the reason unsaid. A
    /// plainer wording would give away what the player is meant to suspect.
    /// </summary>
    public const string SandsnakeDune =
        "One dune runs across the grain of all the others, long and smooth and tapering. The caravan guides go half a day out "
        + "of their way to avoid it. On yesterday's bearing it lay somewhat further east.";

    /// <summary>
    /// Ties the city's poverty to the Long Drought, and EasternBeach carries this on with boats
    /// made from rice-barn doors. The sea wall also places it on the coast with the desert behind.
    /// </summary>
    public const string Tendo =
        "Tendo's castle stands on a sea wall with its back to the desert, black eaves over white plaster. The streets are "
        + "swept and the granary is guarded, though there is little in either. Since the Long Drought the city has lived on "
        + "fish and discipline.";

    public const string EasternBeach =
        "The desert walks straight into the sea here, and only the wet line tells you where the beach begins. Tendo's women "
        + "rake salt from shallow pans. Further up stand rows of boats that were once rice-barn doors.";

    public const string Faharr =
        "Faharr grows nothing and makes nothing. It has one deep well, and around the well an arena, and around the arena "
        + "everyone who lives off the betting. You hear the crowd from an hour away, like surf.";

    /// <summary>
    /// Says that nobody fights here, because Faharr sells its fights in the arena. PlaceEnemies has
    /// no roster of this name either; one would contradict the text.
    /// </summary>
    public const string FaharrOutskirts =
        "Within sight of Faharr's towers the sand is trodden hard and shaded by the awnings of water sellers. Nobody fights "
        + "here. The city takes the view that a fight without tickets is theft.";

    public const string OasisCamp =
        "Striped tents ring the only sweet water in the eastern sands. Feuds are left at the first palm tree, along with the "
        + "camels, and collected on the way out. The camp has been about to move on for sixty years.";

    /// <summary>
    /// The hollows are counted two to a monk, one for each foot, so the yard suggests long practice
    /// without giving the number of monks.
    /// </summary>
    public const string MonkTemple =
        "The road ends at a red gate on a spit of rock. Behind it, rows of shaven heads rise and dip in time, and staves "
        + "crack together like one stave. The flagstones of the yard are worn into hollows, two for each monk.";

    public const string EasternShallows =
        "A reef keeps the swell off this stretch of shore, and the water is clear to the bottom. Anglers from Tendo stand in "
        + "it to the waist from dawn, a polite distance apart. None of them will tell you what bait he uses.";

    /// <summary>
    /// Carries a practical warning, as SnowyPath does for the north: the heat uses up food faster
    /// than other roads, so rations matter. If that cost is changed, the last sentence has to be
    /// checked against it.
    /// </summary>
    public const string SandSea =
        "These were rice fields before the Long Drought. Now the dunes roll to the horizon, and sometimes uncover the ridge "
        + "of a roof. Every step slides half a step back. The heat burns through food faster than any road you know, so count "
        + "your rations.";

    public const string CactusPatch =
        "A stand of cactus has found something to drink. The ground between the stems is firm and there are stripes of shade, "
        + "one person wide. The red fruit is good, for anyone with patience or thick fingers.";

    /// <summary>
    /// The closing line is a veiled warning of ambush: shade that everyone knows of is where
    /// robbers wait.
    /// </summary>
    public const string DesertTree =
        "A single thorn tree spreads its flat crown over the sand. It is the only shade for miles, and everyone who crosses "
        + "the desert knows that. So does everyone who robs them.";

    public const string SouthEastCave =
        "A rib of black rock breaks the dunes, with a doorway in its lee. Sand has drifted against everything else in this "
        + "desert, but the threshold is clear. The air inside is cool and smells of lamp oil.";

    public const string Oasis =
        "Date palms lean over a pool that is bluer than seems decent. Doves come in at dusk by the hundred. The mud at the "
        + "edge has taken the print of every foot, hoof and belly in the Sand Sea.";

    public const string SandyPath =
        "The road to Tendo is a row of stakes with a firmer kind of sand between them. Monks walk it every new moon with "
        + "shovels and find it again. Water jars stand buried to the neck at the bends, and are sometimes full.";

    /// <summary>
    /// The green island to the south-west is the jungle island of the texts that follow.
    /// MakeshiftDock puts a landing on its north-west shore, so both compass points have to fit the
    /// map.
    /// </summary>
    public const string EastOceanCliff =
        "Red sandstone drops sheer into the sea, and sand pours over the edge in thin ropes whenever the wind blows. On a "
        + "clear day you can see a green island to the south-west. Tendo's fishermen point at it with their chins, never their "
        + "hands.";

    /// <summary>
    /// A label for water that cannot be entered, like MountainWall for cliffs. The rule that keeps
    /// the player out has to be enforced elsewhere, since a string enforces nothing.
    /// </summary>
    public const string Water =
        "Water, inaccessible";

    /// <summary>
    /// The same kind of label for dense trees on the island, whereas TropicalForest describes the
    /// path that can be walked.
    /// </summary>
    public const string ThickJungle =
        "Island Jungle Tree, Inaccessible.";

    /// <summary>
    /// The fresh broom marks tell the player that someone still lives nearby, while the ruin
    /// suggests the opposite. Leave them in if the text is cut, as they are its one sign of a
    /// living person.
    /// </summary>
    public const string OldTemple =
        "Fig roots have taken the temple apart and are holding the pieces roughly where they were. The courtyard faces the "
        + "open sea. Somebody still sweeps it: the marks of the broom are fresh.";

    /// <summary>
    /// The inland mouth of a way through the mountain; CoveCave describes a tunnel coming out above
    /// the sea. Exchanged, each would speak of surroundings that are not there.
    /// </summary>
    public const string JungleCave =
        "The jungle path ends at the mountain, in an opening hung with creepers. Eight seated figures are carved around the "
        + "arch, each with a different weapon across its knees. Moss has spared their faces.";

    /// <summary>
    /// Read from the seaward end, looking down on the cove. The line of stones and the roof point
    /// the player onward, so they need a place to lead to.
    /// </summary>
    public const string CoveCave =
        "The tunnel comes out above a hidden cove, with cliffs on either hand. The tide booms somewhere under your feet. A "
        + "line of flat stones leads across the sand towards a roof among the trees.";

    /// <summary>
    /// The untouched sand fits an island with hardly any visitors. MakeshiftDock allows for one
    /// ferryman, who does not stay long, so the two do not clash.
    /// </summary>
    public const string IslandBeach =
        "The sand is white and squeaks underfoot. No keel has marked it in years. Fish of ridiculous colours come right into "
        + "the shallows to look at your ankles, having never been given a reason not to.";

    public const string TropicalForest =
        "The path is a green tunnel, hot as a mouth, that winds in on itself between walls of cane and creeper. Everything "
        + "drips. Somebody once cut blazes on the trees, and the bark has nearly closed over them.";

    /// <summary>
    /// Names the shore on which the ferry lands, so this text belongs to the dock alone. Moving the
    /// landing means changing the compass point as well.
    /// </summary>
    public const string MakeshiftDock =
        "A few lashed trunks and a cabin door make a landing on the north-west shore of the island. The timber came from a "
        + "much finer ship; one plank still has gilding on it. The ferryman does not like to tie up here for long.";
}
