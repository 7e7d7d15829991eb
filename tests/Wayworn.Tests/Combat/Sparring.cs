/*
 * Sets up a duel with fixed figures, so that tests can state damage and stamina as exact numbers.
 * The constructor arms the player and calls Begin, which starts the fight, takes over the enemy's
 * right hand and then overwrites both fighters' figures. After that a test charges and releases
 * either side's right hand and reads Dealt and Taken, which count from the fixed health. Begin may
 * be called again for a further duel in the same game.
 */
using static Wayworn.Game.GearSpotEnum;

namespace Wayworn.Tests;

/// <summary>A duel in the real scene against an enemy whose buttons the test holds. Both have 50 health and no poise.</summary>
internal sealed class Sparring : IDisposable
{
    /// <summary>
    /// Leaves a hand without a weapon; the other numbers are item ids.
    /// </summary>
    public const int Bare = -1;
    public const int Chui = 122;
    public const int Rapier = 130;
    public const int Shotel = 143;
    public const int Dagger = 220;
    public const int Spear = 310;
    public const int Halberd = 311;
    public const int OldWorldGreatsword = 355;
    public const int Heater = 421;
    public const int Roundshield = 422;
    public const int Poultice = 1100;
    public const int ThrowingKnife = 5011;
    public const float Health = 50f;
    public const float Stamina = 400f;

    /// <summary>
    /// Powers and gear are given before Begin so that the duel opens with them. Leaving out theirs
    /// gives (0, 0), which is read as an empty left hand and a Chui in the right.
    /// </summary>
    public Sparring((int Left, int Right) mine, (int Left, int Right) theirs = default, params UpgradeEnum[] powers)
    {
        Game = GameDriver.ReadyToDuel();
        Array.ForEach(powers, Game.Imbue);
        new Loadout(mine.Left, mine.Right, 0).GiveTo(Game);
        Game.Arm(USE2, Poultice, 2);
        Begin(theirs == default ? (Bare, Chui) : theirs);
    }

    public GameDriver Game { get; }

    public playerScript Player => playerScript.player;

    public enemyScript Enemy => enemyScript.enemy;

    public combatButtonScript Hand => Game.Referee.PlayerHand(RIGHT);

    public worldSpaceWeaponScript Weapon => Hand.worldSpaceWeapon;

    /// <summary>
    /// A net figure: healing lowers it, and Begin brings it back to zero.
    /// </summary>
    public float Dealt => Health - Enemy.curHealth;

    public float Taken => Health - Player.curHealth;

    public void Begin((int Left, int Right) theirs)
    {
        Game.StartDuel(EnemyTemplateEnum.Tutorial_Bandit_Sword, () => Game.ArmEnemy(theirs.Left, theirs.Right));
        Game.TakeEnemyHand(RIGHT);
        Game.Wait(0.5f);
        foreach (CharacterScrpt fighter in new CharacterScrpt[] { Player, Enemy })
        {
            // Set after the duel has started and the wait is over, so that neither the enemy's
            // template nor the gear decides the figures. Resistances are fractions, so 1 means 100
            // %.
            fighter.maxHealthBase = fighter.maxHealth = fighter.curHealth = Health;
            fighter.maxStaminaBase = fighter.maxStamina = fighter.curStamina = Stamina;
            fighter.poisonResist = fighter.bleedResist = 1f;
            fighter.curArmor = 0;
        }
    }

    /// <summary>Holds the right hand's key until the hand is in a mode.</summary>
    public void ChargeTo(CombatModeEnum mode = CombatModeEnum.Ready)
    {
        // The key stays down on return; the caller has to let it go, usually through Release.
        Game.SetKey(Key.J, true);
        Game.WaitUntil(() => Hand.combatMode == mode);
    }

    /// <summary>Lets the charge go, and waits for the blow to land.</summary>
    public void Release()
    {
        Game.SetKey(Key.J, false);
        // The start of the swing is awaited first, so that the second wait is for this blow to
        // register. It needs a charge that will swing, or the first wait is not met.
        Game.WaitUntil(() => Weapon.swing);
        Game.WaitUntil(() => !Weapon.attackYetToRegister);
    }

    public void Strike()
    {
        ChargeTo();
        Release();
    }

    /// <summary>Has the enemy charge its right hand and let go, and waits for the blow to land.</summary>
    public void EnemyStrikes()
    {
        enemyAITwo_Hand hand = Game.TakeEnemyHand(RIGHT);
        // Holding and letting go of mouseHold does for the enemy's hand what the key does for the
        // player's, with the same two waits at the end.
        hand.mouseHold = true;
        Game.WaitUntil(() => hand.combatMode == CombatModeEnum.Ready);
        hand.mouseHold = false;
        Game.WaitUntil(() => hand.worldSpaceWeapon.swing);
        Game.WaitUntil(() => !hand.worldSpaceWeapon.attackYetToRegister);
    }

    public string EnemyState(GearSpotEnum spot) => Game.Referee.getWorldSpaceWeapon(false, spot).animator.State!.Name;

    public void Dispose() => Game.Dispose();
}
