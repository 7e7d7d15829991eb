namespace Wayworn.Workshop;

/// <summary>How a <see cref="ScriptedFighter"/> meets the enemy's blows.</summary>
public enum FightingStyle
{
    /// <summary>Never defends, and strikes whenever it can.</summary>
    Attack,

    /// <summary>Raises its guard, and waits for openings.</summary>
    Guard,

    /// <summary>Parries and counters when it can, and otherwise guards.</summary>
    Parry,
}
