namespace Wayworn.Game;

/// <summary>What the two lessons that ask for a charged blow have in common.</summary>
public abstract class ChargeLesson : DuelLesson
{
    /// <summary>How long a charged hand may be held before the fight stops to say so.</summary>
    public float waitTime_readyHold = 1;
    public required SceneObject handR;
    public required SceneObject handL;
    public required TutorialMessageManager chargeMsg;
    public required TutorialMessageManager releaseMsg;
    public required TutorialMessageManager finishMsg;

    protected combatButtonScript swordCmbBtn = null!;

    protected bool IsCharged => swordCmbBtn.combatMode == CombatModeEnum.Ready;

    protected bool IsSwordIdle => swordCmbBtn is { mouseHold: false, combatMode: CombatModeEnum.Charge }
        && swordCmbBtn.getIsBtnAvailable() && !swordCmbBtn.worldSpaceWeapon.isSwinging();

    protected void ChooseSwordHand()
    {
        swordCmbBtn = (LeftHandItem?.combatType == CombatTypeEnum.OneHand ? handL : handR).Get<combatButtonScript>()!;
    }

    /// <summary>True in the frame in which the player lets go. Whoever holds on too long is stopped and told.</summary>
    protected bool AwaitRelease()
    {
        if (!swordCmbBtn.getInputTouches())
        {
            Freeze(false, releaseMsg);
            return true;
        }

        if (HasWaited(waitTime_readyHold))
        {
            Freeze(true, releaseMsg);
        }

        return false;
    }
}
