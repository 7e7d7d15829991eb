/*
 * Lays out the fixed parts of the duel page and attaches the components that keep them current.
 * Build places the enemy's plate, the player's plate, the bar of controls and the two low-stat
 * warnings, in that order. Both plates share the helpers for health, stamina, poise and statuses,
 * where isPlayer tells the components whose figures to follow. The referee receives the enemy's
 * stamina and charge objects here, and its buttons from AddControls. Values that depend on the
 * current fighters are read when the page is shown, not while it is built.
 */
namespace Wayworn.Game;

/// <summary>Builds what lies over the duel scene: each fighter's plate, and the bar of buttons.</summary>
public static partial class DuelPageView
{
    /// <summary>
    /// Besides the bar itself, the player's plate and statuses are stacked on this height: the
    /// plate reaches 250 + 16 + 152 = 418 from the foot, and the statuses start at 250 + 178 = 428.
    /// </summary>
    private const float ControlsHeight = 250f;
    private const float PlateInset = 34f;
    private const float StatusSize = 76f;

    /// <summary>
    /// The order here is the order of the badges, for both fighters. Icon names lack their folder,
    /// which AddStatuses puts in front.
    /// </summary>
    private static readonly (DOTEnum Effect, string Icon)[] Statuses =
    [
        (DOTEnum.HealthDownDOT, "status_poison"),
        (DOTEnum.StaminaDownDOT, "status_bleed"),
        (DOTEnum.Exhausted, "status_exhausted"),
        (DOTEnum.HealthUpDOT, "status_healing"),
        (DOTEnum.StaminaUpDOT, "stamina"),
    ];

    public static void Build(SceneObject page, CombatScenarioScript referee)
    {
        AddEnemyPlate(page, referee);
        AddPlayerPlate(page);
        AddControls(page.AddChild("Controls").Bottom(ControlsHeight), referee);
        AddWarning(page, new combatLowStatWarningSound { isHealth = true });
        AddWarning(page, new combatLowStatWarningSound { isStamina = true });
    }

    private static void AddEnemyPlate(SceneObject page, CombatScenarioScript referee)
    {
        // What only a perceptive player sees hangs under the plate.
        SceneObject perceived = page.AddChild("Perceived").At(190f, 140f, 700f, 92f);
        perceived.AsPlate(Palette.Parchment);
        AddStamina(referee.enemyStmDisplay = perceived.AddChild("Stamina").Top(22f, 24f, PlateInset), isPlayer: false);
        AddEnemyCharges(referee.enemyChargeDisplay = perceived.AddChild("Charges").Top(20f, 54f, PlateInset));
        // The toggle sits on the page and not on the object it is given, which also holds the
        // enemy's stamina and charges.
        page.Add(new combat_toggleEnemyStat { enemyStat = perceived, enemyBarDisplay = referee.enemyChargeDisplay });

        // Added after the perceived sheet so as to cover its upper edge: the plate ends at 28 +
        // 128 = 156, while the sheet begins at 140.
        SceneObject plate = page.AddChild("Enemy").At(150f, 28f, 780f, 128f).AsPlate();
        Label name = plate.AddChild("Name").At(PlateInset, 12f, 540f, 54f).AsFittedText("", TextStyles.Strong);
        // Looked up on showing, so the name is that of the enemy then in enemyScript.enemy; until
        // then the label is empty.
        plate.Add(new WhenShown(() => name.Text = enemyScript.enemy.getTemplate().enemyName));
        AddPoise(plate, isPlayer: false);
        AddHealth(plate.AddChild("Health").Top(36f, 72f, PlateInset), isPlayer: false);

        SceneObject statuses = page.AddChild("Enemy's statuses").At(960f, 30f, StatusSize, 0f).PivotAt(0.5f, 0f);
        // The column starts with no height and is pivoted at its top, so it grows downwards as
        // badges appear.
        statuses.AsColumn(8f).FitsHeight = true;
        AddStatuses(statuses, isPlayer: false);
        SceneObject aloft = page.AddChild("Out of reach").At(36f, 44f, 96f, 96f).Inactive();
        aloft.AsPicture("kit/disc", Palette.Lapis);
        aloft.AddChild("Icon").Fill(12f).AsIcon("icons/status_aloft");
        page.Add(new EnemyInvincebleIndicator { spriteObj = aloft });
    }

    private static void AddPlayerPlate(SceneObject page)
    {
        SceneObject plate = page.AddChild("Player").Bottom(152f, ControlsHeight + 16f, 236f).AsPlate();
        SceneObject figure = plate.AddChild("Health figure").At(PlateInset + 50f, 10f, 170f, 54f);
        plate.AddChild("Heart").At(PlateInset, 16f, 42f, 42f).AsIcon("icons/heart");
        figure.AsText("", TextStyles.Strong);
        figure.Add(new displayStatText { display_type = displayStatText.displayType.comboHealth });
        AddPoise(plate, isPlayer: true);

        SceneObject health = plate.AddChild("Health").Top(32f, 66f, PlateInset);
        AddHealth(health, isPlayer: true);
        // This group covers the whole bar, while AddHealth puts another on the fills alone, so
        // blinking and the fading under armor do not write to the same alpha.
        health.Add(new LowStatBlink { isHealth = true, cGroup = health.Add<AlphaGroup>() });
        SceneObject stamina = plate.AddChild("Stamina").Top(28f, 106f, PlateInset);
        AddStamina(stamina, isPlayer: true);
        stamina.Add(new LowStatBlink { isStamina = true, cGroup = stamina.Add<AlphaGroup>() });

        SceneObject statuses = page.AddChild("Player's statuses").Bottom(StatusSize, ControlsHeight + 178f, 250f);
        statuses.Add(new RowLayout { Spacing = 8f });
        AddStatuses(statuses, isPlayer: true);
    }

    private static void AddHealth(SceneObject bar, bool isPlayer)
    {
        bar.AsFill(Palette.Ink);
        bar.AddChild("Empty").Fill(3f).AsFill(Palette.Track);
        SceneObject fills = bar.AddChild("Fills").Fill(3f);
        // Lost is added before Live and so lies behind it: gold shows where the delayed fill is
        // still longer than the live one.
        Image lost = fills.AddChild("Lost").Fill().AsFill(Palette.Gold);
        Image live = fills.AddChild("Live").Fill().AsFill(Palette.Cinnabar);
        bar.Add(new hp_fillSetter { isPlayer = isPlayer, img = live });
        bar.Add(new hp_delaySetter { selfImg = lost, fillImg = live, waitTime = 0.6f });
        // The group is on the fills, so the empty track and the ruler keep their full strength
        // when the fills fade.
        bar.Add(new HealthBar_TransparentWithArmor { isPlayer = isPlayer, hp_canvasGroup = fills.Add<AlphaGroup>(), armorAlpha = 0.55f });
        bar.Add(new hpBarShaker { isPlayer = isPlayer, reach = 50f, shakeIntensity = 30f, decreaseFactor = 2f });

        SceneObject ruler = bar.AddChild("Ruler").Fill(3f);
        static SceneObject Tick(SceneObject parent, float height) =>
            parent.AddChild("Tick").Anchor(new(0f, 1f - height), Vector2.UnitY, new(-1f, 0f), new(1f, 0f))
                .AsFill(Palette.Ink.WithAlpha(0.55f)).Owner;
        // The ruler is handed functions that make its ticks. A tick is 2 wide and stands on the
        // bar's foot: a height of 0.35 anchors it from 0.65 to 1, the lower third or so, and 1
        // spans the whole bar.
        ruler.Add(new newHpGridSetting
        {
            isPlayer = isPlayer,
            containerRectTransform = ruler,
            bar_single = parent => Tick(parent, 0.35f),
            bar_five = parent => Tick(parent, 1f),
        });
    }

    private static void AddStamina(SceneObject bar, bool isPlayer)
    {
        bar.AsFill(Palette.Ink);
        SceneObject inside = bar.AddChild("Inside").Fill(3f);
        inside.AsFill(Palette.Track);
        SceneObject fills = inside.AddChild("Fills").Fill();
        // A strip starts without width and is pivoted at its left edge, so that it lengthens to
        // the right from a fixed start.
        static SceneObject Strip(SceneObject parent, string name) => parent.AddChild(name).Left(0f).PivotAt(0f, 0.5f);
        var gauge = new stam_bar
        {
            isPlayer = isPlayer,
            stamBar_Wrapper = inside,
            stamBar_Refund = Strip(fills, "Refund").AsFill(Palette.Gold).Owner,
            stamBar_Fill = Strip(fills, "Stamina").AsFill(Palette.Malachite).Owner,
            stamBar_Frame = Strip(inside, "Base"),
            stamBar_RightWall = inside.AddChild("Wall").Left(4f).AsFill(Palette.Ink).Owner,
        };
        // The mark is a child of the base strip, just past its right edge, so it moves along with
        // the strip's end.
        gauge.stamBar_Frame.AddChild("End").Right(3f, -3f).AsFill(Palette.Ink);
        bar.Add(gauge);
        // Refund and stamina fade together; the track, the base mark and the wall lie outside this
        // group.
        bar.Add(new stamina_transparentWithExhaust { isPlayer = isPlayer, stam_canvasGroup = fills.Add<AlphaGroup>(), exhaustAlpha = 0.35f });

        // The bar is read out of the corner of an eye, so each fighter's stamina gets its whole length.
        bar.Add(new WhenShown(() =>
        {
            // The larger of the two sets the scale, so that the base mark still fits when the
            // maximum has dropped: a maximum of 8 on a base of 10 gives 10, and 12 on 10 gives 12.
            CharacterScrpt fighter = CombatScenarioScript.Fighter(isPlayer);
            gauge.maxStaminaPossible = Math.Max(fighter.maxStamina, fighter.maxStaminaBase);
        }));
    }

    private static void AddPoise(SceneObject plate, bool isPlayer)
    {
        const float PipWidth = 28f;
        SceneObject pips = plate.AddChild("Poise").Top(44f, 16f, PlateInset);
        poiseEntry AddPip(int index)
        {
            SceneObject pip = pips.AddChild($"Pip {index + 1}").Right(PipWidth, index * PipWidth).Inactive();
            pip.AsIcon("duel/pip");
            return pip.Add(new poiseEntry { speed = 7f, disbledScale = 2.2f });
        }

        // Pips for the greatest possible armor are made at once, all inactive. Index 0 is the
        // rightmost and the rest follow leftwards without gaps, so the third is offset by 2 * 28 =
        // 56.
        pips.Add(new poiseBar { isPlayer = isPlayer, poiseArray = [.. Enumerable.Range(0, DataDictionary.maxArmorPossible).Select(AddPip)] });
        pips.Add(new poiseBarShaker { isPlayer = isPlayer, reach = 50f, shakeIntensity = 30f, decreaseFactor = 2f });
    }

    /// <summary>The enemy faces us, so the bars of its right hand are on our left.</summary>
    private static void AddEnemyCharges(SceneObject strip)
    {
        // The sheet is 700 wide, less an inset of 34 on either side is 632, so two halves of 306
        // leave 20 between the hands.
        const float HalfWidth = 306f;
        (SceneObject Bars, SceneObject Special) AddHand(SceneObject side, GearSpotEnum spot)
        {
            // The second charge is a child of this object, so switching the object off hides both,
            // while the special is a sibling and can be switched separately.
            SceneObject bars = side.AddChild("Charge").Fill();
            Image first = bars.AsBar(Palette.Gold);
            bars.Add(new enemyWeaponChargeDisplay { spot = spot, chargeBarImage = first });
            Image second = bars.AddChild("Second").Fill(3f).AsFill(Palette.Cinnabar);
            bars.Add(new enemyWeaponChargeDisplay { spot = spot, chargeTwo = true, chargeBarImage = second });

            // Hangs below the charge bar: 6 high with its foot 9 down, which leaves a gap of 3.
            SceneObject special = side.AddChild("Special").Bottom(6f, -9f, 3f);
            Image refill = special.AddChild("Refill").Fill().AsFill(Palette.Lapis);
            special.Add(new enemyWeaponChargeDisplay { spot = spot, isSpec = true, chargeBarImage = refill });
            special.Add(new ChargeBarActiveOnlyWhenValueChange { spot = spot, isSpec = true });
            return (bars, special);
        }

        var toggle = new EnemyChargeBarToggle();
        (toggle.rightBars, toggle.rightBarSpec) = AddHand(strip.AddChild("Right hand").Left(HalfWidth), GearSpotEnum.RIGHT);
        (toggle.leftBars, toggle.leftBarSpec) = AddHand(strip.AddChild("Left hand").Right(HalfWidth), GearSpotEnum.LEFT);
        // Attached after its four fields are set, so that it does not start with some of them
        // missing.
        strip.Add(toggle);
    }

    private static void AddStatuses(SceneObject row, bool isPlayer)
    {
        // Each badge waits hidden until its effect takes hold.
        PaintAhead badges = row.Add<PaintAhead>();
        foreach ((DOTEnum effect, string icon) in Statuses)
        {
            SceneObject badge = row.AddChild(effect.ToString()).Sized(StatusSize, StatusSize).Inactive();
            badge.AsPicture("kit/disc", Palette.Ink);
            Image image = badge.AddChild("Icon").Fill(14f).AsIcon("icons/" + icon);
            // The scale at which the icon's longer side fills its box, which is the badge less the
            // inset of 14 on both sides: 76 - 28 = 48. A picture of 96 by 64 gives 0.5. Change
            // this together with the inset above.
            badges.Add(image.Picture!, (StatusSize - 28f) / MathF.Max(image.Picture!.Size.X, image.Picture.Size.Y));
            Image meter = Ring(badge, "Time left", Palette.Gold);
            // The display belongs to the row, since the badge it is given starts inactive.
            row.Add(new CombatStatusEffectDisplay { isPlayer = isPlayer, statusType = effect, IconObject = badge, statusMeterImg = meter });
        }
    }

    /// <summary>
    /// The flags choose the sounds, so the caller must set one before the call; a warning without
    /// isHealth is treated as stamina. The normal sound is the same for both, and the fast one
    /// differs. The warning is attached last, once its source and clips are in place.
    /// </summary>
    private static void AddWarning(SceneObject page, combatLowStatWarningSound warning)
    {
        SceneObject speaker = page.AddChild(warning.isHealth ? "Low health" : "Low stamina");
        warning.SfxSource = speaker.Add(new SoundSource { Loop = true });
        warning.normalAudio = AudioClip.Load("sounds/warning_stamina_slow");
        warning.fastAudio = AudioClip.Load(warning.isHealth ? "sounds/warning_health" : "sounds/warning_stamina_fast");
        speaker.Add(warning);
    }

    /// <summary>
    /// Used for tracks, charges and badge timers alike. The fill amount is left alone, so a caller
    /// that needs an empty ring must set it to 0, as RingUnderCap does.
    /// </summary>
    private static Image Ring(SceneObject parent, string name, Color color)
    {
        Image ring = parent.AddChild(name).Fill(2f).AsPicture("duel/ring", color);
        ring.FillMode = FillMode.Radial;
        return ring;
    }
}
