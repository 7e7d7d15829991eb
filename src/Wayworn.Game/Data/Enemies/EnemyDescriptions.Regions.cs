/*
 * Describes the opponents met across the world, from highland bandits through steppe, palace, war,
 * canyon, desert and mist to the temple monks. Long entries are literals joined with +, which the
 * compiler folds into one string, so a split costs nothing at run time and puts no line break in
 * the text. The space between words at a split sits at the end of the upper literal; without it
 * two words run together. Many entries also hint at weapons, guard or tiredness, so reread them
 * when an opponent changes. Some assume that a neighbouring entry was seen first.
 */
namespace Wayworn.Game;

internal static partial class EnemyDescriptions
{
    /// <summary>
    /// The apostrophes in "it’s" and "isn’t" are typographic, while entries such as
    /// WastelandPillager use the straight one, so a search typed with a straight mark misses this
    /// text. The last literal ends in a space, which is part of the value and counts in a length or
    /// equality check.
    /// </summary>
    public const string BrigandSlasher =
        "A bandit of the highlands wielding a dagger and shield. Not all who chose the path of banditry are physically "
        + "strong. The less brawny types tend to favor lightweight short weapons. As the saying goes: it’s not the length of "
        + "the blade that matters, it’s how you use them. For unlike the stereotypical duels between swordsmen, conflicts on "
        + "the road are often resolved solely by the fact that one side is armed and the other isn’t. ";

    public const string BrigandScout =
        "He has lain on ledges counting travellers for a living, and you are the first he has seen come alone. One of his "
        + "swords is broken and the other is only neglected.";

    /// <summary>
    /// The closing sentence is advice: the stain on the blade suggests that even a shallow cut has
    /// consequences, so avoiding small hits matters as much as avoiding heavy ones. The entry says
    /// "she", which a picture or name shown beside it has to match.
    /// </summary>
    public const string HighlandCutthroat =
        "She wears a breastplate cut for a larger man and does not bother with a greeting. Something brown has dried along "
        + "the edge of her dagger. Try not to let it scratch you.";

    public const string HighlandDeserter =
        "He has picked the badge off his coat, and kept the axe, the shield and the habit of eating every day.";

    /// <summary>
    /// Holds both halves of the advice for this fight. The slow rise of the poleaxe is the time to
    /// act, and a raised shield is no answer once it falls. GengeshvarrPicket gives the same lesson
    /// in plainer words, so the two should stay in step if the rule for heavy weapons changes.
    /// </summary>
    public const string BrigandCaptain =
        "The captain throws back his red cloak and takes up a poleaxe as tall as a door. It rises slowly. No shield in these "
        + "hills has been any use once it starts down.";

    public const string Militiaman =
        "A herdsman with the lid of a feed bin strapped to his arm. He has had four days of drill, and remembers the part "
        + "about staying behind the shield.";

    public const string MilitiaScout =
        "The fastest runner in the village, armed from the tool shed. He was told to watch you and report back, and has "
        + "decided to do better than that.";

    public const string RoyalSpearman =
        "A guard of the palace at Shodu raises his spear, point high, and plants his feet. He stood at one door for nine "
        + "years, hoping for something to do.";

    /// <summary>
    /// Sets up an order of meeting: he is holding on "until the others arrive", so the text makes
    /// sense while more of the royal guard are still to come. The mules also assume that the player
    /// is travelling with some.
    /// </summary>
    public const string RoyalSwordsman =
        "The youngest of the royal guard steps between you and the mules. His shield is freshly painted, and he means to "
        + "keep it in front of him until the others arrive.";

    /// <summary>
    /// Reads correctly only after the other guards have been beaten, because he looks at "what you
    /// have done to his men". Shown before RoyalSpearman or RoyalSwordsman, it would describe a
    /// fight that has not happened.
    /// </summary>
    public const string RoyalHalberdier =
        "The sergeant of the royal guard looks at what you have done to his men, and at the state of the trail. He takes his "
        + "halberd in both hands.";

    /// <summary>
    /// The last sentence describes a fighter who answers attacks instead of opening with them. It
    /// warns the player that the first swing is what he wants, which is the reverse of the advice
    /// for a slow attacker such as BrigandCaptain.
    /// </summary>
    public const string ForeignBoy =
        "A boy in lowland silk, a long way from home, who has grown a moustache to look older. He looks easy until he sets "
        + "his feet. Somebody paid a great deal for his fencing lessons, and he is waiting for you to swing first.";

    public const string RoamingBandit =
        "No gang would keep him, so he robs on his own account. He names a toll, looks at your boots, and lowers it.";

    public const string Highwayman =
        "He is sitting on the milestone, paring a turnip with his dagger. He finishes the turnip before he picks up the "
        + "hatchet.";

    /// <summary>
    /// Tells the player to survive the rush and strike when his breath runs out.
    /// WildstalkerStrongman makes the same point with a man who swings until he has to sit down.
    /// Both depend on the opponent actually tiring.
    /// </summary>
    public const string Berserker =
        "Bare to the waist in a wind that makes your teeth ache, he beats two clubs together and howls. Once he starts he "
        + "will not stop until his breath is gone. Be alive when it is.";

    public const string BarbarianStrongarm =
        "What you took for a dead tree is his weapon. He asks you something, quite politely, in a language nobody has written "
        + "down, and does not like your silence.";

    public const string WoodlandMarauder =
        "A small man rises out of the grass with a green cloth over his face, a sickle in one hand and a dagger in the "
        + "other. He works fast, because the open steppe makes him nervous and he wants to be back in the woods by noon.";

    public const string WoodlandBandit =
        "He was a charcoal burner until he worked out who made money from this road. He still wears the black cloth over his "
        + "mouth that kept out the smoke.";

    public const string WoodlandMercenary =
        "A hired sword between wars, walking to wherever the next one is. His gear is oiled and his purse is flat. He says "
        + "that it is nothing personal, and seems to mean it.";

    /// <summary>
    /// The band's name is typed into this text and into PlainsWildstalker and WildstalkerStrongman.
    /// WildstalkerCommander and WildstalkerRaider carry it in the constant's name only. Renaming
    /// the band therefore means editing three strings, and renaming the constants does not change
    /// what the player reads.
    /// </summary>
    public const string ForestWildstalker =
        "The Wildstalkers post a watcher on every path out of the forest. This one has been keeping pace with you for an "
        + "hour, and steps out, targe first, only because you turned the wrong way.";

    /// <summary>
    /// No defence is promised here, but no tiring either, so unlike Berserker the text points to
    /// hitting him during his attack and not to waiting for it to end.
    /// </summary>
    public const string Madman =
        "He has been arguing with the trees, and you have evidently taken their side. He comes at you with both hands going "
        + "and no thought of defence.";

    public const string ForestDeserterAxe =
        "A steppe rider without a horse. He ate it in his first winter under these trees, and has not forgiven himself or "
        + "anyone else.";

    public const string ForestDeserterHalberd =
        "He walked away from the Gengeshvarr lines one night with the halberd he was meant to be standing guard with. He "
        + "cannot let you go and say where you saw him.";

    public const string ExiledAxeman =
        "His braid has been cut off at the nape: his clan has held his funeral already. He fights with an axe in each hand, "
        + "like a man with nothing to save his strength for.";

    /// <summary>
    /// "The grass" means the steppe, which PlainsWarrior calls the Grass Sea. The exile is from his
    /// clan's land, as it is for ExiledAxeman, whose clan has already held his funeral.
    /// </summary>
    public const string ExiledSoldier =
        "He backed the wrong brother at a chief's election and was given until sunset to leave the grass. He still sharpens "
        + "the poleaxe every evening, in case he is sent for.";

    public const string NomadHunter =
        "You have walked upwind of a herd that his family tracked for three days. The others go after the antelope. He stays "
        + "behind, with a skinning knife and a sickle for the hides.";

    public const string PlainsWarrior =
        "There is no fence on the Grass Sea, but you have crossed one. He plants himself behind a hide targe and waits, "
        + "spear upright, for you to go back or come on.";

    public const string PlainsWildstalker =
        "A tuft of grass stands up and has knives. Wildstalker scouts are allowed to keep whatever they take before the rest "
        + "of the band catches up.";

    public const string WildstalkerStrongman =
        "The Wildstalkers bring him along to open granaries. He has a bronze mace in each fist, with heads like melons, and "
        + "swings them until he has to sit down.";

    /// <summary>
    /// Read beside WildstalkerRaider, this explains the band: her followers are ruined farmers, and
    /// he is a man who stopped paying the harvest tax. The mended court silk and palace
    /// swordsmanship hint at her own past without stating it, so keep other texts about her equally
    /// open.
    /// </summary>
    public const string WildstalkerCommander =
        "She took a rabble of ruined farmers and made Namchu afraid of them. Her robe is court silk, carefully mended, and "
        + "she holds her sword the way it is taught in the palace.";

    public const string WildstalkerRaider =
        "He paid the harvest tax six years running, and in the seventh he kept the sickle. The broadsword belonged to the man "
        + "who came to collect.";

    public const string PlainsMercenary =
        "Three crests have been painted on his shield, each over the last. Nobody is paying him this month, so he is in no "
        + "hurry and takes no chances.";

    public const string PalaceGreatsword =
        "A guard of the inner court, chosen for his height. He draws a long sword with both hands, taking care, from long habit, "
        + "not to scratch the palace's lacquer.";

    /// <summary>
    /// Warns that a blow with a long wind-up will be met by the shield, because he watches the
    /// hands. The player is steered towards quick attacks that give him less to read.
    /// </summary>
    public const string PalaceShield =
        "The palace trains its shield men to hold a corridor until the bell is answered. He watches your hands and not your "
        + "face. Wind up a blow, and the shield will be there first.";

    public const string PalaceTwinSabres =
        "He performs the two-sabre form for visiting envoys every new year. You had assumed that it was a dance.";

    /// <summary>
    /// "Not all of them by patience" is the only sign in the text that he can fight. Namchu is
    /// typed out here, in WildstalkerCommander and in OldKing; no shared constant holds the name,
    /// so a change of spelling has to be made in each.
    /// </summary>
    public const string Chancellor =
        "The Chancellor blots the page he was writing and folds back his sleeves. He has outlasted every rival at the court "
        + "of Namchu, and not all of them by patience.";

    public const string HamletElder =
        "He gets the sword down from over the hearth at the second attempt. The village chose him to speak for it, young as "
        + "he is, and it is watching from the door.";

    public const string MadRefugee =
        "He has waited on this beach so long for a boat that he has started to see them. You are standing where he means to "
        + "board.";

    public const string WastelandPillager =
        "A dead man's knives ride in the strap across her chest. The dead have been picked clean for miles, and she has "
        + "begun to think of the living as stock that has not ripened.";

    public const string WastelandRaider =
        "His helmet is Dhanese and his boots are from Gengeshvarr. He follows both armies at a day's distance and has done "
        + "better out of the war than either.";

    /// <summary>
    /// States the rule outright: the greataxe passes through a raised shield, so the safe moment is
    /// while he lifts it. If his attack were changed so that it could be blocked, the last two
    /// sentences would mislead the player.
    /// </summary>
    public const string GengeshvarrPicket =
        "A foot soldier of Gengeshvarr in boiled leather, posted to a stretch of mud with orders that nobody crosses it. His "
        + "greataxe will go through a raised shield. Strike while he lifts it.";

    /// <summary>
    /// "No guard, and no pause until he drops" rules out waiting for a lull between blows. The
    /// gilded mask hides his face, so a portrait that showed it would contradict the text.
    /// </summary>
    public const string GengeshvarrBerserker =
        "The clans send these men ahead of the line, and keep well back from them. Nobody has seen his face behind the "
        + "gilded mask since he was chosen. Two axes, no guard, and no pause until he drops.";

    public const string GengeshvarrOutrider =
        "An outrider, sent to look for spies and unwilling to go back without one. He keeps a round shield as broad as a "
        + "cartwheel between you, and chops over the top of it.";

    /// <summary>
    /// Dhanee is the place and Dhanese the adjective, and the constants follow the same split:
    /// DhaneeWatchman belongs to the city, DhaneseFencer is named for his people. Keep to that when
    /// adding entries, or the texts will mix the two.
    /// </summary>
    public const string MercenaryScout =
        "Dhanee pays her by the report, and a little more by the ear. She carries an iron prong for catching blades and a "
        + "hook for what comes next.";

    public const string MercenaryGreatsword =
        "Men who carry the greatsword draw double pay for standing in front. He has been drawing it for twelve years, which "
        + "should tell you something.";

    public const string MasterlessMercenary =
        "The rest of his company is under the field you are standing on. He got out by never once dropping his shield, and he "
        + "is not going to start for you.";

    /// <summary>
    /// Puts the player in a battle line facing Gengeshvarr, so it fits only while the player stands
    /// on the opposing side. GengeshvarrLinebreaker and GengeshvarrUnhorsed continue the same
    /// battle, with the rank breaking and then a rider brought down in the stakes.
    /// </summary>
    public const string GengeshvarrLineman =
        "The horns sound and the Gengeshvarr line walks into yours. The man opposite has a long ji and a friend at each "
        + "shoulder. He picks you because you are nearest.";

    public const string GengeshvarrLinebreaker =
        "The rank in front of you comes apart, and this is what did it. He steps through the gap with an axe in one hand and "
        + "a bronze mace in the other.";

    public const string GengeshvarrUnhorsed =
        "His horse goes down in the stakes and he comes off it running, shield up, shouting the name of his clan so that they "
        + "will know who did this.";

    /// <summary>
    /// Set after the war, unlike DhaneeGateGuard, whose brass has been polished "every morning of
    /// the war". Showing this one while the fighting goes on would make its first sentence false.
    /// </summary>
    public const string GengeshvarrVeteran =
        "The war is over, and he has been told so twice. He walks the old line each day with a captured sword, challenging "
        + "whatever moves.";

    public const string GengeshvarrUnpaid =
        "He was promised a share of the plunder, and received a spiked club and a speech. He has decided to collect the rest "
        + "from passers-by.";

    public const string Outcast =
        "He lives under an upturned hull and cuts mussels from the rocks with two sickles. He has not had a visitor for a "
        + "year, and laughs with delight all the way across the sand.";

    public const string ClanChampion =
        "The clan clears a ring and pushes its best man into it. He has no quarrel with you. This is how Gengeshvarr finds "
        + "out whether a stranger is worth listening to.";

    public const string TribeSpear =
        "A warrior of the sister tribe, with the same knot in his sash as they tie in Gengeshvarr. His children are in the "
        + "tent behind him, and he will not be moved from in front of it.";

    /// <summary>
    /// The constant says halberd and the text says ji, as it also does for GengeshvarrLineman. A
    /// search for the weapon has to try both words.
    /// </summary>
    public const string TribeHalberd =
        "He was mending a saddle when the shouting began, and came out with the first long thing to hand. He handles the ji "
        + "as easily as a herding pole.";

    public const string DhaneeGateGuard =
        "The brass on his coat has been polished every morning of the war. He gives you the regulation warning, and begins "
        + "the regulation cut before he has finished it.";

    public const string DhaneeWatchman =
        "The night watch of Dhanee works in alleys too narrow for a sword. He shoves with the steel shield and follows it "
        + "with the hook.";

    public const string DhaneseFencer =
        "A merchant's third son, with a bought commission and a rapier from the best shop in Dhanee. Unfortunately for you, "
        + "he practised.";

    public const string DhaneseSkirmisher =
        "Dhanee cannot match the steppe for horses, so it trains men to get underneath them. He comes in low and very fast, "
        + "with one blade to cut and one to poison.";

    /// <summary>
    /// Delay is his aim: he wins by holding the player until the masons arrive. The breach with its
    /// dust still settling places this straight after the gate was broken, ahead of
    /// SiegeGatekeeper, who calls himself the last of the guard.
    /// </summary>
    public const string SiegeCaptain =
        "He plants himself before the gate with the dust still settling on his shield. He has only to keep you here until the "
        + "masons come, and he knows it.";

    /// <summary>
    /// Poison is on both blades, whereas DhaneseSkirmisher has one blade to cut and one to poison.
    /// That difference tells the player that here neither hand is the harmless one.
    /// </summary>
    public const string SiegeSapper =
        "He has spent the siege underground, listening for picks, and fights as one does in a tunnel: close, quick and with "
        + "poison on both blades.";

    /// <summary>
    /// The hint concerns the cost of guarding: holding up the heavy shield wears him out, so
    /// pressure that keeps it raised is worth applying even when no blow gets through.
    /// </summary>
    public const string SiegeGatekeeper =
        "The last of the gate guard stands square in the middle of the archway, where nobody gets round him. His shield is three "
        + "hides thick. Holding it up costs him dearly, if you can make him hold it long enough.";

    public const string WartornElder =
        "Two armies have taken his grain, his roof and his sons, and he bowed to both. He has picked you to refuse. The cane "
        + "shakes as he lifts it.";

    /// <summary>
    /// The levies are set apart from trained soldiers: this one got his sword the same morning, and
    /// LevyWithGlaive holds hers like a hay fork. Making either skilful would go against the text.
    /// </summary>
    public const string LevyWithSword =
        "A villager, put in front of the real soldiers to blunt your weapon. He was handed the sword this morning. He keeps "
        + "looking over his shoulder at the men who handed it to him.";

    public const string LevyWithGlaive =
        "She holds the rusted glaive like a hay fork, since that is what she knows. Her army coat has a hole over the heart, "
        + "left by its last owner.";

    public const string CanyonDeserter =
        "He climbed up here to get away from the war and found nothing to eat but other people's provisions. He fights "
        + "properly, by the drill, and hates that he still can.";

    public const string CanyonCutthroat =
        "Pebbles trickle down the canyon wall, and she arrives with them. The gang up here takes no prisoners, having nowhere "
        + "flat to keep them.";

    public const string CanyonRaider =
        "He is on his way home from the lowlands with a sack that clinks. He sets it down gently, out of the way, before he "
        + "draws.";

    public const string CultistWarrior =
        "He was carried into this canyon as a child and remembers no other home. Nobody comes up this path by chance, he has "
        + "been told all his life, and he knows what the iron whip is for.";

    /// <summary>
    /// The "gap for your name" is part of the story and not a placeholder. The string contains no
    /// format item, so it is complete as it stands and nothing needs to be filled in.
    /// </summary>
    public const string CultistPriest =
        "The priest studies your face for a long moment, as if comparing it with a description. Then he begins the prayer for "
        + "the dead, leaving a gap for your name.";

    /// <summary>
    /// "He does not wind up" means that his blows come without the warning that a heavy weapon
    /// gives. Advice such as GengeshvarrPicket's, to strike during the lift, has nothing to work on
    /// here.
    /// </summary>
    public const string CultistEnforcer =
        "The order keeps him for members who have doubts. Iron is riveted over both his fists, and he does not wind up: the "
        + "blows simply start arriving.";

    public const string Fugitive =
        "He has thrown away his shield and his helmet, and kept only the hook. All he wants is the way out of the canyon, "
        + "and you are in it.";

    public const string Savage =
        "Rockfall has killed everyone he came with. Half deaf from the noise of it, he swings at the smoke, at the walls, "
        + "and now at you.";

    public const string MercenaryLooter =
        "His contract says that he may keep what he can carry, and he has brought a handcart. He fights cautiously. He has a "
        + "great deal to live for.";

    public const string MercenaryRaider =
        "He was hired to guard these farms, and found it simpler to be what they needed guarding from. He carries a straight "
        + "sword and a curved one, and favours neither.";

    public const string EscapedSlave =
        "His feet are bare, his clothes are in rags, and there is a stolen sickle in his hand. You try to say that you have "
        + "not come to take him back. So did the last one.";

    /// <summary>
    /// Blocking helps but does not stop everything: the curved blade reaches round a shield, so
    /// "some of it will" get through. That differs from GengeshvarrPicket's axe, which goes through
    /// the shield itself.
    /// </summary>
    public const string DuneWarrior =
        "You have come within sight of his people's well. The long curved blade he carries was made to reach around a shield, "
        + "and some of it will, however well you guard.";

    public const string DuneDrifter =
        "He has been walking in your footprints since dawn, to see whether the sun would do the work for him. He lifts a "
        + "ring of sharpened steel so that it catches the light.";

    public const string BountySwordsman =
        "He served a lord in Tendo until there was no lord to serve. Sand has scoured the lacquer of his armour to a dull "
        + "red. The long sword he has kept perfect, and he rents it out.";

    /// <summary>
    /// Blades that stay wet in a desert imply a coating, though the text leaves it unnamed. The
    /// paper marks her as hired to find someone, and "near enough" says that the player may not be
    /// the right one.
    /// </summary>
    public const string SandAssassin =
        "She takes out a paper, looks from it to you, and shrugs: near enough. Both her blades are wet, in a place where "
        + "nothing stays wet.";

    public const string DuneMercenary =
        "He was escorting a caravan, and is the only part of it that came out of the storm. He would like your water. He has "
        + "a long spear to ask with.";

    public const string StreetThug =
        "He carries a constable's iron prong, and is not a constable. The shutters along the street close one after another, "
        + "without any hurry. They have seen this before.";

    /// <summary>
    /// Names one thing that fails and one that works: poison does nothing, bleeding still does.
    /// UndeadInfantry closes off the other choice, having no blood to let, so the pair teaches the
    /// player to choose a weapon for the opponent.
    /// </summary>
    public const string MistWarrior =
        "The fog thickens in one place until it has shoulders. Steel needles spin where its hands should be. Poison means "
        + "nothing to it, though something in there can still bleed.";

    public const string MistAmbusher =
        "For some time your footsteps have had an echo, and now it goes on after you stop. Two bright rings drift towards you "
        + "at the height of a man's hands.";

    public const string UndeadInfantry =
        "His uniform rotted off him years ago, and he still keeps his spear at the angle laid down in the manual. There "
        + "is no blood in him to let.";

    /// <summary>
    /// Ties the undead to OldKing, whose text tells of the First Emperor leaving on an expedition
    /// and not returning. This soldier still holds the post he was given on it, so the two accounts
    /// have to agree.
    /// </summary>
    public const string UndeadSoldier =
        "A soldier of the First Emperor's expedition, still behind his tower shield. He was told to hold this spot until "
        + "relieved.";

    public const string UndeadOfficer =
        "The officer's jaw works, giving orders to a company that lies in heaps around him. When none of them gets up, he "
        + "lifts the great horse-cutting sword himself.";

    /// <summary>
    /// Written as history instead of a scene, with no advice about the fight. The king of the first
    /// sentence is the First Emperor of the rest. "Demons" has a capital here and in Vulture, which
    /// tells of their descent as a past event while this text tells of a dream.
    /// </summary>
    public const string OldKing =
        "An undead king dressed in regal armor. In the wake of the revelation, the First Emperor of Namchu had a dream of the "
        + "approaching calamity. In the dream he saw Demons descending from the sky. Before he left for the expedition, the "
        + "emperor ordered his people not to look for him in the case that he would not return. Instead, the Emperor ordered "
        + "his people to prepare against a coming disaster. In the end, the Emperor never returned and the prophesized calamity "
        + "never came to be.";

    /// <summary>
    /// First of eight monks, each tied by name to a place in the temple and mostly armed with
    /// something from his daily work: here a broom handle, for ArhatOfTheKitchen the handles of his
    /// millstones, for ArhatOfTheGarden an oar.
    /// </summary>
    public const string ArhatOfTheHall =
        "The monk has swept this hall so long that the flagstones are hollowed, and his face has not aged in all that time. "
        + "He twists the head off his broom, and what is left is a fighting staff.";

    public const string ArhatOfTheCourtyard =
        "He cut his staff from an ironwood that he planted himself, and ironwood is in no hurry. He bows, and is upon you "
        + "before you have straightened up.";

    public const string ArhatOfTheShrine =
        "He finishes trimming the butter lamps with the blades that run along his forearms. Not one flame stirs as he turns "
        + "to face you.";

    public const string ArhatOfTheKitchen =
        "The cook pulls the two handles out of his millstones. He has ground the temple's barley every day for longer than "
        + "anyone should live, and his arms do not know how to stop.";

    public const string ArhatOfTheGarden =
        "He rakes the gravel into waves with a boatman's oar. You have walked straight across the sea he was making, and he "
        + "looks at each footprint in turn.";

    public const string ArhatOfTheChamber =
        "You take him for a statue until the dust slides off his eyelids. He reaches for a spear and a crescent shield "
        + "without looking. He has had a long time to think about this fight.";

    /// <summary>
    /// Has no weapon in the text, only the tiger stance and posts clawed to spindles, so his hands
    /// do the damage.
    /// </summary>
    public const string ArhatOfTheYard =
        "Every post in the training ground has been clawed down to a spindle. The master of the yard drops into the tiger "
        + "stance, plainly glad of something that will move.";

    /// <summary>
    /// Has to come after the other seven, since he is "the last of the monks". He says that he gave
    /// his weapons away to them, which leaves him unarmed by choice and suggests the strongest of
    /// the group.
    /// </summary>
    public const string ArhatOfThePier =
        "The last of the monks sits at the end of the pier with his feet in the water. He has no weapon. He gave them away to "
        + "the others, one by one, as he stopped needing them.";

    /// <summary>
    /// Here the player is the one who laid the trap, and he charges uphill behind a shield.
    /// AmbushedBerserker belongs to the same column but hunts for whoever is responsible, so both
    /// texts need an ambush to have just been sprung.
    /// </summary>
    public const string AmbushedWarrior =
        "He understands the trap a moment before the rest of the column, and wastes no breath on it. He gets his shield up "
        + "and comes straight up the slope at you.";

    public const string AmbushedBerserker =
        "The others are looking for cover. This one is looking for whoever is responsible, and has found you.";
}
