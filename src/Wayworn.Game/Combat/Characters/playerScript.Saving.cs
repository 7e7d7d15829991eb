/*
 * Copies the player's stats, position and consumable buffs to and from GameData, and passes the
 * same object on to the pack, the gear and the status effects for their own shares. Saving is a
 * plain copy, but loading depends on order: stats first, then belongings and effects, then the
 * values worked out from them, and health at the end. A field added to one direction needs its
 * partner in the other.
 */
namespace Wayworn.Game;

// The player's share of a save. Hunger, poise and whatever is parked are not kept.
public sealed partial class playerScript
{
    public void saveData(GameData gd)
    {
        gd.player_curHealth = curHealth;
        gd.player_maxHealthBase = maxHealthBase;
        gd.player_curStamina = curStamina;
        gd.player_maxHealth = maxHealth;
        gd.player_maxStamina = maxStamina;
        gd.player_maxStaminaBase = maxStaminaBase;
        gd.player_StaminaRegenRate = StaminaRegenRate;
        gd.player_StaminaRegenBase = StaminaRegenRateBase;
        gd.player_money = curMoney;
        gd.player_maxWeight = maxWeight;
        gd.player_pResist = poisonResist;
        gd.player_bResist = bleedResist;
        gd.player_x = x;
        gd.player_y = y;
        gd.tempBuff_StmRegenConsumable = tempBuff_StmRegenConsumable;
        gd.tempBuff_DmgPercConsumable = tempBuff_DmgPercConsumable;
        gd.tempBuff_PoisonResistPercConsumable = tempBuff_PoisonResistPercConsumable;
        gd.tempBuff_BleedResistPercConsumable = tempBuff_BleedResistPercConsumable;
        gd.tempBuff_ArmorConsumable = tempBuff_ArmorConsumable;
        gd.tempBuff_HealthConsumable = tempBuff_HealthConsumable;
        gd.tempBuff_chargeSpeedUpConsumable = tempBuff_chargeSpeedUpConsumable;
        gd.playerRebirthMoney = rebirthStartingWealth;
        inv.saveData(gd);
        // Only the gear that getGear returns is written.
        getGear().saveData(gd);
        dotModule.saveData(gd);
    }

    public void loadData(GameData gd)
    {
        LoadStats(gd);
        inv.loadData(gd);
        getGear().loadData(gd);
        dotModule.loadData(gd);
        // Needs the pack and the gear already loaded, because it sums over both; the weight itself
        // is not in the save.
        updateCurrentWeight();
        resetMaxArmor();
        resetStmRegen();

        // Last, because equipping the gear cuts health to the ceiling of the moment.
        curHealth = gd.player_curHealth;
        // The base goes in before resetMaxHealth, the order that setPlayerStat follows too.
        maxHealthBase = gd.player_maxHealthBase;
        resetMaxHealth();
    }

    /// <summary>
    /// Assigns the saved values directly and recomputes nothing. Current health and the health base
    /// are left for the end of loadData.
    /// </summary>
    private void LoadStats(GameData gd)
    {
        // One saved number fills both stamina fields, so a difference between them at the time of
        // saving is not kept.
        curStamina = curStamina_InclRefund = gd.player_curStamina;
        maxHealth = gd.player_maxHealth;
        maxStamina = gd.player_maxStamina;
        maxStaminaBase = gd.player_maxStaminaBase;
        StaminaRegenRate = gd.player_StaminaRegenRate;
        StaminaRegenRateBase = gd.player_StaminaRegenBase;
        curMoney = gd.player_money;
        maxWeight = gd.player_maxWeight;
        poisonResist = gd.player_pResist;
        bleedResist = gd.player_bResist;
        rebirthStartingWealth = gd.playerRebirthMoney;
        x = gd.player_x;
        y = gd.player_y;
        tempBuff_StmRegenConsumable = gd.tempBuff_StmRegenConsumable;
        tempBuff_DmgPercConsumable = gd.tempBuff_DmgPercConsumable;
        tempBuff_PoisonResistPercConsumable = gd.tempBuff_PoisonResistPercConsumable;
        tempBuff_BleedResistPercConsumable = gd.tempBuff_BleedResistPercConsumable;
        tempBuff_ArmorConsumable = gd.tempBuff_ArmorConsumable;
        tempBuff_HealthConsumable = gd.tempBuff_HealthConsumable;
        tempBuff_chargeSpeedUpConsumable = gd.tempBuff_chargeSpeedUpConsumable;
    }
}
