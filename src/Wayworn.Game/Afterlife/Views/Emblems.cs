/*
 * Chooses picture files for powers, shrines and dice, and ties emblems to values that change
 * during play. An Upgrade is first traced back to its UpgradeEnum key, and the key then selects
 * the file. The two public emblem methods differ only in the type they read and share AsEmblem,
 * which shows or hides the image.
 */
using static Wayworn.Game.UpgradeEnum;

namespace Wayworn.Game;

/// <summary>The pictures of the powers, the shrines and the dice.</summary>
public static class Emblems
{
    /// <summary>
    /// Searches the dictionary backwards, from value to key, one row at a time. A power that is not
    /// in the dictionary makes First throw, so only listed powers may be passed.
    /// </summary>
    public static Picture Of(Upgrade power) => Of(UpgradeList.upgradeList.upgradeDictionary.First(row => row.Value == power).Key);

    public static Picture Of(Cluster shrine) => Picture.Load(shrine.clusterType == ClusterEnum.City ? "icons/shrine_greater" : "icons/shrine_lesser");

    /// <summary>A die that shows one pip for the worst face and five for the best.</summary>
    public static Picture OfDie(int face) => Picture.Load($"afterlife/die_{face + 1}");

    /// <summary>
    /// The ranges compare the enum's numeric values, so reordering UpgradeEnum or inserting a
    /// member inside a range changes which picture a power gets. Within an arm, "and" binds tighter
    /// than "or": the poise arm means Armor_1 to Armor_3, or either of the two named powers. A
    /// power that no arm names falls through to the health picture without an error, so a new one
    /// needs its own arm if it should look different.
    /// </summary>
    public static Picture Of(UpgradeEnum power) => Picture.Load("icons/power_" + power switch
    {
        >= Stamina_1 and <= Stamina_6 => "stamina",
        >= StaminaRegen_1 and <= StaminaRegen_4 => "breath",
        >= Armor_1 and <= Armor_3 or Twohand_BrushOff_1 or Twohand_BrushOff_2 => "poise",
        AggressiveCombo or FasterCombo => "combo",
        MuscleChange or MarrowWash => "tome",
        PoisonResist_1 or PoisonResist_2 or >= Short_PoisonChance_1 and <= Short_PoisonChance_3 => "poison",
        BleedResist_1 or BleedResist_2 or >= Short_BleedChance_1 and <= Short_BleedChance_3 => "bleed",
        >= Weight_1 and <= Weight_3 => "weight",
        Perception or Perception_3 => "eye",
        Item_Expert_1 or Item_Expert_2 or Resourceful => "pouch",
        ReceptiveBody_1 or ReceptiveBody_2 => "mending",
        Sharpshooter_1 or Sharpshooter_2 => "aim",
        FoodExpert_1 or FoodExpert_2 => "fasting",
        Metabolism_1 or Metabolism_2 => "meal",
        >= Short_Charge_1 and <= Short_StatusDuration_2 => "short",
        >= Onehand_ParryCost_1 and <= Onehand_CounterWindow => "parry",
        >= Onehand_Damage_1 and <= Onehand_Charge_2 => "onehand",
        >= Shield_Cost_1 and <= Shield_Bash_2 => "shield",
        >= Twohand_Damage_1 and <= Twohand_Shock_2 => "twohand",
        WellConnected => "coins",
        BattleBorne => "banner",
        Thanee_GoodPerk => "darkling",
        Thanee_BadPerk => "corruption",
        DragonsBlessing => "dragon",
        GraceUnderPressure => "grace",
        LumberingYak => "mastodon",
        KingSandSnake => "snake",
        WindwornEpitaph => "epitaph",
        OldWorldVulture => "vulture",
        _ => "health",
    });

    /// <summary>Shows the emblem of whichever power is read, and nothing for none.</summary>
    public static void AsPowerEmblem(this SceneObject box, Func<Upgrade?> read) => box.AsEmblem(read, Of);

    /// <summary>Shows the emblem of whichever shrine is read, and nothing for none.</summary>
    public static void AsShrineEmblem(this SceneObject box, Func<Cluster?> read) => box.AsEmblem(read, Of);

    private static void AsEmblem<T>(this SceneObject box, Func<T?> read, Func<T, Picture> pictureOf) where T : class
    {
        // The image ignores the pointer, so an emblem on a list row does not take clicks meant for
        // the row.
        Image image = box.Add(new Image { KeepsAspect = true, CatchesPointer = false });
        // For null the image is both disabled and emptied, and pictureOf is not called, so the
        // picture methods need no null case.
        box.Follow(read, subject =>
        {
            image.Enabled = subject is not null;
            image.Picture = subject is null ? null : pictureOf(subject);
        });
    }
}
