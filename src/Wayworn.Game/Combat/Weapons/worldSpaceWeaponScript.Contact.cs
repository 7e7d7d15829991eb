/*
 * Turns the contact events of swing clips into resolved blows. Most events are fixed presets for
 * the four-argument processSwingContact, which records the defence through MeetDefence and then
 * calls dealDamage; the order matters, because the damage code reads the recorded flags.
 * HookAround follows the same path for a blow that reaches past a guard, while processSnakeBite
 * skips it and acts on the player directly.
 */
namespace Wayworn.Game;

// The moment at which a blow meets its target: the contact events of the swing clips.
public sealed partial class worldSpaceWeaponScript
{
    public bool gotBlockedByHeavyShield;

    public void processSwingContact() => processSwingContact(false, 1f, 1f, false);

    public void processSwingContact_1_5() => processSwingContact(false, 1.5f, 1f, false);

    public void processSwingContact_2() => processSwingContact(false, 2f, 1f, false);

    public void processSwingContactIgnoreBoounce() => processSwingContact(false, 1f, 1f, true);

    public void processSwingContactIgnoreBoounce_1_5() => processSwingContact(false, 1.5f, 1f, true);

    public void processSwingContactIgnoreBoounce_2() => processSwingContact(false, 2f, 1f, true);

    /// <summary>
    /// With both factors at zero the clip learns whether it was stopped, at no cost in health or
    /// stamina.
    /// </summary>
    public void processSwingContactGuardCheck() => processSwingContact(false, 0f, 0f, false);

    public void processSwingContactVultureGuardCheck() => processSwingContact(false, 0f, 1f, false);

    public void processSwingContactForceVultureShieldBreakNoDmg() => processSwingContact(true, 0f, 4f, true);

    public void processSwingContactForceShieldBreakNoDmg() => processSwingContact(true, 0f, 1f, false);

    public void processSwingContactForceShieldBreak() => processSwingContact(true, 1f, 1f, false);

    public void processSwingContactForceShieldBreakIgnoreBounce() => processSwingContact(true, 1f, 1f, true);

    public void processSwingContactOldWorldCharge() => processSwingContact(false, 2.5f, 1f, false);

    public void processSwingShotel() => HookAround(1f);

    public void processSwingShotel_1_5() => HookAround(1.5f);

    public void processSnakeTailSwipe()
    {
        processSwingContact(true, DataDictionary.getSnakeTailSwipeDmgMult(), DataDictionary.getSnakeTailSwipeStmDmgMult(), false);
    }

    /// <summary>The snake's bite poisons past any guard or resistance.</summary>
    public void processSnakeBite()
    {
        playerScript.player.getDOTModule().registerDOT(DOTEnum.HealthDownDOT, 60f, 0.1f, true);
        Referee.wsCameraShake.activate(0.3f);
        Referee.worldSpaceBody_player.triggerSmallStagger(attackRightSide);
    }

    public void processSwingContact(bool forceguardbreak, float dmgMult, float stmDmgMult, bool ignoreBounce)
    {
        MeetDefence();
        dealDamage(forceguardbreak, dmgMult, stmDmgMult);
        // Cleared only after the damage has used them, so that whatever reads the flags next takes
        // the swing as unstopped.
        if (ignoreBounce)
        {
            gotBlocked = gotParried = false;
        }
    }

    /// <summary>The shotel's curve reaches round a guard or a parry, at half its force.</summary>
    private void HookAround(float dmgMult)
    {
        MeetDefence();
        // A factor of 1.5 becomes 0.75 against a guard or parry. The last argument lets the blow
        // through to health.
        dealDamage(false, WasStopped ? dmgMult * 0.5f : dmgMult, 1f, true);
        gotBlocked = gotParried = false;
    }

    protected override void MeetDefence()
    {
        // The swing counts as landed from here on, even if it is then blocked or the target is
        // invincible.
        attackYetToRegister = false;
        base.MeetDefence();
        // Must follow the base call, which finds the blocking hand that Blocker is looked up from.
        gotBlockedByHeavyShield = Met.Blocker?.animationSet == AssetReference.assetReference.shield_heavy;
    }
}
