using static Wayworn.Game.EnemyAIActionEnum;
using static Wayworn.Game.EnemyAIEnum;

namespace Wayworn.Game;

internal static partial class EnemyProfiles
{
    /// <summary>The times of every action that a profile does not set for itself.</summary>
    private static Dictionary<EnemyAIActionEnum, enemyAITwo_Template> UsualTimes() => new()
    {
        [Attack_Single] = ByWeapon((0.6f, 0.4f), (0.4f, 0.2f), (0.8f, 0.6f)),
        [MultiAttack_Single] = ByWeapon((0.6f, 0.4f), (0.4f, 0.2f), (0.8f, 0.6f)),
        [Attack_DualWield] = ByWeapon((0.6f, 0.4f), (0.4f, 0.2f), (0.8f, 0.6f)),
        [MultiAttack_DualWield] = ByWeapon((0.6f, 0.4f), (0.4f, 0.2f), (0.8f, 0.6f)),
        [Burst_DualWield] = ByWeapon((0.2f, 0.4f), (0.2f, 0.2f), (0.8f, 0.6f)),
        [Parry] = ByWeapon((5, 0.8f), (4, 0.6f), (5, 1)),
        [ShieldBlock] = Timed(5, 2),
        [ShieldBash] = Timed(0, 1),
        [Shield_And_Attack] = ByWeapon((0.6f, 1), (0.4f, 0.7f), (0.8f, 1.5f)),
        [Shield_And_MultiAttack] = ByWeapon((0.6f, 1), (0.4f, 0.7f), (0.8f, 1.5f)),
        [TwoHand_Block] = Timed(5, 1),
        [EnemyAIActionEnum.Wait] = Timed(3, 0),
        [Wait_For_MaxStmAction] = Timed(3, 0),
        [Emergency_Parry] = ByWeapon((5, 0.8f), (4, 0.6f), (5, 1), charge: 0.7f, stamina: 0.75f),
        [Emergency_Block] = Timed(5, 2, charge: 0.7f, stamina: 0.75f),
        [Emergency_Shield_And_Attack] = ByWeapon((0.6f, 1), (0.4f, 0.7f), (0.8f, 1.5f), charge: 0.7f, stamina: 0.75f),
        [Emergency_Shield_And_MultiAttack] = ByWeapon((0.6f, 1), (0.4f, 0.7f), (0.8f, 1.5f), charge: 0.7f, stamina: 0.75f),
        [Emergency_Bash] = Timed(2, 0, charge: 0, stamina: 1),
        [Emergency_TwoHand_Block] = Timed(5, 2, charge: 0.7f, stamina: 0.75f),
        [EmergencyYakblock] = Timed(0, 0),
        [EmergencySnakeBite] = Timed(120, 1, charge: 0.7f, stamina: 0.5f),
    };

    /// <summary>Where each profile departs from the usual times.</summary>
    private static Dictionary<EnemyAIEnum, Dictionary<EnemyAIActionEnum, enemyAITwo_Template>> OwnTimes() => new()
    {
        [Average_Low] = new()
        {
            [Attack_Single] = ByWeapon((0.7f, 3.2f), (0.6f, 2.2f), (0.6f, 4)),
            [Attack_DualWield] = ByWeapon((0.3f, 3.8f), (0.25f, 2.6f), (0.9f, 7)),
            [Parry] = ByWeapon((3, 1.4f), (2.5f, 1), (3.5f, 1.5f)),
            [ShieldBlock] = Timed(3, 1.4f),
            [ShieldBash] = Timed(0, 1.5f),
            [Shield_And_Attack] = ByWeapon((0.7f, 3.2f), (0.6f, 2.2f), (0.9f, 5)),
            [TwoHand_Block] = Timed(3, 1.4f),
            [EnemyAIActionEnum.Wait] = Timed(2.5f, 0),
        },
        [Average_Mid] = new()
        {
            [Attack_Single] = ByWeapon((0.5f, 2.5f), (0.4f, 1.5f), (0.7f, 3)),
            [MultiAttack_Single] = ByWeapon((0.5f, 0.8f), (0.4f, 0.4f), (0.7f, 3)),
            [Attack_DualWield] = ByWeapon((0.5f, 3), (0.4f, 1.8f), (0.7f, 7)),
            [MultiAttack_DualWield] = ByWeapon((0.5f, 1), (0.4f, 0.6f), (0.7f, 1.2f)),
            [Burst_DualWield] = ByWeapon((0.2f, 0.4f), (0.4f, 0.2f), (0.7f, 0.6f)),
            [Parry] = ByWeapon((3.5f, 0.8f), (3.5f, 0.4f), (5, 0.8f), counters: true),
            [ShieldBlock] = Timed(4, 0.7f),
            [ShieldBash] = Timed(0, 0.7f),
            [Shield_And_Attack] = ByWeapon((0.5f, 2.5f), (0.4f, 1.5f), (0.2f, 5)),
            [Shield_And_MultiAttack] = ByWeapon((0.5f, 0.8f), (0.4f, 0.4f), (0.5f, 1)),
            [TwoHand_Block] = Timed(4, 0.7f),
            [EnemyAIActionEnum.Wait] = Timed(2, 0),
            [Wait_For_MaxStmAction] = Timed(2, 0),
            [Emergency_Parry] = ByWeapon((3, 0.8f), (3, 0.4f), (5, 0.8f), charge: 0.5f, stamina: 0.7f),
            [Emergency_Block] = Timed(4, 1, charge: 0.5f, stamina: 0.7f),
            [Emergency_Shield_And_Attack] = ByWeapon((0.5f, 2.5f), (0.4f, 1.5f), (0.2f, 5), charge: 0.5f, stamina: 0.7f),
            [Emergency_Shield_And_MultiAttack] = ByWeapon((0.5f, 0.8f), (0.4f, 0.4f), (0.5f, 1), charge: 0.5f, stamina: 0.7f),
            [Emergency_Bash] = Timed(1, 0.5f, charge: 0.3f, stamina: 0.7f),
            [Emergency_TwoHand_Block] = Timed(4, 1, charge: 0.7f, stamina: 0.75f),
        },
        [Average_High] = new()
        {
            [Attack_Single] = ByWeapon((0.5f, 1), (0.4f, 0.7f), (0.7f, 2.5f)),
            [MultiAttack_Single] = ByWeapon((0.5f, 2), (0.4f, 1.4f), (0.7f, 2.5f)),
            [Attack_DualWield] = ByWeapon((0.5f, 1.5f), (0.4f, 1), (0, 3)),
            [MultiAttack_DualWield] = ByWeapon((0.5f, 2), (0.4f, 1.4f), (0.5f, 3)),
            [Burst_DualWield] = ByWeapon((0.5f, 0.4f), (0.4f, 0.2f), (0.8f, 0.6f)),
            [Parry] = ByWeapon((4, 0.5f), (4, 0.3f), (5, 0.6f), counters: true),
            [ShieldBlock] = Timed(5, 0.3f),
            [ShieldBash] = Timed(0, 0.3f),
            [Shield_And_Attack] = ByWeapon((0.5f, 1), (0.4f, 0.7f), (0, 2.5f)),
            [Shield_And_MultiAttack] = ByWeapon((0.5f, 2), (0.4f, 1.4f), (0.2f, 3)),
            [TwoHand_Block] = Timed(4, 0.3f),
            [EnemyAIActionEnum.Wait] = Timed(1, 0),
            [Wait_For_MaxStmAction] = Timed(1, 0),
            [Emergency_Parry] = ByWeapon((4, 0.5f), (4, 0.3f), (5, 0.6f), counters: true, charge: 0.8f, stamina: 0.55f),
            [Emergency_Block] = Timed(4, 3, charge: 0.8f, stamina: 0.55f),
            [Emergency_Shield_And_Attack] = ByWeapon((0.5f, 1), (0.4f, 0.7f), (0, 2.5f), charge: 0.8f, stamina: 0.55f),
            [Emergency_Shield_And_MultiAttack] = ByWeapon((0.5f, 2), (0.4f, 1.4f), (0.2f, 3), charge: 0.8f, stamina: 0.55f),
            [Emergency_Bash] = Timed(0.3f, 0.5f, charge: 0.8f, stamina: 0.55f),
        },
        [Aggressive_Low] = new()
        {
            [Attack_Single] = ByWeapon((0.6f, 2.4f), (0.5f, 1.7f), (0.8f, 3.2f)),
            [Attack_DualWield] = ByWeapon((0.2f, 3), (0.15f, 2.2f), (0.8f, 5)),
            [ShieldBash] = Timed(0, 1.3f),
            [Shield_And_Attack] = ByWeapon((0.6f, 2.4f), (0.5f, 1.7f), (0.8f, 4)),
            [TwoHand_Block] = Timed(2.5f, 1.2f),
            [EnemyAIActionEnum.Wait] = Timed(2.2f, 0),
        },
        [Aggressive_Mid] = new()
        {
            [Attack_Single] = ByWeapon((0.4f, 1.5f), (0.3f, 1), (0.5f, 2.5f)),
            [MultiAttack_Single] = ByWeapon((0.6f, 0.8f), (0.5f, 0.4f), (0.7f, 2.5f)),
            [Attack_DualWield] = ByWeapon((0.4f, 1.7f), (0.3f, 1.3f), (0.5f, 4)),
            [MultiAttack_DualWield] = ByWeapon((0.6f, 1), (0.5f, 0.6f), (0.7f, 1.2f)),
            [Burst_DualWield] = ByWeapon((0.5f, 0.4f), (0.2f, 0.2f), (0.7f, 0.6f)),
            [ShieldBlock] = Timed(4, 1),
            [ShieldBash] = Timed(0, 0.7f),
            [Shield_And_Attack] = ByWeapon((0.5f, 1.5f), (0.3f, 1), (0.5f, 3)),
            [Shield_And_MultiAttack] = ByWeapon((0.6f, 1), (0.5f, 0.3f), (0.7f, 0.7f)),
            [TwoHand_Block] = Timed(4, 1),
            [EnemyAIActionEnum.Wait] = Timed(2, 0),
            [Wait_For_MaxStmAction] = Timed(2, 0),
            [Emergency_Shield_And_Attack] = ByWeapon((0.6f, 1), (0.5f, 0.7f), (0.7f, 1.5f), charge: 0.7f, stamina: 0.75f),
            [Emergency_Shield_And_MultiAttack] = ByWeapon((0.6f, 1), (0.5f, 0.7f), (0.7f, 1.5f), charge: 0.7f, stamina: 0.75f),
            [Emergency_Bash] = Timed(1, 0.5f, charge: 0.3f, stamina: 0.75f),
        },
        [Aggressive_High] = new()
        {
            [Attack_Single] = ByWeapon((0.3f, 0.8f), (0.25f, 0.5f), (0.5f, 1.8f)),
            [MultiAttack_Single] = ByWeapon((0.4f, 1.5f), (0.3f, 1), (0.6f, 2.2f)),
            [Attack_DualWield] = ByWeapon((0.3f, 1.1f), (0.25f, 0.8f), (0.5f, 3)),
            [MultiAttack_DualWield] = ByWeapon((0.4f, 1.7f), (0.3f, 1.2f), (0.6f, 3)),
            [ShieldBash] = Timed(0, 0.4f),
            [Shield_And_Attack] = ByWeapon((0.3f, 0.8f), (0.25f, 0.5f), (0.5f, 2)),
            [Shield_And_MultiAttack] = ByWeapon((0.4f, 1.5f), (0.3f, 1), (0.6f, 2.5f)),
            [TwoHand_Block] = Timed(2.5f, 0.3f),
            [EnemyAIActionEnum.Wait] = Timed(1, 0),
            [Emergency_Bash] = Timed(0.4f, 0.3f, charge: 0.3f, stamina: 0.55f),
        },
        [Defensive_Low] = new()
        {
            [Attack_Single] = ByWeapon((0.7f, 3.2f), (0.6f, 2.4f), (0.9f, 4)),
            [Attack_DualWield] = ByWeapon((0.4f, 3.8f), (0.35f, 2.8f), (1, 7)),
            [Parry] = ByWeapon((3.5f, 1.3f), (3, 1), (4, 1.5f), counters: true),
            [ShieldBlock] = Timed(3.5f, 1.5f),
            [ShieldBash] = Timed(0, 1.5f),
            [Shield_And_Attack] = ByWeapon((0.7f, 3), (0.6f, 2.2f), (1, 5)),
            [TwoHand_Block] = Timed(3.5f, 1.5f),
            [EnemyAIActionEnum.Wait] = Timed(2.5f, 0),
        },
        [Defensive_Mid] = new()
        {
            [Attack_Single] = ByWeapon((0.5f, 2.5f), (0.4f, 1.7f), (0.8f, 3.2f)),
            [Attack_DualWield] = ByWeapon((0.4f, 3), (0.35f, 2), (0.8f, 6)),
            [Parry] = ByWeapon((4, 0.6f), (4, 0.4f), (5, 0.8f), counters: true),
            [ShieldBlock] = Timed(5, 0.6f),
            [ShieldBash] = Timed(0, 0.7f),
            [Shield_And_Attack] = ByWeapon((0.6f, 2.2f), (0.5f, 1.5f), (0.8f, 4)),
            [TwoHand_Block] = Timed(4.5f, 0.6f),
            [EnemyAIActionEnum.Wait] = Timed(1.8f, 0),
            [Emergency_Parry] = ByWeapon((3, 1), (3, 0.8f), (3.5f, 1), counters: true, charge: 0.8f, stamina: 0.8f),
            [Emergency_Block] = Timed(3, 2.5f, charge: 0.8f, stamina: 0.8f),
            [Emergency_Bash] = Timed(0.8f, 0.5f, charge: 0.6f, stamina: 0.6f),
            [Emergency_TwoHand_Block] = Timed(3, 2.5f, charge: 0.8f, stamina: 0.8f),
        },
        [Defensive_High] = new()
        {
            [Attack_Single] = ByWeapon((0.4f, 1.4f), (0.35f, 1), (0.7f, 2.5f)),
            [MultiAttack_Single] = ByWeapon((0.5f, 2), (0.4f, 1.4f), (0.7f, 3)),
            [Attack_DualWield] = ByWeapon((0.4f, 1.8f), (0.35f, 1.2f), (0.7f, 4)),
            [MultiAttack_DualWield] = ByWeapon((0.5f, 2.2f), (0.4f, 1.5f), (0.7f, 4)),
            [Parry] = ByWeapon((5.5f, 0.1f), (5.5f, 0.1f), (6, 0.3f), counters: true),
            [ShieldBlock] = Timed(8, 0.1f),
            [ShieldBash] = Timed(0, 0.3f),
            [Shield_And_Attack] = ByWeapon((0.5f, 1.2f), (0.4f, 0.8f), (0.7f, 2.5f)),
            [Shield_And_MultiAttack] = ByWeapon((0.5f, 2), (0.4f, 1.4f), (0.7f, 3)),
            [TwoHand_Block] = Timed(6, 0.2f),
            [EnemyAIActionEnum.Wait] = Timed(1, 0),
            [Emergency_Parry] = ByWeapon((4, 0.3f), (4, 0.2f), (4, 0.3f), counters: true, charge: 0.9f, stamina: 0.4f),
            [Emergency_Block] = Timed(4, 2.5f, charge: 0.9f, stamina: 0.4f),
            [Emergency_Shield_And_Attack] = ByWeapon((0.5f, 1.2f), (0.4f, 0.8f), (0.7f, 2.5f), charge: 0.9f, stamina: 0.4f),
            [Emergency_Shield_And_MultiAttack] = ByWeapon((0.5f, 2), (0.4f, 1.4f), (0.7f, 3), charge: 0.9f, stamina: 0.4f),
            [Emergency_Bash] = Timed(0.3f, 0.3f, charge: 0.9f, stamina: 0.4f),
            [Emergency_TwoHand_Block] = Timed(4, 2, charge: 0.9f, stamina: 0.4f),
        },
        [Burst_Low] = new()
        {
            [Burst_DualWield] = ByWeapon((0.4f, 0.8f), (0.3f, 0.4f), (0.5f, 1)),
            [EnemyAIActionEnum.Wait] = Timed(2.5f, 0),
        },
        [Burst_Mid] = new()
        {
            [Burst_DualWield] = ByWeapon((0.3f, 0.6f), (0.2f, 0.3f), (0.5f, 1)),
            [EnemyAIActionEnum.Wait] = Timed(2, 0),
        },
        [Burst_High] = new()
        {
            [Burst_DualWield] = ByWeapon((0.2f, 0.4f), (0.1f, 0.2f), (0, 0.6f)),
            [EnemyAIActionEnum.Wait] = Timed(1.2f, 0),
        },
        [Test] = new()
        {
            [ShieldBlock] = Timed(10, 1),
        },
        [Boss_Yak] = new()
        {
            [Attack_Single] = ByWeapon((0.6f, 0.4f), (0.4f, 0.2f), (3.5f, 10)),
            [EnemyAIActionEnum.Wait] = Timed(1.5f, 0),
            [EmergencyYakblock] = Timed(25, 1, charge: 0.7f, stamina: 0.9f),
        },
        [Boss_Vulture] = new()
        {
            [Attack_Single] = ByWeapon((1, 5), (0.4f, 0.2f), (1, 1.3f)),
            [ShieldBash] = Timed(0, 2),
            [EnemyAIActionEnum.Wait] = Timed(1.5f, 0),
            [Emergency_Bash] = Timed(0.1f, 2, charge: 0.75f, stamina: 0.5f),
            [EmergencyYakblock] = Timed(120, 1, charge: 0.7f, stamina: 0.5f),
        },
        [Boss_Snake] = new()
        {
            [Attack_Single] = ByWeapon((0.6f, 0.4f), (0.4f, 0.2f), (0.5f, 3)),
            [TwoHand_Block] = Timed(1, 1),
            [EnemyAIActionEnum.Wait] = Timed(1, 0),
            [EmergencyYakblock] = Timed(120, 1, charge: 0.7f, stamina: 0.5f),
            [EmergencySnakeBite] = Timed(0.5f, 3, charge: 0, stamina: 0),
        },
        [Boss_Guardian] = new()
        {
            [Attack_Single] = ByWeapon((0.3f, 0.8f), (0.3f, 0.6f), (0.8f, 1.5f)),
            [MultiAttack_Single] = ByWeapon((0.4f, 1.2f), (0.4f, 1), (0.8f, 2)),
            [Attack_DualWield] = ByWeapon((0.3f, 0.8f), (0.3f, 0.6f), (0.8f, 1.5f)),
            [MultiAttack_DualWield] = ByWeapon((0.4f, 1.2f), (0.4f, 1), (0.8f, 2)),
            [Parry] = ByWeapon((4, 0.8f), (4, 0.6f), (5, 1)),
            [ShieldBlock] = Timed(3, 0.8f),
            [Shield_And_Attack] = ByWeapon((0.3f, 1), (0.3f, 0.7f), (0.8f, 1.5f)),
            [Shield_And_MultiAttack] = ByWeapon((0.4f, 1.2f), (0.4f, 1), (0.8f, 2)),
            [TwoHand_Block] = Timed(3, 0.8f),
            [EnemyAIActionEnum.Wait] = Timed(1.5f, 0),
            [Emergency_Shield_And_Attack] = ByWeapon((0.3f, 1), (0.3f, 0.7f), (0.8f, 1.5f), charge: 0.7f, stamina: 0.75f),
            [Emergency_Shield_And_MultiAttack] = ByWeapon((0.3f, 1), (0.3f, 0.7f), (0.8f, 1.5f), charge: 0.7f, stamina: 0.75f),
            [Emergency_Bash] = Timed(1, 0, charge: 0.3f, stamina: 0.5f),
        },
        [Tutorial_AttackOnly] = new()
        {
            [Attack_Single] = ByWeapon((0.6f, 2), (0.4f, 1.5f), (0.8f, 2)),
        },
        [Tutorial_ShieldOnly] = new()
        {
            [ShieldBlock] = Timed(9999, 3),
        },
        [Tutorial_IdleOnly] = [],
        [Tutorial_DualAttackOnly] = new()
        {
            [Attack_Single] = ByWeapon((0.6f, 2), (0.4f, 1.5f), (0.8f, 2)),
            [Attack_DualWield] = ByWeapon((0.6f, 2), (0.4f, 1.5f), (0.8f, 2)),
        },
    };
}
