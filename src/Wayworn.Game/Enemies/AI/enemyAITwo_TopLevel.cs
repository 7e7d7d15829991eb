using static Wayworn.Game.EnemyAIActionEnum;

namespace Wayworn.Game;

/// <summary>
/// The mind behind one of the enemy's gear sets. It draws an action by its profile's weights, carries it out over many frames by
/// holding its two hands' buttons, and breaks off when the player forces a reaction.
/// </summary>
public sealed partial class enemyAITwo_TopLevel : Component
{
    /// <summary>The top level of the set that the enemy began the fight with. Lessons swap its profile.</summary>
    public static enemyAITwo_TopLevel AI_topLevel = null!;

    public GearSetEnum gearset;
    public enemyAITwo_Hand aiHand_Left = null!;
    public enemyAITwo_Hand aiHand_Right = null!;

    public IReadOnlyDictionary<EnemyAIActionEnum, enemyAITwo_Template> aiTemplateDict = null!;
    public EnemyAIActionEnum curAction;

    /// <summary>The hand that carries the running action.</summary>
    public GearSpotEnum actionSpot;

    /// <summary>Two weapons charged together go at the pace of the slower.</summary>
    public float dualwieldChargeRate;

    public float waitTimeEndTime;

    /// <summary>How long the player has been guarding or parrying without a break.</summary>
    public float playerDefenceTimer;

    private bool leftAvailable;
    private bool rightAvailable;
    private CombatItem leftItem = null!;
    private CombatItem rightItem = null!;
    private combatButtonScript player_cmbBtn_left = null!;
    private combatButtonScript player_cmbBtn_right = null!;
    private enemyScript? resetFor;

    /// <summary>True on the combat page, once the present enemy's fight has been set up.</summary>
    internal bool IsFighting => resetFor is not null && resetFor == Enemy && CharacterScrpt.InCombat;

    internal static bool IsExhausted => Enemy.dotModule.exhaustedDOTEntry is not null;

    private static enemyScript Enemy => enemyScript.enemy;

    private static CombatScenarioScript Referee => CombatScenarioScript.combatScienaro;

    private enemyAITwo_Template Row => aiTemplateDict[curAction];

    private enemyAITwo_Hand ActionHand => getHand(getActionSpot());

    /// <summary>Prepares for a fight, or switches this object off, hands and all, if the enemy lacks its gear set.</summary>
    public void reset()
    {
        bool inUse = Enemy.gearSetExist(gearset);
        resetFor = inUse ? Enemy : null;
        Owner.SetActive(inUse);
        if (!inUse)
        {
            return;
        }

        if (Enemy.curGearset == gearset)
        {
            AI_topLevel = this;
        }

        aiTemplateDict = DataDictionary.getEnemyAITemplateDict(Enemy.et.EnemyAIEnum);
        ReadGear(Enemy.getGear(gearset));
        aiHand_Left.reset();
        aiHand_Right.reset();
        curAction = EnemyAIActionEnum.Wait;
        initializeActionAvailability();
        resetInternalProcessVariable();
        player_cmbBtn_left = Referee.PlayerHand(GearSpotEnum.LEFT);
        player_cmbBtn_right = Referee.PlayerHand(GearSpotEnum.RIGHT);
        ResetReactions();
        ResetGuardian();
        setMaxStmAction_StmAmount();
    }

    public enemyAITwo_Hand getHand(GearSpotEnum spot) => spot == GearSpotEnum.LEFT ? aiHand_Left : aiHand_Right;

    public EnemyAIActionEnum getCurrentAction() => curAction;

    public void setCurrentAction(EnemyAIActionEnum action) => curAction = action;

    public GearSpotEnum getActionSpot() => actionSpot;

    public void setActionSpot(GearSpotEnum spot) => actionSpot = spot;

    protected override void OnLateFrame()
    {
        if (!IsFighting)
        {
            return;
        }

        if (Enemy.curGearset != gearset && !performGuardianCombo)
        {
            curAction = None;
            resetAIHandHolds();
            return;
        }

        updatePlayerDefenceTimer();
        performGuardianCombo &= !IsExhausted;
        if (!performGuardianCombo && curAction != None)
        {
            checkInterception();
        }

        processAction();
        if (curAction == None)
        {
            ChooseNextAction();
        }

        emergency_YakBlockCountDownTimer = Math.Max(0, emergency_YakBlockCountDownTimer - Time.Delta);
    }

    private void ReadGear(Gear gear)
    {
        leftAvailable = gear.isActive(GearSpotEnum.LEFT);
        rightAvailable = gear.isActive(GearSpotEnum.RIGHT);
        leftItem = leftAvailable ? gear.getEquippedCombatItem(GearSpotEnum.LEFT)! : DataDictionary.getFist();
        rightItem = rightAvailable ? gear.getEquippedCombatItem(GearSpotEnum.RIGHT)! : DataDictionary.getFist();
        dualwieldChargeRate = leftAvailable && rightAvailable ? Math.Min(leftItem.chargeRate, rightItem.chargeRate) : 0;
    }

    private void updatePlayerDefenceTimer()
    {
        bool defending = Referee.checkIfMyAttackIsBeingGuarded(false) || Referee.checkIfMySwingGotParried(false, false, false);
        playerDefenceTimer = defending ? playerDefenceTimer + Time.Delta : 0;
    }

    private void ChooseNextAction()
    {
        resetAIHandHolds();
        if (swapCurSet)
        {
            RotateWhenStill();
            return;
        }

        StartComboIfCornered();
        initializeActionAvailability();
        EnemyAIActionEnum next = performGuardianCombo ? NextComboAction() : getRandomAvailableAction();
        if (next != None)
        {
            Begin(next);
        }
    }

    private void Begin(EnemyAIActionEnum action)
    {
        curAction = action;
        setActionSpot(getHandForCurrentAction());
        resetInternalProcessVariable();
        resetAIHandHolds();
    }

    public void resetAIHandHolds()
    {
        aiHand_Left.Release();
        aiHand_Right.Release();
    }

    private enemyAITwo_Hand OtherHand(enemyAITwo_Hand hand) => hand == aiHand_Left ? aiHand_Right : aiHand_Left;

    private void seActionWaitTime(float seconds) => waitTimeEndTime = Time.Now + seconds;

    private bool isWaitTimeCompeleted() => Time.Now > waitTimeEndTime;
}
