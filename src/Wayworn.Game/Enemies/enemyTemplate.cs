namespace Wayworn.Game;

/// <summary>What an opponent or a loot container is built from. One record is shared by every enemy of its kind.</summary>
public sealed class enemyTemplate
{
    public required string enemyName { get; init; }
    public required string enemyScriptDescription { get; init; }
    public required EnemyAIEnum EnemyAIEnum { get; init; }
    public required EnemyBodySet bodySet { get; init; }
    public required bgmInfo combatBgmInfo { get; init; }

    public required float maxHealthFloor { get; init; }
    public required float maxHealthCeil { get; init; }
    public required float maxStam { get; init; }
    public required float stamRechargeRate { get; init; }

    /// <summary>Poison resistance, from 0 to 1.</summary>
    public float pResist { get; init; }

    /// <summary>Bleed resistance, from 0 to 1.</summary>
    public float bResist { get; init; }

    public required CombatItem lefthandItem { get; init; }
    public required CombatItem righthandItem { get; init; }

    public bool leftGearSetActive { get; init; }
    public required CombatItem left_lefthandItem { get; init; }
    public required CombatItem left_righthandItem { get; init; }

    public bool rightGearSetActive { get; init; }
    public required CombatItem right_lefthandItem { get; init; }
    public required CombatItem right_righthandItem { get; init; }

    /// <summary>The chance that a spare of the left-hand weapon is left in the loot.</summary>
    public float leftWeaponDropChance { get; init; }

    /// <summary>The chance that a spare of the right-hand weapon is left in the loot.</summary>
    public float rightWeaponDropChance { get; init; }

    public DroptableEntry[] dropTableList { get; init; } = [];

    /// <summary>Asked once for each enemy built: whether it carries <see cref="specialItem"/>.</summary>
    public Func<bool> specialItemAvailable { get; init; } = static () => true;

    /// <summary>Item ids that are given whole, one unit for each entry.</summary>
    public int[] specialItem { get; init; } = [];

    public int moneyFloor { get; init; }

    /// <summary>The purse stays below this, unless it equals the floor.</summary>
    public int moneyCeil { get; init; }

    /// <summary>Karma for a win, before the combat multiplier. Beating the harmless costs karma.</summary>
    public int karma { get; init; }

    public float additionalSwingDelayLeft { get; init; }
    public float additionalSwingDelayRight { get; init; }

    /// <summary>Extra seconds of rest after a swing; only the per-hand AI (<see cref="enemyAIScript"/>) takes them.</summary>
    public float getAdditionalSwingDelay(GearSpotEnum spot)
    {
        return spot == GearSpotEnum.LEFT ? additionalSwingDelayLeft : additionalSwingDelayRight;
    }
}
