/*
 * Builds the table of AI profiles once, when the class is first used, by joining three sources.
 * Choices gives each style its action weights and enabled reactions, UsualTimes gives the default
 * row for each action, and OwnTimes gives the rows a style replaces. Build takes its styles from
 * Choices and its actions from UsualTimes, so all profiles hold the same set of actions. Timed and
 * ByWeapon create the rows without a chance, which Build fills in.
 */
using static Wayworn.Game.EnemyAIActionEnum;
using static Wayworn.Game.EnemyAIEnum;

namespace Wayworn.Game;

/// <summary>The AI profiles: for each fighting style, a row for each action.</summary>
internal static partial class EnemyProfiles
{
    /// <summary>
    /// The initializer reads no other static field, so the initialization order across the partial
    /// class does not matter. An exception in Build surfaces as a TypeInitializationException.
    /// </summary>
    public static readonly Dictionary<EnemyAIEnum, IReadOnlyDictionary<EnemyAIActionEnum, enemyAITwo_Template>> All = Build();

    /// <summary>The weights of the thirteen drawn actions, in the order of their enum, and the reactions that are enabled.</summary>
    private static Dictionary<EnemyAIEnum, (float[] Weights, EnemyAIActionEnum[] Reactions)> Choices() => new()
    {
        [Average_Low] = ([1, 0, 0.5f, 0, 0, 0.5f, 0.3f, 0.2f, 0.5f, 0, 0.3f, 0.2f, 0.2f], []),
        [Average_Mid] = ([1, 0.2f, 0.8f, 0.2f, 0, 0.5f, 0.3f, 0.3f, 0.5f, 0, 0.3f, 0.15f, 0.1f], [Emergency_Bash]),
        [Average_High] = ([1, 0.5f, 1, 0.5f, 0, 0.5f, 0.3f, 0.4f, 0.5f, 0.3f, 0.3f, 0.1f, 0.1f], [Emergency_Bash]),
        [Aggressive_Low] = ([1, 0, 0.3f, 0, 0, 0, 0, 0.2f, 0.3f, 0, 0.1f, 0.2f, 0.2f], []),
        [Aggressive_Mid] = ([1, 0.25f, 0.5f, 0.25f, 0, 0, 0, 0.25f, 0.3f, 0, 0.1f, 0.15f, 0.1f], [Emergency_Bash]),
        [Aggressive_High] = ([1, 0.5f, 1, 0.5f, 0, 0, 0, 0.3f, 0.5f, 0.3f, 0.1f, 0.1f, 0.1f], [Emergency_Bash]),
        [Defensive_Low] = ([0.7f, 0, 0.4f, 0, 0, 0.6f, 0.7f, 0.3f, 0.7f, 0, 0.5f, 0.2f, 0.2f], []),
        [Defensive_Mid] = ([0.6f, 0, 0.4f, 0, 0, 0.6f, 0.3f, 0.4f, 1, 0, 0.5f, 0.15f, 0.1f],
            [Emergency_Parry, Emergency_Block, Emergency_Bash, Emergency_TwoHand_Block]),
        [Defensive_High] = ([0.6f, 0.1f, 0.4f, 0.1f, 0, 0.6f, 0.2f, 0.5f, 1, 0.5f, 0.5f, 0.1f, 0.1f],
            [Emergency_Parry, Emergency_Block, Emergency_Shield_And_Attack, Emergency_Shield_And_MultiAttack, Emergency_Bash, Emergency_TwoHand_Block]),
        [Burst_Low] = ([0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 0, 0, 0], []),
        [Burst_Mid] = ([0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 0, 0, 0], []),
        [Burst_High] = ([0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 0, 0, 0], []),
        [Test] = ([0, 0, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 0], []),
        [Boss_Yak] = ([1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0.5f, 0], [EmergencyYakblock]),
        [Boss_Vulture] = ([1, 0, 0, 0, 0, 0, 0, 1, 0, 0, 0, 0.3f, 0], [Emergency_Bash]),
        [Boss_Snake] = ([1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0.5f, 0], [EmergencySnakeBite]),
        [Boss_Guardian] = ([1.3f, 0.7f, 2, 0.7f, 1, 1, 0.2f, 0.5f, 0.7f, 0.5f, 0.3f, 0.5f, 0.3f],
            [Emergency_Shield_And_Attack, Emergency_Shield_And_MultiAttack, Emergency_Bash]),
        [Tutorial_AttackOnly] = ([1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0], []),
        [Tutorial_ShieldOnly] = ([0, 0, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 0], []),
        [Tutorial_IdleOnly] = ([0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 1, 0], []),
        [Tutorial_DualAttackOnly] = ([0, 0, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0], []),
    };

    private static Dictionary<EnemyAIEnum, IReadOnlyDictionary<EnemyAIActionEnum, enemyAITwo_Template>> Build()
    {
        var ownTimes = OwnTimes();
        var profiles = new Dictionary<EnemyAIEnum, IReadOnlyDictionary<EnemyAIActionEnum, enemyAITwo_Template>>();
        foreach (var (style, (weights, reactions)) in Choices())
        {
            var rows = new Dictionary<EnemyAIActionEnum, enemyAITwo_Template>();
            // An action found only in OwnTimes would be dropped silently, because only the usual
            // actions are visited.
            foreach (var (action, usual) in UsualTimes())
            {
                // Drawn actions must be numbered from 1 to match the zero-based weights. Weights
                // are not normalised: those of Average_Low add up to 3.7. Later actions are
                // reactions, at 1 if listed and otherwise 0, so Average_Mid has its own
                // Emergency_Parry times but a chance of 0.
                float chance = action <= Wait_For_MaxStmAction ? weights[(int)action - 1] : reactions.Contains(action) ? 1 : 0;
                // An own row replaces the usual one whole, so arguments it omits fall back to the
                // helper's defaults, not to the usual values. A style without an entry in OwnTimes
                // throws here, which is why Tutorial_IdleOnly has an empty one.
                rows[action] = ownTimes[style].GetValueOrDefault(action, usual) with { ActionChance = chance };
            }

            profiles[style] = rows;
        }

        return profiles;
    }

    /// <summary>
    /// For actions whose times do not depend on the weapon.
    /// </summary>
    private static enemyAITwo_Template Timed(float hold, float pause, float charge = 1, float stamina = 1)
    {
        return new enemyAITwo_Template(0, hold, pause, charge, stamina);
    }

    /// <summary>
    /// Each pair is hold, then pause; swapping them compiles without complaint.
    /// </summary>
    private static enemyAITwo_Template ByWeapon(
        (float Hold, float Pause) oneHand,
        (float Hold, float Pause) light,
        (float Hold, float Pause) twoHand,
        bool counters = false,
        float charge = 1,
        float stamina = 1)
    {
        return new enemyAITwo_Template(
            0, oneHand.Hold, oneHand.Pause, light.Hold, light.Pause, twoHand.Hold, twoHand.Pause, counters, charge, stamina);
    }
}
