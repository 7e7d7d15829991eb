/*
 * Merges the enemy families into one lookup, All, when the class is initialised. Family methods
 * write their rows through Foe, which fills in the defaults and turns weapon ids into items by way
 * of Weapon; Container is a thinner wrapper over Foe. Since the rows read AssetReference and
 * DataDictionary while All is being built, both must be ready before All is first used.
 */
namespace Wayworn.Game;

/// <summary>The enemy templates, a family to a file, and the shorthand that their rows are written in.</summary>
internal static partial class EnemyRoster
{
    private const int Fist = ItemIds.Fist;

    /// <summary>
    /// A key that occurs in two families makes the Dictionary constructor throw, and the class then
    /// fails to initialise. Inside a family written with [key] = value, such as Story, a repeated
    /// key silently replaces the earlier row instead.
    /// </summary>
    public static readonly Dictionary<EnemyTemplateEnum, enemyTemplate> All =
        new([.. Story(), .. Regions(), .. Encounters(), .. Tournament(), .. Practice(), .. Containers()]);

    /// <summary>
    /// Kept as a property because static fields are set in textual order: a field declared here
    /// would still be null while All is being built.
    /// </summary>
    private static AssetReference Assets => AssetReference.assetReference;

    /// <summary>One fighter. <paramref name="spare"/> is each weapon's chance of being left in the loot.</summary>
    private static enemyTemplate Foe(
        string name,
        string description,
        EnemyAIEnum style,
        EnemyBodySet body,
        (float Floor, float Ceiling) health,
        (float Max, float Regen) stamina,
        (int Left, int Right) hands,
        (float Left, float Right) delay,
        (float Poison, float Bleed) resist = default,
        bgmInfo? music = null,
        (int Floor, int Ceiling) money = default,
        int karma = 0,
        (float Left, float Right) spare = default,
        int[]? items = null,
        (int Left, int Right)? leftSet = null,
        (int Left, int Right)? rightSet = null,
        DroptableEntry[]? drops = null)
    {
        // A missing gear set still gets fists in both hands, so the active flag is what tells it
        // from a real one. With leftSet (741, 742) the flag is true and the hands hold those two
        // items.
        return new enemyTemplate
        {
            enemyName = name,
            enemyScriptDescription = description,
            EnemyAIEnum = style,
            bodySet = body,
            combatBgmInfo = music ?? Assets.bgm_Battle2,
            maxHealthFloor = health.Floor,
            maxHealthCeil = health.Ceiling,
            maxStam = stamina.Max,
            stamRechargeRate = stamina.Regen,
            pResist = resist.Poison,
            bResist = resist.Bleed,
            lefthandItem = Weapon(hands.Left),
            righthandItem = Weapon(hands.Right),
            leftGearSetActive = leftSet.HasValue,
            left_lefthandItem = Weapon(leftSet?.Left ?? Fist),
            left_righthandItem = Weapon(leftSet?.Right ?? Fist),
            rightGearSetActive = rightSet.HasValue,
            right_lefthandItem = Weapon(rightSet?.Left ?? Fist),
            right_righthandItem = Weapon(rightSet?.Right ?? Fist),
            additionalSwingDelayLeft = delay.Left,
            additionalSwingDelayRight = delay.Right,
            leftWeaponDropChance = spare.Left,
            rightWeaponDropChance = spare.Right,
            dropTableList = drops ?? [],
            specialItem = items ?? [],
            moneyFloor = money.Floor,
            moneyCeil = money.Ceiling,
            karma = karma,
        };
    }

    /// <summary>A container is never shown to the player, so its key does for a name and a description.</summary>
    private static KeyValuePair<EnemyTemplateEnum, enemyTemplate> Container(
        EnemyTemplateEnum key,
        (int Floor, int Ceiling) money = default,
        int[]? items = null,
        float delay = 1,
        EnemyAIEnum style = EnemyAIEnum.Average_Mid,
        int leftHand = Fist,
        DroptableEntry[]? drops = null)
    {
        string name = key.ToString();
        return new(key, Foe(name, name, style, Assets.Body_Default, (1, 1), (1, 1), (leftHand, Fist), (delay, delay),
            money: money, items: items, drops: drops));
    }

    /// <summary>
    /// The cast throws if the id belongs to an item that is not a CombatItem, so one wrong hand id
    /// in a row stops All from being built.
    /// </summary>
    private static CombatItem Weapon(int id) => id == Fist ? DataDictionary.getFist() : (CombatItem)DataDictionary.getItemByID(id);
}
