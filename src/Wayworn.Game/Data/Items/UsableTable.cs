/*
 * Turns compact rows into the UsableItem records for things that are eaten, applied, thrown or
 * worn. Rows lists them all, and each row calls one of three helpers, Consumable, Thrown or
 * Accessory, which fill in what their kind shares and pick the matching UsableItem constructor.
 * The effects come from ItemEffects as delegates that are stored here and run later, when the item
 * is used. The helpers fetch the description by id, so an id without a text makes
 * ItemDescriptions.Of throw and the whole table fails to build.
 */
using static Wayworn.Game.ItemEffects;

namespace Wayworn.Game;

/// <summary>The rows of the consumables, throwing items and accessories.</summary>
internal static class UsableTable
{
    /// <summary>
    /// The throwing models are read through this while Rows runs, unlike the player in ItemEffects,
    /// which is looked up only on use. AssetReference.assetReference must therefore be set before
    /// Rows is called.
    /// </summary>
    private static AssetReference Assets => AssetReference.assetReference;

    /// <summary>
    /// Each call builds a new array with new records. The order is by helper and not strictly by
    /// id: 3010 is a thrown item, so it stands after 3019. Usage texts are written by hand and
    /// repeat the numbers of the effects, so change both: 1031 has Eat(20) + Health(7) and says
    /// "+20 max stamina, and heals 7 health". Effects joined with + run in the order written, so
    /// 1450 raises the maximum health before Health(999) heals. Cost, weight and recharge time are
    /// often all whole numbers, and swapping them would still compile.
    /// </summary>
    public static UsableItem[] Rows() =>
    [
        // id, name, cost, weight, recharge time, effect in a duel, effect from the pack, icon, usage text
        Consumable(1, "Old Journal", 0, 0, 0, null, ReadKingsJournal, ItemIcons.Tome, "Read the journal detailing the Namchunese expedition onto the island."),
        Consumable(13, "Tome of Muscle Change", 3000, 0, 0, null, Learn(UpgradeEnum.MuscleChange), ItemIcons.Tome, "Learn a secret technique of the monks."),
        Consumable(14, "Tome of Marrow Wash", 3000, 0, 0, null, Learn(UpgradeEnum.MarrowWash), ItemIcons.Tome, "Learn a secret technique of the monks."),
        Consumable(900, "Gau", 100, 1, 15, null, SaveWithGau, ItemIcons.Gau, "Save game progress without shrine."),
        Consumable(1000, "Meal Ration", 10, 5, 15, null, Eat(0), ItemIcons.Food, "Satiates hunger."),
        Consumable(1010, "Quality Ration", 20, 5, 15, null, Eat(10), ItemIcons.Food, "Satiates hunger & +10 max stamina."),
        Consumable(1020, "Military Provision", 40, 5, 15, null, Eat(20), ItemIcons.Food, "Satiates hunger & +20 max stamina."),
        Consumable(1021, "Small Jerky", 40, 3, 15, null, Eat(10), ItemIcons.Food, "Satiates hunger & +10 max stamina."),
        Consumable(1030, "Cured meat", 80, 6, 15, null, Eat(30), ItemIcons.Food, "Satiates hunger & +30 max stamina."),
        Consumable(1031, "Dried Fruit", 80, 3, 15, null, Eat(20) + Health(7), ItemIcons.Food, "Satiates hunger, +20 max stamina, and heals 7 health."),
        Consumable(1040, "Honeycoated Jerky", 160, 6, 15, null, Eat(40) + Health(10), ItemIcons.Food, "Satiates hunger, +40 max stamina, and heals 10 health."),
        Consumable(1041, "Honeycoated Fruit", 160, 3, 15, null, Eat(25) + Health(15), ItemIcons.Food, "Satiates hunger, +25 max stamina, and heals 15 health."),
        Consumable(1090, "Cave Mushroom", 10, 2, 15, null, Eat(0) + Health(-3), ItemIcons.Food, "Satiates hunger & damages 3 health."),
        Consumable(1091, "Cactus flesh", 10, 4, 15, null, Eat(0) + Health(-5), ItemIcons.Food, "Satiates hunger & damages 5 health."),
        Consumable(1095, "Nutrient block", 120, 1, 15, null, Eat(15) + Health(10), ItemIcons.Food, "Satiates hunger, +15 max stamina, and heals 10 health."),
        Consumable(1096, "Fresh Ration", 50, 3, 15, null, Eat(30) + Health(8), ItemIcons.Food, "Satiates hunger, +30 max stamina, and heals 8 health."),
        Consumable(1100, "Herbal Poultice", 15, 2, 15, HealOverTime(0.7f), Health(7), ItemIcons.Bandage, "Heals 7 health.\nUse in battle: recover health over 10s."),
        Consumable(1110, "Healing Salve", 25, 2, 15, HealOverTime(1), Health(10), ItemIcons.Jar, "Heals 10 health.\nUse in battle: recover health over 10s."),
        Consumable(1130, "Dew Pellet", 60, 1, 13, HealOverTime(1.3f), Health(13), ItemIcons.Pill, "Heals 13 health.\nUse in battle: recover health over 10s."),
        Consumable(1140, "Coral Extract", 120, 2, 13, HealOverTime(1.7f), Health(17), ItemIcons.Jar, "Heals 17 health.\nUse in battle: recover health over 10s."),
        Consumable(1150, "Elixer", 240, 2, 10, HealOverTime(2), Health(20), ItemIcons.Jar, "Heals 20 health.\nUse in battle: recover health over 10s."),
        Consumable(1190, "Pain killer", 150, 1, 15, NumbPain, Health(5), ItemIcons.Syringe, "Heals 5 health.\nUse in battle: instantly recover 25 health but induces poison over 10s that damages 2 health/s."),
        Consumable(1191, "Adrenaline shot", 150, 1, 3, Stamina(50), null, ItemIcons.Syringe, "Use in battle: instantly recover 50 stamina."),
        Consumable(1200, "Bandage", 5, 1, 15, StopBleeding, null, ItemIcons.Bandage, "Use in battle: stops bleeding."),
        Consumable(1201, "Herbal ash", 15, 1, 10, null, BleedResistBuff(0.1f), ItemIcons.Jar, "+10% bleed resistance until end of next battle."),
        Consumable(1220, "Staunching balm", 50, 1, 8, StopBleeding, null, ItemIcons.Jar, "Use in battle: stops bleeding."),
        Consumable(1240, "Hard Blood", 100, 1, 10, StopBleeding + BleedResistBuff(0.2f), BleedResistBuff(0.2f), ItemIcons.Pill, "+20% bleed resistance until end of next battle.\nUse in battle: stops bleeding & +20% bleed resistance until end of battle."),
        Consumable(1300, "Herbal remedy", 5, 1, 15, CurePoison, null, ItemIcons.Jar, "Use in battle: cures poison."),
        Consumable(1301, "Croton fruit", 15, 1, 10, null, PoisonResistBuff(0.1f), ItemIcons.Pill, "+10% poison resistance until end of next battle."),
        Consumable(1320, "Neutralizer needle", 50, 1, 8, CurePoison, null, ItemIcons.Needle, "Use in battle: cures poison."),
        Consumable(1340, "Venom King", 100, 1, 10, CurePoison + PoisonResistBuff(0.2f), PoisonResistBuff(0.2f), ItemIcons.Jar, "+20% poison resistance until end of next battle.\nUse in battle: cures poison & +20% poison resistance until end of battle."),
        Consumable(1410, "Ginseng extract", 80, 2, 10, null, RegenBuff(7), ItemIcons.Jar, "Stamina regeneration +7/s until end of next battle."),
        Consumable(1420, "Mighty pill", 200, 1, 10, Stamina(75), null, ItemIcons.Pill, "Use in battle: instantly recovers 75 stamina."),
        Consumable(1440, "Maniacal needle", 400, 1, 10, null, Health(-5) + ChargeSpeedBuff(0.15f), ItemIcons.Needle, "Damage 5 health & raise attack charge rate by 15% until end of next battle."),
        Consumable(1450, "Amrita", 300, 2, 10, null, MaxHealthBuff(5) + Health(999), ItemIcons.Jar, "Full heal & +5 max health."),
        Consumable(3000, "Crab", 35, 2, 99, null, PoiseBuff(1), ItemIcons.BaitFish, "+1 poise until end of next battle. Can serve as bait."),
        Consumable(3001, "Carp", 25, 2, 99, null, Eat(10), ItemIcons.BaitFish, "Satiates hunger & +10 max stamina. Can serve as bait."),
        Consumable(3002, "Trout", 25, 2, 99, null, Eat(0) + Health(10), ItemIcons.BaitFish, "Satiates hunger & heals 10 health. Can serve as bait."),
        Consumable(3003, "Water snakling", 30, 2, 99, null, Eat(15), ItemIcons.BaitFish, "Satiates hunger & +15 max stamina. Can serve as bait."),
        Consumable(3004, "Eel", 30, 2, 99, null, Eat(5) + Health(6), ItemIcons.BaitFish, "Satiates hunger, +5 max stamina, and heals 6 health. Can serve as bait."),
        Consumable(3005, "Clam", 35, 2, 99, null, PoiseBuff(1), ItemIcons.BaitFish, "+1 poise until end of next battle. Can serve as bait."),
        Consumable(3006, "Sea bass", 100, 3, 99, null, Eat(25), ItemIcons.Fish, "Satiates hunger & +25 max stamina."),
        Consumable(3007, "Water snake", 125, 3, 99, null, RegenBuff(5), ItemIcons.BaitFish, "Stamina regeneration +5/s until end of next battle. Can serve as bait."),
        Consumable(3008, "Salmon", 80, 3, 99, null, Eat(10) + Health(15), ItemIcons.BaitFish, "Satiates hunger, +10 max stamina, and heals 15 health. Can serve as bait."),
        Consumable(3009, "Rock crab", 150, 4, 99, null, PoiseBuff(2), ItemIcons.Fish, "+2 poise until end of next battle."),
        Consumable(3011, "Rock lobster", 300, 6, 99, null, PoiseBuff(3), ItemIcons.BaitFish, "+3 poise until end of next battle. Can serve as bait."),
        Consumable(3012, "Fugu", 200, 3, 99, null, PoisonResistBuff(0.3f), ItemIcons.Fish, "+30% poison resistance until end of next battle."),
        Consumable(3013, "Sea turtle", 200, 5, 99, null, BleedResistBuff(0.3f), ItemIcons.Fish, "+30% bleed resistance until end of next battle."),
        Consumable(3014, "Octopus", 200, 4, 99, null, Eat(45), ItemIcons.BaitFish, "Satiates hunger & +45 max stamina. Can serve as bait."),
        Consumable(3015, "Sand snake", 250, 4, 99, null, RegenBuff(10), ItemIcons.BaitFish, "Stamina regeneration +10/s until end of next battle. Can serve as bait."),
        Consumable(3016, "Tropical fish", 150, 3, 99, null, Eat(30) + Health(15), ItemIcons.BaitFish, "Satiates hunger, +30 max stamina, and heals 15 health. Can serve as bait."),
        Consumable(3017, "Tiger shark", 400, 5, 99, null, Eat(55), ItemIcons.Fish, "Satiates hunger & +55 max stamina."),
        Consumable(3018, "Sword fish", 500, 5, 99, null, DamageBuff(0.2f), ItemIcons.Fish, "+20% melee damage until end of next battle."),
        Consumable(3019, "Dragon Carp", 600, 5, 99, null, RegenBuff(15), ItemIcons.Fish, "Stamina regeneration +15/s until end of next battle."),

        // id, name, cost, weight, recharge time, damage, model, status(chance, time, rate)
        Thrown(3010, "Piranha", 100, 1, 6, 2.5f, Assets.throw_fish, Bleed(0.75f, 2, 8), ItemIcons.BaitFish, " Can serve as bait."),
        Thrown(5000, "Shiv", 10, 1, 10, 3.5f, Assets.throw_shiv),
        Thrown(5010, "Throwing star", 50, 1, 10, 2.5f, Assets.throw_throwingStar, Poison(0.5f, 8, 0.3f)),
        Thrown(5011, "Throwing knife", 50, 1, 10, 4, Assets.throw_throwingKnife, Bleed(0.5f, 10, 5)),
        Thrown(5020, "Improved star", 100, 1, 10, 3, Assets.throw_ImprovedStar, Poison(0.65f, 10, 0.4f)),
        Thrown(5021, "Kukri", 100, 1, 10, 4.5f, Assets.throw_throwingKnife, Bleed(0.65f, 14, 6)),
        Thrown(5030, "Featherweight star", 100, 1, 6, 6, Assets.throw_featherweightStar, Bleed(0.25f, 3, 4)),
        Thrown(5031, "Heavy star", 200, 2, 15, 10, Assets.throw_heavyStar),
        Thrown(5040, "Blossom Star", 300, 1, 10, 3.5f, Assets.throw_blossomStar, Poison(0.8f, 12, 0.5f)),
        Thrown(5041, "Blade star", 300, 1, 10, 6, Assets.throw_bladeStar, Bleed(0.8f, 15, 8)),
        Thrown(5042, "Sho Kunai", 350, 1, 10, 8, Assets.throw_shoKunai),

        // id, name, cost, weight, what to recount when it is put on or taken off, usage text
        Accessory(6010, "Wrist Guard", 200, 3, RecountHealth, "Equip in item slot: Raises max health by 2."),
        Accessory(6020, "Herbal Pendant", 200, 3, UsableItem.NoAction, "Equip in item slot: Raises poison Resist by 15%."),
        Accessory(6021, "Staunching Arm Wrap", 200, 3, UsableItem.NoAction, "Equip in item slot: Raises bleed Resist by 15%."),
        Accessory(6030, "Fencer Arm Wrap", 600, 3, RecountRegen, "Equip in item slot: Raises stamina regeneration by 3/s."),
        Accessory(6040, "Shoulder Guard", 800, 5, RecountPoise + RecountRegen, "Equip in item slot: Grant 1 poise. Stamina regeneration -4/s."),
        Accessory(6050, "Fencer Glove", 1000, 3, UsableItem.NoAction, "Equip in item slot: Increase the action speed of corresponding hand by 15%."),
    ];

    /// <summary>
    /// A null effect means that the item can't be used in that place, and it decides the matching
    /// flag as well. Bandage has StopBleeding for a duel and null for the pack, so it becomes
    /// combatUsable true and invUsable false. The two effects are independent: Herbal Poultice
    /// heals 7 health over 10 seconds in a duel but at once from the pack, and Hard Blood stops
    /// bleeding only in a duel.
    /// </summary>
    private static UsableItem Consumable(
        int id, string name, int cost, int weight, float recharge, Action? inDuel, Action? fromPack, string icon, string usage)
    {
        // The constructor takes recharge before cost and weight, while a row gives it after them.
        // Each null effect is replaced by UsableItem.NoAction, so both delegates can be invoked
        // without a null check; the flags, not the delegates, tell whether a use is allowed.
        return new UsableItem(
            id, isSpecial: false, name, recharge, cost, weight,
            combatUsable: inDuel is not null, inDuel ?? UsableItem.NoAction,
            invUsable: fromPack is not null, fromPack ?? UsableItem.NoAction,
            usage, ItemDescriptions.Of(id), icon);
    }

    /// <summary>
    /// The optional arguments let a plain row stop at its model: Shiv has no status, the throwing
    /// icon and only the standard usage text. Piranha sets all three. Its extra text begins with a
    /// space because it is joined straight to the sentence before it, giving "Equip in item slot to
    /// use in battle. Can serve as bait."
    /// </summary>
    private static UsableItem Thrown(
        int id, string name, int cost, int weight, float recharge, float damage, WeaponModel model,
        DOTEntry? status = null, string icon = ItemIcons.Throwing, string moreUsage = "")
    {
        // The status goes in as a list of one entry, or as an empty list when the row has none, so
        // the record doesn't hold a null list. This constructor takes a model, damage and statuses
        // where Consumable passes effects and flags.
        return new UsableItem(
            id, isSpecial: false, name, recharge, cost, weight, model, damage, status is null ? [] : [status],
            "Equip in item slot to use in battle." + moreUsage, ItemDescriptions.Of(id), icon);
    }

    /// <summary>
    /// The row holds no bonus, only what has to be worked out again. Wrist Guard passes
    /// RecountHealth, and the 2 health in its usage text is not read from here, so editing the text
    /// changes nothing but the text. Shoulder Guard affects two values and joins two recounts.
    /// Items such as Herbal Pendant, with no stored total to refresh, pass UsableItem.NoAction.
    /// </summary>
    private static UsableItem Accessory(int id, string name, int cost, int weight, Action recount, string usage)
    {
        // The same delegate is passed twice, once for putting the item on and once for taking it
        // off, since a recount serves both directions. The recharge time of 1 and the icon are the
        // same for each accessory.
        return new UsableItem(
            id, isSpecial: false, name, rechargeTime: 1f, cost, weight, isAccessory: true, recount, recount,
            usage, ItemDescriptions.Of(id), ItemIcons.Accessory);
    }
}
