namespace Wayworn.Workshop;

/// <summary>Plays the player's side of a duel by the keys alone, on what it saw of the enemy a quarter of a second ago.</summary>
public sealed class ScriptedFighter(GameDriver game, FightingStyle style)
{
    private const int ReactionTicks = Time.TicksPerSecond / 4;
    private const float ThreateningWindUp = 0.9f;
    private const float Patience = 6f;

    private readonly Queue<Glimpse> memory = new(Enumerable.Repeat(default(Glimpse), ReactionTicks));
    private readonly HashSet<Key> held = [];
    private float lastBlow = Time.Now;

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

        bool charged = Right.combatMode == CombatModeEnum.Ready;
        bool parries = Offers(Right, CombatBtnSpecEnum.Parry) && (style == FightingStyle.Parry || !HasShield) && !held.Contains(Key.F);
        if (threatened && !charged && !seen.IsHeavy && (parries || Offers(Right, CombatBtnSpecEnum.Shield)))
        {
            return [Key.K];
        }

        // A fighter who only waited for a perfect opening would wait for ever behind some shields.
        lastBlow = Right.worldSpaceWeapon.swing ? Time.Now : lastBlow;
        bool impatient = Time.Now - lastBlow > Patience;
        bool passes = !seen.Defends || (impatient && !seen.Parries) || Right.curItem.combatType == CombatTypeEnum.TwoHand;
        bool opening = !seen.IsAloft && !threatened && passes && (seen.WindUp < 0.6f || !seen.IsSteady);

        // Stamina is kept for a block, and none is spent on a charge that would drain away behind the shield.
        float reserve = threatened || seen.IsAloft ? float.PositiveInfinity : Player.maxStamina * (seen.IsOpen ? 0.3f : 0.45f);
        List<Key> keys = [.. Attack(opening, reserve)];
        if (threatened && HasShield)
        {
            // Exhaustion costs more than one blow does.
            keys.AddRange(Player.curStamina > BlockCost() ? [Key.F] : []);
        }
        else if (seen.Defends && HasShield && Offers(Left, CombatBtnSpecEnum.ShieldBash) && Right.curItem.chargeProgress > 0.7f
            && Player.curStamina > Left.curItem.specStaminaCostRate + Player.maxStamina * 0.25f)
        {
            keys.Add(Key.D);
        }

        return keys;
    }

    /// <summary>About what stopping the enemy's heaviest blow costs, as a player knows after the first.</summary>
    private float BlockCost()
    {
        float heaviest = game.Referee.getCurrentWSWeapons_enemy().Max(hand => hand.curWeapon.getFinalStaminaDamage(false));
        return heaviest * Left.curItem.stmDmgReceivingMultiplier;
    }

    /// <summary>Charges if the stamina allows, and lets go when the blow is ready and wanted.</summary>
    private IEnumerable<Key> Attack(bool mayStrike, float reserve)
    {
        CombatItem weapon = Right.curItem;
        float cost = weapon.getFinalStaminaAmtForCharge(1f - weapon.chargeProgress) * (AttackKey == Key.Space ? 2f : 1f);
        bool holds = Right.combatMode == CombatModeEnum.Ready
            ? !mayStrike
            : Right.isChargeing || Player.curStamina >= cost + reserve;
        return holds ? [AttackKey] : [];
    }

    /// <summary>The left slot is for an antidote or for something to throw at an enemy out of reach, the right for a remedy.</summary>
    private IEnumerable<Key> UseItems(Glimpse seen)
    {
        bool needsRemedy = Player.curHealth < Player.maxHealth * 0.55f && seen.WindUp < 0.3f;
        bool throws = Player.getGear().getEquippedUsableItem(GearSpotEnum.USE1) is { isThrowing: true };
        bool needsLeft = throws ? seen.IsAloft : Player.dotModule.healthDownDOTEntry is not null && seen.WindUp < 0.3f;
        Key[] wanted = needsLeft ? [Key.R] : needsRemedy ? [Key.U] : [];
        return wanted.Except(held);
    }
}
