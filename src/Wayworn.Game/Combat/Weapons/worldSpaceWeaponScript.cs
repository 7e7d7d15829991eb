using static Wayworn.Game.DuelParameter;

namespace Wayworn.Game;

/// <summary>
/// The actor of one hand in a duel. The hand starts its moves; its animation's events then open and close the guard, parry and
/// counter windows and land the blow. So whatever stops the animation (hit-stop, the entry, a lesson) stops the fight with it.
/// </summary>
public sealed partial class worldSpaceWeaponScript : BlowActor
{
    private const int TigerClawId = 244;
    private const int FencerGloveId = 6050;
    private const float FencerGloveSpeed = 0.15f;

    public GearSetEnum gearset;
    public GearSpotEnum spot;
    public worldSpaceBody WSBody = null!;
    public worldSpaceThrowScript? wsThrow;

    /// <summary>A beast's actor, which keeps the figure and the controller that the scene gave it.</summary>
    public bool specialWSW;

    /// <summary>Holders of the weapon and of the two kinds of item; a beast has none.</summary>
    public ModelHolder? rotator;
    public ModelHolder? item_heal;
    public ModelHolder? item_throw;

    public Particles? chargeEffectPS;
    public List<Trail> weaponTrailList = [];

    public CharacterScrpt curCharacter = null!;
    public combatTool curCombatTool = null!;

    /// <summary>The item in the hand; a fist while the hand only helps to hold a two-hander.</summary>
    public CombatItem curWeapon = null!;
    public CombatTypeEnum combatType;
    public bool isGearActive;
    public bool isInStagger;
    public bool deathAnimationProcessed;

    public float anim_final_speed = 1f;
    public float guardYakTimer;

    /// <summary>The actor has been readied for a new fight.</summary>
    public event Action? WasReset;

    public bool IsStaggered => animator.IsInTag(DuelTag.Stagger);

    public bool IsUsingItem => animator.IsInTag(DuelTag.UseItem);

    protected override CombatItem SoundsLike => curWeapon;

    private bool IsAlive => curCharacter.curHealth > 0f;

    /// <summary>The item slot on this hand's side.</summary>
    private GearSpotEnum ItemSpot => spot == GearSpotEnum.LEFT ? GearSpotEnum.USE1 : GearSpotEnum.USE2;

    public CharacterScrpt getCurCharacter() => curCharacter;

    public combatTool getCurCombatTool() => curCombatTool;

    public bool isSwinging() => swing;

    public bool isChargeState() => animator.IsInTag(DuelTag.Charge);

    public bool isIdleState() => animator.IsInTag(DuelTag.Idle);

    public bool isDrawState() => animator.IsInTag(DuelTag.Draw);

    public bool isInStaggerAnim() => isInStagger;

    /// <summary>Takes up the fighter's weapon and starts drawing it.</summary>
    public void reset()
    {
        curCharacter = CombatScenarioScript.Fighter(isPlayer);
        Gear gear = isPlayer ? curCharacter.getGear() : curCharacter.getGear(gearset);
        isGearActive = gear.isActive(spot);
        curWeapon = isGearActive ? gear.getEquippedCombatItem(spot)! : DataDictionary.getFist();
        combatType = curWeapon.combatType;
        curCombatTool = Referee.getCombatTool(isPlayer, spot, gearset);
        animator = Owner.Get<Animator>()!;
        if (!specialWSW)
        {
            ShowModels();
            animator.Controller = spot == GearSpotEnum.RIGHT ? curWeapon.animationSet.right : curWeapon.animationSet.left;
        }

        chargeEffectPS?.Clear();
        animator.Rebind();
        animator.Play(DuelTag.Draw);
        animator.Speed = 0f;
        ClearMoves();
        wsThrow?.reset();
        anim_final_speed = 1f + (isPlayer ? FencerGloveSpeed * GlovesOnHand(gear) : 0f);
        WasReset?.Invoke();
    }

    /// <summary>The usable item that this hand would throw or apply, if its slot holds one.</summary>
    public UsableItem? ItemInSlot() => curCharacter.getGear().getEquippedUsableItem(ItemSpot) is { combatUsable: true } item ? item : null;

    protected override void OnLateFrame()
    {
        if (!curCharacter.Exists())
        {
            return;
        }

        isInStagger = IsStaggered;
        WriteMoves();
        WriteItemUse();
        WriteCondition();
        if (!IsAlive && !deathAnimationProcessed)
        {
            deathAnimationProcessed = true;
            animator.SetBool(IsExhaust, false);
            Fire(DeathTrigger);
            hard_dectivateWeaponTrail();
        }
    }

    protected override void OnFixedStep()
    {
        if (!curCharacter.Exists())
        {
            return;
        }

        animator.Speed = Referee.isPreparing || pauseTimeLeft > 0f ? 0f : anim_final_speed;
        if (!Referee.isPreparing && pauseTimeLeft > 0f)
        {
            pauseTimeLeft -= Time.FixedDelta;
        }

        GainPoiseByGuarding();
    }

    private void GainPoiseByGuarding()
    {
        if (!isPlayer || !isGuarding || !Imbued.Has(UpgradeEnum.LumberingYak))
        {
            guardYakTimer = 0f;
            return;
        }

        guardYakTimer += Time.FixedDelta;
        if (guardYakTimer > Imbued.Value(UpgradeEnum.LumberingYak))
        {
            guardYakTimer = 0f;
            curCharacter.deltaArmor(1);
        }
    }

    /// <summary>A glove helps the hand on its side, and a two-hander from either side.</summary>
    private int GlovesOnHand(Gear gear)
    {
        int On(GearSpotEnum slot) => gear.getEquippedUsableItem(slot)?.itemID == FencerGloveId ? 1 : 0;
        return combatType == CombatTypeEnum.TwoHand ? On(GearSpotEnum.USE1) + On(GearSpotEnum.USE2) : On(ItemSpot);
    }

    /// <summary>The drawing of a weapon in a hand: a fist or a claw is drawn for the hand's own side.</summary>
    public static WeaponModel ModelIn(CombatItem weapon, GearSpotEnum spot)
    {
        AssetReference assets = AssetReference.assetReference;
        bool isLeft = spot == GearSpotEnum.LEFT;
        WeaponModel model = weapon.weaponModel;
        if (model == assets.weapon_fist_left || model == assets.weapon_fist_right)
        {
            return isLeft ? assets.weapon_fist_left : assets.weapon_fist_right;
        }

        return weapon.itemID == TigerClawId && isLeft ? assets.weapon_s_TigerClaw_left : model;
    }

    private void ShowModels()
    {
        AssetReference assets = AssetReference.assetReference;
        bool isLeft = spot == GearSpotEnum.LEFT;
        WeaponModel model = ModelIn(curWeapon, spot);
        UsableItem? item = ItemInSlot();
        WeaponModel healingHand = isLeft ? assets.heal_hand_l : assets.heal_hand_r;
        rotator?.Show(isGearActive ? model.PicturePath : null);
        item_throw?.Show(item is { isThrowing: true } ? item.throwingModel?.PicturePath : null);
        item_heal?.Show(item is { isThrowing: false } ? healingHand.PicturePath : null);
    }

    private void WriteMoves()
    {
        animator.SetBool(Swing, swing);
        animator.SetInteger(DuelParameter.SwingKind, (int)swingKind);
        animator.SetBool(SwingRight, attackRightSide);
        animator.SetBool(SwingHigh, attackHighSide);
        animator.SetBool(GotParried, gotParried);
        animator.SetBool(GotBlocked, gotBlocked);
        animator.SetBool(Parry, parry);
        animator.SetBool(ParryingAgainstRight, ParryRightSide);
        animator.SetBool(ParryingAgainstHigh, ParryHighSide);
        animator.SetBool(CanCounter, canCounter);
        animator.SetBool(Guarding, guard);
        animator.SetFloat(ChargeProgress, curWeapon.chargeProgress);
        animator.SetFloat(Charge2Progress, curWeapon.charge2Progress);
        animator.SetBool(ChargeReady, isGearActive && curCombatTool.combatMode == CombatModeEnum.Ready);
        animator.SetBool(ChargeReady2, isGearActive && curCombatTool.combatMode == CombatModeEnum.Ready2);
    }

    private void WriteItemUse()
    {
        animator.SetInteger(SwingNumber, swingNumber);
        animator.SetBool(UsingItem, item_using);
        animator.SetBool(ItemIsThrow, item_isThrow);
        animator.SetBool(ItemIsHeal, item_isHeal);
    }

    private void WriteCondition()
    {
        animator.SetBool(IsInStagger, isInStagger);
        animator.SetBool(IsInvincible, curCharacter.isInvincible);
        if (!IsAlive)
        {
            return;
        }

        bool exhausted = curCharacter.getDOTModule().exhaustedDOTEntry is not null;
        animator.SetBool(IsExhaust, exhausted);
        if (isInStagger || !exhausted)
        {
            animator.SetBool(CurrentlyExhaust, false);
        }

        bool setInUse = curCharacter.curGearset == gearset;
        animator.SetBool(GearsetNotActive, !setInUse);
        if (setInUse)
        {
            animator.SetBool(CurrentlyGearsetNotActive, false);
        }
    }

    /// <summary>Sets a trigger and has the animator act on it within this very call.</summary>
    private void Fire(string trigger)
    {
        animator.SetTrigger(trigger);
        animator.Evaluate();
    }
}
