/*
 * Shoots every boss in a duel at its lair, first as a plain screen and then as a strip of poses on
 * a contact sheet. The three beasts are put straight into named animation states at chosen times.
 * The guardian is instead caught at moments of a running fight, so its frames depend on the order
 * in which they are awaited. Both ways start from a game that Meet prepares, and read the duel
 * through the game's static player, enemy and referee.
 */
namespace Wayworn.Workshop;

/// <summary>A strip of poses for each boss, taken in the duel scene at its lair.</summary>
public sealed class BossShots : IShotSet
{
    private const int Width = 270;
    private const int Columns = 7;

    /// <summary>The bosses of the game proper, each at its lair.</summary>
    internal static readonly (string Name, EnemyTemplateEnum Boss, (int X, int Y) Lair)[] Lairs =
    [
        ("guardian", EnemyTemplateEnum.Boss_LakeGuardian, (45, 18)),
        ("mastodon", EnemyTemplateEnum.Boss_LumberingYak, (6, 74)),
        ("snake", EnemyTemplateEnum.Boss_KingSandsnake, (89, 80)),
        ("vulture", EnemyTemplateEnum.Boss_OldWorldVulture, (94, 4)),
    ];

    public string Name => "bosses";

    public void Take(Album album)
    {
        TakeBeast(album, "mastodon",
        [
            ("draw", 0.5f), ("charge", 0.6f), ("ready", 0.4f), ("ready", 2.85f), ("swing1", 0.28f), ("swing1", 0.5f), ("swing3", 0.4f),
            ("swing3", 0.62f), ("bounce", 0f), ("guard", 0f),
        ]);
        TakeBeast(album, "snake",
        [
            ("idle", 1.4f), ("ready", 0f), ("swing1", 0.2f), ("swing1", 0.38f), ("swing3", 0.5f), ("swing3", 0.75f), ("bash", 0.45f),
            ("bash", 0.68f), ("bash", 0.8f), ("bounce", 0f),
        ]);
        TakeBeast(album, "vulture",
        [
            ("draw", 0.8f), ("charge", 0.25f), ("charge", 0.5f), ("ready", 0.25f), ("swing1", 0.25f), ("swing1", 0.55f), ("swing1", 0.75f),
            ("bash", 0.5f), ("bash", 0.72f), ("bounce", 0f),
        ]);
        TakeGuardian(album);
    }

    /// <summary>
    /// The poses given are framed by four common ones, idle before them and stagger, exhaustion and
    /// death after them. Ten poses thus make fourteen frames, two full rows of seven.
    /// </summary>
    private static void TakeBeast(Album album, string name, (string State, float Time)[] poses)
    {
        using GameDriver game = Meet(name);
        album.Add(name, game);
        Animator animator = CombatScenarioScript.combatScienaro.getCurrentWSWeapons_enemy()[0].animator;
        var strip = new ContactSheet();
        foreach ((string state, float time) in poses.Prepend(("idle", 0f)).Concat([("stagger3", 0.1f), ("exhaust", 0f), ("death", 2f)]))
        {
            // The one number serves both as the charge progress and as the time within the state.
            animator.SetFloat(DuelParameter.ChargeProgress, time);
            animator.Play(state, time);
            strip.Add($"{state} {time}", game.Capture(Width));
        }

        album.Add($"{name}-poses", strip, Columns);
    }

    /// <summary>The guardian's arms are ordinary actors, so it is watched through a fight.</summary>
    private static void TakeGuardian(Album album)
    {
        using GameDriver game = Meet("guardian");
        album.Add("guardian", game);
        CombatScenarioScript referee = CombatScenarioScript.combatScienaro;
        enemyScript guardian = enemyScript.enemy;
        var strip = new ContactSheet();
        // Runs the fight until the moment comes, for at most 240 seconds, then waits a little
        // longer and takes the frame.
        void Catch(string caption, Func<bool> moment, float after)
        {
            game.WaitUntil(
                () =>
                {
                    // The player does nothing in this fight, so health is refilled at every check
                    // to keep the guardian's blows from ending it early.
                    playerScript.player.curHealth = playerScript.player.maxHealth;
                    return moment();
                },
                seconds: 240f);
            game.Wait(after);
            strip.Add(caption, game.Capture(Width));
        }

        // Three frames for each gear set, in the order of the enum: just after the guardian takes
        // it up, with its first weapon charged above 0.9, and during a blow.
        foreach (GearSetEnum set in Enum.GetValues<GearSetEnum>())
        {
            Catch($"{set} set", () => guardian.curGearset == set, 0.5f);
            Catch($"{set} ready", () => guardian.curGearset == set && referee.getCurrentWSWeapons_enemy()[0].curWeapon.chargeProgress > 0.9f, 0.1f);
            Catch($"{set} blow", () => referee.hasAttackYetToRegisterFrom(false), 0.25f);
        }

        (guardian.curHealth, guardian.curArmor) = (40f, 0);
        // Armour has just been set to zero, so the first value above it is a gain.
        Catch("poise gain", () => guardian.curArmor > 0, 0f);
        // A moment that is true at once leaves only the delay to count: this frame comes about 2.2
        // seconds after the last, and the next 1.3 seconds after that.
        Catch("combo", () => true, 2.2f);
        Catch("combo, later", () => true, 1.3f);
        // A loss of the full maximum is enough whatever health is left.
        guardian.deltaHealth(-guardian.maxHealth, isDOT: true);
        Catch("struck down", () => true, 0.3f);
        Catch("fallen", () => true, 0.6f);
        album.Add("guardian-poses", strip, Columns);
    }

    /// <summary>
    /// The caller owns the game and must dispose of it. A name that is not in the list of lairs
    /// throws. The player is moved before the duel starts, so that its scene is that of the lair.
    /// </summary>
    private static GameDriver Meet(string name)
    {
        (_, EnemyTemplateEnum boss, (int X, int Y) lair) = Lairs.Single(lair => lair.Name == name);
        GameDriver game = GameDriver.AfterTutorial();
        (playerScript.player.x, playerScript.player.y) = lair;
        game.StartDuel(boss);
        playerScript.player.maxHealth = playerScript.player.curHealth = 60f;
        return game;
    }
}
