namespace Wayworn.Game;

/// <summary>What a hand's weapon and a thrown one share: the side that they come from, and how the target meets them.</summary>
public abstract class BlowActor : Component
{
    public bool isPlayer = true;
    public Animator animator = null!;

    /// <summary>Sparks for a blow that is blocked or parried.</summary>
    public Particles? oppositeSpark;
    public bool attackRightSide;
    public bool attackHighSide;

    /// <summary>How the last blow was met. The spots are the opponent's hands, <c>USE1</c> standing for none.</summary>
    public bool gotParried;
    public bool gotBlocked;
    public GearSpotEnum gotParriedBySpot = GearSpotEnum.USE1;
    public GearSpotEnum gotBlockedBySpot = GearSpotEnum.USE1;

    /// <summary>Seconds of hit-stop left.</summary>
    public float pauseTimeLeft;

    /// <summary>A blow has reached a target that did not stop it.</summary>
    public event Action? Landed;

    protected static CombatScenarioScript Referee => CombatScenarioScript.combatScienaro;

    protected bool WasStopped => gotBlocked || gotParried;

    /// <summary>The weapon whose materials choose the sound of a contact.</summary>
    protected abstract CombatItem SoundsLike { get; }

    private protected Defence Met => new(isPlayer, gotBlockedBySpot, gotParriedBySpot);

    public Animator getAnimator() => animator;

    public void setSwingRight() => attackRightSide = true;

    public void setSwingLeft() => attackRightSide = false;

    public void setSwingHigh() => attackHighSide = true;

    public void setSwingLow() => attackHighSide = false;

    public void pauseAnimation(float delayTime) => pauseTimeLeft = delayTime;

    public void checkIfGotParried()
    {
        gotParried = Referee.checkIfMySwingGotParried(isPlayer, attackRightSide, attackHighSide, true, out gotParriedBySpot);
    }

    public void checkIfSwingBLocked() => gotBlocked = Referee.checkIfMyAttackIsBeingGuarded(isPlayer, true, out gotBlockedBySpot);

    public void activateOppositeSpark() => oppositeSpark?.Play();

    public void playContactSound(bool sucessfulGuardBreak) => Met.PlayContactSound(SoundsLike, sucessfulGuardBreak);

    /// <summary>Records whether the target guards or parries, and lets it show.</summary>
    protected virtual void MeetDefence()
    {
        checkIfGotParried();
        checkIfSwingBLocked();
        if (WasStopped)
        {
            activateOppositeSpark();
            pauseTimeLeft = Defence.ClashStop;
        }
    }

    /// <summary>The hit-stop and the sound of a contact.</summary>
    protected void Ring(bool guardBroken, bool silent = false)
    {
        pauseTimeLeft = Defence.ContactStop;
        if (!silent)
        {
            playContactSound(guardBroken);
        }
    }

    protected void AnnounceLanding() => Landed?.Invoke();
}
