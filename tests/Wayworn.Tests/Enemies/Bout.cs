namespace Wayworn.Tests;

/// <summary>A duel in the real scene against a player who is very hard to kill, for watching what the enemy does.</summary>
internal sealed class Bout : IDisposable
{
    public const int Broadsword = 121;
    public const int HeaterShield = 421;
    public const Key LeftHand = Key.F;
    public const Key RightHand = Key.J;

    private const float PlayerHealth = 5000f;

    public Bout(EnemyTemplateEnum foe, int seed = 1)
    {
        Game = GameDriver.AfterTutorial(seed: seed);
        Equip(GearSpotEnum.LEFT, HeaterShield);
        Equip(GearSpotEnum.RIGHT, Broadsword);
        Game.StartDuel(foe);
        Player.maxHealthBase = Player.maxHealth = Player.curHealth = PlayerHealth;
    }

    public GameDriver Game { get; }

    public playerScript Player => playerScript.player;

    public enemyScript Enemy => enemyScript.enemy;

    public CombatScenarioScript Referee => CombatScenarioScript.combatScienaro;

    public enemyAITwo_TopLevel Mind => Referee.getCurAITopLevel();

    public float DamageTaken => PlayerHealth - Player.curHealth;

    /// <summary>Charges the player's sword and lets it go; the blow may be lost to a stagger.</summary>
    public void Swing()
    {
        worldSpaceWeaponScript sword = Referee.worldSpaceWeapons_player[0];
        Game.SetKey(RightHand, true);
        Game.TryWaitUntil(() => sword.curCombatTool.combatMode == CombatModeEnum.Ready, 5f);
        Game.SetKey(RightHand, false);
        Game.Step(2);
        Game.TryWaitUntil(() => !sword.swing, 3f);
    }

    /// <summary>Lets time pass, looking at every tick.</summary>
    public void Watch(float seconds, Action look)
    {
        for (int tick = 0; tick < seconds * Time.TicksPerSecond; tick++)
        {
            Game.Step();
            look();
        }
    }

    public void Dispose() => Game.Dispose();

    private void Equip(GearSpotEnum spot, int item)
    {
        Player.inv.addItem(item);
        Player.getGear().setgearItem(spot, DataDictionary.getItemByID(item));
    }
}
