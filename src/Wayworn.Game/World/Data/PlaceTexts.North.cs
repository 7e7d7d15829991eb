/*
 * Holds the prose for the northern mountains as compile-time constants, with no logic to choose
 * among them. The compiler folds pieces joined by + into one string, so nothing is concatenated at
 * run time, and the space at a join has to be typed inside one of the pieces. Some places have two
 * or three texts for different states, and the caller must pick the one that is true at that
 * moment. The class is partial, so a name used here cannot be used again for a southern place. A
 * matching name in PlaceEnemies is not a link: renaming one leaves the other alone.
 */
namespace Wayworn.Game;

/// <summary>The descriptions of places.</summary>
internal static partial class PlaceTexts
{
    // The mountains of the north

    public const string NorthernCanyon =
        "The majestic northern canyon dwarfs everything around. There was a time when this valley was well traveled by "
        + "sightseers who had come to see the mystical Loch. Now one can barely find a living soul on these paths, save for the "
        + "bandits and brigands that have made this canyon their home.";

    /// <summary>
    /// The closing space is part of the value, so a comparison or a length check has to count it.
    /// Several longer texts in this class end the same way.
    /// </summary>
    public const string BrigandCanyon =
        "This section of the canyon is home to a group of brigands. The fringes of civilization naturally attract those who "
        + "wish to live outside the law. From old traces of hunting to footprints left by the patrols, the canyon path is "
        + "littered with their presence. ";

    /// <summary>
    /// Differs from SilentPassage by a single word, "the" before "deafening". They are separate
    /// constants, so a change of wording has to be made in both if they are to stay alike.
    /// </summary>
    public const string TutorialSilentPassage =
        "The northernmost section of the canyon path that leads to the shore of the Loch. Even here, one can feel the world "
        + "around them fading into deafening silence. It is as if time itself has no bearing on this place.";

    /// <summary>
    /// Fixes two facts that other texts lean on: the path stops at this ledge, and the Loch below
    /// shows no ripple. TutorialInnerPath picks up the trail "beyond the cliff", so it makes sense
    /// only for a place past this one.
    /// </summary>
    public const string TutorialCliffside =
        "The path ends at a ledge no wider than a cart. Far below lies the Loch, black and level, with the peaks hanging "
        + "upside down in it. Wind tugs at your sleeves, but you watch for a long while and see no ripple cross the water.";

    /// <summary>
    /// Speaks of the wall and its gate but not of whether the gate is open, so it stays true in
    /// either state.
    /// </summary>
    public const string TutorialBanditFence =
        "A side path climbs to a wall of split logs. You can smell mutton fat and wet dogs from here. Somebody has nailed a "
        + "row of travellers' boots to the gate, left feet only.";

    /// <summary>
    /// Tells the player why the straight way to the Loch is closed, which accounts for the detour
    /// described in TutorialInnerPath. It would be false for a place where the road can be walked.
    /// </summary>
    public const string TutorialRockfall =
        "The old straight road to the Loch went this way. Half a hillside lies across it now. Pilgrims have left small stacks "
        + "of pebbles at the foot of the slide, as if the mountain had mislaid those too.";

    public const string TutorialInnerPath =
        "Beyond the cliff the trail swings west and narrows until you can touch both walls. The sun gets in for an hour at "
        + "noon. The ashes under the overhangs are days old at first, and then they are warm.";

    /// <summary>
    /// Keeps the rule that the Loch never moves: no ripple in TutorialCliffside, no lapping here,
    /// no wave in EternalLoch. A new text about its water should hold to that.
    /// </summary>
    public const string TutorialLochShore =
        "Grey pebbles, all the same size, slope down into water that does not lap. Your steps make less noise than they "
        + "should. There are no reeds, no midges, and no tracks of anything that came down to drink.";

    /// <summary>
    /// Names both ends of the trail, the village and Shodu, so it suits a stretch between the two.
    /// OutskirtHighlands covers the northern section and InnerHighlands the edge by the barbarian
    /// lands.
    /// </summary>
    public const string OutskirtTrail =
        "This mountainous trail was constructed by the Shodunese, connects the village with Shodu, the city that sits on the "
        + "border to the highlands. The trail was built as a gesture of good will by the Shodunese and a symbol of alliance. In "
        + "practice however, it was little more than a means to enforce involuntary feudalism.";

    public const string OutskirtHighlands =
        "The northern section of the Outskirt highland. Home of yaks, mountain goats, and highwayman alike. This portion of "
        + "the trail way is particularly treacherous. The locals know better than to wander off the beaten path, for a single "
        + "misstep could send one plummeting down the nearby cliff or crevices. ";

    public const string InnerHighlands =
        "The edge of the Outskirt, bordering the barbarian lands. Few ever venture this far north into the canyon, for they "
        + "know to not provoke those frenzied warriors who wish nothing more than to be left alone. ";

    /// <summary>
    /// A bare label in place of a description, for ground that cannot be crossed. The string only
    /// tells the player so; it blocks nothing by itself.
    /// </summary>
    public const string MountainWall =
        "Unscalable clifs";

    /// <summary>
    /// Nothing here says whether a fight has taken place, so the text reads the same before and
    /// after BossCompleted_Epitaph, one of the five flags that PlaceTests.IsLakeLocked checks.
    /// </summary>
    public const string Epitaph =
        "A slab taller than three men stands at the head of the valley. The wind has been reading it for so long that hardly "
        + "a letter is left. The barbarians lay their best spears at its foot, and walk away backwards.";

    /// <summary>
    /// Written for someone already inside the valley, whereas BarbarianWarning stands at its border
    /// and speaks of what lies "past it". Swapping the two would put the warning behind the danger.
    /// </summary>
    public const string BarbarianValley =
        "Yak skulls on poles mark the way, every one of them facing you. The people of this valley keep no road, pay no tax "
        + "and send no envoys. They have one thing to say to visitors, and they carry it in both hands.";

    public const string BarbarianWarning =
        "A rope of black yak hair is strung across the trail at the height of your throat. The herders' cairns stop here. "
        + "Past it the grass grows long, because nobody from the village will fetch a strayed goat out of it.";

    public const string Shodu =
        "Shodu fills the mouth of the canyon like a cork. Its white walls climb the rock in tiers, from the toll gate up to "
        + "the gilded roof of the palace. Every sack of barley that leaves the highlands passes under that gate and comes out "
        + "lighter.";

    /// <summary>
    /// The barley and Shodu's collectors here answer to the toll gate in Shodu and the toll clerks
    /// in ShoduApproach. A change to how Shodu takes its share touches all three.
    /// </summary>
    public const string OutskirtVillage =
        "Twenty stone houses crouch around a granary, with dung cakes drying on every south wall. The terraces yield barley "
        + "enough for the village or enough for Shodu's collectors. Each autumn the elders have to decide which.";

    /// <summary>
    /// Does not say whose camp it is; the mismatched pots and the cut-off badge leave that to the
    /// reader. BanditCamp, by contrast, names its holders in the first sentence.
    /// </summary>
    public const string MountainCamp =
        "Felt tents and a stockade are wedged at the end of the ravine, where one sentry can watch the only way in. The "
        + "cooking pots all came from different kitchens. One of the men on the wall is wearing a militia coat with the badge "
        + "cut off.";

    /// <summary>
    /// Hints at robbers without naming them, which agrees with PlaceEnemies.SidePassage, where two
    /// bandits and a cutthroat are listed. The passage runs east from the trail, so the map has to
    /// lead that way.
    /// </summary>
    public const string SidePassage =
        "A goat track leaves the trail here and squeezes east between two cliffs. It is far too well trodden for goats. Split "
        + "mule packs lie in the thorn bushes, along with whatever was not worth carrying uphill.";

    public const string RidgesideTarn =
        "Meltwater collects in a green bowl under the ridge. Porters stop here to soak their feet and lie about their loads. "
        + "When a cloud moves off the sun you can see trout hanging over the stones, each above its own shadow.";

    public const string HotSpring =
        "Steam rolls off a pool rimmed with yellow crust, and the air smells of old eggs. The herders bring their stiff knees "
        + "here, and their laundry. Something pale lives near the bottom and seems to enjoy being nearly cooked.";

    /// <summary>
    /// True only once the boulder lies in the gap. Before that, GapFarFromBoulder and
    /// GapBesideBoulder still place it up on a ledge.
    /// </summary>
    public const string BridgingStone =
        "The boulder has jammed between the two walls, a little lower than either ledge. It does not move when you stamp on "
        + "it. Grit trickles from underneath for some time afterwards, and you never hear it land.";

    public const string ShoduApproach =
        "Below Shodu's gate the gravel road widens into a yard where caravans wait their turn with the toll clerks. The grass "
        + "is grazed to the root. A woman sells tea to the queue, and has built a second storey on the proceeds.";

    /// <summary>
    /// Calm counterpart of CraterSmoking. Both show the broken artifact in the centre, but the
    /// yearning is found only here and the black smoke only there, so the choice between them tells
    /// the player which state the crater is in.
    /// </summary>
    public const string CraterRemembered =
        "An enormous crater dug deep into the earth. An artifact lies in the center, utterly broken and beyond recognizable, "
        + "yet somehow a faint sense of yearning swells up inside as you cast your gaze at the vestige.";

    public const string CraterSmoking =
        "An enormous crater dug deep into the earth like that of a gashing wound. The air is covered in thick black smoke. An "
        + "artifact lies in the center, utterly broken. ";

    /// <summary>
    /// Serves once the boulder has been pushed, and names neither bank nor any trail, so one text
    /// can do for both sides. The two texts that follow are for the time before the push and do
    /// depend on the side.
    /// </summary>
    public const string GapBridged =
        "A cliffside that overlooks a great gap in the canyon. The gap is too wide to jump across. A huge was pushed onto the "
        + "gap, allowing one to pass.";

    /// <summary>
    /// For the bank opposite the boulder: it puts the stone on "the other side", along with the
    /// trail to the bottom of the highlands. From here the player can see the answer but cannot
    /// reach it.
    /// </summary>
    public const string GapFarFromBoulder =
        "A cliffside that overlooks a great gap in the canyon. The gap is too wide to jump across. On the other side you see "
        + "the trail leading to the bottom of the highlands. A large boulder sits on ledge of the other side. The boulder is "
        + "just big enough to bridge the gap.";

    /// <summary>
    /// For the bank where the boulder stands, since the trail to Outskirt village is what lies
    /// across the gap. Using it on the opposite bank would tell the player to push a stone that is
    /// out of reach.
    /// </summary>
    public const string GapBesideBoulder =
        "A cliffside that overlooks a great gap in the canyon. The gap is too wide to jump across. On the other side you see "
        + "the trail leading directly to Outskirt village. A large boulder sits on ledge. The boulder is just big enough to "
        + "bridge the gap. ";

    public const string OldCanyonPath =
        "An old canyon path that is said to lead to a mysterious Loch deep within the mountains. They say that there was a "
        + "time when this path was well traveled. Sightseers, guided by local sherpas, would come to see the mystical Loch. The "
        + "Loch was later deemed cursed and this trail seldom traveled.";

    /// <summary>
    /// Fixes the directions around it: southwest to the wasteland, east to the misty valley.
    /// InnerCanyonPath, where the birds fall silent to the east, and CanyonPass, whose northern
    /// fork leads to the valley, have to stay in step with the map as well.
    /// </summary>
    public const string InnerCanyon =
        "The inner trails of the northern mountains. Continuing southwest leads to the central wasteland while continuing "
        + "east leads to the misty valley. The misty valley is dangerous and rarely sees any visitors and the few adventurers "
        + "foolish enough to venture in do so from the eastern entrance near Dhanee. As such the canyon path remain seldom "
        + "traveled.";

    public const string SilentPassage =
        "The northernmost section of the canyon path that leads to the shore of the Loch. Even here, one can feel the world "
        + "around them fading into the deafening silence. It is as if time itself has no bearing on this place.";

    /// <summary>
    /// Here the river is still full of fish, and TaintedRiver says that it leaves the mountains
    /// clear. The spoiling belongs to the wasteland, so nothing upstream should mention it.
    /// </summary>
    public const string CanyonRiver =
        "The river fills most of the canyon floor and all of its air; you would have to shout to be heard. The trail keeps to "
        + "a wet shelf on the west side. In the slack water behind each boulder, fish are resting before the next leap.";

    /// <summary>
    /// DragonsPath climbs towards the roar of these falls, and LakesideTree leans over the same
    /// pool at the head of the river. The three describe neighbouring spots and depend on each
    /// other's details.
    /// </summary>
    public const string DragonsHead =
        "The river begins here, pouring from between two ledges like a jaw. Spray keeps a rainbow standing over the pool. "
        + "They say that a carp which leaps these falls becomes a dragon, and the carp have evidently heard it too.";

    public const string LakesideTree =
        "One crooked pine leans out over the pool at the head of the river. Its lower branches are bandaged with faded prayer "
        + "scarves. The roots make a dry seat, polished by people who came a long way to sit and watch water.";

    /// <summary>
    /// A second ledge above the Loch, with room enough for a duel, whereas TutorialCliffside is no
    /// wider than a cart. The two are not interchangeable.
    /// </summary>
    public const string LochCliffside =
        "From this ledge you can see the whole of the Loch, lying in its ring of peaks like a lid. Guides used to bring "
        + "sightseers here and tell them to keep their voices down. The rail has rotted away. The ground is flat, and about as "
        + "wide as a duelling floor.";

    /// <summary>
    /// The deserters in the text match UpperCanyon_Deserter in PlaceEnemies.CanyonTrail. If that
    /// roster changes, this story of dropped gear may no longer fit who is met here.
    /// </summary>
    public const string CanyonTrail =
        "Mud gives way to scree as the trail climbs out of the wasteland. Deserters come this way, and you can follow their "
        + "progress by what they dropped: first the shield, then the helmet, last the cooking pot.";

    public const string DragonsPath =
        "Steps cut in the rock wind up beside the water in a long double curve, and moss has grown over them in scales. The "
        + "roar ahead gets louder at every bend. Halfway up, someone has left a walking stick and not come back for it.";

    public const string CanyonMouth =
        "Two cliffs stand a bowshot apart where the mountains open on the wasteland. Each army has built a lookout here, and "
        + "each has pulled down the other's. The two heaps of stones make a good windbreak.";

    public const string InnerCanyonPath =
        "The last bend of the inner canyon is heaped with cairns, left by people who got this far and thought better of it. "
        + "East of here the birds stop singing, along a line so exact that you could stand with one ear on each side.";

    /// <summary>
    /// Presumes an earlier visit: the feeling of having stood here before would mean nothing to a
    /// player who has not yet seen TutorialLochShore.
    /// </summary>
    public const string EternalLoch =
        "The Loch lies as it always has, without a wave. The wind that follows you stops at the pebbles. You have the feeling "
        + "of having stood on these stones before, and of being expected.";

    public const string SilentShore =
        "Shingle runs between the cliffs and the water, a few strides wide. Nothing grows on it, and nobody has left so much as "
        + "a cairn. The stones are dry to the very edge. When you crouch there, your face comes up in the water a moment after "
        + "you do.";

    /// <summary>
    /// Contains a typographic apostrophe, as do a few other texts in this class, so the source has
    /// to be saved in an encoding that keeps it, and the font has to have the glyph.
    /// </summary>
    public const string CultistCamp =
        "The hidden camp of the mysterious cultists. It is said that the cultists uphold a sacred mission to protect the "
        + "world from the Loch’s curse and await the coming of the Herald. To sustain their order, the cultists secretly "
        + "abducts children from a flatlands village to the south. ";

    /// <summary>
    /// Shares its opening with BanditCanyon up to the word that says who lives there. The two
    /// accounts exclude each other, so one path can carry only one of them at a time, together with
    /// the camp text of the same group.
    /// </summary>
    public const string CultistCanyon =
        "The inner canyon path was rarely traveled even in the old days. For as long as the locals can remember, this area "
        + "was home to a group of cultists. The cultists mostly keep to themselves but do not take kindly to those who intrude "
        + "their canyon. Some of the villagers from the wasteland claimed that they occasionally sees the cultists skulking "
        + "about the village.";

    public const string BanditCamp =
        "The hidden camp of the mountain bandits. The fort, while built from high quality pillaged materials, is crudely "
        + "constructed. Typical of the boorish bandits.";

    /// <summary>
    /// The brigand version of CultistCanyon. Here the village to the south suffers raids; there the
    /// villagers only catch sight of cultists skulking about, and it is CultistCamp that tells of
    /// abducted children.
    /// </summary>
    public const string BanditCanyon =
        "The inner canyon path was rarely traveled even in the old days. For as long as the locals can remember, this area "
        + "was home to a group of brigands who wish to live outside the law. The bandits would regularly harass and raid the "
        + "defenseless village to the south. ";

    /// <summary>
    /// Describes a passing state: the army is ready and still lacks a guide.
    /// PlaceTests.IsArmyEncamped tests for the same moment, which starts with
    /// Q3_Thanee_Head_Quest_Compeleted and ends when either the trust flag or the success flag is
    /// set.
    /// </summary>
    public const string ArmyCamp =
        "A temporary army encampment along the mountain trail. The Gengeshvarrian forces are planning to set up a surprise "
        + "attack on Dhanee by marching through the misty valley. The army is prepared to march, waiting only for a guide to "
        + "lead them.";

    /// <summary>
    /// The fork with no army in it, so it fits the times when ArmyCamp does not. West goes to the
    /// Loch and north to the misty valley; exits that differ would mislead the player.
    /// </summary>
    public const string CanyonPass =
        "A trail connecting the wasteland and the northern mountains forks here. The path to the west leads to a Loch deep "
        + "within the mountain, and the path north along the river leads to the misty valley.";

    public const string MountainSummit =
        "There is no more up. The sky is nearly black overhead, and the whole continent lies south of your boots, small "
        + "enough to fold. Whole pine trunks have been woven into a nest here, two days' climb above the last tree.";

    public const string CliffsideRuin =
        "Walls of some seamless grey stuff jut from the cliff, sheared off as if the rest of the building had gone on without "
        + "them. Snow will not settle on the floor. Under the wind you can hear a low, steady hum.";

    public const string FrozenRuin =
        "Doorways stand in the ice with no houses behind them. There were terraces here once, far higher than anything will "
        + "grow now. In one corner a stone hand mill is frozen in the middle of a turn.";

    /// <summary>
    /// Promises that nobody lies in wait, and PlaceEnemies has no roster of this name. Adding
    /// ambushes here would make the text untrue.
    /// </summary>
    public const string MountainPath =
        "The path climbs out of the fog in switchbacks, and you can see again. The junipers shrink from head height to knee "
        + "height and then give up. Nobody lies in wait here; there has been no one to rob for a very long time.";

    /// <summary>
    /// Doubles as advice: the cold takes from the pack first and from the traveller second, so food
    /// should be carried up. If the cost of travel here changes, the last two sentences need
    /// another look.
    /// </summary>
    public const string SnowyPath =
        "Snow comes sideways and fills your tracks before you have made the next. Poles with rags on them mark the ridge, "
        + "where they have not blown down. The cold eats first from your pack and then from you. Do not climb hungry.";

    /// <summary>
    /// Gives what the locals believe and not what is so: MillHouse shows that somebody lives in the
    /// valley. Both can stand as long as this one keeps to rumour.
    /// </summary>
    public const string MistyValley =
        "A mysterious valley concealed by thick fog all year round. No one knows how the ever-present fog came to be and "
        + "those foolish enough to explore the valley were never heard of again. The locals have deemed the place taboo for "
        + "travel. Low visibility and loss of direction aside, there have been rumors of wraiths haunting the path. These "
        + "specters are said to stalk within the mist, waiting to strike at intruders of the valley.";

    public const string MillHouse =
        "A mill wheel turns in a thread of a stream, beside the only house in the valley. The plots around it are no bigger "
        + "than blankets, each sown with something different and labelled. Most of them have died, and that is noted on the "
        + "labels too.";

    /// <summary>
    /// One of four cave mouths named for the corners of the map. Each shows the work of hands: lamp
    /// niches here, squared edges in NorthWestCave, worn steps in SouthWestCave, a doorway in
    /// SouthEastCave.
    /// </summary>
    public const string NorthEastCave =
        "The fog pours into a hole in the valley wall, steadily, like water down a drain. Two lamp niches flank the opening. "
        + "Your cough comes back to you from inside, after rather too long.";

    /// <summary>
    /// Like CliffTopOpen and CliffFootOpen, this holds only after the boulder has come down, for it
    /// lies at the foot of the cliff and can be crossed.
    /// </summary>
    public const string SteppingStone =
        "The boulder has buried a third of itself at the foot of the cliff. Its top is within a scramble of the ledge above. "
        + "It is slick with fog, and you cross it on hands and knees, glad that nobody can see ten paces.";

    /// <summary>
    /// Seen from below while the boulder is still up on the edge, with a hint that it can be
    /// shifted only from above. Once it has fallen, CliffFootOpen takes over, or the player would
    /// be told of a stone that is no longer there.
    /// </summary>
    public const string CliffFoot =
        "A dead end along the valley path. The cliff in front of you streams with fog and offers no hold at all. High above, "
        + "when the mist thins, you can make out a giant boulder sitting on the very edge. From up there, someone might shift "
        + "it.";

    public const string ValleySidePath =
        "A footpath follows the mill stream along the sunny side of the valley. Seed has escaped from somebody's garden and "
        + "come up all along the verge: peas, radishes, a kind of sweet grass. You eat as you walk.";

    public const string ValleyEntrance =
        "Wild apricots grow thick at the mouth of the valley and drop their fruit unpicked, for no one from Dhanee will come "
        + "this close. You fill your hands. Ahead, the fog stands across the path as flat as a wall.";

    /// <summary>
    /// Says that the player pushed the boulder, so it is right only after that deed, and only at
    /// the top. The view from the bottom is CliffFootOpen.
    /// </summary>
    public const string CliffTopOpen =
        "A dead end of a sort. The path comes to a halt due to a sudden drop. Through the mist, you can see the top of the "
        + "giant boulder that you’ve once pushed down. It should be possible to make your way to the bottom of the drop using "
        + "the boulder as stepping stone.";

    public const string CliffFootOpen =
        "A dead end along the valley path, which comes to a halt in the face of a tall cliff. The cliff wall, drenching "
        + "wet from the fog, is slippery and impossible to climb as is. Luckily a giant boulder by the base of the cliff is "
        + "just tall enough to act as a stepping stone for one to ascend.";

    /// <summary>
    /// The state before the push, seen from the top. Its closing question is the clue to the
    /// puzzle, as the last sentence of CliffFoot is from below. So the cliff has four texts: two
    /// ends, each before and after.
    /// </summary>
    public const string CliffTop =
        "A dead end of a sort. The path comes to a halt due to a sudden drop. Through the mist, it’s impossible to gauge how "
        + "deep drop is but it is certainly too far for anyone to simply jump down unscathed. A giant boulder sits by the edge "
        + "of the drop. Perhaps one can make use of it?";
}
