using static Wayworn.Game.UpgradeEnum;

namespace Wayworn.Game;

public partial class AfterLife
{
    internal const float HealthCap = 60;
    internal const float StaminaCap = 300;

    // The second amounts of the powers that have two; a power's own value is its first.
    private const float CorruptionHealthFactor = -0.3f;
    private const float MarrowWashStamina = 25;
    private const float FirstPoiseRegenCost = 5;
    private const float SecondPoiseRegenCost = 3;

    public float maxHealth;
    public float maxStamina;
    public float maxHunger;
    public float StaminaRegenRate;
    public int maxWeight;

    /// <summary>The next life's base money, before <see cref="moneyMult"/>.</summary>
    public float money;

    /// <summary>Money bought with karma on the dice page, before <see cref="moneyMult"/>.</summary>
    public float extraMoney;

    /// <summary>The wealth die's factor.</summary>
    public float moneyMult;

    /// <summary>Poison resistance, as a fraction.</summary>
    public float pResist;

    /// <summary>Bleed resistance, as a fraction.</summary>
    public float bResist;

    public int rebirth_x = 1;
    public int rebirth_y = 1;

    /// <summary>The coins that the next life is born to. This and <see cref="BoughtCoins"/> are rounded apart, half to even.</summary>
    public int InheritedCoins => (int)MathF.Round(money * moneyMult);

    /// <summary>The coins that karma has added to them.</summary>
    public int BoughtCoins => (int)MathF.Round(extraMoney * moneyMult);

    /// <summary>The poise that the imbued powers give.</summary>
    public int ImbuedPoise => (int)ImbuedValue(Armor_1) + (int)ImbuedValue(Armor_2) + (int)ImbuedValue(Armor_3);

    public void addExtraMoney(float amt)
    {
        extraMoney += amt;
    }

    /// <summary>Works out the next life's stats afresh, from the player's defaults, the imbued powers and the dice.</summary>
    public void calculateRebirthStat()
    {
        RebornDiceRoll dice = RebornDiceRoll.rebornDiceRoll;
        maxHealth = MathF.Min(HealthFromPowers() + DataDictionary.getRebirthDiceHealthDelta(dice.getDiceRoll_Health()), HealthCap);
        maxStamina = MathF.Min(StaminaFromPowers() + DataDictionary.getRebirthDiceStaminaDelta(dice.getDiceRoll_Stamina()), StaminaCap);
        maxHunger = playerScript.defaultMaxHunger;
        StaminaRegenRate = RegenFromPowers();
        maxWeight = playerScript.defaultMaxWeight + (int)ImbuedValue(Weight_1) + (int)ImbuedValue(Weight_2) + (int)ImbuedValue(Weight_3);
        pResist = AddImbued(playerScript.defaultPoisonResist, PoisonResist_1, PoisonResist_2);
        bResist = AddImbued(playerScript.defaultbleedResist, BleedResist_1, BleedResist_2);
        money = DataDictionary.getRebirthDefaultMoney();
        moneyMult = DataDictionary.getRebirthDiceWealthDelta(dice.getDiceRoll_Wealth());
    }

    private void ResetNextLife()
    {
        maxHealth = 0;
        maxStamina = 0;
        maxHunger = 0;
        StaminaRegenRate = 0;
        maxWeight = 0;
        money = 0;
        extraMoney = 0;
        moneyMult = 1;
    }

    private float HealthFromPowers()
    {
        float health = AddImbued(playerScript.defaultMaxHealth, Health_1, Health_2, Health_3, Health_4, Health_5, MarrowWash);
        return isUpgradeInUse(Thanee_BadPerk) ? health + health * CorruptionHealthFactor : health;
    }

    private float StaminaFromPowers()
    {
        float stamina = AddImbued(playerScript.defaultMaxStamina, Stamina_1, Stamina_2, Stamina_3, Stamina_4, Stamina_5, Stamina_6);
        return isUpgradeInUse(MarrowWash) ? stamina + MarrowWashStamina : stamina;
    }

    private float RegenFromPowers()
    {
        float regen = AddImbued(playerScript.defaultStaminaRegenRate, StaminaRegen_1, StaminaRegen_2, StaminaRegen_3, StaminaRegen_4);
        regen -= isUpgradeInUse(Armor_1) ? FirstPoiseRegenCost : 0;
        regen -= isUpgradeInUse(Armor_2) ? SecondPoiseRegenCost : 0;
        return regen + regen * ImbuedValue(BattleBorne);
    }

    private float AddImbued(float total, params ReadOnlySpan<UpgradeEnum> powers)
    {
        foreach (UpgradeEnum power in powers)
        {
            total += ImbuedValue(power);
        }

        return total;
    }
}
