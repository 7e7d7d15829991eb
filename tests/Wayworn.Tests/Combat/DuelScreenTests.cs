/*
 * Drives duels through the game's own hub and pages, from the preparation page through the fight
 * to the loot page, the map or the afterlife, and checks what can be seen and tapped on the way.
 * Tests that need exact damage use Sparring, whose fighters have fixed figures; the others work a
 * GameDriver directly. The drawing tests let DrawComplete paint ahead, then run a plain Draw and
 * read from LackingForTests which pictures that frame went without. PartsShown reduces a scene to
 * a sorted list of picture names, so that a page and its duel can be compared.
 */
using SkiaSharp;
using static Wayworn.Game.EnemyTemplateEnum;
using static Wayworn.Tests.Sparring;

namespace Wayworn.Tests;

public sealed class DuelScreenTests
{
    [Fact]
    public void ADuelRunsFromThePreparationPageToItsRewardAndIsUnderWayInTimeForTheLessons()
    {
        using GameDriver game = GameDriver.ReadyToDuel();
        Loadout.SwordAndShield(3).GiveTo(game);
        game.Hub.GenerateCombatScenario(random_berry_bandit0_2, recordParent: true, isPage: true);
        // No power has been imbued in this test, so Flee is not on offer; FleeingIsTriedOnce
        // imbues Perception_3 before it taps the button.
        Assert.False(game.CanTap("Flee"));
        game.Tap("Fight");
        game.WaitUntil(() => game.Hub.currentPageState == PageEnum.Combat);
        // The clock starts when the combat page is current, so the range below covers the whole
        // opening: the right hand must answer no sooner than 1 second and no later than 2.5
        // seconds after it.
        float opened = Time.Now;
        game.WaitForTheDraw();
        game.WaitUntil(() => game.CanTap("Right hand"));
        Assert.InRange(Time.Now - opened, 1f, 2.5f);

        var fighter = new ScriptedFighter(game, FightingStyle.Guard);
        // The fighter acts only when Think is called, so the condition itself plays the duel: each
        // check makes one decision and then looks for the victory text.
        game.WaitUntil(() =>
        {
            fighter.Think();
            return game.Sees("VICTORY");
        }, 120f);
        game.WaitUntil(() => game.Hub.currentPageState != PageEnum.Combat);
        Assert.Equal(37, AfterLife.afterLife.karma);
    }

    [Fact]
    public void ALostDuelLeadsToTheAfterlife()
    {
        using GameDriver game = GameDriver.AfterTutorial();
        game.StartDuel(Tournament_high_1);
        // Nothing here works the player's hands, so the enemy is left to win by itself.
        game.WaitUntil(() => game.Referee.fightConcluded, 120f);
        game.Settle();

        game.WaitUntil(() => game.Hub.currentPageState == PageEnum.AfterLifeHome);
    }

    [Fact]
    public void TheWinnerLosesNoMoreHealthAndGetsTheVolumeBackAfterTwoQuickWins()
    {
        using var duel = new Sparring((Bare, Chui));
        float volume = SettingManager.manager.getSFX_Volume();
        // The first call takes all 50 of the enemy's health and so decides the duel. The two
        // losses after it, one through the scenario and one straight through deltaHealth, must
        // then leave the player's health whole.
        CombatScenarioScript.dealDamageToEnemy(Health);
        CombatScenarioScript.dealDamageToPlayer(Health);
        duel.Player.deltaHealth(-Health, true);
        Assert.Equal(0f, duel.Taken);

        duel.Game.Wait(1.5f);
        Assert.True(SettingManager.manager.getSFX_Volume() < volume);
        // The transition is begun while the volume is already lowered. The exact comparison below
        // would fail if the lowered volume were taken for the one to restore.
        duel.Game.Hub.transitionVictory.initiateTransitionIn();
        duel.Game.Wait(4f);
        Assert.Equal(volume, SettingManager.manager.getSFX_Volume());

        duel.Game.Settle();
        // Begin sets both fighters back to 50 health, and the 3.6 lost to the next blow shows that
        // the winner's protection ended with the duel that was won.
        duel.Begin((Bare, Chui));
        duel.EnemyStrikes();
        Assert.Equal(3.6f, duel.Taken, 0.001f);
    }

    /// <summary>
    /// The victory panel stands for two seconds: the loot page under it is painted by the time that it lifts, its paper
    /// and panels at least. The rows of what was won are known only then; their icons are small, and painted in a moment.
    /// </summary>
    [Fact]
    public void EachBarShakesAtItsOwnFightersLossAloneAndOnlyWhileItShows()
    {
        using var duel = new Sparring((Bare, Chui));
        FighterBarShaker[] shakers = [.. Stage.Root.GetAllInChildren<FighterBarShaker>()];
        // Zeroes all the shakers, runs the loss and names those whose shakeAmount rose, so that
        // each result belongs to that loss alone. No step runs in between, which means that the
        // amount must be set within the call that takes the health or armor.
        string ShakenBy(Action loss)
        {
            Array.ForEach(shakers, shaker => shaker.shakeAmount = 0f);
            loss();
            return string.Join(", ", shakers.Where(shaker => shaker.shakeAmount > 0f)
                .Select(shaker => $"{(shaker.isPlayer ? "player" : "enemy")} {shaker.GetType().Name}"));
        }

        Assert.Equal(4, shakers.Length);
        // With one point of armor the loss of health shakes the poise bar and not the health bar.
        // The same loss repeated next, with that point gone, shakes the health bar.
        Assert.Equal("player poiseBarShaker", ShakenBy(() =>
        {
            duel.Player.curArmor = 1;
            duel.Player.deltaHealth(-1f);
        }));
        Assert.Equal("player hpBarShaker", ShakenBy(() => duel.Player.deltaHealth(-1f)));
        // Damage over time shakes nothing, although it lowers health by the same amount as the
        // loss before it.
        Assert.Equal("", ShakenBy(() => duel.Player.deltaHealth(-1f, isDOT: true)));
        Assert.Equal("enemy hpBarShaker", ShakenBy(() => duel.Enemy.deltaHealth(-1f)));
        Assert.Equal("enemy poiseBarShaker", ShakenBy(() =>
        {
            duel.Enemy.curArmor = 2;
            duel.Enemy.deltaArmor(-1);
        }));

        // The shakers were collected while active, so they can still be read once their owners are
        // hidden. The enemy keeps one of its two points of armor from the step before, so the
        // armor loss below is a real one.
        Array.ForEach(shakers, shaker => shaker.Owner.SetActive(false));
        Assert.Equal("", ShakenBy(() =>
        {
            duel.Enemy.deltaHealth(-1f);
            duel.Enemy.deltaArmor(-1);
        }));
    }

    /// <summary>
    /// The test draws every tick from the start of the victory panel until the page state becomes
    /// Transfer, which gives the loot page the same time to be painted as it has in play. Then it
    /// looks at a single plain frame.
    /// </summary>
    [Fact]
    public void TheLootPageShowsWholeAsTheVictoryPanelLifts()
    {
        using GameDriver game = GameDriver.ReadyToDuel();
        using var renderer = new Renderer(new CountingScreen());
        Rect viewport = Renderer.ViewportIn(108, 192);
        // The pendant is put into the enemy's inventory as the duel is set up, so that the loot
        // page has something to list.
        game.StartDuel(Tutorial_Bandit_Sword, () => enemyScript.enemy.getInventory().addItem(ItemIds.BrassPendant));
        renderer.DrawComplete(viewport);
        game.Hub.transitionVictory.initiateTransitionIn();
        for (int tick = 0; game.Hub.currentPageState != PageEnum.Transfer; tick++)
        {
            // One pass of the loop is one step, so this bounds the wait at a minute of game time
            // and fails with a message instead of looping forever.
            Assert.True(tick < 60 * Time.TicksPerSecond, "The loot page did not come within a minute of the victory panel.");
            renderer.DrawComplete(viewport);
            game.Step();
        }

        // Hiding the panel's background uncovers the page at once. The one Draw after it must lack
        // nothing but pictures under icons/.
        game.Hub.transitionVictory.transitionBG.Owner.SetActive(false);
        renderer.Draw(viewport);
        Assert.All(renderer.LackingForTests, picture => Assert.StartsWith("icons/", picture.ToString()));
    }

    /// <summary>
    /// The page before a fight has painted what the duel shows of its enemy, at the duel's size: the figure's layers, a
    /// beast's parts and the weapons of every gear set, and the player's own weapons. No frame of the duel's opening goes
    /// without them.
    /// </summary>
    [Theory]
    [InlineData(Tutorial_Bandit_Sword)]
    [InlineData(Boss_LakeGuardian)]
    [InlineData(Boss_KingSandsnake)]
    public void TheDuelShowsItsEnemyWholeFromThePageBeforeIt(EnemyTemplateEnum foe)
    {
        using GameDriver game = GameDriver.ReadyToDuel();
        using var renderer = new Renderer(new CountingScreen());
        Rect viewport = Renderer.ViewportIn(108, 192);
        Loadout.SwordAndShield(3).GiveTo(game);
        game.Hub.GenerateCombatScenario(foe);
        game.Wait(0.5f);
        renderer.DrawComplete(viewport);
        // From here on the duel's own frames are drawn; whatever they need of the enemy must have
        // come from the DrawComplete of the page before.
        game.Hub.GenerateActualCombat();
        HashSet<string> lacked = [];
        // Covers the opening only: it stops when the right hand can be tapped, or after 3 seconds
        // at the latest.
        for (int tick = 0; tick < 3 * Time.TicksPerSecond && !game.CanTap("Right hand"); tick++)
        {
            game.Step();
            renderer.Draw(viewport);
            // The lacking pictures are gathered between Draw and DrawComplete, because the
            // complete drawing that follows is meant to leave nothing out. The set keeps a picture
            // once however many frames lacked it.
            lacked.UnionWith(renderer.LackingForTests.Select(picture => picture.ToString()!));
            renderer.DrawComplete(viewport);
        }

        Assert.Empty(lacked);
    }

    /// <summary>
    /// The map paints the page before a fight for the foes about the player, and the page shows them whole from its first
    /// frame, weapons and all: here the raiders of the first road, with sword, shield and daggers.
    /// </summary>
    [Fact]
    public void ThePageBeforeAFightOnTheMapShowsItsFoeWhole_WeaponsAndAll()
    {
        using GameDriver game = GameDriver.AfterTutorial();
        using var renderer = new Renderer(new CountingScreen());
        Rect viewport = Renderer.ViewportIn(108, 192);
        (int x, int y) = Enumerable.Range(0, World.defaultworldMatrix.Length)
            .SelectMany(row => Enumerable.Range(0, World.defaultworldMatrix[row].Length).Select(column => (column, row)))
            .First(cell => World.IsAccessible(cell.column, cell.row) && World.getGrid(cell.column, cell.row).enemyTemplateEnums.Contains(Tutorial_Bandit_Shield));
        (playerScript.player.x, playerScript.player.y) = (x, y);
        // The player has just been moved onto the first accessible cell where the shield bandit
        // may appear. The step lets the map take in the new place before it is drawn, as the
        // painting ahead depends on the foes near the player.
        game.Step();
        renderer.DrawComplete(viewport);
        game.Hub.GenerateCombatScenario(Tutorial_Bandit_Shield, recordParent: true, isPage: true);
        game.Step();
        renderer.Draw(viewport);
        // Makes sure that this foe does carry a shield; without one the check below could pass
        // with no shield to paint.
        Assert.Contains(EnemyFigure.Of(enemyScript.enemy).Weapons, model => model.PicturePath.Contains("Shield", StringComparison.Ordinal));
        Assert.DoesNotContain(renderer.LackingForTests, picture => picture.ToString()!.StartsWith("weapons/", StringComparison.Ordinal) || picture.ToString()!.StartsWith("bodies/", StringComparison.Ordinal));
    }

    /// <summary>
    /// The two rolls stand on either side of the limit: with Perception_3 a roll of 0.9 still
    /// escapes to the map, and 0.91 leaves the player on the preparation page. Flee is gone in both
    /// cases, so a failed try cannot be repeated.
    /// </summary>
    [Theory]
    [InlineData(0.9f, PageEnum.World)]
    [InlineData(0.91f, PageEnum.CombatPrep)]
    public void FleeingIsTriedOnce(float roll, PageEnum page)
    {
        using GameDriver game = GameDriver.ReadyToDuel();
        game.Imbue(UpgradeEnum.Perception_3);
        game.Hub.GenerateCombatScenario(Tutorial_Bandit_Sword, true, true, true, -1);
        game.Step();
        // The roll is scripted right before the tap that is to use it.
        Rng.Rules.Script(roll);
        game.Tap("Flee");
        game.Settle();

        Assert.Equal(page, game.Hub.currentPageState);
        Assert.False(game.CanTap("Flee"));
    }

    [Fact]
    public void PerceptionListsTheEnemysFiguresAndTheFadeIntoTheFightCoversFlee()
    {
        using GameDriver game = GameDriver.ReadyToDuel();
        // Both powers are imbued before the page is generated, since the description checked below
        // is built for a player who has them.
        Array.ForEach([UpgradeEnum.Perception, UpgradeEnum.Perception_3], game.Imbue);
        game.Hub.GenerateCombatScenario(Boss_LakeGuardian, true, true, true, -1);

        Assert.StartsWith(
            "Core Stats:\n    HP - 80    Poise - 4\n    Stm - 250    Stm Regen - 40\n    P. resist - 40%  B. resist - 40%\n\n"
            + "Weapons:\n    Dachui (two-hand/guard)\n    Yin (short/parry, poison)\n    Yang (short/parry, bleed)\n"
            + "    Guardian shield (shield/bash)\n    Iron whip (one-hand/parry, bleed)\n\n",
            combatPrep.generateEnemyDescription());
        game.Tap("Fight");
        // The test runs no step of its own after the tap, so Flee has to be out of reach from the
        // beginning of the fade.
        Assert.False(game.CanTap("Flee"));
    }

    /// <summary>
    /// The page before a fight shows the enemy as its duel opens: every layer of the figure, the weapons of every gear set in
    /// the hands on the same side, and the guardian's side masks on the sides of its portrait. The map paints all those
    /// weapons ahead of the page.
    /// </summary>
    [Fact]
    public void ThePageBeforeADuelShowsTheEnemysWholeFigure_ArmedAsTheDuelOpens()
    {
        using GameDriver game = GameDriver.ReadyToDuel();
        // This object is fetched once and serves for every foe, so the loop also shows that
        // nothing of one enemy's figure stays on for the next.
        SceneObject body = game.Referee.worldSpaceBody_enemy_mid.Owner;
        List<string> unlike = [];
        HashSet<string> seen = [];
        // Goes through every template in one game and gathers the differences, so that a failing
        // run lists all the foes concerned and not just the first.
        foreach (EnemyTemplateEnum foe in DataDictionary.enemyTemplateDict.Keys)
        {
            game.Hub.GenerateCombatScenario(foe);
            SceneObject page = combatPrep.combat_prep.Owner;
            // Must be taken before GenerateActualCombat, while the preparation page still shows
            // the figure. Sides are measured from the middle of the page's Enemy object, and in
            // the duel from the body's own position.
            string[] before = PartsShown(page, page.Child("Enemy").WorldRect.Center.X);
            HashSet<string> ahead = [.. EnemyFigure.WeaponsOf(DataDictionary.getEnemyTemplate(foe)).Select(model => model.PicturePath)];
            game.Hub.GenerateActualCombat();
            game.Step();
            string[] fight = PartsShown(body.Parent!, body.WorldPosition.X);
            seen.UnionWith(fight);
            // PartsShown returns its names sorted and keeps duplicates, so equal sequences mean
            // the same parts, drawn equally often and on the same sides, whatever the drawing
            // order.
            if (!before.SequenceEqual(fight))
            {
                unlike.Add($"{foe}: the page shows {string.Join(", ", before)}; the duel {string.Join(", ", fight)}");
            }

            // A weapon's entry may end in a side, as in "weapons/weapon_1h_BroadSword on our
            // left"; cutting at the first space leaves the bare path that the set of weapons
            // painted ahead holds.
            string[] unpainted = [.. fight.Where(part => part.StartsWith("weapons/", StringComparison.Ordinal)).Select(part => part.Split(' ')[0]).Where(weapon => !ahead.Contains(weapon))];
            if (unpainted.Length > 0)
            {
                unlike.Add($"{foe}: the map does not paint {string.Join(", ", unpainted)} ahead");
            }
        }

        Assert.True(unlike.Count == 0, string.Join("\n", unlike));
        // Guards against an empty comparison: if PartsShown found nothing on either page, every
        // foe would match. These entries stand for each kind that it must be able to find, from a
        // body layer to a sided mask, a beast and weapons in both hands.
        Assert.Superset(
            new HashSet<string>
            {
                "bodies/Default#upperArm", "bosses/guardian#mask-calm on our left", "bosses/guardian#mask-beast on our right",
                "bosses/guardian#waves", EnemyFigure.Snake, "weapons/weapon_sh_OldKiteShield on our right", "weapons/weapon_1h_BroadSword on our left",
            },
            seen);
    }

    /// <summary>
    /// The guardian's long description, scrolled until the list's edge passes just under a line's baseline, shows no sliver of
    /// the tails of its letters under the title; the lines below show whole. Every list of the kit clips its text so.
    /// </summary>
    [Fact]
    public void AScrolledDescriptionShowsItsLinesWholeOrNotAtAll()
    {
        using GameDriver game = GameDriver.ReadyToDuel();
        game.Hub.GenerateCombatScenario(Boss_LakeGuardian);
        game.Step();
        Label text = combatPrep.combat_prep.txt_enemyDesc;
        SceneObject window = combatPrep.combat_prep.scroll_bar.Owner;
        // Glyphs on one line share a Y, so the distinct values are the baselines from the top line
        // down.
        float[] baselines = [.. text.Layout.Glyphs.ToArray().Select(glyph => glyph.Position.Y).Distinct()];
        Assert.Contains("Silently guarding", text.Text, StringComparison.Ordinal);

        // The second line, "Silently guarding the way...", has tails to its g and y.
        float below = text.Owner.WorldRect.Min.Y + baselines[1] + 3f - window.WorldRect.Min.Y;
        // One notch of the wheel moves the list by 140 units, so the distance is divided by that;
        // the sign is negative to scroll down. The assertion after the wait confirms that the
        // window's edge came to rest 3 units below the second baseline.
        game.TurnWheel(window.WorldRect.Center, -below / 140f);
        game.Wait(0.5f);
        Assert.Equal(3f, window.WorldRect.Min.Y - text.Owner.WorldRect.Min.Y - baselines[1], 0.5f);

        using SKBitmap screen = game.Capture((int)Screen.Width);
        // Rounding up skips a row of pixels that the window covers only in part.
        int top = (int)MathF.Ceiling(window.WorldRect.Min.Y);
        // A row counts as inked if any pixel across the window has a red value under 120, which is
        // how the dark text is told from the paper.
        bool Inked(int row) => Enumerable.Range((int)window.WorldRect.Min.X, (int)window.WorldRect.Width).Any(x => screen.GetPixel(x, row).Red < 120);
        // The edge lies 3 units under the baseline, so the tails of g and y would fall into these
        // six rows if the text were not clipped by whole lines.
        Assert.DoesNotContain(Enumerable.Range(top, 6), Inked);
        // With even spacing the third baseline is the line distance less 3 rows below the top, so
        // this range takes in that whole line. It keeps the check above from passing on an empty
        // window.
        Assert.Contains(Enumerable.Range(top, (int)(baselines[1] - baselines[0]) + 6), Inked);
    }

    [Fact]
    public void TheTopBarAndTheStatPageShowTheFiguresWithTheirBonuses()
    {
        using GameDriver game = GameDriver.ReadyToDuel();
        playerScript player = playerScript.player;
        player.curHealth = 12.5f;
        player.setMaxStaminaBase(100f);
        player.setMaxStamina(80f);
        player.setTempBuff_ConsumableArmor(2);
        player.setTempBuff_ConsumablePResist(0.1f);
        game.Step(2);
        // The top bar rounds health up, 12.5 to 13, and puts the difference from the base in
        // brackets: a maximum stamina of 80 on a base of 100 gives "100(-20)".
        Assert.All(["13/15", "100(-20)", "0(+2)"], figure => Assert.True(game.Sees(figure), figure));

        game.Tap("Stats");
        Assert.Equal(
            "Core Stats:\n  Health 12.5 / 15\n  Poise 0 (+2)\n  Stamina 100 (-20)\n  Stamina Regeneration 20 /s\n  Money 0\n"
            + $"  Weight {player.curWeight} / 80\n  Poison Resistance 0 % (+10 %)\n  Bleed Resistance + 0 %\n\n"
            + "Starving Penalty:\n  Stamina - 20\n\nTemporary Boon:\n  Poise + 2\n  Poison Resistance + 10 %\n\n",
            StatusPrinter.Describe(player));
        // Both displays round up, the stat page to hundredths and the top bar to whole points, so
        // 0.004 reads as 0.01 and as 1, and a living player is not shown at zero.
        player.curHealth = 0.004f;
        game.Step(2);
        Assert.True(game.Sees("Health 0.01 / 15") && game.Sees("1/15"));
        game.Tap("Back");
        Assert.Equal(PageEnum.World, game.Hub.currentPageState);
    }

    [Fact]
    public void TheBarsFollowAWound()
    {
        using var duel = new Sparring((Bare, Chui));
        SceneObject plate = duel.Game.Hub.combatPage.Child("Player");
        hp_delaySetter bar = plate.GetInChildren<hp_delaySetter>()!;
        LowStatBlink blink = plate.GetInChildren<LowStatBlink>()!;
        // Begin sets the health figures after its last wait, so the bars are given two steps to
        // take in the full 50 before the wound.
        duel.Game.Step(2);

        CombatScenarioScript.dealDamageToPlayer(35f);
        duel.Game.Wait(0.4f);
        // A loss of 35 leaves 15 of 50, which is 0.3. The front fill is there within 0.4 seconds
        // while the delayed one is still full; the later check finds that one at 0.3 too.
        Assert.Equal((0.3f, 1f), (bar.fillImg.FillAmount, bar.selfImg.FillAmount));
        Assert.True(blink.isLow);

        duel.Player.setTempBuff_ConsumableArmor(2);
        duel.Game.Wait(3f);
        Assert.Equal(0.3f, bar.selfImg.FillAmount);
        Assert.False(blink.isLow);
        // One entry is shown for each of the two points of armor just given.
        Assert.Equal(2, plate.GetAllInChildren<poiseEntry>().Count());
    }

    /// <summary>
    /// Up to 45 health each whole point has its tick, so 17.5 gives 17. At 46 only every fifth
    /// point is marked, and 46 / 5 gives 9. The last number is the index of the ruler picture
    /// expected from the lines array.
    /// </summary>
    [Theory]
    [InlineData(17.5f, 17, 1)]
    [InlineData(45f, 45, 4)]
    [InlineData(46f, 9, 4)]
    public void RulersMarkEveryPointUntilTheyWouldCrowd(float maxHealth, int ticks, int weight)
    {
        using GameDriver game = GameDriver.ReadyToDuel();
        // No step runs after the setters are added, so they do their work as they are added, and
        // the health has to be set before that.
        playerScript.player.maxHealth = maxHealth;
        SceneObject bar = Stage.Root.AddChild("Bar").Centered(400f, 20f);
        // Single and five-point ticks are made by the same function and hang under the bar, so the
        // count of its children covers both kinds.
        Func<SceneObject, SceneObject> tick = parent => parent.AddChild("Tick");
        bar.Add(new newHpGridSetting { isPlayer = true, containerRectTransform = bar, bar_single = tick, bar_five = tick });
        // Five different pictures, so that Assert.Same can tell which of the ruler sprites was
        // chosen.
        Picture[] lines = [.. Enumerable.Range(1, 5).Select(face => Picture.Load($"afterlife/die_{face}"))];
        Image scaled = bar.Add<Image>();
        bar.Add(new hpGridSetter
        {
            isPlayer = true,
            containerRectTransform = bar,
            self = bar,
            rulerSprite = lines[0],
            rulerSpriteThick = lines[1],
            rulerSpriteThick2 = lines[2],
            rulerSpriteThick3 = lines[3],
            rulerSpriteThick4 = lines[4],
        });

        Assert.Equal(ticks, bar.Children.Count);
        Assert.Same(lines[weight], scaled.Picture);
        // One health point takes up a fifth of the picture's scaled width. For 45 health on a bar
        // of 400 that is about 8.89 units.
        Assert.Equal(400f / maxHealth, bar.Scale.X * lines[0].Size.X / 5f, 0.001f);
    }

    /// <summary>
    /// The layers of bodies and bosses, and the weapons, that are drawn under an object, once for each time, and on which side
    /// of the figure's middle the weapons and the side masks lie: a beast moves as one whole drawing. The player's own hands,
    /// backdrops and effects are left out.
    /// </summary>
    private static string[] PartsShown(SceneObject under, float middle)
    {
        // Looks at the piece and then up through its parents, so anything hanging under a player's
        // weapon or under a throw script is left out as well.
        static bool IsPlayers(SceneObject piece) =>
            piece.Get<worldSpaceWeaponScript>() is { isPlayer: true } || piece.Get<worldSpaceThrowScript>() is not null || (piece.Parent is { } parent && IsPlayers(parent));
        // Keeps only graphics that are running and not fully transparent. A beast is named by the
        // art of its last joint, cut at the '#', so that its many parts count as one entry; other
        // kinds of graphic have no path and drop out.
        IEnumerable<(string Path, SceneObject Piece)> drawn = under.GetAllInChildren<Graphic>()
            .Where(graphic => graphic.IsRunning && graphic.Alpha > 0f && !IsPlayers(graphic.Owner))
            .Select(graphic => (Path: graphic switch
            {
                Sprite sprite => sprite.Picture?.ToString(),
                Image image => image.Picture?.ToString(),
                BeastFigure beast => beast.Skeleton.Joints[^1].Art!.ToString()!.Split('#')[0],
                _ => null,
            }, Piece: graphic.Owner))
            .Where(part => part.Path is not null)!;
        string Sided((string Path, SceneObject Piece) part)
        {
            float across = part.Piece.WorldPosition.X - middle;
            bool sided = part.Path.StartsWith("weapons/", StringComparison.Ordinal) || part.Path.Contains("#mask-", StringComparison.Ordinal);
            // Within one unit of the middle no side is named, so a small offset between the page
            // and the duel cannot turn into a difference.
            return !sided || Math.Abs(across) < 1f ? part.Path : $"{part.Path} on our {(across < 0f ? "left" : "right")}";
        }

        string[] kinds = ["bodies/", "bosses/", "weapons/"];
        // Sorting makes the result independent of the order in which the scene holds its objects,
        // as the callers compare whole sequences.
        return [.. drawn.Where(part => kinds.Any(kind => part.Path.StartsWith(kind, StringComparison.Ordinal))).Select(Sided).Order()];
    }
}
