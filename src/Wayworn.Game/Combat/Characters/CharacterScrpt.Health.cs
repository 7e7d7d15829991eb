namespace Wayworn.Game;

// Health, and the poise (armour) that takes direct hits in its place.
public partial class CharacterScrpt
{
    internal const float WristGuardHealth = 2f;

    public float maxHealth = 15f;
    public float maxHealthBase = 15f;
    public float curHealth;

    /// <summary>Shown to the player as poise.</summary>
    public int curArmor;

    /// <summary>The player's latest loss of poise was brushed off.</summary>
    public bool justBrushedOff;

    public delegate void HPDecreaseAction();

    public delegate void ArmorChangeAction();

    /// <summary>Health was lost in a duel, to a hit or to poison.</summary>
    public event HPDecreaseAction? OnHPDecrease;

    /// <summary>Health was lost in a duel to a direct hit.</summary>
    public event HPDecreaseAction? OnHPDecreaseNoDOT;

    public event ArmorChangeAction? OnArmorChange;

    /// <summary>Poise is about to drop.</summary>
    public event ArmorChangeAction? OnArmorDecrease;

    public virtual void deltaHealth(float deltaAmt) => deltaHealth(deltaAmt, false);

    /// <summary>Changes health. In a duel a direct hit costs one poise instead, however large, while any poise is left.</summary>
    public virtual void deltaHealth(float deltaAmt, bool isDOT)
    {
        bool isDuelLoss = InCombat && deltaAmt < 0f;
        if (isDuelLoss && !isDOT)
        {
            TakeDirectHit(deltaAmt);
            return;
        }

        curHealth = Math.Clamp(curHealth + deltaAmt, 0f, maxHealth);
        if (isDuelLoss)
        {
            OnHPDecrease?.Invoke();
        }

        if (isDOT && deltaAmt < 0f && curHealth <= 0f)
        {
            Sfx.Play(Assets.sfx_Combat_State_Poison);
        }
    }

    /// <summary>Recomputes the health ceiling from the base, the accessories and the buff.</summary>
    public void resetMaxHealth()
    {
        maxHealth = maxHealthBase;
        if (isPlayer)
        {
            maxHealth += WristGuardHealth * Wearing(ItemIds.WristGuard) + tempBuff_HealthConsumable;
        }

        curHealth = MathF.Min(curHealth, maxHealth);
    }

    /// <summary>The poise ceiling. Weapons count from the MID set only, so a boss keeps its poise when it changes sets.</summary>
    public int checkMaxArmor()
    {
        Gear main = getGear(GearSetEnum.MID);
        int total = PoiseOf(main, GearSpotEnum.LEFT) + PoiseOf(main, GearSpotEnum.RIGHT);
        total += main.CountInUseSlots(ItemIds.ShoulderGuard);
        if (isPlayer)
        {
            total += (int)Imbued.Value(UpgradeEnum.Armor_1) + (int)Imbued.Value(UpgradeEnum.Armor_2);
            total += (int)Imbued.Value(UpgradeEnum.Armor_3) + tempBuff_ArmorConsumable;
        }

        return Math.Min(total, DataDictionary.maxArmorPossible);
    }

    /// <summary>Fills poise to its ceiling.</summary>
    public void resetMaxArmor()
    {
        curArmor = checkMaxArmor();
    }

    /// <summary>Changes poise. A player with a two-handed weapon and the right powers may brush a loss off.</summary>
    public void deltaArmor(int deltaAmt)
    {
        justBrushedOff = deltaAmt < 0 && RollBrushOff();
        if (justBrushedOff && curHealth > 0f)
        {
            Sfx.Play(Assets.sfx_Combat_BrushOff);
            ShowPoiseLoss(brushedOff: true);
        }

        deltaArmorIgnoreBrushOff(justBrushedOff ? 0 : deltaAmt);
    }

    public void deltaArmorIgnoreBrushOff(int deltaAmt)
    {
        if (deltaAmt > 0 && InCombat)
        {
            Sfx.Play(Assets.sfx_Combat_gainArmor);
            ShowPoiseGain();
        }

        if (deltaAmt < 0 && curArmor > 0)
        {
            AnnouncePoiseLoss();
        }

        curArmor = Math.Clamp(curArmor + deltaAmt, 0, checkMaxArmor());
        OnArmorChange?.Invoke();
    }

    private static int PoiseOf(Gear gear, GearSpotEnum hand) => (int)(gear.getEquippedCombatItem(hand)?.amorBonus ?? 0f);

    private void TakeDirectHit(float deltaAmt)
    {
        if (curArmor > 0)
        {
            deltaArmor(-1);
            Sfx.Play(Assets.sfx_Combat_Contact_ArmorAdditive);
            return;
        }

        float loss = isPlayer ? Imbued.Lower(deltaAmt, UpgradeEnum.WindwornEpitaph) : deltaAmt;
        curHealth = Math.Clamp(curHealth + loss, 0f, maxHealth);
        OnHPDecrease?.Invoke();
        Sfx.Play(Assets.sfx_Combat_Contact_FleshAdditive);
        OnHPDecreaseNoDOT?.Invoke();
    }

    private bool RollBrushOff()
    {
        if (!isPlayer || curArmor <= 0 || !getGear().HoldsTwoHander)
        {
            return false;
        }

        float chance = Imbued.Value(UpgradeEnum.Twohand_BrushOff_1) + Imbued.Value(UpgradeEnum.Twohand_BrushOff_2);
        return chance > 0f && Rng.Range(0f, 1f) < chance;
    }

    private void AnnouncePoiseLoss()
    {
        if (curHealth > 0f && InCombat)
        {
            ShowPoiseLoss(brushedOff: false);
        }

        if (!ScenarioFlags.isFlagActivated(ScenarioFlagEnum.Tutorial_PoiseDamage) && PoiseTutorial.tutorial.Exists())
        {
            PoiseTutorial.tutorial.registerPoiseDamage();
        }

        OnArmorDecrease?.Invoke();
    }

    private void ShowPoiseLoss(bool brushedOff)
    {
        var effect = isPlayer ? worldspacePoiseLoss.playerPoiseLoss : worldspacePoiseLoss.enemyPoiseLoss;
        if (effect.Exists())
        {
            effect.activatePoiseLossEffect(brushedOff);
        }
    }

    private void ShowPoiseGain()
    {
        var effect = isPlayer ? worldspacePoiseGain.playerPoiseGain : worldspacePoiseGain.enemyPoiseGain;
        if (effect.Exists())
        {
            effect.activatePoiseGainEffect();
        }
    }
}
