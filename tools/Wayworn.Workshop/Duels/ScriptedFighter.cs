namespace Wayworn.Workshop;

/// <summary>Plays the player's side of a duel by the keys alone, on what it saw of the enemy a quarter of a second ago.</summary>
public sealed class ScriptedFighter(GameDriver game, FightingStyle style)
{
    private const int ReactionTicks = Time.TicksPerSecond / 4;
    private const float Reaction = (float)ReactionTicks / Time.TicksPerSecond;
    private const float Patience = 6f;

    /// <summary>About the longest that an enemy holds a blow ready before letting it go.</summary>
    private const float UsualHold = 0.6f;

    /// <summary>The lull that an item's use needs.</summary>
    private const float ItemTime = 0.9f;

    /// <summary>A poison that has less harm than this left in it is not worth an antidote.</summary>
    private const float BearablePoison = 8f;

    private readonly Queue<Glimpse> memory = new(Enumerable.Repeat(Glimpse.Calm, ReactionTicks));
    private readonly HashSet<Key> held = [];
    private Glimpse seen;
    private float lastBlow = Time.Now;

    private static playerScript Player => playerScript.player;

    private combatButtonScript Right => game.Referee.PlayerHand(GearSpotEnum.RIGHT);

    private combatButtonScript Left => game.Referee.PlayerHand(GearSpotEnum.LEFT);

    private CombatItem Weapon => Right.curItem;

    private bool HasShield => Left.Owner.IsActive && Left.curItem.combatType == CombatTypeEnum.Shield;

    private bool HasTwoHander => Weapon.combatType == CombatTypeEnum.TwoHand;

    private bool IsCharged => Right.combatMode is CombatModeEnum.Ready or CombatModeEnum.Ready2;

    private Key AttackKey => game.Referee.dualWeildScript.Owner.IsActive ? Key.Space : Key.J;

    /// <summary>The buttons of the items that are ready, and called for.</summary>
    private IEnumerable<combatItemBtn> WantedItems => game.Referee.CombatUseBtnList.Select(button => button.Get<combatItemBtn>()!)
        .Where(button => button.state == CombatModeEnum.Ready && button.itemAvailable())
        .Where(button => Wants(Player.getGear().getEquippedUsableItem(button.spot)!));

    /// <summary>When the enemy's blow will be ready, allowing for the age of what was seen.</summary>
    private float ThreatIn => seen.IsOpen ? float.PositiveInfinity : seen.ReadyIn - Reaction;

    /// <summary>Whether the player's blow would come first, and knock the enemy out of its wind-up.</summary>
    private bool CanForestall
    {
        get
        {
            bool staggers = !seen.HasPoise && !seen.IsAloft && (HasTwoHander || (!seen.IsHeavy && !seen.Defends));
            float chargedIn = IsCharged ? 0f : (1f - Weapon.chargeProgress) / Weapon.getFinalChargeRate();
            return staggers && !seen.Strikes && float.IsFinite(ThreatIn) && chargedIn < ThreatIn + UsualHold;
        }
    }

    /// <summary>Looks, and sets the keys for the next tick.</summary>
    public void Think()
    {
        memory.Enqueue(Glimpse.Now(game.Referee));
        seen = memory.Dequeue();
        IEnumerable<Key> keys = style == FightingStyle.Attack ? Attack(mayStrike: true, reserve: 2f) : Fence();

        // An item is used by a press, so its key is let go at every other tick.
        Hold([.. keys, .. WantedItems.Select(button => button.PCKeyCode).Except(held)]);
    }

    public void LetGo() => Hold([]);

    private static bool Offers(combatButtonScript hand, CombatBtnSpecEnum special)
    {
        return hand.Owner.IsActive && hand.curItem.specType == special && hand.specCombatMode != CombatModeEnum.Recharge;
    }

    private void Hold(HashSet<Key> wanted)
    {
        foreach (Key key in held.Union(wanted).Where(key => held.Contains(key) != wanted.Contains(key)))
        {
            game.SetKey(key, wanted.Contains(key));
        }

        held.Clear();
        held.UnionWith(wanted);
    }

    private IEnumerable<Key> Fence()
    {
        if (Right.IsInParryStance)
        {
            return ThreatIn <= 0.3f && !seen.CanCounter ? [Key.K] : [];
        }

        // Exhaustion costs more than one blow does.
        bool isWary = !CanForestall && IsWorthStopping();
        bool defends = isWary && seen.ReadyIn < 0.15f && !seen.IsOpen && Player.curStamina > BlockCost();
        bool parries = Offers(Right, CombatBtnSpecEnum.Parry) && (style == FightingStyle.Parry || !HasShield) && !held.Contains(Key.F);
        bool weaponDefends = (parries && !seen.IsHeavy) || Offers(Right, CombatBtnSpecEnum.Shield);
        if (defends && weaponDefends && !IsCharged && Weapon.chargeProgress < 0.5f)
        {
            return [Key.K];
        }

        IEnumerable<Key> keys = Attack(SeesOpening(isWary), Reserve(isWary));
        return defends && HasShield ? keys.Append(Key.F) : WantsToBash() ? keys.Append(Key.D) : keys;
    }

    /// <summary>A guard stops only half of a two-hander's blow, and dearly. That pays if it saves poise, or the player's life.</summary>
    private bool IsWorthStopping()
    {
        return !seen.IsHeavy || Player.curArmor > 0
            || Player.curHealth < game.Referee.getCurrentWSWeapons_enemy().Max(hand => hand.curWeapon.damageRating);
    }

    private bool SeesOpening(bool isWary)
    {
        // A fighter who only waited for a perfect opening would wait for ever behind some shields.
        lastBlow = Right.worldSpaceWeapon.swing ? Time.Now : lastBlow;
        bool isImpatient = Time.Now - lastBlow > Patience || (IsCharged && Weapon.chargeProgress < 0.2f);
        bool passes = !seen.Defends || HasTwoHander || (isImpatient && !seen.Parries);
        return passes && !seen.IsAloft && (!isWary || !HasShield || ThreatIn > 0.3f);
    }

    /// <summary>Stamina is kept for two blocks, and none is spent on a charge that would drain away unused.</summary>
    private float Reserve(bool isWary)
    {
        bool waitsOutAGuard = seen.Defends && !HasTwoHander && Player.curStamina < Player.maxStamina * 0.9f;
        return seen.IsAloft || waitsOutAGuard || (isWary && ThreatIn < 0.4f) ? float.PositiveInfinity
            : isWary && !seen.IsOpen ? MathF.Min(BlockCost() * 2f, Player.maxStamina * 0.4f)
            : 5f;
    }

    private bool WantsToBash()
    {
        return seen.Defends && HasShield && Offers(Left, CombatBtnSpecEnum.ShieldBash) && Weapon.chargeProgress > 0.7f
            && Player.curStamina > Left.curItem.specStaminaCostRate + Player.maxStamina * 0.1f;
    }

    /// <summary>About what stopping the enemy's heaviest blow costs, as a player knows after the first.</summary>
    private float BlockCost()
    {
        float heaviest = game.Referee.getCurrentWSWeapons_enemy().Max(hand => hand.curWeapon.getFinalStaminaDamage(false));
        return heaviest * (HasShield ? Left : Right).curItem.stmDmgReceivingMultiplier;
    }

    /// <summary>Charges if the stamina allows and no item waits for a free hand, and lets go when the blow is ready and wanted.</summary>
    private IEnumerable<Key> Attack(bool mayStrike, float reserve)
    {
        float cost = Weapon.getFinalStaminaAmtForCharge(1f - Weapon.chargeProgress) * (AttackKey == Key.Space ? 2f : 1f);
        bool canPay = float.IsFinite(reserve) && Player.curStamina >= MathF.Min(cost + reserve, Player.maxStamina);
        return (IsCharged ? !mayStrike : Right.isChargeing || (canPay && !WantedItems.Any())) ? [AttackKey] : [];
    }

    /// <summary>Missiles are kept for an enemy out of reach. Whatever else is in a slot, and is no antidote, is taken for a remedy.</summary>
    private bool Wants(UsableItem item) => item switch
    {
        { isThrowing: true } => seen.IsAloft,
        _ when seen.ReadyIn < ItemTime => false,
        _ when Loadout.Antidotes.Contains(item.itemID) =>
            Player.dotModule.healthDownDOTEntry is { } poison && poison.dotRate * poison.timeLeft > BearablePoison,
        _ => Player.curHealth < Player.maxHealth * (Player.dotModule.healthUpDOTEntry is null ? 0.8f : 0.6f),
    };
}
