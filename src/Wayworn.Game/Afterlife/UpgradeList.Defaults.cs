/*
 * Holds the built-in table of powers that a new game starts from. BuildDefaults runs once, when
 * the static field is initialised, and fills one dictionary, all but the first entry through its
 * local function Add, which turns a short row into an Upgrade. The reset method then copies the
 * records into upgradeDictionary, where purchases and unlocks are written. A row names its
 * prerequisites by key, and nothing here checks that those keys have rows. A loaded game takes its
 * records from GameData instead, so a number edited here reaches a game through reset.
 */
using static Wayworn.Game.ClusterEnum;
using static Wayworn.Game.UpgradeEnum;

namespace Wayworn.Game;

public partial class UpgradeList
{
    /// <summary>The powers as a new game has them, in the order in which the power page lists them. Never written to.</summary>
    public static readonly IReadOnlyDictionary<UpgradeEnum, Upgrade> defaultUpgradeDictionary = BuildDefaults();

    /// <summary>
    /// Row order matters: getAvailableUpgrade filters the dictionary's values without sorting them,
    /// so moving a row moves the power in its lists. An exception in here, such as one for a
    /// repeated key, surfaces as a TypeInitializationException when the class is first used.
    /// </summary>
    private static Dictionary<UpgradeEnum, Upgrade> BuildDefaults()
    {
        // The initialiser calls the constructor directly and so bypasses Add: this record gets no
        // lore text, and its kind is Village, which no row below uses.
        var powers = new Dictionary<UpgradeEnum, Upgrade>
        {
            // No list shows this one. The story marks it bought, which opens the last tiers of health and stamina.
            [Hidden_HP5Stm6Parent] = new("Hidden_HP5Stm6Parent", 0, true, [], 0, false, Village, "Hidden_HP5Stm6Parent.\n"),
        };

        // The body
        Add(Health_1, "Health 1", General, cost: 200, value: 4, "Maximum health + 4.", offeredAtStart: true);
        // A row with a prerequisite starts with available false, because offeredAtStart is left
        // out. General lets either kind of shrine hold the power, since getAvailableUpgrade
        // accepts the shrine's own kind or General.
        Add(Health_2, "Health 2", General, cost: 400, value: 6, "Maximum health + 6.", after: [Health_1]);
        Add(Health_3, "Health 3", General, cost: 800, value: 7, "Maximum health + 7.", after: [Health_2]);
        Add(Health_4, "Health 4", General, cost: 1400, value: 9, "Maximum health + 9.", after: [Health_3]);
        // Two keys in the list mean that both must be bought: the tier before this one and the
        // hidden marker. The five health tiers cost 200 + 400 + 800 + 1400 + 2500 = 5300 karma
        // together.
        Add(Health_5, "Health 5", General, cost: 2500, value: 10, "Maximum health + 10.", after: [Health_4, Hidden_HP5Stm6Parent]);
        // Poise branches off the second health tier, so its first point costs 200 + 400 + 800 =
        // 1400 karma in all. The value carries only the poise; the loss of 5 stamina regeneration
        // stands in the text alone, so editing the text changes no number in the record.
        Add(Armor_1, "Poise 1", General, cost: 800, value: 1, "Poise +1. -5 stamina regeneration rate. Poise allow you to brush off an incoming attack. Two-handed weapon attack removes 2 poise if not defended against.", after: [Health_2]);
        Add(Armor_2, "Poise 2", General, cost: 1600, value: 1, "Poise +1. -3 stamina regeneration rate. Poise allow you to brush off an incoming attack. Two-handed weapon attack removes 2 poise if not defended against.", after: [Armor_1]);
        Add(Armor_3, "Poise 3", General, cost: 2500, value: 1, "Poise +1. Poise allow you to brush off an incoming attack. Two-handed weapon attack removes 2 poise if not defended against.", after: [Armor_2]);
        Add(Stamina_1, "Stamina 1", General, cost: 150, value: 15, "Maximum Stamina + 15.", offeredAtStart: true);
        Add(Stamina_2, "Stamina 2", General, cost: 300, value: 20, "Maximum Stamina + 20.", after: [Stamina_1]);
        Add(Stamina_3, "Stamina 3", General, cost: 600, value: 25, "Maximum Stamina + 25.", after: [Stamina_2]);
        Add(Stamina_4, "Stamina 4", General, cost: 1000, value: 30, "Maximum Stamina + 30.", after: [Stamina_3]);
        Add(Stamina_5, "Stamina 5", General, cost: 1600, value: 35, "Maximum Stamina + 35.", after: [Stamina_4]);
        Add(Stamina_6, "Stamina 6", General, cost: 2500, value: 40, "Maximum Stamina + 40.", after: [Stamina_4, Hidden_HP5Stm6Parent]);
        Add(StaminaRegen_1, "Stamina Regen 1", General, cost: 400, value: 3, "Stamina regeneration rate + 3/s.", after: [Stamina_1]);
        Add(StaminaRegen_2, "Stamina Regen 2", General, cost: 800, value: 4, "Stamina regeneration rate + 4/s.", after: [StaminaRegen_1]);
        Add(StaminaRegen_3, "Stamina Regen 3", General, cost: 1400, value: 5, "Stamina regeneration rate + 5/s.", after: [StaminaRegen_2]);
        Add(StaminaRegen_4, "Stamina Regen 4", General, cost: 2500, value: 6, "Stamina regeneration rate + 6/s.", after: [StaminaRegen_3]);

        // Technique
        Add(AggressiveCombo, "Combo Attack", General, cost: 500, value: 0, "Allow melee weapons to charge up twice for a more devestating combo attack that deals roughly 2.5x damage of normal strikes (vary by weapon).", offeredAtStart: true);
        // This row and the next two give neither prerequisites nor offeredAtStart, so they start
        // unavailable with an empty list; setAvailable opens them and announces all three by name.
        // The value is the 50% charge rate, while the 25% stamina cost is only in the text.
        Add(FasterCombo, "Relentless Combo", General, cost: 1000, value: 0.5f, "Charge rate of combo attack + 50%. Stamina cost of charging attack and combo attack + 25%.");
        Add(MuscleChange, "Muscle Change", General, cost: 1500, value: 0.1f, "Damage + 10%.");
        // The value is the 6 health; the 25 stamina has no field of its own.
        Add(MarrowWash, "Marrow Wash", General, cost: 1500, value: 6, "Maximum health + 6, Maximum Stamina + 25.");

        // The road
        Add(Weight_1, "Weight 1", General, cost: 600, value: 30, "Maximum Carry Capacity + 30.", offeredAtStart: true);
        Add(Weight_2, "Weight 2", General, cost: 1000, value: 40, "Maximum Carry Capacity + 40.", after: [Weight_1]);
        Add(Weight_3, "Weight 3", General, cost: 1500, value: 50, "Maximum Carry Capacity + 50.", after: [Weight_2]);
        Add(Item_Expert_1, "Item Expert 1", General, cost: 400, value: 0.2f, "Recharge rate of item +20%.", offeredAtStart: true);
        Add(Item_Expert_2, "Item Expert 2", General, cost: 800, value: 0.3f, "Recharge rate of item +30%.", after: [Item_Expert_1]);
        // A chance, not a multiplier: 0.25 is one free use in four on average. With both tiers of
        // Item Expert the way here costs 400 + 800 + 1500 = 2700 karma.
        Add(Resourceful, "Resourceful", General, cost: 1500, value: 0.25f, "When using item, 25% of the time the item will be used for free.", after: [Item_Expert_2]);
        Add(Sharpshooter_1, "Sharpshooter 1", General, cost: 400, value: 0.1f, "Item does 10% more damage.", after: [Item_Expert_1]);
        Add(Sharpshooter_2, "Sharpshooter 2", General, cost: 800, value: 0.15f, "Item does 15% more damage.", after: [Sharpshooter_1]);
        Add(ReceptiveBody_1, "Receptive Body 1", General, cost: 400, value: 0.1f, "Healing are 10% more effective.", after: [Item_Expert_1]);
        Add(ReceptiveBody_2, "Receptive Body 2", General, cost: 800, value: 0.15f, "Healing are 15% more effective.", after: [ReceptiveBody_1]);
        // setAvailable announces the keys from FoodExpert_1 to Metabolism_2 by comparing enum
        // values, so the order of the enum, not of these rows, decides which powers are announced.
        Add(FoodExpert_1, "Controlled Metabolism 1", General, cost: 400, value: 0.3f, "Slow hunger by 30%.", after: [Item_Expert_1]);
        Add(FoodExpert_2, "Controlled Metabolism 2", General, cost: 800, value: 0.5f, "Slow hunger by 50%.", after: [FoodExpert_1]);
        // Joins two branches, so both first tiers are needed: 400 for Item Expert 1, 400 + 400 for
        // the pair and 400 for this one, 1600 karma in all. The value is flat health, not a
        // fraction.
        Add(Metabolism_1, "Restorative Metabolism 1", General, cost: 400, value: 5, "Food and ration restore +5 HP.", after: [FoodExpert_1, ReceptiveBody_1]);
        Add(Metabolism_2, "Restorative Metabolism 2", General, cost: 800, value: 10, "Food and ration restore +10 HP.", after: [Metabolism_1]);
        Add(PoisonResist_1, "Poison Resist 1", General, cost: 500, value: 0.15f, "+15% poison resistance, allowing you to have a chance to negate poison effect applied to you.", offeredAtStart: true);
        Add(PoisonResist_2, "Poison Resist 2", General, cost: 1000, value: 0.2f, "+20% poison resistance, allowing you to have a chance to negate poison effect applied to you.", after: [PoisonResist_1]);
        Add(BleedResist_1, "Bleed Resist 1", General, cost: 500, value: 0.15f, "+15% bleed resistance, allowing you to have a chance to negate bleed effect applied to you.", offeredAtStart: true);
        Add(BleedResist_2, "Bleed Resist 2", General, cost: 1000, value: 0.2f, "+20% bleed resistance, allowing you to have a chance to negate bleed effect applied to you.", after: [BleedResist_1]);
        Add(Perception, "Perceptive Eyes", General, cost: 300, value: 0, "Grant perception to enemy stats and gears prior to battle. Grant perception to enemy stamina and weapon charge during battle.", offeredAtStart: true);
        // The 90% chance to flee appears only in the text; the record's value is 1.
        Add(Perception_3, "Vigilance", General, cost: 1500, value: 1, "Allow you to sometimes flee from regular encounters unscathed (90% chance). Double the rate of hunger gain.", after: [Perception]);

        // Short weapons
        Add(Short_Charge_1, "Short: Charge 1", ClusterEnum.City, cost: 500, value: 0.1f, "Charge rate of short weapon + 10%.", offeredAtStart: true);
        // City keeps a power out of village shrines, since getAvailableUpgrade matches it to its
        // own kind alone, and KindName labels it a greater power.
        Add(Short_Charge_2, "Short: Charge 2", ClusterEnum.City, cost: 800, value: 0.2f, "Charge rate of short weapon + 20%.", after: [Short_Charge_1]);
        Add(Short_PoisonChance_1, "Short: Poison 1", ClusterEnum.City, cost: 500, value: 0.1f, "Poison Chance of short weapon + 10%.", after: [Short_Charge_1]);
        Add(Short_PoisonChance_2, "Short: Poison 2", ClusterEnum.City, cost: 800, value: 0.15f, "Poison Chance of short weapon + 15%.", after: [Short_PoisonChance_1]);
        Add(Short_PoisonChance_3, "Short: Poison 3", ClusterEnum.City, cost: 1500, value: 0.2f, "Poison Chance of short weapon + 20%.", after: [Short_PoisonChance_2]);
        Add(Short_BleedChance_1, "Short: Bleed 1", ClusterEnum.City, cost: 500, value: 0.1f, "Bleed Chance of short weapon + 10%.", after: [Short_Charge_1]);
        Add(Short_BleedChance_2, "Short: Bleed 2", ClusterEnum.City, cost: 800, value: 0.15f, "Bleed Chance of short weapon + 15%.", after: [Short_BleedChance_1]);
        Add(Short_BleedChance_3, "Short: Bleed 3", ClusterEnum.City, cost: 1500, value: 0.2f, "Bleed Chance of short weapon + 20%.", after: [Short_BleedChance_2]);
        // Needs one tier of poison and one of bleed, which share Charge 1 as their root: 500 + 500
        // + 500 + 800 = 2300 karma.
        Add(Short_StatusDuration_1, "Short: Status Duration 1", ClusterEnum.City, cost: 800, value: 0.2f, "Status effect applied with Short weapon last 20% longer.", after: [Short_PoisonChance_1, Short_BleedChance_1]);
        Add(Short_StatusDuration_2, "Short: Status Duration 2", ClusterEnum.City, cost: 1300, value: 0.3f, "Status effect applied with Short weapon last 30% longer.", after: [Short_StatusDuration_1]);

        // One-handed weapons
        Add(Onehand_ParryCost_1, "One Hand: Parry 1", ClusterEnum.City, cost: 500, value: 0.1f, "Parry Stance cost -10% stamina.", offeredAtStart: true);
        // The value is a positive size although the text shows a reduction, 0.15 for -15%.
        // Whatever applies it has to know from the key that it lowers a cost.
        Add(Onehand_ParryCost_2, "One Hand: Parry 2", ClusterEnum.City, cost: 800, value: 0.15f, "Parry Stance cost -15% stamina.", after: [Onehand_ParryCost_1]);
        Add(Onehand_ParryCost_3, "One Hand: Parry 3", ClusterEnum.City, cost: 1500, value: 0.2f, "Parry Stance cost -20% stamina.", after: [Onehand_ParryCost_2]);
        Add(Onehand_CounterWindow, "One Hand: Counter Window", ClusterEnum.City, cost: 1300, value: 0.2f, "Increase the window of oppoetunity for counter attack upon sucecssful parry.", after: [Onehand_ParryCost_2]);
        Add(Onehand_Damage_1, "One Hand: Damage 1", ClusterEnum.City, cost: 500, value: 0.05f, "One hand weapon Damage + 5%.", after: [Onehand_ParryCost_1]);
        Add(Onehand_Damage_2, "One Hand: Damage 2", ClusterEnum.City, cost: 800, value: 0.1f, "One hand weapon Damage + 10%.", after: [Onehand_Damage_1]);
        Add(Onehand_Damage_3, "One Hand: Damage 3", ClusterEnum.City, cost: 1500, value: 0.15f, "One hand weapon Damage + 15%.", after: [Onehand_Damage_2]);
        Add(Onehand_Charge_1, "One Hand: Charge 1", ClusterEnum.City, cost: 700, value: 0.1f, "Charge rate of one hand weapon + 10%.", after: [Onehand_Damage_1]);
        Add(Onehand_Charge_2, "One Hand: Charge 2", ClusterEnum.City, cost: 1300, value: 0.2f, "Charge rate of one hand weapon + 20%.", after: [Onehand_Charge_1]);

        // Shields
        Add(Shield_Cost_1, "Shield: Proficiency 1", ClusterEnum.City, cost: 500, value: 0.05f, "Lower stamina regeneration penalty for holding up shield by 5%.", offeredAtStart: true);
        Add(Shield_Cost_2, "Shield: Proficiency 2", ClusterEnum.City, cost: 800, value: 0.1f, "Lower stamina regeneration penalty for holding up shield by 10%.", after: [Shield_Cost_1]);
        Add(Shield_Cost_3, "Shield: Proficiency 3", ClusterEnum.City, cost: 1500, value: 0.15f, "Lower stamina regeneration penalty for holding up shield by 15%.", after: [Shield_Cost_2]);
        // Opens from the second tier of proficiency, so it takes 500 + 800 + 800 = 2100 karma,
        // while Bash Charge already opens from the first.
        Add(Shield_Impact_1, "Shield: Impact 1", ClusterEnum.City, cost: 800, value: 0.1f, "Stamina cost for blocking a blow - 10%.", after: [Shield_Cost_2]);
        Add(Shield_Impact_2, "Shield: Impact 2", ClusterEnum.City, cost: 1500, value: 0.15f, "Stamina cost for blocking a blow - 15%.", after: [Shield_Impact_1]);
        Add(Shield_BashCharge_1, "Shield: Bash Charge 1", ClusterEnum.City, cost: 700, value: 0.07f, "Shield Bash will recharge rate + 7%.", after: [Shield_Cost_1]);
        Add(Shield_BashCharge_2, "Shield: Bash Charge 2", ClusterEnum.City, cost: 1300, value: 0.13f, "Shield Bash will recharge rate + 13%.", after: [Shield_BashCharge_1]);
        // Flat damage, not a percentage: 0.5 is half a point added to the blow, whereas the same
        // 0.5 in FasterCombo and FoodExpert_2 means 50%.
        Add(Shield_Bash_1, "Shield: Aggressive Bash 1", ClusterEnum.City, cost: 700, value: 0.5f, "A direct blow by a shield bash does +0.5 damage.", after: [Shield_BashCharge_1]);
        Add(Shield_Bash_2, "Shield: Aggressive Bash 2", ClusterEnum.City, cost: 1300, value: 1, "A direct blow by a shield bash does +1 damage.", after: [Shield_Bash_1]);

        // Two-handed weapons
        Add(Twohand_Damage_1, "Two Hand: Damage 1", ClusterEnum.City, cost: 500, value: 0.1f, "Two hand weapon Damage + 10%.", offeredAtStart: true);
        Add(Twohand_Damage_2, "Two Hand: Damage 2", ClusterEnum.City, cost: 800, value: 0.13f, "Two hand weapon Damage + 13%.", after: [Twohand_Damage_1]);
        Add(Twohand_Damage_3, "Two Hand: Damage 3", ClusterEnum.City, cost: 1500, value: 0.15f, "Two hand weapon Damage + 15%.", after: [Twohand_Damage_2]);
        Add(Twohand_Charge_1, "Two Hand: Charge 1", ClusterEnum.City, cost: 500, value: 0.05f, "Charge rate of two hand weapon + 5%.", after: [Twohand_Damage_1]);
        Add(Twohand_Charge_2, "Two Hand: Charge 2", ClusterEnum.City, cost: 800, value: 0.1f, "Charge rate of two hand weapon + 10%.", after: [Twohand_Charge_1]);
        Add(Twohand_Charge_3, "Two Hand: Charge 3", ClusterEnum.City, cost: 1500, value: 0.15f, "Charge rate of two hand weapon + 15%.", after: [Twohand_Charge_2]);
        Add(Twohand_Shock_1, "Two Hand: Shock 1", ClusterEnum.City, cost: 700, value: 0.2f, "A direct hit to a poised enemy using a 2h weapon will deal 20% stamina damage.", after: [Twohand_Charge_1]);
        Add(Twohand_Shock_2, "Two Hand: Shock 2", ClusterEnum.City, cost: 1300, value: 0.3f, "A direct hit to a poised enemy using a 2h weapon will deal 30% more stamina damage.", after: [Twohand_Shock_1]);
        // Lies four purchases deep, through damage, charge and shock: 500 + 500 + 700 + 1000 =
        // 2700 karma.
        Add(Twohand_BrushOff_1, "Two Hand: Brush Off 1", ClusterEnum.City, cost: 1000, value: 0.05f, "+5% chance to not lose poise on incoming attack.", after: [Twohand_Shock_1]);
        Add(Twohand_BrushOff_2, "Two Hand: Brush Off 2", ClusterEnum.City, cost: 1500, value: 0.1f, "+10% chance to not lose poise on incoming attack.", after: [Twohand_BrushOff_1]);

        // Opened by the story alone
        Add(WellConnected, "Affluent Connections", General, cost: 800, value: 0.25f, "Increase upbringing wealth by 25%.");
        // Like the rest of this group, the row has an empty prerequisite list and starts closed,
        // so buying other powers is no stated condition for it; setAvailable is the method that
        // opens it.
        Add(BattleBorne, "Battleborn", General, cost: 800, value: 0.35f, "Increase Stamina Regen rate by 35%.");
        // The value holds the 15% gain in damage; the 30% loss of health is only in the text. The
        // next row has the same 0.15 for healing, so the number means nothing without its key.
        Add(Thanee_BadPerk, "Corruption", General, cost: 100, value: 0.15f, "Increase damage by 15% but decrease max HP by 30%.");
        Add(Thanee_GoodPerk, "Darkling's Gratitude", General, cost: 100, value: 0.15f, "Heal 15% of HP upon victory.");
        Add(GraceUnderPressure, "Grace Under Pressure", General, cost: 500, value: 1, "Increase Stamina Regen rate by 100% When exhausted.");
        // The text gives no figure that matches the 8, so a change to it will not show on the
        // page.
        Add(LumberingYak, "Enduring Aegis", ClusterEnum.City, cost: 1000, value: 8, "Very slowly regain poise when continusously guarding. Cannot gain extra poise.");
        Add(KingSandSnake, "Venom Heart", ClusterEnum.City, cost: 1000, value: 0.2f, "Poison effects applied are 20% more potent.");
        Add(WindwornEpitaph, "Iron Skin", ClusterEnum.City, cost: 1000, value: 0.15f, "Direct damage taken - 15%.");
        Add(OldWorldVulture, "Surgical Claw", ClusterEnum.City, cost: 1000, value: 0.25f, "Counterattack dmg + 25%.");
        Add(DragonsBlessing, "Dragon's Blessing", ClusterEnum.City, cost: 1000, value: 0.2f, "Increase coin loot by 20%.");

        // The field exposes this as a read-only dictionary, but that only blocks adding, replacing
        // and removing entries. The fields of each Upgrade stay writable, which is why reset goes
        // through Copy.
        return powers;

        // A local function, so it can be called above its declaration and can write straight into
        // powers. Cost comes before value here, the reverse of the Upgrade constructor; the
        // callers name both, which keeps the two numbers from being swapped. Leaving out after
        // gives an empty list, and leaving out offeredAtStart keeps the power closed.
        void Add(UpgradeEnum key, string name, ClusterEnum kind, int cost, float value, string effect,
            UpgradeEnum[]? after = null, bool offeredAtStart = false)
        {
            // EffectLine relies on this break: it returns the text before the first newline, so
            // Health 1 yields "Maximum health + 4." An effect with a newline of its own would be
            // cut short there.
            string description = effect + "\n\n" + PowerLore.Of(key);
            // Dictionary.Add throws on a key that is already present, where the indexer would
            // silently replace the earlier row.
            powers.Add(key, new Upgrade(name, value, offeredAtStart, after ?? [], cost, bought: false, kind, description));
        }
    }
}
