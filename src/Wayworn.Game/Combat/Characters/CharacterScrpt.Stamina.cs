namespace Wayworn.Game;

// Stamina: regeneration, what the hands cost, and exhaustion.
public partial class CharacterScrpt
{
    internal const float FencerArmWrapRegen = 3f;
    private const float ShoulderGuardRegen = -4f;
    private const float MidSwingCostFactor = 0.66f;

    /// <summary>Food raises it above the base until the character starves.</summary>
    public float maxStamina = 100f;

    public float maxStaminaBase = 100f;
    public float StaminaRegenRate = 20f;
    public float StaminaRegenRateBase = 20f;
    public float NonCombat_StaminaRegenRate = 80f;
    public float stmRegenDOTUP;
    public float stmRegenDOTDOWN;

    /// <summary>True from the moment that stamina runs out until it is full again.</summary>
    public bool isExhaust;

    /// <summary>The regeneration for a second, as of the latest step that regenerated.</summary>
    public float tempStmRegen;

    public float curStamina;

    /// <summary>Stamina with what the charges under way have used put back.</summary>
    public float curStamina_InclRefund;

    /// <summary>The hands that are charging a swing.</summary>
    public readonly List<combatTool> registeredTools = [];

    /// <summary>The hands that hold a stance.</summary>
    public readonly List<combatTool> registeredSpecTools = [];

    /// <summary>The hands that hold a shield up.</summary>
    public readonly List<combatTool> registeredRegenDrainTools = [];

    /// <summary>The regeneration that the raised shields take away.</summary>
    public float staminaRegenDrainRate;

    public void deltaStamina(float deltaAmt)
    {
        curStamina = Math.Clamp(curStamina + deltaAmt, 0f, maxStamina);
        curStamina_InclRefund = MathF.Max(curStamina_InclRefund, curStamina);
        if (curStamina == 0f)
        {
            BecomeExhausted();
        }

        if (curStamina == maxStamina)
        {
            dotModule.clearDOT(DOTEnum.Exhausted);
        }
    }

    public void processExhausted()
    {
        curStamina = 0f;
    }

    public void registerCombatTool(combatTool ct) => Register(registeredTools, ct);

    public void withdrawCombatTool(combatTool ct) => registeredTools.Remove(ct);

    public void registerCombatToolSpec(combatTool ct) => Register(registeredSpecTools, ct);

    public void withdrawCombatToolSpec(combatTool ct) => registeredSpecTools.Remove(ct);

    public void registerCombatRegenDrainTool(combatTool ct)
    {
        if (Register(registeredRegenDrainTools, ct))
        {
            staminaRegenDrainRate += CostRateOf(ct.curItem);
        }
    }

    public void withdrawCombatRegenDrainTool(combatTool ct)
    {
        if (registeredRegenDrainTools.Remove(ct))
        {
            staminaRegenDrainRate -= CostRateOf(ct.curItem);
        }
    }

    /// <summary>Makes every hand drop its charge or stance, and forgets the raised shields.</summary>
    public void forceStopAllTool()
    {
        foreach (combatTool tool in registeredTools)
        {
            tool.forceStop();
            tool.curItem.chargeProgress = 0f;
            tool.curItem.charge2Progress = 0f;
        }

        foreach (combatTool tool in registeredSpecTools)
        {
            tool.forceStop();
        }

        ForgetTools();
    }

    /// <summary>Gives back what the hand's current charge has used.</summary>
    public void refundStamina(combatTool ct) => deltaStamina(ct.curItem.getStmUsedForCurCharge(isPlayer));

    public void refundStamina_All()
    {
        curStamina = curStamina_InclRefund;
    }

    /// <summary>The stamina left after the charges and parries under way have run for that many seconds. May be negative.</summary>
    public float predictFutureStamina(float predictionTime)
    {
        float stamina = curStamina;
        foreach (combatTool tool in registeredTools)
        {
            CombatItem item = tool.curItem;
            stamina -= MathF.Min((1f - item.chargeProgress) / item.chargeRate, predictionTime) * item.staminaCostRate;
        }

        foreach (combatTool tool in registeredSpecTools)
        {
            CombatItem item = tool.curItem;
            if (item.specType == CombatBtnSpecEnum.Parry)
            {
                stamina -= MathF.Min(item.chargeProgress / item.specDischargeRate, predictionTime) * item.specStaminaCostRate;
            }
        }

        return stamina;
    }

    /// <summary>The stamina that the hands cost each second just now.</summary>
    public float getCurrentStmCostRate()
    {
        float total = 0f;
        foreach (combatTool tool in registeredTools)
        {
            if (tool.curItem.isCharging)
            {
                // The discount falls on the running total, so it also cheapens the hands registered earlier.
                total = (total + CostRateOf(tool.curItem)) * (tool.IsSwinging ? MidSwingCostFactor : 1f);
            }
        }

        foreach (combatTool tool in registeredSpecTools)
        {
            total += isPlayer ? tool.curItem.getFinalSpecStmCostRate() : tool.curItem.specStaminaCostRate;
        }

        return total;
    }

    public void setMaxStamina(float Val)
    {
        maxStamina = Val;
        if (Val < curStamina)
        {
            curStamina = curStamina_InclRefund = Val;
        }
    }

    public void setMaxStaminaBase(float val)
    {
        maxStaminaBase = val;
        maxStamina = MathF.Min(maxStamina, val);
        curStamina = MathF.Min(curStamina, maxStamina);
        curStamina_InclRefund = MathF.Min(curStamina_InclRefund, maxStamina);
    }

    /// <summary>Raises the ceiling to the base plus a food's bonus. Bonuses don't add up; the best one stays.</summary>
    public void resetMaxStamina(float additionalVal)
    {
        setMaxStamina(MathF.Max(maxStamina, maxStaminaBase + MathF.Max(additionalVal, 0f)));
    }

    /// <summary>Recomputes regeneration from the base, the accessories and the buff.</summary>
    public void resetStmRegen()
    {
        StaminaRegenRate = StaminaRegenRateBase;
        if (isPlayer)
        {
            StaminaRegenRate += FencerArmWrapRegen * Wearing(ItemIds.FencerArmWrap);
            StaminaRegenRate += ShoulderGuardRegen * Wearing(ItemIds.ShoulderGuard);
            StaminaRegenRate += tempBuff_StmRegenConsumable;
        }
    }

    public void refreshStamina_InclRefund()
    {
        float withRefund = curStamina;
        foreach (combatTool tool in registeredTools)
        {
            withRefund += tool.curItem.getStmUsedForCurCharge(isPlayer);
        }

        curStamina_InclRefund = MathF.Max(MathF.Min(withRefund, maxStamina), curStamina);
    }

    private static bool Register(List<combatTool> tools, combatTool tool)
    {
        if (tools.Contains(tool))
        {
            return false;
        }

        tools.Add(tool);
        return true;
    }

    // The drain goes with the shields: a forgotten shield can never withdraw its share.
    private void ForgetTools()
    {
        registeredTools.Clear();
        registeredSpecTools.Clear();
        registeredRegenDrainTools.Clear();
        staminaRegenDrainRate = 0f;
    }

    private float CostRateOf(CombatItem item) => isPlayer ? item.getFinalStaminaCostRate() : item.staminaCostRate;

    private void ManageStamina()
    {
        if (registeredTools.Count > 0 || registeredSpecTools.Count > 0)
        {
            deltaStamina(-MathF.Abs(getCurrentStmCostRate()) * Time.FixedDelta);
        }
        else
        {
            tempStmRegen = InCombat ? DuelRegen() : NonCombat_StaminaRegenRate;
            deltaStamina(tempStmRegen * Time.FixedDelta);
        }

        if (curStamina == 0f)
        {
            forceStopAllTool();
        }
    }

    private float DuelRegen()
    {
        float regen = MathF.Max(0f, StaminaRegenRate + stmRegenDOTUP - stmRegenDOTDOWN - staminaRegenDrainRate);
        if (!isPlayer)
        {
            return regen;
        }

        if (isExhaust)
        {
            regen = Imbued.Raise(regen, UpgradeEnum.GraceUnderPressure);
        }

        return regen - regen * Imbued.Value(UpgradeEnum.FasterCombo) * 0.5f;
    }

    private void BecomeExhausted()
    {
        dotModule.registerDOT(DOTEnum.Exhausted, DataDictionary.defaultExhaustedDuration, 0f);
        if (isPlayer && !ScenarioFlags.isFlagActivated(ScenarioFlagEnum.Tutorial_Exhaust) && ExhaustTutorial.tutorial.Exists())
        {
            ExhaustTutorial.tutorial.beginTutorial();
        }
    }
}
