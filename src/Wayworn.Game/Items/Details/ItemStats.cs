/*
 * Turns an item into text for the detail panel: TypeLine gives a one-line classification, and
 * Block gives the stat lines below it. Block picks its line builders by the item's class, and each
 * builder returns an empty string when it has nothing to tell, which Block then leaves out. All
 * numbers pass through Round, and rates pass through Seconds first, so the helpers at the end set
 * the format of the whole panel.
 */
namespace Wayworn.Game;

/// <summary>Words an item's kind and numbers for the detail panel, in rich text.</summary>
public static class ItemStats
{
    /// <summary>A space at which no line breaks, so that a number stays with its name.</summary>
    private const string sp = "\u00A0";

    // These open a stat line of the first and of the second level, and close either.
    private const string id1 = "<indent=5%><indent=0%></indent>";
    /// <summary>
    /// The inner indent opens and closes at once, so just the outer one is left open and a single
    /// closing tag ends the line.
    /// </summary>
    private const string id2 = "<indent=10%><indent=1%></indent>";
    private const string ide = "</indent>";

    public static string TypeLine(itemClass item)
    {
        switch (item)
        {
            case CombatItem weapon:
                // The item id outranks the stored combat type, so a fist weapon reads "Combat -
                // Fist" whatever its combatType holds.
                CombatTypeEnum kind = ItemIds.IsFistWeapon(weapon.itemID) ? CombatTypeEnum.Fist : weapon.combatType;
                return $"Combat - {kind}" + (weapon.specType == CombatBtnSpecEnum.None ? "" : "/" + NameOf(weapon.specType));
            case UsableItem usable:
                // Throwing is tested first, so an item that is both throwing and combatUsable
                // reads "/Throwing weapon", not "/Equip".
                string use = usable.isThrowing ? "/Throwing weapon" : usable.combatUsable ? "/Equip" : "";
                return (usable.isAccessory ? "Accessories" : "Consumable") + use;
            case MiscItem:
                return "Misc";
            default:
                Log.Info("UPDATE ITEM DESCRIPTION VISUAL DID NOT RECOGNIZE ITEM TYPE - " + item.type);
                return $"{item.type}";
        }
    }

    public static string Block(itemClass item)
    {
        string[] lines = item switch
        {
            CombatItem weapon =>
                [MainLine(weapon), SpecialLine(weapon), .. weapon.weaponDOTList.Select(status => StatusLine(status, thrown: false))],
            UsableItem usable =>
                [usable.usageDescription, DuelLine(usable), .. usable.weaponDOTList.Select(status => StatusLine(status, thrown: true))],
            _ => [],
        };
        // Builders signal "no line" with an empty string, and dropping those here avoids blank
        // rows. A null would throw on Length.
        return string.Join('\n', lines.Where(line => line.Length > 0));
    }

    /// <summary>
    /// Everything but the two named cases reads "Parry", even None, so callers must rule out None
    /// first.
    /// </summary>
    private static string NameOf(CombatBtnSpecEnum special) => special switch
    {
        CombatBtnSpecEnum.ShieldBash => "Bash",
        CombatBtnSpecEnum.Shield => "Guard",
        _ => "Parry",
    };

    private static string MainLine(CombatItem weapon)
    {
        string poise = weapon.amorBonus > 0f ? $"   Poise:{sp}{weapon.amorBonus}" : "";
        // The unit is missing here because each branch below adds its own: "regen/s" for a shield,
        // "/s" for other weapons.
        string stamina = $"   Stm:{sp}-{Round(weapon.staminaCostRate)}";
        string charge = Seconds(weapon.chargeRate);
        return weapon.combatType switch
        {
            CombatTypeEnum.DualWield => "",
            CombatTypeEnum.Shield => $"{id1}{Stability(weapon)}{stamina}regen/s{poise}   Rechg:{sp}{charge}{ide}",
            _ => $"{id1}Dmg:{sp}{Round(weapon.damageRating)}{stamina}/s{poise}"
                + $"   Chg:{sp}{charge}   Dischg:{sp}{Seconds(weapon.dischargeRate)}{ide}",
        };
    }

    private static string SpecialLine(CombatItem weapon)
    {
        if (weapon.specType == CombatBtnSpecEnum.None)
        {
            return "";
        }

        string stamina = $"   Stm:{sp}-{Round(weapon.specStaminaCostRate)}";
        // A bash shows its stamina cost without "/s" and has no stability; the other specials show
        // stability and a cost per second.
        string cost = weapon.specType == CombatBtnSpecEnum.ShieldBash ? stamina : $"   {Stability(weapon)}{stamina}/s";
        return $"{id2}*{NameOf(weapon.specType)}:{cost}   Rechg:{sp}{Seconds(weapon.specChargeRate)}{ide}";
    }

    private static string DuelLine(UsableItem usable)
    {
        if (!usable.combatUsable || usable.isAccessory)
        {
            return "";
        }

        string damage = usable.isThrowing ? $"Dmg:{sp}{Round(usable.throwingDamage)}   " : "";
        return $"{id1}{damage}Rechg:{sp}{Seconds(usable.rechargeRate)}{ide}";
    }

    private static string StatusLine(DOTEntry status, bool thrown)
    {
        // Other kinds of status yield no line, which lets the rest of the method treat whatever is
        // not poison as bleeding.
        if (status.dotType is not (DOTEnum.HealthDownDOT or DOTEnum.StaminaDownDOT))
        {
            return "";
        }

        bool isPoison = status.dotType == DOTEnum.HealthDownDOT;
        // The two bleed forms differ only in where the unbreakable space stands: after the bracket
        // when thrown, before it otherwise.
        string opening = isPoison ? $"*Poison{sp}(" : thrown ? $"*Bleed({sp}" : $"*Bleed{sp}(";
        string rate = $"   Rate:{sp}-{Round(status.dotRate)} {(isPoison ? "hp/s" : "regen/s")}";
        // The chance is a fraction: 0.25 reads 25%, and 0.125 becomes 12.5 and then 12, since
        // halves go to the even neighbour.
        return $"{id2}{opening}{Round(status.dotChance * 100f, 0)}%):{rate}   Duration:{sp}{Round(status.duration)}s{ide}";
    }

    /// <summary>
    /// The reciprocal makes a smaller multiplier read as more stability: 0.5 gives 2, and 0.25
    /// gives 4.
    /// </summary>
    private static string Stability(CombatItem weapon) => $"Stability:{sp}{Round(1f / weapon.stmDmgReceivingMultiplier)}";

    /// <summary>
    /// A rate per second becomes a duration: 4 reads 0.25s. A rate of zero gives infinity rather
    /// than an exception, as this is float division.
    /// </summary>
    private static string Seconds(float rate) => $"{Round(1f / rate)}s";

    private static double Round(float value, int decimals = 2) => Math.Round((double)value, decimals, MidpointRounding.ToEven);
}
