/*
 * Turns a template into the opponent of a fight and ends the fight when its health runs out.
 * generateNewEnemy replaces the shared static enemy and calls reset, which copies the stamina
 * figures, draws loot and money, arms the character out of its own pack and then sets health. The
 * template is only read here; what changes during play lives in this object's own and inherited
 * fields.
 */
namespace Wayworn.Game;

/// <summary>The one current enemy. Between fights it also serves as the container that loot is taken from.</summary>
public class enemyScript : CharacterScrpt
{
    public static enemyScript enemy = null!;

    public enemyTemplate et = null!;
    public float shieldStamDrainRate;

    /// <summary>Replaces the current enemy. An id without a template throws, and leaves the current one as it is.</summary>
    public static void generateNewEnemy(EnemyTemplateEnum ete)
    {
        // The result goes unused. Looking up first makes an unknown id throw before the old enemy
        // is destroyed; reset looks the template up again.
        DataDictionary.getEnemyTemplate(ete);
        if (enemy.Exists())
        {
            enemy.dotModule.Owner.Destroy();
            enemy.Owner.Destroy();
        }

        enemy = Stage.Spawn<enemyScript>("EnemyObj");
        enemy.reset(ete);
    }

    /// <summary>Builds this character from a template, drawing its loot, money and health.</summary>
    public void reset(EnemyTemplateEnum ete)
    {
        reset(CharacterEnum.Enemy);
        et = DataDictionary.getEnemyTemplate(ete);

        setMaxStaminaBase(et.maxStam);
        maxStamina = et.maxStam;
        curStamina = et.maxStam;
        curStamina_InclRefund = et.maxStam;
        shieldStamDrainRate = 0;

        DrawLoot();
        TakeUpArms();
        resetMaxArmor();

        // Min and Max let the two bounds stand in either order: a floor of 80 with a ceiling of 60
        // still draws between 60 and 80. curHealth is filled last, from maxHealth as it stands
        // after resetMaxHealth.
        maxHealthBase = Rng.Range(Math.Min(et.maxHealthFloor, et.maxHealthCeil), Math.Max(et.maxHealthFloor, et.maxHealthCeil));
        resetMaxHealth();
        curHealth = maxHealth;

        StaminaRegenRateBase = et.stamRechargeRate;
        resetStmRegen();
        bleedResist = et.bResist;
        poisonResist = et.pResist;
    }

    public override void deltaHealth(float deltaAmt) => deltaHealth(deltaAmt, false);

    public override void deltaHealth(float deltaAmt, bool isDOT)
    {
        base.deltaHealth(deltaAmt, isDOT);
        // The win hangs on curHealth being exactly 0, so the base call above has to stop there and
        // not go below.
        if (curHealth == 0)
        {
            CombatScenarioScript.combatComplete();
            CombatScenarioScript.combatScienaro.playerWon();
        }
    }

    public enemyTemplate getTemplate() => et;

    public string getFullDesc() => et.enemyScriptDescription;

    public float maxStaminaPercentage(float perc) => maxStamina * perc;

    public void setShieldDrainRate(float rate) => shieldStamDrainRate = rate;

    public void cancelShieldDrainRate() => shieldStamDrainRate = 0;

    private void DrawLoot()
    {
        foreach (DroptableEntry entry in et.dropTableList)
        {
            foreach (itemClass item in entry.getDropList())
            {
                // A drawn item that is not in circulation is left out; the special items below
                // skip this test.
                if (Circulation.Includes(item.itemID))
                {
                    inv.addItem(item.itemID, 1);
                }
            }
        }

        if (et.specialItemAvailable())
        {
            foreach (int itemID in et.specialItem)
            {
                inv.addItem(itemID, 1);
            }
        }

        deltaMoney(Rng.Range(Math.Min(et.moneyFloor, et.moneyCeil), Math.Max(et.moneyFloor, et.moneyCeil)));
    }

    private void TakeUpArms()
    {
        CarryWeapon(et.lefthandItem, et.leftWeaponDropChance);
        CarryWeapon(et.righthandItem, et.rightWeaponDropChance);
        // Both weapons must already be in the pack, because equipping takes them out of it.
        Equip(getGear(), et.lefthandItem, et.righthandItem);
        if (et.leftGearSetActive)
        {
            AddGearSet(GearSetEnum.LEFT, et.left_lefthandItem, et.left_righthandItem);
        }

        if (et.rightGearSetActive)
        {
            AddGearSet(GearSetEnum.RIGHT, et.right_lefthandItem, et.right_righthandItem);
        }
    }

    /// <summary>Equipping takes one piece out of the pack again, so only a spare ends up as loot.</summary>
    private void CarryWeapon(CombatItem weapon, float spareChance)
    {
        inv.addItem(weapon.itemID, Rng.Value() < spareChance ? 2 : 1);
    }

    private void AddGearSet(GearSetEnum set, CombatItem left, CombatItem right)
    {
        var gear = new Gear(inv, this);
        inv.addItem(left.itemID, 1);
        inv.addItem(right.itemID, 1);
        Equip(gear, left, right);
        setGear(set, gear);
    }

    /// <summary>
    /// A two-hander on the left wins, and the right item is passed over; one on the right keeps a
    /// one-handed left item off. If both are two-handed, only the left is placed. A Fist is not set
    /// in either spot.
    /// </summary>
    private static void Equip(Gear gear, CombatItem left, CombatItem right)
    {
        bool leftIsTwoHanded = left.combatType == CombatTypeEnum.TwoHand;
        if (left.itemID != ItemIds.Fist && (leftIsTwoHanded || right.combatType != CombatTypeEnum.TwoHand))
        {
            gear.setgearItem(GearSpotEnum.LEFT, left);
        }

        if (right.itemID != ItemIds.Fist && !leftIsTwoHanded)
        {
            gear.setgearItem(GearSpotEnum.RIGHT, right);
        }
    }
}
