namespace Wayworn.Game;

/// <summary>What the player's imbued powers add to a number. A power that is bought but not imbued adds nothing.</summary>
public static class Imbued
{
    public static bool Has(UpgradeEnum power) => AfterLife.afterLife is { } state && state.isUpgradeInUse(power);

    /// <summary>The power's value, or 0 when it is not imbued.</summary>
    public static float Value(UpgradeEnum power) => AfterLife.afterLife?.ImbuedValue(power) ?? 0f;

    /// <summary>Adds each imbued power's share of the base. The shares never compound.</summary>
    public static float Raise(float baseValue, params ReadOnlySpan<UpgradeEnum> powers) => AddShares(baseValue, baseValue, powers);

    /// <summary>Takes away each imbued power's share of the base.</summary>
    public static float Lower(float baseValue, params ReadOnlySpan<UpgradeEnum> powers) => AddShares(baseValue, -baseValue, powers);

    /// <summary>Adds to <paramref name="total"/> each imbued power's share of <paramref name="whole"/>.</summary>
    public static float AddShares(float total, float whole, params ReadOnlySpan<UpgradeEnum> powers)
    {
        foreach (UpgradeEnum power in powers)
        {
            if (Has(power))
            {
                total += whole * Value(power);
            }
        }

        return total;
    }
}
