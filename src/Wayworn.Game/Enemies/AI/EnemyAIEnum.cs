namespace Wayworn.Game;

/// <summary>The fighting styles: each names a profile of action weights and times.</summary>
public enum EnemyAIEnum
{
    Average_Low = 0,
    Average_Mid = 1,
    Average_High = 2,
    Aggressive_Low = 3,
    Aggressive_Mid = 4,
    Aggressive_High = 5,
    Defensive_Low = 6,
    Defensive_Mid = 7,
    Defensive_High = 8,
    Burst_Low = 9,
    Burst_Mid = 10,
    Burst_High = 11,
    Test = 12,
    Boss_Yak = 13,
    Boss_Vulture = 14,
    Boss_Snake = 15,
    Boss_Guardian = 16,
    Tutorial_AttackOnly = 17,
    Tutorial_ShieldOnly = 18,
    Tutorial_IdleOnly = 19,
    Tutorial_DualAttackOnly = 20,
}
