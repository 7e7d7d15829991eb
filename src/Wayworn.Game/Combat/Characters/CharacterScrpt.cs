namespace Wayworn.Game;

/// <summary>What the player, an enemy and a shopkeeper have in common: their stats, their pack and their gear.</summary>
public partial class CharacterScrpt : Component
{
    public float maxHunger = 100f;

    /// <summary>Counts down as the character travels; 0 is starving.</summary>
    public float curHunger;

    public int curMoney;
    public Inventory inv = null!;
    public GearSetEnum curGearset = GearSetEnum.MID;
    public Dictionary<GearSetEnum, Gear> gearset = null!;
    public DOTModule dotModule = null!;
    public bool isPlayer;
    public bool isInvincible;
    public bool isThrowInvincible;

    public delegate void StatChangeAction();

    /// <summary>Raised at the start of every reset.</summary>
    public event StatChangeAction? OnStatChange;

    /// <summary>Whether the duel page is showing, which is what "in combat" means to every rule.</summary>
    public static bool InCombat => GameController.controller is { currentPageState: PageEnum.Combat };

    private protected static AssetReference Assets => AssetReference.assetReference;

    /// <summary>Gives the character default stats, an empty pack and empty hands.</summary>
    public virtual void reset(CharacterEnum charEnum)
    {
        maxHealth = 15f;
        isPlayer = false;
        OnStatChange?.Invoke();

        maxStamina = maxStaminaBase = curStamina = curStamina_InclRefund = 100f;
        StaminaRegenRateBase = 20f;
        curHunger = maxHunger;
        curMoney = 0;
        inv = new Inventory(charEnum);
        gearset = new Dictionary<GearSetEnum, Gear> { [GearSetEnum.MID] = new Gear(inv, this) };
        curGearset = GearSetEnum.MID;
        ReplaceDOTModule(charEnum);
        ForgetTools();
        poisonResist = bleedResist = 0f;
        stmRegenDOTUP = stmRegenDOTDOWN = 0f;
        isExhaust = false;

        resetMaxArmor();
        resetMaxHealth();
        curHealth = maxHealth;
        resetStmRegen();
        isInvincible = false;
    }

    public Inventory getInventory() => inv;

    public Gear getGear() => gearset[curGearset];

    public Gear getGear(GearSetEnum s) => gearset[s];

    public void setGear(GearSetEnum s, Gear g) => gearset[s] = g;

    public bool gearSetExist(GearSetEnum s) => gearset.ContainsKey(s);

    public GearSetEnum getCurGearset() => curGearset;

    public void setCurGearset(GearSetEnum s) => curGearset = s;

    public DOTModule getDOTModule() => dotModule;

    public void setInvincible(bool invincible) => isInvincible = invincible;

    public void setThrowInvincible(bool invincible) => isThrowInvincible = invincible;

    public bool hasEnoughMoney(int compareAmt) => curMoney >= compareAmt;

    public void deltaMoney(int deltaAmt)
    {
        curMoney = Math.Max(curMoney + deltaAmt, 0);
        if (deltaAmt != 0 && isPlayer)
        {
            Sfx.Play(Assets.sfx_moneyChanged);
        }
    }

    /// <summary>Changes hunger. The player's powers slow or hasten a loss, and leave a gain alone.</summary>
    public void deltaHunger(float deltaAmt)
    {
        if (isPlayer && deltaAmt < 0f)
        {
            float slowed = Imbued.Lower(deltaAmt, UpgradeEnum.FoodExpert_1, UpgradeEnum.FoodExpert_2);
            deltaAmt = Imbued.Raise(slowed, UpgradeEnum.Perception_3);
        }

        curHunger = Math.Clamp(curHunger + deltaAmt, 0f, maxHunger);
    }

    /// <summary>A meal: hunger is stilled, and the restorative powers heal.</summary>
    public void resetHunger(bool playEatSound = true)
    {
        curHunger = maxHunger;
        HealByPower(UpgradeEnum.Metabolism_1);
        HealByPower(UpgradeEnum.Metabolism_2);
        if (playEatSound)
        {
            Sfx.Play(Assets.sfx_eatFood);
        }
    }

    /// <summary>When hunger has run out, takes away the stamina that food gave and opens the starving scenario.</summary>
    public void activateHungeerScenario()
    {
        if (curHunger != 0f)
        {
            return;
        }

        if (maxStamina > maxStaminaBase)
        {
            setMaxStamina(maxStaminaBase);
        }

        GameController hub = GameController.controller;
        bool inScenario = hub.scenarioMessage.IsActive;
        hub.parentStackIsPage.Push(!inScenario);
        if (inScenario)
        {
            hub.parentStackScnarioID.Push(ScenarioMessage.message.scenarioNodeID);
        }
        else
        {
            hub.parentStackPage.Push(hub.currentPageState);
        }

        hub.clearMessagePane(MessagePaneEnum.Scenario);
        hub.generateScenarioMessage(ScenarioDictionary.getScenarioID(ScenarioEnum.HungerEvent));
    }

    protected override void OnFixedStep()
    {
        ManageStamina();
        if (!InCombat)
        {
            resetMaxArmor();
        }

        refreshStamina_InclRefund();
    }

    /// <summary>How many of an accessory the player wears. Nobody else gains from one.</summary>
    private int Wearing(int accessoryId) => isPlayer ? getGear().CountInUseSlots(accessoryId) : 0;

    private void HealByPower(UpgradeEnum power)
    {
        if (Imbued.Has(power))
        {
            deltaHealth(Imbued.Value(power));
            Sfx.Play(Assets.sfx_Combat_State_Heal);
        }
    }

    // The module's object is a child, so that it goes when the character does.
    private void ReplaceDOTModule(CharacterEnum charEnum)
    {
        dotModule?.Owner.Destroy();
        dotModule = Owner.AddChild("dotModule_" + charEnum).Add(new DOTModule { attachedCharacter = this });
    }
}
