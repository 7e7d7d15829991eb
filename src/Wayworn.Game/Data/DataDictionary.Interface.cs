/*
 * Translates enum values into the strings and default modes that the interface works with, each
 * lookup being a switch expression. For a weapon, getItemIcon goes through two others: it takes
 * the resting mode from getCombatModeDefault and passes it to getCombatButtonIcon. A key that no
 * arm accepts ends in NoRow, and getCombatButtonIcons depends on that: it tries every pair in both
 * button tables and drops those that throw. No state is kept, so the calls can come in any order.
 */
using static Wayworn.Game.CombatModeEnum;
using static Wayworn.Game.CombatTypeEnum;
using Spec = Wayworn.Game.CombatBtnSpecEnum;

namespace Wayworn.Game;

// Button icons and modes, tags and template paths. A key without a row is the caller's error, and throws.
public static partial class DataDictionary
{
    /// <summary>
    /// Doubles as a marker: getCombatButtonIcons filters this path out, so a real button picture
    /// must not use it.
    /// </summary>
    private const string NoIcon = "Image/na";

    /// <summary>
    /// A weapon shows the picture of its resting mode: a Shield rests in Ready, so it gets
    /// "Image/shieldButton". A weapon of type DualWield throws, since getCombatModeDefault has no
    /// row for it, while null or an item of another class falls to NoIcon.
    /// </summary>
    public static string getItemIcon(itemClass item) => item switch
    {
        CombatItem weapon => getCombatButtonIcon(weapon.combatType, getCombatModeDefault(weapon.combatType)),
        UsableItem usable => usable.itemIconUrl,
        MiscItem misc => misc.itemIconUrl,
        _ => NoIcon,
    };

    public static string getCombatButtonIcon(CombatTypeEnum ct, CombatModeEnum cm) => (ct, cm) switch
    {
        (Fist, Charge) => "Image/fistButton",
        (Fist, Ready or Ready2) => "Image/fistRButton",
        (OneHand, Charge or Toggled) => "Image/swordButton",
        (OneHand, Ready or Ready2) => "Image/swordRButton",
        (TwoHand, Charge or Toggled) => "Image/halberdButton",
        (TwoHand, Ready or Ready2) => "Image/halberdRButton",
        (Short, Charge or Toggled) => "Image/daggerButton",
        (Short, Ready or Ready2) => "Image/daggerRButton",
        (Shield, Charge or Ready or Ready2) => "Image/shieldButton",
        (Shield, Toggled) => "Image/shieldRButton2",
        (Shield or TwoHand, Recharge) => "Image/shieldDownButton",
        (DualWield, Charge) => "Image/dualweildButton",
        (DualWield, Ready or Ready2) => "Image/dualweildRButton",
        _ => throw NoRow((ct, cm)),
    };

    /// <summary>
    /// The order of the arms matters. Ready2 is refused first, even for Spec.None, because the
    /// wildcard arms below would otherwise accept it.
    /// </summary>
    public static string getSpecButtonIcon(Spec spec, CombatModeEnum cm) => (spec, cm) switch
    {
        (_, Ready2) => throw NoRow((spec, cm)),
        (Spec.None, _) => NoIcon,
        (Spec.ShieldBash, _) => "Image/shieldBash",
        (Spec.Shield, Toggled) => "Image/shieldRButton2",
        (Spec.Shield, _) => "Image/specBlock",
        (Spec.Parry, Toggled) => "Image/parryButton3R",
        (Spec.Parry, _) => "Image/parryButton3",
        _ => throw NoRow((spec, cm)),
    };

    /// <summary>Every icon that a hand, special or both-hands button can show, in any mode.</summary>
    public static IEnumerable<string> getCombatButtonIcons()
    {
        // Turns a missing row into null so that the sweep can go on; any other exception still
        // gets out.
        static string? Row(Func<string> icon)
        {
            try
            {
                return icon();
            }
            catch (KeyNotFoundException)
            {
                return null;
            }
        }

        // Nothing runs until the result is enumerated, and a second enumeration repeats the whole
        // sweep, exceptions included.
        IEnumerable<string?> hands = Enum.GetValues<CombatTypeEnum>().SelectMany(ct => Enum.GetValues<CombatModeEnum>().Select(cm => Row(() => getCombatButtonIcon(ct, cm))));
        IEnumerable<string?> specials = Enum.GetValues<Spec>().SelectMany(spec => Enum.GetValues<CombatModeEnum>().Select(cm => Row(() => getSpecButtonIcon(spec, cm))));
        // OfType drops the nulls. Distinct is needed because modes share pictures, and
        // "Image/shieldRButton2" even comes from both tables.
        return hands.Concat(specials).OfType<string>().Where(icon => icon != NoIcon).Distinct();
    }

    /// <summary>The mode in which a hand with this kind of weapon rests.</summary>
    public static CombatModeEnum getCombatModeDefault(CombatTypeEnum ct) => ct switch
    {
        Fist or OneHand or Short or TwoHand => Charge,
        Shield => Ready,
        _ => throw NoRow(ct),
    };

    public static CombatModeEnum getSpecCombatModeDefault(Spec spec) => spec switch
    {
        Spec.None or Spec.ShieldBash or Spec.Shield or Spec.Parry => Ready,
        _ => throw NoRow(spec),
    };

    public static string getTagName(TagEnum tag) => tag switch
    {
        TagEnum.GearVisual => "gearVisualTag",
        TagEnum.InventoryVisual => "inventoryVisualTag",
        TagEnum.ItemDescriptionVisual => "itemDescriptionVisualTag",
        TagEnum.HealthBar_player => "healthBar_player",
        TagEnum.HealthBar_enemy => "healthBar_enemy",
        TagEnum.StaminaBar_player => "staminaBar_player",
        TagEnum.Combat_Button => "combat_button",
        TagEnum.Message_AmountText => "message_AmountText",
        TagEnum.UpgradeList => "upgradeList",
        TagEnum.UpgradeClusterList => "upgradeClusterList",
        TagEnum.cityScenarioBtn => "cityScenarioBtn",
        _ => throw NoRow(tag),
    };

    public static string getPrefabPath(PrefabPathEnum prefab) => prefab switch
    {
        PrefabPathEnum.itemPrefab => "Prefab/itemEntry",
        PrefabPathEnum.ScenarioButtonPrefab => "Prefab/ScenarioResponseText",
        PrefabPathEnum.upgradeTypePrefab => "Prefab/upgradeTypeEntry",
        PrefabPathEnum.upgradeEntryPrefab => "Prefab/upgradeEntry",
        PrefabPathEnum.upgradeClusterTypePrefab => "Prefab/upgradeClusterTypeEntry",
        PrefabPathEnum.upgradeClusterEntryPrefab => "Prefab/upgradeClusterEntry",
        _ => throw NoRow(prefab),
    };

    /// <summary>
    /// Row catches exactly this exception type, so changing it would break getCombatButtonIcons. A
    /// pair prints whole, as in "(Fist, Toggled)".
    /// </summary>
    private static KeyNotFoundException NoRow(object key) => new($"The table has no row for {key}.");
}
