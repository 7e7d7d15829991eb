/*
 * Each setter raises its field through RaiseBuff. Regeneration, poise and maximum health are
 * stored totals, so their setters must recompute them afterwards, while the resistances are summed
 * afresh on each call. Those totals and resistances count a buff for the player only; an enemy's
 * field rises without effect on them.
 */
namespace Wayworn.Game;

// Resistances, and the buffs of consumables. A buff keeps its largest value and lasts until the next duel ends.
public partial class CharacterScrpt
{
    private const float AccessoryResistance = 0.15f;

    public float poisonResist;
    public float bleedResist;
    public float tempBuff_StmRegenConsumable;
    public float tempBuff_DmgPercConsumable;
    public float tempBuff_PoisonResistPercConsumable;
    public float tempBuff_BleedResistPercConsumable;
    public int tempBuff_ArmorConsumable;
    public float tempBuff_HealthConsumable;
    public float tempBuff_chargeSpeedUpConsumable;

    public float getFinalPoisonResistance()
    {
        // A base of 0.1, a buff of 0.2 and one pendant at 0.15 give 0.45. The sum isn't capped
        // here.
        return isPlayer
            ? poisonResist + tempBuff_PoisonResistPercConsumable + AccessoryResistance * Wearing(ItemIds.HerbalPendant)
            : poisonResist;
    }

    public float getFinalBleedResistance()
    {
        return isPlayer
            ? bleedResist + tempBuff_BleedResistPercConsumable + AccessoryResistance * Wearing(ItemIds.StaunchingArmWrap)
            : bleedResist;
    }

    public void setTempBuff_ConsumableStmRegen(float amt)
    {
        RaiseBuff(ref tempBuff_StmRegenConsumable, amt);
        resetStmRegen();
        if (isPlayer)
        {
            Sfx.Play(Assets.sfx_Combat_State_StaminaUp);
        }
    }

    public void setTempBuff_ConsumableDmgPerc(float amt)
    {
        RaiseBuff(ref tempBuff_DmgPercConsumable, amt);
        if (isPlayer)
        {
            Sfx.Play(Assets.sfx_Combat_Counter);
        }
    }

    public void setTempBuff_ConsumablePResist(float amt) => RaiseBuff(ref tempBuff_PoisonResistPercConsumable, amt);

    public void setTempBuff_ConsumableBResist(float amt) => RaiseBuff(ref tempBuff_BleedResistPercConsumable, amt);

    public void setTempBuff_ConsumableArmor(int amt)
    {
        RaiseBuff(ref tempBuff_ArmorConsumable, amt);
        // This also refills poise, so even an item too weak to raise the buff restores lost poise
        // up to the ceiling.
        resetMaxArmor();
        if (isPlayer)
        {
            Sfx.Play(Assets.sfx_Combat_gainArmor);
        }
    }

    public void setTempBuff_Consumablehealth(int amt)
    {
        RaiseBuff(ref tempBuff_HealthConsumable, amt);
        // Only the ceiling rises; current health stays where it was.
        resetMaxHealth();
    }

    public void setTempBuff_chargeSpeedUp(float amt) => RaiseBuff(ref tempBuff_chargeSpeedUpConsumable, amt);

    public void clearTempBuff()
    {
        tempBuff_StmRegenConsumable = tempBuff_DmgPercConsumable = tempBuff_chargeSpeedUpConsumable = 0f;
        tempBuff_PoisonResistPercConsumable = tempBuff_BleedResistPercConsumable = tempBuff_HealthConsumable = 0f;
        tempBuff_ArmorConsumable = 0;
        // The totals must be recomputed after the fields are zeroed. Health above the lowered
        // ceiling is cut: with a base of 15, a buff of 5 and no accessories, 18 falls to 15.
        resetStmRegen();
        resetMaxArmor();
        resetMaxHealth();
    }

    public bool checkIfAnyTempBuffActive()
    {
        return tempBuff_StmRegenConsumable != 0f || tempBuff_DmgPercConsumable != 0f
            || tempBuff_PoisonResistPercConsumable != 0f || tempBuff_BleedResistPercConsumable != 0f
            || tempBuff_ArmorConsumable != 0 || tempBuff_HealthConsumable != 0f || tempBuff_chargeSpeedUpConsumable != 0f;
    }

    private void RaiseBuff<T>(ref T buff, T amount)
        where T : INumber<T>
    {
        // Buffs don't add up: 5 then 3 stays 5, and a later 8 makes it 8. The sound plays for the
        // player even when nothing rose.
        buff = T.Max(buff, amount);
        if (isPlayer)
        {
            Sfx.Play(Assets.sfx_buff);
        }
    }
}
