/*
 * Sends scripted duels through DuelRun.Fight and turns the results into tables with one column for
 * each fighting style. Without an argument, Run goes through the roster tier by tier, then the
 * animation sets, then the bosses; with one argument it repeats duels only against enemies whose
 * names contain it. The private Fight wraps each duel, counts it and passes what went wrong to
 * Fault, which the balance checks call as well. The two counters are the only state that changes
 * between duels, and Run's result rests on the fault count alone.
 */
using static Wayworn.Game.EnemyTemplateEnum;

namespace Wayworn.Workshop;

/// <summary>Has the scripted fighter meet every enemy and wield every animation set, to find hangs and to show the balance.</summary>
public sealed class DuelsVerb : IVerb
{
    /// <summary>A fighter who defends may lose at most this many duels for each that one who only attacks loses.</summary>
    private const float ClearlyBetter = 0.75f;

    /// <summary>The same against weapons that a guard can stop, where it holds for health too, as wounds outlast a duel.</summary>
    private const float FarBetter = 0.5f;
    private const int BossTries = 5;
    private const float StaminaForAnyWeapon = 300f;

    /// <summary>
    /// In the order of the enum's values, so Attack comes first. The tables take their columns from
    /// this order, and CompareStyles skips the first entry as its baseline.
    /// </summary>
    private static readonly FightingStyle[] Styles = Enum.GetValues<FightingStyle>();
    private static readonly EnemyTemplateEnum[] Bosses = [Boss_LumberingYak, Boss_KingSandsnake, Boss_OldWorldVulture, Boss_LakeGuardian];

    private int fought;
    private int faults;

    public string Name => "duels";

    public string Usage => "[--seed N] [PART_OF_NAME]: fights every enemy by the keys, and prints win rates and lengths by tier";

    public bool Run(string[] args)
    {
        // Has to come before the argument is matched, since args goes in by reference and its
        // remaining length picks the mode below.
        int seed = Options.TakeInt(ref args, "--seed", 1);
        if (args is [var part])
        {
            PrintHeading($"{BossTries} tries");
            foreach (EnemyTemplateEnum enemy in Roster().Where(enemy => $"{enemy}".Contains(part, StringComparison.OrdinalIgnoreCase)))
            {
                Describe(enemy, seed);
            }
        }
        else if (args.Length == 0)
        {
            FightRoster(seed);
            WieldEverySet(seed);
            FightBosses(seed);
        }
        else
        {
            throw new UsageException();
        }

        Console.WriteLine($"{fought} duels, {faults} faults");
        return faults == 0;
    }

    /// <summary>The templates that fight; the others are only bags of loot.</summary>
    private static IEnumerable<EnemyTemplateEnum> Roster()
    {
        // Sorting by the enum's value keeps the order of duels and rows independent of the
        // dictionary's.
        return DataDictionary.enemyTemplateDict.Where(row => row.Value.maxStam > 1f).Select(row => row.Key).Order();
    }

    private static int TierOf(EnemyTemplateEnum enemy) => Loadout.TierOf(DataDictionary.getEnemyTemplate(enemy));

    /// <summary>
    /// Average throws on an empty sequence, so this and the helpers below need at least one duel.
    /// </summary>
    private static float WinRate(IEnumerable<DuelRun> bouts) => bouts.Average(bout => bout.Won ? 1f : 0f);

    private static float LossRate(IEnumerable<DuelRun> bouts) => 1f - WinRate(bouts);

    private static float HealthLost(IEnumerable<DuelRun> bouts) => bouts.Average(bout => 1f - bout.HealthKept);

    private static string Summary(IReadOnlyCollection<DuelRun> bouts)
    {
        // Fills 21 characters, as each column of PrintHeading does; change both together. A win
        // rate of 0.8, 42 seconds and 0.55 of health kept give "  80%   42 s   55%   ".
        return $"{WinRate(bouts) * 100,4:0}% {bouts.Average(bout => bout.Seconds),4:0} s {bouts.Average(bout => bout.HealthKept) * 100,4:0}%   ";
    }

    private static void PrintHeading(string first)
    {
        Console.WriteLine($"{first,-24}{string.Concat(Styles.Select(style => $"  {style,-19}"))}");
        Console.WriteLine($"{"",-24}{string.Concat(Styles.Select(_ => "  won length kept    "))}");
    }

    private void Describe(EnemyTemplateEnum enemy, int seed)
    {
        // The query is lazy: the duels are fought while the next line joins the columns, so their
        // faults are printed before the row.
        IEnumerable<string> columns = Styles.Select(style => Summary(Tries(enemy, style, seed)));
        Console.WriteLine($"{enemy,-24}{string.Concat(columns)}");
    }

    private DuelRun[] Tries(EnemyTemplateEnum enemy, FightingStyle style, int seed)
    {
        Loadout gear = Bosses.Contains(enemy) ? Loadout.ForBoss(enemy) : Loadout.SwordAndShield(TierOf(enemy));
        // Seed 1 gives the seeds 1 to 5. They are the same for each style, so the columns differ
        // by style and not by the draw.
        return [.. Enumerable.Range(seed, BossTries).Select(each => Fight(enemy, gear, style, each))];
    }

    private void FightRoster(int seed)
    {
        PrintHeading("sword and shield");
        Dictionary<FightingStyle, List<DuelRun>> all = Styles.ToDictionary(style => style, _ => new List<DuelRun>());
        // Bosses are left out because they have their own gear and table. The tier also indexes
        // the sword and shield arrays in Loadout, so it must lie between 0 and 5.
        foreach (var tier in Roster().Except(Bosses).GroupBy(TierOf).OrderBy(tier => tier.Key))
        {
            Console.Write($"{$"tier {tier.Key}, {tier.Count()} enemies",-24}");
            foreach (FightingStyle style in Styles)
            {
                // Adding the enemy's number gives each enemy its own seed, which stays the same
                // from style to style.
                DuelRun[] bouts = [.. tier.Select(enemy => Fight(enemy, Loadout.SwordAndShield(tier.Key), style, seed + (int)enemy))];
                all[style].AddRange(bouts);
                Console.Write(Summary(bouts));
            }

            Console.WriteLine();
        }

        Console.WriteLine($"{"all",-24}{string.Concat(Styles.Select(style => Summary(all[style])))}");
        CompareStyles(all);
    }

    /// <summary>A two-hander is meant to beat sword and shield however they are held, so those duels are shown apart.</summary>
    private void CompareStyles(Dictionary<FightingStyle, List<DuelRun>> all)
    {
        DuelRun[] Against(FightingStyle style, bool twoHanders) =>
            [.. all[style].Where(bout => Loadout.IsTwoHanded(DataDictionary.getEnemyTemplate(bout.Enemy)) == twoHanders)];

        Console.WriteLine($"{"  against two-handers",-24}{string.Concat(Styles.Select(style => Summary(Against(style, true))))}");
        Console.WriteLine($"{"  against the rest",-24}{string.Concat(Styles.Select(style => Summary(Against(style, false))))}");
        DuelRun[] reckless = Against(FightingStyle.Attack, twoHanders: false);
        foreach (FightingStyle style in Styles.Skip(1))
        {
            DuelRun[] careful = Against(style, twoHanders: false);
            // If only attacking loses 40% of its duels, a style may lose up to 30% overall, and up
            // to 20% where both rates are 40% against the rest. If only attacking never loses, a
            // single loss is a fault.
            if (LossRate(all[style]) > LossRate(all[FightingStyle.Attack]) * ClearlyBetter
                || LossRate(careful) > LossRate(reckless) * FarBetter || HealthLost(careful) > HealthLost(reckless) * FarBetter)
            {
                Fault($"The style {style} does not do clearly better than only attacking.");
            }
        }
    }

    /// <summary>Both sides take up the same weapon. A set that no item has is lent to one of its kind.</summary>
    private void WieldEverySet(int seed)
    {
        // The fist stands first, so it is the first choice for its own animation set.
        CombatItem[] weapons = [DataDictionary.getFist(), .. DataDictionary.getItemDict().Values.OfType<CombatItem>()];
        foreach (WeaponAnimationSet set in Movesets.All.Keys)
        {
            // The kind is the part of the set's name before the first underscore. First throws if
            // no weapon's set begins with it.
            CombatItem weapon = weapons.FirstOrDefault(item => item.animationSet == set)
                ?? weapons.First(item => item.animationSet.Name.StartsWith(set.Name.Split('_')[0], StringComparison.Ordinal));
            (int left, int right) = weapon.combatType switch
            {
                CombatTypeEnum.Shield => (weapon.itemID, Loadout.SwordAndShield(2).Right),
                CombatTypeEnum.TwoHand => (-1, weapon.itemID),
                _ => (weapon.itemID, weapon.itemID),
            };
            // The result is dropped, as who wins does not matter here; Fight still counts the duel
            // and reports its faults.
            Fight(Tournament_high_1, new Loadout(left, right, Loadout.TopTier), FightingStyle.Parry, seed, game =>
            {
                // Must come before the sets are assigned, as those lines change the items that are
                // then in the enemy's hands.
                game.ArmEnemy(left, right);
                enemyScript.enemy.maxStamina = enemyScript.enemy.maxStaminaBase = StaminaForAnyWeapon;
                // A shield is tried in the left hand beside a sword, whose own set must stay. Any
                // other weapon is in the right hand.
                GearSpotEnum spot = weapon.combatType == CombatTypeEnum.Shield ? GearSpotEnum.LEFT : GearSpotEnum.RIGHT;
                playerScript.player.getGear().getEquippedCombatItem(spot)!.animationSet = set;
                enemyScript.enemy.getGear().getEquippedCombatItem(spot)!.animationSet = set;
            });
        }

        Console.WriteLine($"{Movesets.All.Count} animation sets wielded by both sides");
    }

    private void FightBosses(int seed)
    {
        PrintHeading($"well prepared, {BossTries} tries");
        foreach (EnemyTemplateEnum boss in Bosses)
        {
            DuelRun[][] tries = [.. Styles.Select(style => Tries(boss, style, seed))];
            Console.WriteLine($"{boss,-24}{string.Concat(tries.Select(Summary))}");
            // One win in any style is enough, so with three styles and five tries a boss fails
            // only after 15 defeats.
            if (!tries.Any(bouts => bouts.Any(bout => bout.Won)))
            {
                Fault($"{boss} was never beaten.");
            }
        }
    }

    private DuelRun Fight(EnemyTemplateEnum enemy, Loadout gear, FightingStyle style, int seed, Action<GameDriver>? prepare = null)
    {
        DuelRun bout = DuelRun.Fight(enemy, gear, style, seed, prepare);
        fought++;
        foreach (string fault in bout.Faults)
        {
            // The seed shown is the duel's own, which in the roster is the option's value plus the
            // enemy's number.
            Fault($"{enemy} against {style} with items {gear.Left} and {gear.Right}, seed {seed}: {fault}");
        }

        return bout;
    }

    private void Fault(string text)
    {
        faults++;
        // Goes to the error stream, so that faults can be separated from the tables on standard
        // output.
        Console.Error.WriteLine(text);
    }
}
