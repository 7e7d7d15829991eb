namespace Wayworn.Game;

/// <summary>The player's character: one life's stats, a place on the map, and a limit to what can be carried.</summary>
public sealed partial class playerScript : CharacterScrpt
{
    public const float defaultMaxHealth = 15f;
    public const float defaultMaxStamina = 100f;
    public const float defaultMaxHunger = 100f;
    public const float defaultStaminaRegenRate = 20f;
    public const int defaultMaxWeight = 80;
    public const int defaultMoney = 0;
    public const float defaultPoisonResist = 0f;
    public const float defaultbleedResist = 0f;

    public static playerScript player = null!;

    /// <summary>Set by an item's routine that came to nothing, so that the use does not take the item.</summary>
    public static bool ignoreNextItemUse;

    public int x;
    public int y;

    /// <summary>The money that this life began with. Only wealth above it can be given up for karma.</summary>
    public int rebirthStartingWealth;

    public static void generateNewPlayer()
    {
        player?.Owner.Destroy();
        Log.Info("Generatingplayer");
        player = Stage.Spawn<playerScript>("PlayerObj");
        player.reset();
    }

    public void reset()
    {
        reset(CharacterEnum.Player);
        isPlayer = true;
        setPlayerStat(
            defaultMaxHealth, defaultMaxStamina, defaultMaxHunger, defaultStaminaRegenRate, defaultMaxWeight,
            defaultMoney, asctThreshold: defaultMoney, defaultPoisonResist, defaultbleedResist, x: 1, y: 1);
        tempInvInUse = false;
    }

    /// <summary>Sets the stats of a life. Every life has the same hunger ceiling, so that argument is not read.</summary>
    public void setPlayerStat(
        float MaxHealth, float MaxStamina, float MaxHunger, float StaminaRegenRate, int MaxWeight,
        int Money, int asctThreshold, float poisonResist, float bleedResist, int x, int y)
    {
        curWeight = 0;
        maxWeight = MaxWeight;
        maxHealthBase = MaxHealth;
        resetMaxHealth();
        curHealth = maxHealth;
        resetMaxArmor();
        maxStamina = maxStaminaBase = curStamina = curStamina_InclRefund = MaxStamina;
        StaminaRegenRateBase = StaminaRegenRate;
        resetStmRegen();
        curMoney = Money;
        this.poisonResist = poisonResist;
        this.bleedResist = bleedResist;
        this.x = x;
        this.y = y;
        rebirthStartingWealth = asctThreshold;
    }

    /// <summary>Refills stamina and stops the hands; done at every change of page.</summary>
    public void combatReset()
    {
        curStamina = maxStamina;
        forceStopAllTool();
    }

    /// <summary>A rest in a town: full health, a full stomach and full poise.</summary>
    public void fullRecovery()
    {
        if (maxHealth > curHealth)
        {
            deltaHealth(999f, isDOT: false, playHealSound: true);
        }

        resetHunger(playEatSound: false);
        resetMaxStamina(0f);
        resetMaxArmor();
    }

    /// <summary>Changes health, with the healing powers counted. At 0 the player dies.</summary>
    public override void deltaHealth(float deltaAmt, bool isDOT)
    {
        if (deltaAmt > 0f)
        {
            deltaAmt = Imbued.Raise(deltaAmt, UpgradeEnum.ReceptiveBody_1, UpgradeEnum.ReceptiveBody_2);
        }
        else if (InCombat && CombatScenarioScript.combatScienaro is { IsWon: true })
        {
            // A blow that was already on its way must not leave the winner without health.
            return;
        }

        base.deltaHealth(deltaAmt, isDOT);
        if (curHealth == 0f)
        {
            Die();
        }
    }

    public void deltaHealth(float deltaAmt, bool isDOT, bool playHealSound)
    {
        deltaHealth(deltaAmt, isDOT);
        if (playHealSound && deltaAmt != 0f)
        {
            Sfx.Play(deltaAmt > 0f ? Assets.sfx_Combat_State_Heal : Assets.sfx_itemDmg);
        }
    }

    protected override void OnFrame() => updateCurrentWeight();

    private static void Die()
    {
        Log.Info("PLAYER DEAD!");
        if (InCombat)
        {
            CombatScenarioScript.combatComplete();
            CombatScenarioScript.combatScienaro.playerLost();
        }
        else
        {
            GameController.controller.processDeath();
        }
    }
}
