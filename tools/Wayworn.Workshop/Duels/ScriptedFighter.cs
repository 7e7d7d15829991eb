namespace Wayworn.Workshop;

/// <summary>Plays the player's side of a duel by the keys alone, on what it saw of the enemy a quarter of a second ago.</summary>
public sealed class ScriptedFighter(GameDriver game, FightingStyle style)
{
    private const int ReactionTicks = Time.TicksPerSecond / 4;
    private const float ThreateningWindUp = 0.8f;

    private readonly Queue<Glimpse> memory = new(Enumerable.Repeat(default(Glimpse), ReactionTicks));
    private readonly HashSet<Key> held = [];

    private static playerScript Player => playerScript.player;

    private combatButtonScript Right => game.Referee.PlayerHand(GearSpotEnum.RIGHT);

    private combatButtonScript Left => game.Referee.PlayerHand(GearSpotEnum.LEFT);

    private bool HasShield => Left.Owner.IsActive && Left.curItem.combatType == CombatTypeEnum.Shield;

    private Key AttackKey => game.Referee.dualWeildScript.Owner.IsActive ? Key.Space : Key.J;

    /// <summary>Looks, and sets the keys for the next tick.</summary>
    public void Think()
    {
        memory.Enqueue(Glimpse.Now(game.Referee));
        Glimpse seen = memory.Dequeue();
        HashSet<Key> wanted = [.. style == FightingStyle.Attack ? Attack(mayStrike: true, reserve: 2f) : Fence(seen), .. UseItems(seen)];
        foreach (Key key in held.Union(wanted).Where(key => held.Contains(key) != wanted.Contains(key)))
        {
            game.SetKey(key, wanted.Contains(key));
        }

        held.Clear();
        held.UnionWith(wanted);
    }

    private static bool Offers(combatButtonScript hand, CombatBtnSpecEnum special)
    {
        return hand.Owner.IsActive && hand.curItem.specType == special && hand.specCombatMode != CombatModeEnum.Recharge;
    }

    private IEnumerable<Key> Fence(Glimpse seen)
    {
        bool threatened = seen.WindUp >= ThreateningWindUp && !seen.IsOpen;
        if (Right.IsInParryStance)
        {
            return threatened && !seen.CanCounter ? [Key.K] : [];
        }

        if (threatened && Right.combatMode != CombatModeEnum.Ready && Defence() is { } defence)
        {
            return [defence];
        }

        bool charged = Right.combatMode == CombatModeEnum.Ready;
        bool piercing = Right.curItem.combatType == CombatTypeEnum.TwoHand;
        bool opening = !seen.IsAloft && (piercing || !seen.Defends) && (seen.WindUp < 0.5f || !seen.IsSteady && !threatened);
        List<Key> keys = [.. Attack(opening, reserve: Player.maxStamina * 0.3f)];
        if (threatened && HasShield)
        {
            keys.Add(Key.F);
        }
        else if (seen.Defends && HasShield && Offers(Left, CombatBtnSpecEnum.ShieldBash) && charged && Player.curStamina > Player.maxStamina * 0.35f)
        {
            keys.Add(Key.D);
        }

        return keys;
    }

    /// <summary>The key that meets a coming blow, if the hands have one.</summary>
    private Key? Defence()
    {
        bool parries = style == FightingStyle.Parry || !HasShield;
        if (Offers(Right, CombatBtnSpecEnum.Shield) || (parries && Offers(Right, CombatBtnSpecEnum.Parry) && !held.Contains(Key.F)))
        {
            return Key.K;
        }

        return HasShield ? Key.F : null;
    }

    /// <summary>Charges if the stamina allows, and lets go when the blow is ready and wanted.</summary>
    private IEnumerable<Key> Attack(bool mayStrike, float reserve)
    {
        CombatItem weapon = Right.curItem;
        float cost = weapon.getFinalStaminaAmtForCharge(1f - weapon.chargeProgress) * (AttackKey == Key.Space ? 2f : 1f);
        bool holds = Right.combatMode == CombatModeEnum.Ready
            ? !mayStrike
            : Right.isChargeing || Player.curStamina >= Math.Min(Player.maxStamina, cost + reserve);
        return holds ? [AttackKey] : [];
    }

    /// <summary>The left slot is for something to throw at an enemy out of reach.</summary>
    private IEnumerable<Key> UseItems(Glimpse seen) => seen.IsAloft && !held.Contains(Key.R) ? [Key.R] : [];
}
