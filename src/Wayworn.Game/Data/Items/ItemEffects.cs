/*
 * Builds the delegates and status entries that the item tables put in their rows. Building an
 * effect does nothing to the game: its arguments are captured at once, but the player, controller
 * and upgrade list are looked up when the delegate runs, so rows can be made before a player
 * exists. Poison and Bleed differ from the rest, being data for a weapon's hits and not actions.
 */
namespace Wayworn.Game;

/// <summary>The vocabulary of the item rows. Every effect acts on the player; joined with +, they run left to right.</summary>
internal static class ItemEffects
{
    /// <summary>
    /// The seconds that HealOverTime runs. The usage texts in UsableTable spell out "over 10s" by
    /// hand, so change them together.
    /// </summary>
    private const float HealingSeconds = 10f;

    public static Action StopBleeding => () => Cure(DOTEnum.StaminaDownDOT);

    public static Action CurePoison => () => Cure(DOTEnum.HealthDownDOT);

    public static Action RecountHealth => () => Player.resetMaxHealth();

    public static Action RecountRegen => () => Player.resetStmRegen();

    public static Action RecountPoise => () => Player.resetMaxArmor();

    /// <summary>
    /// Read afresh at each use, so an effect kept in a row follows whichever player is current when
    /// it runs.
    /// </summary>
    private static playerScript Player => playerScript.player;

    /// <summary>
    /// Uses the same status that CurePoison clears and NumbPain registers. The chance is a share,
    /// so 0.15 is 15%.
    /// </summary>
    public static DOTEntry Poison(float chance, float seconds, float rate) => new(DOTEnum.HealthDownDOT, chance, seconds, rate);

    public static DOTEntry Bleed(float chance, float seconds, float rate) => new(DOTEnum.StaminaDownDOT, chance, seconds, rate);

    public static Action Eat(float staminaBonus) => () =>
    {
        Player.resetHunger();
        Player.resetMaxStamina(staminaBonus);
    };

    public static Action Health(float change) => () => Player.deltaHealth(change, isDOT: false, playHealSound: true);

    /// <summary>
    /// The total is rate times HealingSeconds: 0.7 for 10 seconds restores 7 health, matching the
    /// poultice's Health(7) from the pack.
    /// </summary>
    public static Action HealOverTime(float rate) => () => Player.dotModule.registerDOT(DOTEnum.HealthUpDOT, HealingSeconds, rate);

    public static Action Stamina(float change) => () => Player.deltaStamina(change);

    public static Action BleedResistBuff(float share) => () => Player.setTempBuff_ConsumableBResist(share);

    public static Action PoisonResistBuff(float share) => () => Player.setTempBuff_ConsumablePResist(share);

    public static Action RegenBuff(float rate) => () => Player.setTempBuff_ConsumableStmRegen(rate);

    public static Action PoiseBuff(int poise) => () => Player.setTempBuff_ConsumableArmor(poise);

    public static Action DamageBuff(float share) => () => Player.setTempBuff_ConsumableDmgPerc(share);

    public static Action ChargeSpeedBuff(float share) => () => Player.setTempBuff_chargeSpeedUp(share);

    public static Action MaxHealthBuff(int health) => () => Player.setTempBuff_Consumablehealth(health);

    public static Action Learn(UpgradeEnum power) => () => UpgradeList.upgradeList.setAvailable(power);

    /// <summary>Health now, most of it paid back to poison.</summary>
    public static void NumbPain()
    {
        // 25 health comes back at once, then 10 seconds at 2 each second take 20, which leaves 5
        // gained if the poison runs its course. CurePoison clears this poison too.
        Player.deltaHealth(25f);
        Player.dotModule.registerDOT(DOTEnum.HealthDownDOT, duration: 10f, dotRate: 2f);
    }

    public static void ReadKingsJournal()
    {
        GameController.controller.generateScenarioMessage(ScenarioDictionary.getScenarioID(ScenarioEnum.Island_KingJournal));
    }

    public static void SaveWithGau()
    {
        if (DataDictionary.canGauSave())
        {
            GameController.controller.saveGame(false, CityEnum.None);
            return;
        }

        // Set only when the save is refused; a successful save returns above and leaves the flag
        // alone.
        playerScript.ignoreNextItemUse = true;
        GameController.controller.generateTemporaryMessage("Cannot save right now.");
    }

    /// <summary>
    /// The sound plays whether or not the player had the status, as nothing here checks for it.
    /// </summary>
    private static void Cure(DOTEnum status)
    {
        Player.dotModule.clearDOT(status);
        Sfx.Play(AssetReference.assetReference.sfx_cure);
    }
}
