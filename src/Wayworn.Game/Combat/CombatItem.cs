using static Wayworn.Game.UpgradeEnum;

namespace Wayworn.Game;

/// <summary>
/// A weapon, a shield or the bare fist. A hand holds a clone, whose progress fields are that hand's own.
/// The "final" numbers are the player's, with the imbued powers counted.
/// </summary>
public sealed class CombatItem(
    int itemID, bool isSpecial, CombatTypeEnum combatType, string itemName, float armorBonus,
    WeaponImpactTypeEnum weapon_ImpType, WeaponMaterialEnum weapon_Mat_Off, WeaponMaterialEnum weapon_Mat_Def,
    WeaponAnimationSet animationSet, CombatBtnSpecEnum specType, float specStaminaCostRate, float specChargeTime,
    float specDischargeTime, float damageRating, float staminaCostRate, float chargeTime, float dischargeTime,
    float stmDmgDealingMult, float stmDmgReceivingMult, int cost, int weight, List<DOTEntry> weaponDOTList,
    string itemDiscription, WeaponModel weaponModel)
    : itemClass(itemID, itemName, itemDiscription, ItemTypeEnum.Combat, weight, isSpecial, cost)
{
    public CombatTypeEnum combatType = combatType;

    /// <summary>The poise that the weapon adds while it is held.</summary>
    public float amorBonus = armorBonus;

    public float damageRating = damageRating;

    /// <summary>Stamina for each second of charging; for a shield, the regeneration lost while it is raised.</summary>
    public float staminaCostRate = staminaCostRate;

    public float chargeRate = 1f / chargeTime;
    public float dischargeRate = 1f / dischargeTime;
    public WeaponAnimationSet animationSet = animationSet;
    public WeaponModel weaponModel = weaponModel;

    /// <summary>The statuses that a landed hit may inflict.</summary>
    public List<DOTEntry> weaponDOTList = weaponDOTList;

    public CombatBtnSpecEnum specType = specType;

    /// <summary>Stamina for the special action: by the second for a stance, all at once for a bash.</summary>
    public float specStaminaCostRate = specStaminaCostRate;

    public float specChargeRate = 1f / specChargeTime;
    public float specDischargeRate = 1f / specDischargeTime;
    public float stmDmgDealingMultiplier = stmDmgDealingMult;

    /// <summary>The factor on the stamina damage taken when blocking or parrying with it.</summary>
    public float stmDmgReceivingMultiplier = stmDmgReceivingMult;

    public float chargeProgress;
    public float specChargeProgress;
    public float charge2Progress;
    public WeaponImpactTypeEnum weapon_ImpactType = weapon_ImpType;
    public WeaponMaterialEnum weapon_Mat_Offence = weapon_Mat_Off;
    public WeaponMaterialEnum weapon_Mat_Defence = weapon_Mat_Def;
    public bool isCharging;

    public float getFinalDamageRating(bool isplayer)
    {
        if (!isplayer)
        {
            return damageRating;
        }

        float damage = Imbued.Raise(damageRating, MuscleChange, Thanee_BadPerk);
        return combatType switch
        {
            CombatTypeEnum.TwoHand => Imbued.AddShares(damage, damageRating, Twohand_Damage_1, Twohand_Damage_2, Twohand_Damage_3),
            CombatTypeEnum.OneHand => Imbued.AddShares(damage, damageRating, Onehand_Damage_1, Onehand_Damage_2, Onehand_Damage_3),
            _ => damage,
        };
    }

    public float getFinalStaminaDamage(bool isplayer)
    {
        float plain = getFinalDamageRating(isplayer) * DataDictionary.damageToStamRate + DataDictionary.staminaDmgBase;
        return plain * stmDmgDealingMultiplier;
    }

    public float getFinalChargeRate() => combatType switch
    {
        CombatTypeEnum.Short => Imbued.Raise(chargeRate, Short_Charge_1, Short_Charge_2),
        CombatTypeEnum.TwoHand => Imbued.Raise(chargeRate, Twohand_Charge_1, Twohand_Charge_2, Twohand_Charge_3),
        CombatTypeEnum.OneHand => Imbued.Raise(chargeRate, Onehand_Charge_1, Onehand_Charge_2),
        _ => chargeRate,
    };

    public float getFinalStaminaCostRate()
    {
        return combatType == CombatTypeEnum.Shield
            ? Imbued.Lower(staminaCostRate, Shield_Cost_1, Shield_Cost_2, Shield_Cost_3)
            : staminaCostRate;
    }

    public float getFinalSpecStmCostRate()
    {
        return combatType == CombatTypeEnum.OneHand && specType == CombatBtnSpecEnum.Parry
            ? Imbued.Lower(specStaminaCostRate, Onehand_ParryCost_1, Onehand_ParryCost_2, Onehand_ParryCost_3)
            : specStaminaCostRate;
    }

    public float getFinalSpecChargeRate(bool isplayer)
    {
        return isplayer && combatType == CombatTypeEnum.Shield && specType == CombatBtnSpecEnum.ShieldBash
            ? Imbued.Raise(specChargeRate, Shield_BashCharge_1, Shield_BashCharge_2)
            : specChargeRate;
    }

    public float getFinalSpecDischargeRate() => specDischargeRate;

    /// <summary>The stamina of a full charge, spread over the time that it takes to run down.</summary>
    public float getFinalDischargeStaminaRate() => getFinalStaminaAmtForCharge(1f) / (1f / dischargeRate);

    public float getDischargeStaminaRate() => getStaminaAmtForCharge(1f) / (1f / dischargeRate);

    public float getFinalStaminaAmtForCharge(float chargeAmt) => getFinalStaminaCostRate() * chargeAmt * (1f / getFinalChargeRate());

    public float getStaminaAmtForCharge(float chargeAmt) => staminaCostRate * chargeAmt * (1f / chargeRate);

    /// <summary>The stamina that the current charge has used, which is what a refund gives back.</summary>
    public float getStmUsedForCurCharge(bool isPlayer)
    {
        float charged = chargeProgress + charge2Progress;
        return isPlayer ? getFinalStaminaAmtForCharge(charged) : getStaminaAmtForCharge(charged);
    }
}
