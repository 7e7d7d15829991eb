namespace Wayworn.Game;

/// <summary>A fighting hand, the player's or an enemy's, as the character who pays for its charges sees it.</summary>
public abstract class combatTool : Component
{
    /// <summary>Asks the hand to drop its charge. The hand clears it on its next frame.</summary>
    public bool isForceStop;

    public CombatItem curItem = null!;
    public CombatModeEnum combatMode;

    /// <summary>Whether the hand's weapon is in mid-swing; charging is cheaper then.</summary>
    public abstract bool IsSwinging { get; }

    public CombatModeEnum getCombatMode() => combatMode;

    public virtual void setCombatMode(CombatModeEnum cm) => combatMode = cm;

    public void forceStop()
    {
        isForceStop = true;
    }

    protected override void OnFirstRun()
    {
        isForceStop = false;
    }
}
