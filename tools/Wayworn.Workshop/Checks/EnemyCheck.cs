/*
 * Tests the enemy templates for broken references and for set-ups that would spoil a fight. Each
 * id is first looked up; every template found has its loot tested, and only those that count as
 * fighters go on to the tests of text, hands, fighting style and stamina. The helpers return the
 * end of a sentence, such as "has no template", and Problems puts the enemy's id in front of it.
 */
namespace Wayworn.Workshop;

/// <summary>Every enemy template names things that exist, and every fighter can fight in its style.</summary>
public sealed class EnemyCheck : IContentCheck
{
    /// <summary>
    /// Counted in characters of the description, untrimmed.
    /// </summary>
    private const int ShortestDescription = 60;

    /// <summary>The horns, fangs and paws that beasts fight with. Only the arena's old champion wields one of them.</summary>
    private const int FirstNaturalWeapon = 600;

    /// <summary>
    /// Both ends belong to the range, so it spans 22 ids.
    /// </summary>
    private const int LastNaturalWeapon = 621;

    /// <summary>Ids that are kept for their numbers' sake. Nothing asks for them.</summary>
    private static readonly EnemyTemplateEnum[] WithoutTemplate = [EnemyTemplateEnum.Boss_BygoneAbbot, EnemyTemplateEnum.Namchu_Oldking];

    public string Name => "enemies";

    /// <summary>A loot container goes by its key, and is never shown.</summary>
    public static bool IsFighter(EnemyTemplateEnum id) => DataDictionary.getEnemyTemplate(id).enemyName != id.ToString();

    public IEnumerable<string> Problems()
    {
        return Enum.GetValues<EnemyTemplateEnum>().Except(WithoutTemplate)
            .SelectMany(id => ProblemsOf(id).Select(problem => $"{id} {problem}"));
    }

    private static IEnumerable<string> ProblemsOf(EnemyTemplateEnum id)
    {
        // This lookup has to come before IsFighter, which fetches the template by id and reads its
        // name without a test of its own.
        if (!DataDictionary.enemyTemplateDict.TryGetValue(id, out enemyTemplate? template))
        {
            return ["has no template"];
        }

        // A container has loot but neither hands nor a description worth testing, so it skips the
        // fighter's tests.
        return IsFighter(id) ? LootProblems(template).Concat(FighterProblems(template)) : LootProblems(template);
    }

    private static IEnumerable<string> LootProblems(enemyTemplate template)
    {
        // An id counts as missing whether the lookup returns null or throws for an unknown key.
        foreach (int item in template.specialItem.Where(item => !Resolves(() => DataDictionary.getItemByID(item) is not null)))
        {
            yield return $"gives item {item}, which does not exist";
        }

        foreach (ItemPoolEnum pool in template.dropTableList.SelectMany(row => row.pools))
        {
            // A pool without items is as much a fault as an unknown one, since there would be
            // nothing to draw.
            if (!Resolves(() => DataDictionary.getItemPool(pool).getItemIDList().Length > 0))
            {
                yield return $"draws from {pool}, which is missing or empty";
            }
        }
    }

    private static IEnumerable<string> FighterProblems(enemyTemplate template)
    {
        if (template.enemyName.Trim() == "" || template.enemyScriptDescription.Length < ShortestDescription)
        {
            yield return "lacks a name or a proper description";
        }

        if (StandInText.Marks(template.enemyScriptDescription, template.enemyName))
        {
            yield return "is described by a text that stands in for one yet to be written";
        }

        CombatItem[] hands = [template.lefthandItem, template.righthandItem];
        // The champion is recognised by being the very template stored under its id, and is
        // excused from the rule on natural weapons only.
        bool isChampion = template == DataDictionary.getEnemyTemplate(EnemyTemplateEnum.Tournament_Boss);
        foreach (CombatItem natural in hands.Where(item => item.itemID is >= FirstNaturalWeapon and <= LastNaturalWeapon && !isChampion))
        {
            yield return $"fights with item {natural.itemID}, which belongs to a beast";
        }

        bool hasShield = hands.Any(item => item.combatType == CombatTypeEnum.Shield);
        bool isTwoHanded = hands.Any(item => item.combatType == CombatTypeEnum.TwoHand);
        // An empty hand holds the fist, so a two-handed weapon needs the fist on its other side.
        // Paired with a shield or a second weapon, it is reported.
        if (isTwoHanded && hands.All(item => item.itemID != ItemIds.Fist))
        {
            yield return "holds something beside a two-handed weapon";
        }

        // The enum's numeric order decides which styles are bursts: any value from Burst_Low to
        // Burst_High is included, so a style added between them falls under this rule. Two fists
        // pass as two weapons.
        if (template.EnemyAIEnum is >= EnemyAIEnum.Burst_Low and <= EnemyAIEnum.Burst_High && (hasShield || isTwoHanded))
        {
            yield return "fights in bursts without two weapons";
        }

        if (template.EnemyAIEnum == EnemyAIEnum.Test && !hasShield)
        {
            yield return "can only block, and has no shield";
        }

        enemyAITwo_Template attack = DataDictionary.getEnemyAITemplateDict(template.EnemyAIEnum)[EnemyAIActionEnum.Attack_Single];
        // Only shields are left out, so a fist has to be affordable too.
        foreach (CombatItem weapon in hands.Where(item => item.combatType != CombatTypeEnum.Shield))
        {
            float hold = enemyAITwo_TopLevel.getActionWaitTimeFromCombatType(attack, weapon.combatType, isWaitTime: true, isCooldown: false);
            // The time to charge is one over the charge rate, and stamina drains through charge
            // and hold alike. At a cost rate of 20, a charge rate of 0.5 and a hold of 1, the
            // attack costs 20 × (2 + 1) = 60. A fighter with 60 stamina may spend 54 and is
            // reported; one with 70 may spend 63 and passes.
            if (weapon.staminaCostRate * (1 / weapon.chargeRate + hold) > 0.9f * template.maxStam)
            {
                yield return $"cannot afford to charge and hold item {weapon.itemID}";
            }
        }
    }

    /// <summary>
    /// Turns a lookup that throws for an unknown key into a plain no, so that one bad reference
    /// yields a line instead of ending the check. Other exceptions are not caught.
    /// </summary>
    private static bool Resolves(Func<bool> lookUp)
    {
        try
        {
            return lookUp();
        }
        catch (KeyNotFoundException)
        {
            return false;
        }
    }
}
