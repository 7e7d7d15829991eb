/*
 * Turns a power into its paragraph of lore through one switch over UpgradeEnum. Powers that come
 * in graded steps pair a shared sentence about a bodily faculty with a maxim of their own, and
 * pass both through a helper that fixes the degree; the helpers all end in Meditated, which joins
 * the parts. The other powers return a finished paragraph written out in their arm. There is no
 * state, so a given power yields equal text on each call. The lore gives no figures for a power's
 * effect, only a degree in words, which has to be kept in step by hand.
 */
using static Wayworn.Game.UpgradeEnum;

namespace Wayworn.Game;

/// <summary>The paragraph that follows each power's effect line.</summary>
internal static class PowerLore
{
    /// <summary>
    /// Opens the text of Health_1 to Health_5, the one track that uses all five degrees once each.
    /// Like the other constants here it is a whole sentence with its own full stop, because
    /// Meditated adds only a space after it.
    /// </summary>
    private const string Health = "One’s hold on life.";
    /// <summary>
    /// Shared by Armor_1 to Armor_3: the enum speaks of armour, while the player reads of footing.
    /// </summary>
    private const string Poise = "One’s footing under a blow.";
    /// <summary>
    /// Six steps share this but there are five degrees, so Stamina_4 and Stamina_5 both read
    /// "Greatly strengthened" and only their maxims tell them apart.
    /// </summary>
    private const string Stamina = "One’s bodily constitution and athleticism.";
    /// <summary>
    /// Used by the four StaminaRegen steps, which climb from "Marginally" to "Greatly" and stop
    /// short of the top wording.
    /// </summary>
    private const string Breath = "One’s command of the breath.";
    /// <summary>
    /// Serves Weight_1 to Weight_3, one degree apart from "Mildly" to "Greatly".
    /// </summary>
    private const string Back = "One’s back and shoulders.";
    /// <summary>
    /// Serves the two Item_Expert steps, which go from "Mildly" straight to "Greatly", as the other
    /// two-step tracks do.
    /// </summary>
    private const string Pouch = "One’s quickness at the belt pouch.";
    /// <summary>
    /// Belongs to Sharpshooter_1 and Sharpshooter_2; an edit here changes both paragraphs.
    /// </summary>
    private const string Aim = "One’s eye for distance.";
    /// <summary>
    /// Belongs to the ReceptiveBody pair. It names the body itself where most of its neighbours say
    /// "one's", which works because Meditated never refers back to the subject.
    /// </summary>
    private const string Mending = "The body’s readiness to mend.";
    /// <summary>
    /// Opens both PoisonResist texts, about venom taken; KnifePoison below is about venom dealt.
    /// </summary>
    private const string Liver = "One’s tolerance of venom.";
    /// <summary>
    /// Opens both BleedResist texts, about one's own bleeding; KnifeCut below is about making
    /// others bleed.
    /// </summary>
    private const string Blood = "The thickness of one’s blood.";
    /// <summary>
    /// Goes with Short_Charge_1 and Short_Charge_2. The sword and the heavy weapon have speed
    /// sentences of their own, so the three can be reworded separately.
    /// </summary>
    private const string KnifeSpeed = "One’s speed with a short blade.";
    /// <summary>
    /// Goes with the three Short_PoisonChance steps.
    /// </summary>
    private const string KnifePoison = "One’s skill with an envenomed point.";
    /// <summary>
    /// Goes with the three Short_BleedChance steps.
    /// </summary>
    private const string KnifeCut = "One’s knowledge of where the blood runs.";
    /// <summary>
    /// Goes with the two Short_StatusDuration steps, so it speaks of how long a wound lasts and not
    /// of how often one is dealt.
    /// </summary>
    private const string KnifeDepth = "One’s knack for a wound that lingers.";
    /// <summary>
    /// Shared by Onehand_ParryCost_1 to Onehand_ParryCost_3, where the gain is a cheaper parry:
    /// "strengthened" has to read well after "economy".
    /// </summary>
    private const string Parry = "The economy of one’s parry.";
    /// <summary>
    /// Shared by the three Onehand_Damage steps.
    /// </summary>
    private const string SwordCut = "The force of one’s sword arm.";
    /// <summary>
    /// Shared by the two Onehand_Charge steps.
    /// </summary>
    private const string SwordSpeed = "The looseness of one’s wrist.";
    /// <summary>
    /// Shared by the three Shield_Cost steps; patience stands for a lower cost, so that the line
    /// can still say "strengthened".
    /// </summary>
    private const string ShieldArm = "The patience of one’s shield arm.";
    /// <summary>
    /// Shared by the two Shield_Impact steps.
    /// </summary>
    private const string ShieldAngle = "One’s feel for the angle of a shield.";
    /// <summary>
    /// Shared by the Shield_BashCharge pair, which is about the bash's timing; BashForce covers the
    /// Shield_Bash pair.
    /// </summary>
    private const string BashSpeed = "One’s recovery after a bash.";
    private const string BashForce = "The weight behind one’s shield.";
    /// <summary>
    /// Shared by the three Twohand_Damage steps.
    /// </summary>
    private const string HeavyCut = "The reach and fall of one’s heavy weapon.";
    /// <summary>
    /// Shared by the three Twohand_Charge steps, whereas the knife and sword charge tracks have
    /// two.
    /// </summary>
    private const string HeavySpeed = "One’s ease in raising a great weight.";
    /// <summary>
    /// Shared by Twohand_Shock_1 and Twohand_Shock_2.
    /// </summary>
    private const string Shock = "One’s way of striking through armour.";
    /// <summary>
    /// Shared by Twohand_BrushOff_1 and Twohand_BrushOff_2, the last of the graded tracks.
    /// </summary>
    private const string Stubbornness = "One’s refusal to be interrupted.";

    /// <summary>
    /// Returns the whole paragraph, ready to show, and never null or empty: each arm gives text or
    /// throws. For Armor_1 the result is "One’s footing under a blow. Mildly strengthened through
    /// spiritual meditation. Bend the knees and sink your weight. It is tiring to stand so, but
    /// less tiring than getting up." For Perception it is the literal in the arm, unchanged.
    /// </summary>
    public static string Of(UpgradeEnum power)
    {
        // The arms match single enum values, so their order carries no meaning beyond grouping.
        // Because the last arm catches whatever is left, the compiler will not point out a new
        // member of UpgradeEnum that has no arm; it throws only when its lore is asked for, so add
        // the arm together with the member. The bare names come from the static using. A constant
        // of this class named like an enum member would hide that member here, which is why the
        // constants carry no step numbers.
        return power switch
        {
            Health_1 => Marginally(Health, "You remember the cut that killed you. It was not so very deep."),
            Health_2 => Mildly(Health, "The juniper on the pass is half dead wood, and has been for three hundred years."),
            Health_3 => Moderately(Health, "Count an old soldier’s scars, and you count the men who were sure they had finished him."),
            Health_4 => Greatly(Health, "Death knows your face by now, and is in less of a hurry to see it again."),
            Health_5 => Fully(Health, "The butter lamp in the oldest shrine has never gone out. Someone has always come in time."),
            Armor_1 => Mildly(Poise, "Bend the knees and sink your weight. It is tiring to stand so, but less tiring than getting up."),
            Armor_2 => Moderately(Poise, "A yak in a hailstorm turns its back and goes on chewing."),
            Armor_3 => Greatly(Poise, "It costs the boulder nothing to stay where it is. The river does all the work."),
            Stamina_1 => Marginally(Stamina, "The first pass of the year is the steepest, whichever one you take."),
            Stamina_2 => Mildly(Stamina, "In battle, if you can still swing when the enemy is tired and vulnerable, you emerge victorious."),
            Stamina_3 => Moderately(Stamina, "Watch the porter whom everyone overtakes at dawn. He will have the tea made when they arrive."),
            Stamina_4 => Greatly(Stamina, "Wolves are slower than the antelope they eat."),
            Stamina_5 => Greatly(Stamina, "Pilgrims measure the road to the holy mountain with their own bodies, and then walk home."),
            Stamina_6 => Fully(Stamina, "Geese cross the highest peaks in a single night, and talk the whole way."),
            StaminaRegen_1 => Marginally(Breath, "Most people hold it when they are frightened. Let it out, and more will come."),
            StaminaRegen_2 => Mildly(Breath, "There is a gap between any two blows. It is long enough to rest in."),
            StaminaRegen_3 => Moderately(Breath, "A smith works two bellows, so that one is filling while the other blows."),
            StaminaRegen_4 => Greatly(Breath, "The monk at the long horn holds one note from sunrise until the shadow leaves the wall."),

            AggressiveCombo => "Hold the blow past the moment when it is ready, and a second gathers behind it. The first opens the guard; the next goes where the guard was. Your enemy can see you waiting, of course, and is under no duty to wait with you.",
            FasterCombo => "A drill for those who find patience harder than exhaustion. You begin the second cut before the first is done, and borrow the breath for it from later. Finish the fight before the loan falls due.",
            MuscleChange => "The teaching of the Tome of Muscle Change. Twelve postures, each held until it is unbearable and then a little longer, twist slack sinew into rope. You look no larger. Doors, cups and enemies notice the difference.",
            MarrowWash => "The teaching of the Tome of Marrow Wash. You draw the breath down the spine and through the hollow of each bone in turn, as one rinses a set of jars. What is left is clean, and holds more.",

            Weight_1 => Mildly(Back, "Pack the heavy things high and close, and the load will think it is part of you."),
            Weight_2 => Moderately(Back, "The salt traders say that a strap across the brow is worth a mule, and eats less."),
            Weight_3 => Greatly(Back, "The sages advise you to put your burdens down. The sages are not carrying their own dinner."),
            Item_Expert_1 => Mildly(Pouch, "Keep each thing in one place, and your hand will find it while your eyes are busy."),
            Item_Expert_2 => Greatly(Pouch, "A good physician has the stopper out before the patient has finished falling."),
            Resourceful => Fully("One’s thrift.", "There is always a little left in the jar, and a thrown knife has only been lent."),
            Sharpshooter_1 => Mildly(Aim, "Herd children turn a straying goat with one pebble. They have had all day to practise."),
            Sharpshooter_2 => Greatly(Aim, "Do not throw at the man. Throw at the second button of his coat."),
            ReceptiveBody_1 => Mildly(Mending, "Hoed ground keeps the rain that runs off the road."),
            ReceptiveBody_2 => Greatly(Mending, "Half of any cure is to stop arguing with it."),
            FoodExpert_1 => "Hermits walled in for the winter learn to bank the body like a stove at night. Breathe low, step evenly, want little. A handful of barley takes you a good way further up the road.",
            FoodExpert_2 => "It is told of one cave-dweller that he lived nine years on nettles, and turned faintly green. You have learned most of what he knew. Hunger still calls on you, but like a distant cousin: seldom, and with notice.",
            Metabolism_1 => "Chew each mouthful until it is sweet, and attend to where it goes. With practice you can send a meal to the place that hurts, as a farmer opens one ditch and stops another.",
            Metabolism_2 => "Nothing that you swallow is wasted now. Broth goes to blood and gristle to gristle, and a cut can be seen to narrow between the first dumpling and the last. It puts other people off their food.",
            PoisonResist_1 => Mildly(Liver, "The snake catcher is ill every spring, and each spring a little less."),
            PoisonResist_2 => Greatly(Liver, "The peacock dines on wolfsbane, they say, and puts it all into his tail."),
            BleedResist_1 => Mildly(Blood, "A quiet heart spills less."),
            BleedResist_2 => Greatly(Blood, "Notch a pine in the morning, and by noon it has sealed the place itself."),
            Perception => "You have been killed by someone, and it has made you attentive. The worn patch on a grip, the knee that is favoured, the breath taken just before a swing: people announce nearly everything, if you look before they speak.",
            Perception_3 => "The birds stop singing, and you are already off the path. Few ambushes close on someone who listens to every bush. But you sleep with your boots on and eat standing up, and such a life burns through food.",

            Short_Charge_1 => Mildly(KnifeSpeed, "A knife has less far to go than a sword. See that it does not dawdle."),
            Short_Charge_2 => Greatly(KnifeSpeed, "Those who watch a kingfisher see it on the branch, and then on the branch with a fish."),
            Short_PoisonChance_1 => Mildly(KnifePoison, "Coat the groove and leave the edge dry, or you will only poison his sleeve."),
            Short_PoisonChance_2 => Moderately(KnifePoison, "No one asks a scorpion how deep it went."),
            Short_PoisonChance_3 => Greatly(KnifePoison, "Apologise for the scratch, step back, and keep him talking."),
            Short_BleedChance_1 => Mildly(KnifeCut, "Armour must bend at the wrist and the knee, and there the veins lie shallow."),
            Short_BleedChance_2 => Moderately(KnifeCut, "Draw the edge, do not press it. Even grass cuts when it is drawn."),
            Short_BleedChance_3 => Greatly(KnifeCut, "The surgeon and the cutthroat study the same chart."),
            Short_StatusDuration_1 => Mildly(KnifeDepth, "It is the quarter turn on the way out that he will remember."),
            Short_StatusDuration_2 => Greatly(KnifeDepth, "A thorn is in the foot for a moment, and in the walk for a month."),

            Onehand_ParryCost_1 => Mildly(Parry, "The blow need only miss you. It need not miss by a yard."),
            Onehand_ParryCost_2 => Moderately(Parry, "Hold the hilt as you would a sparrow that you mean to let go."),
            Onehand_ParryCost_3 => Greatly(Parry, "The old teacher hardly seems to move. It is her pupils who are sweating."),
            Onehand_CounterWindow => Fully("One’s sense of an opening.", "Turn his blade a little further than he expects, and he must fetch it back before he can do anything else."),
            Onehand_Damage_1 => Mildly(SwordCut, "A cut begins in the back heel. The arm only delivers it."),
            Onehand_Damage_2 => Moderately(SwordCut, "A finger’s width of tilt is all that parts a cut from a slap."),
            Onehand_Damage_3 => Greatly(SwordCut, "After ten thousand bundles of wet straw, you stop noticing the straw."),
            Onehand_Charge_1 => Mildly(SwordSpeed, "Let each cut end where the next would like to begin."),
            Onehand_Charge_2 => Greatly(SwordSpeed, "The scribe is quick because he never lifts the brush to admire a letter."),

            Shield_Cost_1 => Mildly(ShieldArm, "Rest the elbow on the hip. Bone does not get tired."),
            Shield_Cost_2 => Moderately(ShieldArm, "A mother carries a child all day on one arm, and does the milking with the other."),
            Shield_Cost_3 => Greatly(ShieldArm, "Ask a tortoise whether its shell is heavy, and it will ask you what shell."),
            Shield_Impact_1 => Mildly(ShieldAngle, "A flat roof must bear the snow. A pitched one passes it on."),
            Shield_Impact_2 => Greatly(ShieldAngle, "Meet the blow early, while it is still only an opinion."),
            Shield_BashCharge_1 => Mildly(BashSpeed, "Push with the legs, and the arm is home again before it is missed."),
            Shield_BashCharge_2 => Greatly(BashSpeed, "Rams in autumn back off three steps and no more."),
            Shield_Bash_1 => Mildly(BashForce, "The rim is iron, and his teeth are not."),
            Shield_Bash_2 => Greatly(BashForce, "Everyone watches the hand with the sword in it."),

            Twohand_Damage_1 => Mildly(HeavyCut, "Lift it, aim it, and then keep out of its way."),
            Twohand_Damage_2 => Moderately(HeavyCut, "The woodcutter swings at the block, and the log happens to be in between."),
            Twohand_Damage_3 => Greatly(HeavyCut, "An avalanche knows one stroke, and has not needed a second."),
            Twohand_Charge_1 => Mildly(HeavySpeed, "Set your hands apart. One is the ox, the other the axle."),
            Twohand_Charge_2 => Moderately(HeavySpeed, "Threshers never stop the flail, so they never have to start it."),
            Twohand_Charge_3 => Greatly(HeavySpeed, "A child can turn the great prayer wheel, if she pushes when it is ready."),
            Twohand_Shock_1 => Mildly(Shock, "The bell is not dented, but it has certainly been rung."),
            Twohand_Shock_2 => Greatly(Shock, "Let him be proud that he kept his feet. He will want to sit down shortly."),
            Twohand_BrushOff_1 => Mildly(Stubbornness, "Roll the shoulder into it, and go on with what you were saying."),
            Twohand_BrushOff_2 => Greatly(Stubbornness, "A falling cedar takes no notice of the axe."),

            WellConnected => "Someone of consequence owes you a favour, and such debts outlast the body. Wherever you are born, there turns out to be an uncle in the wool trade, and a purse put by that nobody can quite account for.",
            BattleBorne => "You stood in the line when Gengeshvarr went to war, and part of you has never been dismissed. The noise that winds other people steadies you. It is in quiet rooms that you find it hard to breathe.",
            Thanee_BadPerk => "You know what was kept in the kitchens of Dhanee, and you let the cooking go on. The strength it gives is real. So is the soft place inside you, like the brown in a pear, that is a little larger in each life.",
            Thanee_GoodPerk => "You opened a cage in the kitchens of Dhanee, and something small and dark left without a word. After a fight, when you sit down and shut your eyes, you sometimes feel a rough tongue working at your cuts.",
            GraceUnderPressure => "When the arms are spent and the sight goes grey, most fighters gasp, and so drown on dry land. You have been taught to drop your shoulders and take one slow breath, as though there were all the time in the world.",
            LumberingYak => "The power of the Lumbering Mastodon; restores one’s footing behind a steady guard. The Grass Spirit embodies tenacity. Graze it, trample it, burn it to the root: it makes no reply, and in spring it is standing where it stood.",
            KingSandSnake => "The power of the King Sand Snake; sharpens every poison that one deals. The Sand Spirit takes nothing by force. It gets in by a crack, a grain at a time, and one morning the well is dry and the town has moved away.",
            WindwornEpitaph => "The power of the Windworn Epitaph; strengthens one’s ability to withstand damage. The Stone Spirit embodies everlasting endurance. The epitaph has existed since the very beginning. And although its inscriptions have long been lost to time, the stone plate itself remain eternal.",
            OldWorldVulture => "The power of the Old-World Vulture; guides one’s answer to a failed attack. The Wind Spirit embodies trickery and freedom. The vulture has outlived a world by never striking first, and it knows just where a body comes apart.",
            DragonsBlessing => "A carp that climbs the falls becomes a dragon, and this one remembers who cleared the way. Dragons have a simple idea of what people like. Coins turn up in the hems and boots of those you defeat, some of them still wet.",
            _ => throw new ArgumentOutOfRangeException(nameof(power), power, "This power has no lore."),
        };
    }

    /// <summary>
    /// The lowest degree, kept for the first step of the three longest tracks: Health_1, Stamina_1
    /// and StaminaRegen_1. Shorter tracks begin at Mildly.
    /// </summary>
    private static string Marginally(string faculty, string maxim) => Meditated(faculty, "Marginally strengthened", maxim);

    /// <summary>
    /// The first step of the tracks with two or three steps, and the second step of the three that
    /// begin at Marginally. The number in an enum name therefore does not fix the degree: Weight_1
    /// and Health_2 both come here.
    /// </summary>
    private static string Mildly(string faculty, string maxim) => Meditated(faculty, "Mildly strengthened", maxim);

    /// <summary>
    /// The middle of a track. Those with only two steps pass it over, so that their second step
    /// sounds like a clear gain on the first.
    /// </summary>
    private static string Moderately(string faculty, string maxim) => Meditated(faculty, "Moderately strengthened", maxim);

    /// <summary>
    /// The last step of the tracks with two, three or four steps. Health and Stamina go on past it,
    /// to Fully.
    /// </summary>
    private static string Greatly(string faculty, string maxim) => Meditated(faculty, "Greatly strengthened", maxim);

    /// <summary>
    /// The top degree, which has no adverb: the text says plainly "Strengthened". It closes the
    /// Health and Stamina tracks, and also serves Resourceful and Onehand_CounterWindow, which have
    /// a single step and so write their faculty sentence in the arm instead of sharing a constant.
    /// </summary>
    private static string Fully(string faculty, string maxim) => Meditated(faculty, "Strengthened", maxim);

    /// <summary>
    /// The one place that holds the common wording, so a change here reaches every graded power and
    /// none of those written out in full. The degree has to start with a capital, since it opens
    /// the second sentence.
    /// </summary>
    private static string Meditated(string faculty, string degree, string maxim)
    {
        // Only spaces and one full stop are added. The faculty and the maxim must bring their own
        // closing marks, and neither should have a space at its ends, or the paragraph would show
        // a double one.
        return $"{faculty} {degree} through spiritual meditation. {maxim}";
    }
}
