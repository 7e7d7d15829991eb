namespace Wayworn.Game;

/// <summary>What the target met a blow or a throw with, and what follows from that alike for both.</summary>
/// <param name="FromPlayer">The player is the attacker.</param>
/// <param name="BlockedBy">The target's guarding hand, or <c>USE1</c> for none.</param>
/// <param name="ParriedBy">The target's parrying hand, or <c>USE1</c> for none.</param>
internal readonly record struct Defence(bool FromPlayer, GearSpotEnum BlockedBy, GearSpotEnum ParriedBy)
{
    /// <summary>Seconds of hit-stop when a guard or parry is met, unless a contact sound follows.</summary>
    public const float ClashStop = 0.2f;

    /// <summary>Seconds of hit-stop with a contact sound.</summary>
    public const float ContactStop = 0.1f;

    public CharacterScrpt Target => CombatScenarioScript.Fighter(!FromPlayer);

    public CombatItem? Blocker => ItemAt(BlockedBy);

    public CombatItem? Parrier => ItemAt(ParriedBy);

    public void TakeHealth(float damage)
    {
        if (FromPlayer)
        {
            CombatScenarioScript.dealDamageToEnemy(damage);
        }
        else
        {
            CombatScenarioScript.dealDamageToPlayer(damage);
        }
    }

    /// <summary>Drains the target's stamina, and gives the amount before the player's powers and <paramref name="stmDmgMult"/>.</summary>
    public float TakeStamina(float damage, float stmDmgMult)
    {
        damage *= (Blocker?.stmDmgReceivingMultiplier ?? 1f) * (Parrier?.stmDmgReceivingMultiplier ?? 1f);
        if (FromPlayer)
        {
            CombatScenarioScript.dealStaminaDamageToEnemy(damage);
            return damage;
        }

        bool shielded = Blocker?.combatType == CombatTypeEnum.Shield;
        float softening = shielded ? Imbued.Value(UpgradeEnum.Shield_Impact_1) + Imbued.Value(UpgradeEnum.Shield_Impact_2) : 0f;
        CombatScenarioScript.dealStaminaDamageToPlayer((damage - damage * softening) * stmDmgMult);
        return damage;
    }

    public void PlayContactSound(CombatItem weapon, bool guardBroken)
    {
        Sfx.Play(Sfx.Assets.getSFX_Combat_Contact(weapon, Parrier is not null, Blocker is not null, Parrier ?? Blocker, guardBroken));
        if (guardBroken)
        {
            Sfx.Play(Sfx.Assets.sfx_Combat_DefenceBreak_Additive);
        }
    }

    private CombatItem? ItemAt(GearSpotEnum spot) => spot == GearSpotEnum.USE1 ? null : Target.getGear().getEquippedCombatItem(spot);
}
