/*
 * Fills the page shown before a duel and sets what the player may choose on it. setPrepVisual
 * writes the enemy's name and description, sets up both buttons and then raises Shown. It runs
 * again after a failed attempt to flee, so listeners can hear Shown more than once for one enemy.
 * The description grows with the player's Perception power, and its headings must end in a colon,
 * because Headings.Embolden finds them that way.
 */
namespace Wayworn.Game;

/// <summary>The page before a duel: who the enemy is, and the choice to fight or, with the right power, to flee.</summary>
public sealed class combatPrep : Component
{
    private const float DimmedAlpha = 0.3f;

    public static combatPrep combat_prep = null!;

    public Label txt_enemyName = null!;
    public Label txt_enemyDesc = null!;
    public SceneObject FightBtn = null!;
    public SceneObject FleeBtn = null!;
    public ScrollView scroll_bar = null!;

    /// <summary>The page has been filled in for an enemy.</summary>
    public event Action? Shown;

    public static string generateEnemyDescription()
    {
        enemyScript enemy = enemyScript.enemy;
        // Without Perception the player gets only the enemy's written description, with no figures
        // or weapons.
        if (!Imbued.Has(UpgradeEnum.Perception))
        {
            return enemy.getFullDesc() + "\n";
        }

        // An empty style means that the profile has no label, and the whole section is then left
        // out below.
        string style = FightingStyle(enemy.getTemplate().EnemyAIEnum);
        return "Core Stats:\n"
            + $"    HP - {enemy.maxHealth:0}    Poise - {enemy.curArmor:0}\n"
            + $"    Stm - {enemy.maxStamina:0}    Stm Regen - {enemy.StaminaRegenRate:0}\n"
            + $"    P. resist - {enemy.poisonResist * 100f:0}%  B. resist - {enemy.bleedResist * 100f:0}%\n\n"
            + (style == "" ? "" : $"Fighting Style:\n    {style}\n\n")
            + "Weapons:\n"
            + string.Concat(WeaponsOf(enemy).Select(weapon => $"    {getWeaponDesc(weapon)}\n"))
            + $"\n{enemy.getFullDesc()}\n";
    }

    public static string getWeaponDesc(CombatItem item)
    {
        // Four Short items are picked out by their ID and listed as "fist". A type without a word
        // of its own leaves that place in the brackets empty.
        string kind = item.combatType switch
        {
            CombatTypeEnum.Fist => "fist",
            CombatTypeEnum.OneHand => "one-hand",
            CombatTypeEnum.TwoHand => "two-hand",
            CombatTypeEnum.Short => item.itemID is 234 or 244 or 622 or 730 ? "fist" : "short",
            CombatTypeEnum.Shield => "shield",
            _ => "",
        };
        string special = item.specType switch
        {
            CombatBtnSpecEnum.ShieldBash => "/bash",
            CombatBtnSpecEnum.Shield => "/guard",
            CombatBtnSpecEnum.Parry => "/parry",
            _ => "",
        };
        // The effects are named by what they drain: health reads as poison, stamina as bleed. A
        // weapon with both lists both.
        string poison = item.weaponDOTList.Any(effect => effect.dotType == DOTEnum.HealthDownDOT) ? ", poison" : "";
        string bleed = item.weaponDOTList.Any(effect => effect.dotType == DOTEnum.StaminaDownDOT) ? ", bleed" : "";
        return $"{item.itemName} ({kind}{special}{poison}{bleed})";
    }

    public void setPrepVisual(bool canFlee)
    {
        txt_enemyName.Text = enemyScript.enemy.getTemplate().enemyName;
        txt_enemyDesc.Text = Headings.Embolden(generateEnemyDescription());
        FightBtn.SetActive(true);
        // The power decides whether the flee button is there at all; canFlee only decides whether
        // it works. After a failed attempt it stays visible, but dimmed and deaf to the pointer.
        FleeBtn.SetActive(Imbued.Has(UpgradeEnum.Perception_3));
        AlphaGroup flee = FleeBtn.Get<AlphaGroup>()!;
        flee.Alpha = canFlee ? 1f : DimmedAlpha;
        flee.Interactable = canFlee;
        flee.CatchesPointer = canFlee;
        Shown?.Invoke();
    }

    protected override void OnCreated()
    {
        // The first page to be created stays in charge, and a later one destroys itself without
        // touching combat_prep.
        if (combat_prep.Exists() && combat_prep != this)
        {
            Owner.Destroy();
            return;
        }

        combat_prep = this;
    }

    protected override void OnEnabled() => scroll_bar.Value = 1f;

    private static string FightingStyle(EnemyAIEnum profile)
    {
        return profile switch
        {
            EnemyAIEnum.Average_Low or EnemyAIEnum.Average_Mid or EnemyAIEnum.Average_High => "Versatile",
            EnemyAIEnum.Aggressive_Low or EnemyAIEnum.Aggressive_Mid or EnemyAIEnum.Aggressive_High => "Aggressive",
            EnemyAIEnum.Tutorial_AttackOnly => "Aggressive",
            EnemyAIEnum.Defensive_Low or EnemyAIEnum.Defensive_Mid or EnemyAIEnum.Defensive_High => "Defensive",
            EnemyAIEnum.Tutorial_ShieldOnly => "Defensive",
            EnemyAIEnum.Burst_Low or EnemyAIEnum.Burst_Mid or EnemyAIEnum.Burst_High => "Frenzied",
            _ => "",
        };
    }

    /// <summary>
    /// Lists the set in use first, then the left and right sets, with the left hand before the
    /// right in each. Sets that the enemy lacks and inactive spots are skipped, and OfType drops
    /// spots that hold no combat item.
    /// </summary>
    private static IEnumerable<CombatItem> WeaponsOf(enemyScript enemy)
    {
        GearSetEnum[] sets = [enemy.curGearset, GearSetEnum.LEFT, GearSetEnum.RIGHT];
        GearSpotEnum[] hands = [GearSpotEnum.LEFT, GearSpotEnum.RIGHT];
        return sets.Where(enemy.gearSetExist)
            .Select(set => enemy.getGear(set))
            .SelectMany(gear => hands.Where(gear.isActive).Select(gear.getEquippedCombatItem))
            .OfType<CombatItem>();
    }
}
