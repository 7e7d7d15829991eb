namespace Wayworn.Game;

/// <summary>What an enemy can be doing. Actions 1 to 13 are drawn by weight; the rest are reactions.</summary>
public enum EnemyAIActionEnum
{
    None = 0,
    Attack_Single = 1,
    MultiAttack_Single = 2,
    Attack_DualWield = 3,
    MultiAttack_DualWield = 4,
    Burst_DualWield = 5,
    Parry = 6,
    ShieldBlock = 7,
    ShieldBash = 8,
    Shield_And_Attack = 9,
    Shield_And_MultiAttack = 10,
    TwoHand_Block = 11,
    Wait = 12,
    Wait_For_MaxStmAction = 13,
    Emergency_Parry = 14,
    Emergency_Block = 15,
    Emergency_Shield_And_Attack = 16,
    Emergency_Shield_And_MultiAttack = 17,
    Emergency_Bash = 18,
    Emergency_TwoHand_Block = 19,
    EmergencyYakblock = 20,
    EmergencySnakeBite = 21,
}
