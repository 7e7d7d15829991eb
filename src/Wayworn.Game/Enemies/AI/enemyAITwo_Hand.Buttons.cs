/*
 * Turns the AI's wishes for a hand into buttons that the hand can act on. The setters only record
 * a wish; ReadButtons, called from OnFrame ahead of the input and special steps, weighs it against
 * stagger, stamina and swings and derives presses and releases. These compare with the previous
 * read, so a second read in one frame would swallow them.
 */
namespace Wayworn.Game;

public sealed partial class enemyAITwo_Hand
{
    /// <summary>
    /// The three fields can't be readonly: Read would then change a temporary copy, and its results
    /// would be lost.
    /// </summary>
    private SimulatedButton plain;
    private SimulatedButton special;
    private SimulatedButton dualWield;

    public bool mouseHold { get => plain.Held; set => plain.Held = value; }

    public bool mouseHold_spec { get => special.Held; set => special.Held = value; }

    public bool mouseHold_dualwield { get => dualWield.Held; set => dualWield.Held = value; }

    public bool EffectiveMouseHold => plain.Effective;

    public bool EffectiveMouseHold_spec => special.Effective;

    public bool EffectiveMouseHold_dualwield => dualWield.Effective;

    public bool isSpecMouseHoldAvailable => special.Available;

    /// <summary>A hand that is switched off has no actor in this fight, and so never swings.</summary>
    public override bool IsSwinging => Owner.IsActiveSelf && worldSpaceWeapon.isSwinging();

    private bool EitherHandSwings => AI_topLevel.aiHand_Left.IsSwinging || AI_topLevel.aiHand_Right.IsSwinging;

    public void setMouseHold(bool held) => plain.Held = held;

    public void setMouseHoldSpec(bool held) => special.Held = held;

    public void setMouseHoldDualWield(bool held) => dualWield.Held = held;

    public bool getouseHold() => plain.Held;

    public bool getouseHoldSpec() => special.Held;

    public bool getouseHoldDualWield() => dualWield.Held;

    public bool isSpecBtnAvailable() => isSpecMouseHoldAvailable;

    /// <summary>Forgets every hold, without the release that letting go would give.</summary>
    public void resetInputSim()
    {
        plain = default;
        special = default;
        dualWield = default;
    }

    /// <summary>Lets go of all three buttons.</summary>
    internal void Release()
    {
        // The hand notices these releases at its next ReadButtons, where they can still set off a
        // swing.
        setMouseHold(false);
        setMouseHoldSpec(false);
        setMouseHoldDualWield(false);
    }

    private void ReadButtons()
    {
        // A held button that becomes unavailable reads as released, so a stagger can lower a guard
        // or let a charged swing go.
        bool able = !worldSpaceWeapon.IsStaggered && !worldSpaceWeapon.isDrawState()
            && CombatScenarioScript.BothStand;
        bool exhausted = enemyAITwo_TopLevel.IsExhausted;
        plain.Read(able && !exhausted && !(curItem.combatType == CombatTypeEnum.Shield && EitherHandSwings));
        dualWield.Read(able && !exhausted);
        // Exhaustion doesn't block a bash here, as processSpec tests its stamina. A weapon in
        // Ready can't go straight into a guard or parry.
        special.Read(able && curItem.specType switch
        {
            CombatBtnSpecEnum.ShieldBash => worldSpaceWeapon.isIdleState() || worldSpaceWeapon.isChargeState(),
            CombatBtnSpecEnum.Shield or CombatBtnSpecEnum.Parry =>
                !EitherHandSwings && combatMode != CombatModeEnum.Ready && !exhausted,
            _ => true,
        });
    }
}
