using static Wayworn.Game.UpgradeEnum;

namespace Wayworn.Workshop;

/// <summary>What the player brings to a duel.</summary>
/// <param name="Left">The item in the left hand, or -1 for none.</param>
/// <param name="Right">The item in the right hand, or -1 for none.</param>
/// <param name="Tier">How far into the game the player is, from 0 to 5; it sets health and stamina.</param>
public sealed record Loadout(int Left, int Right, int Tier)
{
    public const int TopTier = 5;

    private const int ThrowingKnife = 5011;
    private const int Elixir = 1150;

    /// <summary>The better first.</summary>
    public static readonly int[] Antidotes = [1320, 1300];
    private static readonly int[] Swords = [101, 111, 121, 131, 141, 151];
    private static readonly int[] Shields = [400, 411, 421, 431, 441, 451];

    /// <summary>Ten of these are in the left slot.</summary>
    public int LeftItem { get; init; } = ThrowingKnife;

    /// <summary>Health, stamina and regeneration are about as high as powers can make them.</summary>
    public bool IsVeteran { get; init; }

    public int Elixirs { get; init; }

    public UpgradeEnum[] Powers { get; init; } = [];

    /// <summary>What a player who knows the boss would bring.</summary>
    public static Loadout ForBoss(EnemyTemplateEnum boss) => SwordAndShield(TopTier) with
    {
        LeftItem = boss == EnemyTemplateEnum.Boss_KingSandsnake ? Antidotes[0] : ThrowingKnife,
        IsVeteran = true,
        Elixirs = 3,
        Powers = [Armor_1, Armor_2, Onehand_Damage_1, Onehand_Damage_2, Onehand_Damage_3, Shield_Impact_1, Shield_Impact_2],
    };

    public static Loadout SwordAndShield(int tier) => new(Shields[tier], Swords[tier], tier);

    /// <summary>The tier of an enemy's best weapon, which is the tens digit of its id. Bosses count as the top tier.</summary>
    public static int TierOf(enemyTemplate enemy)
    {
        return new[] { enemy.lefthandItem.itemID, enemy.righthandItem.itemID }.Max(id => id switch
        {
            >= 700 => TopTier,
            >= 600 => 2,
            _ => Math.Max(0, id) / 10 % 10,
        });
    }

    public static bool IsTwoHanded(enemyTemplate enemy)
    {
        return new[] { enemy.lefthandItem, enemy.righthandItem }.Any(item => item is CombatItem { combatType: CombatTypeEnum.TwoHand });
    }

    public void GiveTo(GameDriver game)
    {
        Array.ForEach(Powers, game.Imbue);
        playerScript player = playerScript.player;
        (float health, float stamina, float regen) = IsVeteran ? (50f, 260f, 38f) : (15f + 5f * Tier, 100f + 25f * Tier, 20f + 2f * Tier);
        player.setPlayerStat(health, stamina, 0f, regen, player.maxWeight, 0, 0, 0f, 0f, player.x, player.y);
        game.Arm(GearSpotEnum.LEFT, Left);
        game.Arm(GearSpotEnum.RIGHT, Right);
        game.Arm(GearSpotEnum.USE1, LeftItem, 10);
        game.Arm(GearSpotEnum.USE2, Elixirs > 0 ? Elixir : -1, Elixirs);
    }
}
