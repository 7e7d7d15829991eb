/*
 * Shoots the pages around a duel, moments of a scripted fight, sheets of enemy figures, and strips
 * of weapon poses. Each method starts games of its own, so the groups do not depend on one
 * another, but within a method the steps build on the game's static state, above all on the
 * current player and enemy. The figure sheets first go through all enemy templates to choose whom
 * to show, then crop each one's figure from its preparation page. The pose strips instead freeze
 * every animator in a chosen state and capture the duel scene.
 */
using SkiaSharp;
using static Wayworn.Game.EnemyTemplateEnum;
using static Wayworn.Game.GearSpotEnum;

namespace Wayworn.Workshop;

/// <summary>A duel from its preparation page to the victory, the stat page, and a strip of poses for each kind of weapon.</summary>
public sealed class DuelShots : IShotSet
{
    private const int StripFrameWidth = 300;
    private const int FigureSheetWidth = 240;
    private const int ArmedSheetWidth = 400;

    public string Name => "duels";

    public void Take(Album album)
    {
        TakePages(album);
        TakeBossPreparations(album);
        TakePreparationFigures(album);
        TakeArmedFigures(album);
        (string Kind, int Left, int Right)[] kinds =
        [
            ("fists", -1, -1), ("sword-and-shield", 411, 111), ("mace-and-tower", 442, 134), ("rapier", 410, 130),
            ("short-blades", 221, 220), ("greatsword", -1, 331), ("halberd", -1, 311), ("spear", -1, 310),
        ];
        // An id of -1 stands for no weapon in that hand, as in both hands for the fists.
        foreach ((string kind, int left, int right) in kinds)
        {
            TakePoses(album, kind, left, right);
        }
    }

    /// <summary>
    /// One game goes through two duels. The first is fought to its end with plain gear, and the
    /// second shows the same pages with upgrades, effects and debt.
    /// </summary>
    private static void TakePages(Album album)
    {
        using GameDriver game = GameDriver.ReadyToDuel();
        Loadout.SwordAndShield(1).GiveTo(game);
        game.Arm(USE2, 1100, 3);
        game.Hub.GenerateCombatScenario(Tutorial_Bandit_Shield, recordParent: true, isPage: true);
        game.Wait(2f);
        album.Add("preparation", game);
        game.Tap("Fight");
        game.WaitForTheDraw();
        TakeFight(album, game);

        game.Settle();
        // The upgrades, armour, stamina, money and karma are all set before the page is generated,
        // so that it and the stat page are built from them.
        Array.ForEach([UpgradeEnum.Perception, UpgradeEnum.Perception_3, UpgradeEnum.Armor_1, UpgradeEnum.AggressiveCombo], game.Imbue);
        playerScript.player.setTempBuff_ConsumableArmor(2);
        playerScript.player.resetMaxStamina(20f);
        playerScript.player.deltaMoney(12345);
        AfterLife.afterLife.karma = -12000;
        game.Hub.GenerateCombatScenario(Tournament_boss_1);
        game.Wait(2f);
        album.Add("preparation-perceived", game);
        game.Tap("Stats");
        album.Add("stats", game);
        game.Tap("Back");
        game.Tap("Fight");
        // The entry is taken 0.7 seconds after the combat page opens. The effects begin a second
        // later, and the last shot follows 1.9 seconds after them.
        game.WaitUntil(() => game.Hub.currentPageState == PageEnum.Combat);
        game.Wait(0.7f);
        album.Add("entry", game);
        game.Wait(1f);
        playerScript.player.dotModule.registerDOT(DOTEnum.HealthDownDOT, 8f, 0.3f, true);
        enemyScript.enemy.dotModule.registerDOT(DOTEnum.StaminaDownDOT, 8f, 3f, true);
        game.SetKey(Key.J, true);
        game.Wait(1.9f);
        album.Add("perceived", game);
    }

    /// <summary>Each boss's page before its duel, in the place where it is met, and the armed player is not warned over it.</summary>
    private static void TakeBossPreparations(Album album)
    {
        // The list is shared with the boss strips, so a boss added there gets its page here too.
        // Each has a new game, so nothing carries over from the one before.
        foreach ((string name, EnemyTemplateEnum boss, (int x, int y)) in BossShots.Lairs)
        {
            using GameDriver game = GameDriver.AfterTutorial();
            Loadout.SwordAndShield(1).GiveTo(game);
            (playerScript.player.x, playerScript.player.y) = (x, y);
            game.Hub.GenerateCombatScenario(boss);
            game.Wait(2f);
            album.Add($"preparation-{name}", game);
            if (boss == Boss_LakeGuardian)
            {
                // Its description is long: scrolled part of a line, the list shows only the lines that fit whole.
                game.TurnWheel(game.Find("Description").WorldRect.Center, -0.8f);
                game.Wait(1f);
                album.Add($"preparation-{name}-scrolled", game);
            }
        }

        // The first guardian rises from the loch at the end of the lessons.
        using GameDriver lessons = GameDriver.NewGame(skipTutorial: true);
        // The sequence at the loch is called directly, with the player already armed and set down
        // on the cell where the lessons end.
        Loadout.SwordAndShield(1).GiveTo(lessons);
        (playerScript.player.x, playerScript.player.y) = CellOf(World.grid_TutorialEnd);
        lessons.Hub.processTutorialLakeSequence(true, false, -1);
        lessons.Settle();
        album.Add("preparation-guardian-tutorial", lessons);
    }

    /// <summary>
    /// The figure of the page before a duel, for every look that an enemy can have: each body, with as many gear sets as any
    /// enemy in it carries, and each boss.
    /// </summary>
    private static void TakePreparationFigures(Album album)
    {
        using GameDriver game = GameDriver.ReadyToDuel();
        Loadout.SwordAndShield(1).GiveTo(game);
        var looks = new Dictionary<string, EnemyTemplateEnum>();
        // Templates are visited in order of their keys, so the lowest key stands for a look that
        // several share, and the sheet comes out the same each time.
        foreach (EnemyTemplateEnum key in DataDictionary.enemyTemplateDict.Keys.Order())
        {
            // This replaces the current enemy, which the figure is then read from.
            enemyScript.generateNewEnemy(key);
            EnemyFigure figure = EnemyFigure.Of(enemyScript.enemy);
            string sets = figure.ArmSets.Count > 1 ? $", {figure.ArmSets.Count} gear sets" : "";
            // A beast is known by the last part of its path alone. The count of gear sets is added
            // only to a body's name, so a body with one set and the same body with three make two
            // entries.
            looks.TryAdd(figure.Beast?.Split('/')[^1] ?? figure.Body.Name + sets, key);
        }

        var sheet = new ContactSheet();
        foreach ((string look, EnemyTemplateEnum key) in looks.OrderBy(look => look.Key, StringComparer.Ordinal))
        {
            sheet.Add(look, TakeFigure(game, key, FigureSheetWidth));
        }

        album.Add("preparation-figures", sheet, columns: 8);
    }

    /// <summary>
    /// The page's figure of fighters with different weapons in hand, each as its duel will open: the tutorial's raiders, a
    /// nomad and the guardian, and then the first fighter to carry each weapon in use that none before has.
    /// </summary>
    private static void TakeArmedFigures(Album album)
    {
        // The five chosen by hand count towards this, which leaves at most eleven places for the
        // search.
        const int Fighters = 16;
        using GameDriver game = GameDriver.ReadyToDuel();
        Loadout.SwordAndShield(1).GiveTo(game);
        List<EnemyTemplateEnum> chosen = [Tutorial_Bandit_Dagger, Tutorial_Bandit_Sword, Tutorial_Bandit_Shield, GrassSea_NomadWarrior, Boss_LakeGuardian];
        HashSet<WeaponModel> shown = [];
        // Makes an enemy of the kind the current one and lists the weapons of its first gear set.
        // Hands without a weapon are dropped by the filter on type.
        IEnumerable<WeaponModel> InHand(EnemyTemplateEnum key)
        {
            enemyScript.generateNewEnemy(key);
            EnemyFigure figure = EnemyFigure.Of(enemyScript.enemy);
            return figure.HandsOf(figure.ArmSets[0]).Select(hand => hand.Weapon).OfType<WeaponModel>();
        }

        // The weapons of the fixed five are noted first, so that the search spends no place on
        // them.
        chosen.ForEach(key => shown.UnionWith(InHand(key)));
        // The practice posts of the lessons are left out: they are not fighters whom one meets.
        bool IsPractice(EnemyTemplateEnum key) => DataDictionary.getEnemyTemplate(key).enemyName.StartsWith("Test", StringComparison.Ordinal);
        foreach (EnemyTemplateEnum key in DataDictionary.enemyTemplateDict.Keys.Order().Where(key => !IsPractice(key)))
        {
            WeaponModel[] weapons = [.. InHand(key)];
            // One new weapon is enough: a fighter with a known sword and a new shield is taken,
            // and one whose weapons have all been seen is passed over. That also keeps the fixed
            // five from being chosen twice.
            if (chosen.Count < Fighters && weapons.Length > 0 && !weapons.All(shown.Contains))
            {
                chosen.Add(key);
                shown.UnionWith(weapons);
            }
        }

        var sheet = new ContactSheet();
        foreach (EnemyTemplateEnum key in chosen)
        {
            sheet.Add(DataDictionary.getEnemyTemplate(key).enemyName, TakeFigure(game, key, ArmedSheetWidth));
        }

        album.Add("preparation-armed", sheet, columns: 4);
    }

    /// <summary>The figure's frame of the page before a fight with an enemy of a kind.</summary>
    private static SKBitmap TakeFigure(GameDriver game, EnemyTemplateEnum key, int width)
    {
        // Generating the page also brings in the enemy, and the one step lets the page be drawn
        // before it is captured.
        game.Hub.GenerateCombatScenario(key);
        game.Step();
        using SKBitmap screen = game.Capture(width);
        SceneObject frame = game.Find("Enemy");
        float scale = width / Screen.Width;
        // The cut keeps the full width and only the rows of the frame. At a scale of 0.2, a frame
        // that starts at 500 and is 300 high becomes rows 100 to 160.
        var crop = SKRectI.Round(SKRect.Create(0f, frame.WorldRect.Min.Y * scale, width, frame.WorldRect.Height * scale));
        using var cell = new SKBitmap();
        screen.ExtractSubset(cell, crop);
        // The subset shares its pixels with the screen, which is disposed of on return, so the
        // caller must get a copy. The contact sheet then owns it and frees it when written.
        return cell.Copy();
    }

    /// <summary>
    /// Searches row by row from the top and gives the first cell of that kind. The matrix is
    /// indexed by row first, while getGrid takes x first.
    /// </summary>
    private static (int X, int Y) CellOf(grid place)
    {
        for (int y = 0; y < World.defaultworldMatrix.Length; y++)
        {
            for (int x = 0; x < World.defaultworldMatrix[y].Length; x++)
            {
                if (World.getGrid(x, y) == place)
                {
                    return (x, y);
                }
            }
        }

        throw new InvalidOperationException("The place is not on the map.");
    }

    private static void TakeFight(Album album, GameDriver game)
    {
        var fighter = new ScriptedFighter(game, FightingStyle.Guard);
        // The fighter acts at every check, so the fight only goes on while this waits. The end of
        // the fight also stops the wait, so a shot is taken even if its moment never came.
        void FightUntil(string name, Func<bool> moment, int ticksLater)
        {
            game.WaitUntil(() =>
            {
                fighter.Think();
                return moment() || game.Referee.fightConcluded;
            }, 300f);
            game.Step(ticksLater);
            album.Add(name, game);
        }

        FightUntil("blocked", () => game.Referee.getCurrentWSWeapons_enemy().Any(hand => hand.gotBlocked), 4);
        FightUntil("hit", () => game.Referee.getCurWSBody_enemy().isInStagger, 3);
        // The moment never comes, so only the end of the fight stops this wait. The hundred ticks
        // after it give the victory time to show.
        FightUntil("victory", () => false, 100);
        // The fighter no longer thinks after the last wait, so keys that it may still hold are
        // released here. The method returns only once the combat page is left, as the caller goes
        // on to the next duel.
        Array.ForEach([Key.F, Key.J, Key.D], key => game.SetKey(key, false));
        game.WaitUntil(() => game.Hub.currentPageState != PageEnum.Combat);
    }

    /// <summary>Both sides hold the same weapons, and every hand is put in the same state of its graph.</summary>
    private static void TakePoses(Album album, string kind, int left, int right)
    {
        using GameDriver game = GameDriver.ReadyToDuel();
        new Loadout(left, right, 0).GiveTo(game);
        game.Arm(USE2, 1100);
        game.StartDuel(Tutorial_Bandit_Sword, () => game.ArmEnemy(left, right));
        game.TakeEnemyHand(RIGHT);
        game.Wait(0.5f);
        // With the combat page hidden, its controls do not cover the fighters.
        game.Hub.combatPage.SetActive(false);

        // The time of contact differs between movesets, so each swing is frozen at its own. The
        // bash keeps within 0.24 and 0.42: a contact at 0.5 gives 0.42.
        Moveset moves = Movesets.All[game.Referee.getWorldSpaceWeapon(true, RIGHT).curWeapon.animationSet];
        // Left-hand ids from 400 up guard with the left hand, as 411 does. The short blades, with
        // 221, and the two-handed weapons, with -1, guard with the right.
        GearSpotEnum guardHand = left >= 400 ? LEFT : RIGHT;
        (string Caption, GearSpotEnum Hand, string State, float Time, string Body, float BodyTime)[] poses =
        [
            ("rest", RIGHT, "idle", 0f, "idle", 0f),
            ("wind-up", RIGHT, "charge", 0f, "idle", 0f),
            ("ready", RIGHT, "ready", 0f, "idle", 0f),
            ("combo ready", RIGHT, "ready2", 0f, "idle", 0f),
            ("swing 1", RIGHT, "swing1", moves.Contact, "swing_right", 0.17f),
            ("swing 2", RIGHT, "swing2", moves.Contact, "swing_right", 0.17f),
            ("swing 3", RIGHT, "swing3", moves.Contact, "swing_right", 0.17f),
            ("guard or parry", guardHand, "guard", 0f, "idle", 0f),
            ("bash", guardHand, "bash", Math.Clamp(moves.Contact, 0.24f, 0.42f), "swing_left", 0.17f),
            ("stagger", RIGHT, "mediumStagger", 0.2f, "stagger2_right", 0.2f),
            ("guard broken", guardHand, "guardBreak", 0.2f, "stagger3_left", 0.2f),
            ("exhausted", RIGHT, "spent", 0f, "exhaust", 0f),
        ];
        var strip = new ContactSheet();
        foreach (var pose in poses)
        {
            foreach (worldSpaceWeaponScript actor in game.Referee.worldSpaceWeapons_player.Concat(game.Referee.worldSpaceWeapons_enemy_mid))
            {
                // Only the named hand takes the pose while the other idles, so a shield bashes
                // beside a resting sword. Exhaustion and the medium stagger take both hands.
                bool takesPart = actor.spot == pose.Hand || pose.State is "spent" or "mediumStagger";
                actor.animator.SetFloat(DuelParameter.ChargeProgress, 0.9f);
                Freeze(actor.animator, takesPart ? pose.State : "idle", pose.Time);
            }

            // Only the enemy's body is posed. Its state is separate from that of the hands, and
            // has a time of its own.
            Freeze(game.Referee.getCurWSBody_enemy().animator, pose.Body, pose.BodyTime);
            game.Step();
            strip.Add(pose.Caption, game.Capture(StripFrameWidth));
        }

        album.Add("poses-" + kind, strip, columns: 6);
    }

    private static void Freeze(Animator animator, string state, float time)
    {
        // A disabled animator does not move on with the game's steps, so the pose stays at the
        // exact time that is set here.
        animator.Enabled = false;
        animator.Play(state, time);
    }
}
