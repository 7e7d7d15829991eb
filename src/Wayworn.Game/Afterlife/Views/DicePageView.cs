/*
 * Builds the page where karma is spent on the three birth dice and on starting money. AddDie makes
 * a column for each die, AddRerollAll the shared offer with its confirming question, and AddMoney
 * the row of coin purchases. All of them go through AsPurchase, which pairs a DiceRollBtn with a
 * price readout. Flags set on those components here tell them which die, action or amount they
 * stand for, so the flags of a button and its price have to agree.
 */
namespace Wayworn.Game;

/// <summary>The three dice with what karma can do to them, and the money that it can buy.</summary>
public static class DicePageView
{
    /// <summary>
    /// Used for the price box and for the caption's right inset in AsPurchase, so a wider price
    /// also pulls the caption in.
    /// </summary>
    private const float PriceWidth = 104f;

    private static RebornDiceRoll Dice => RebornDiceRoll.rebornDiceRoll;

    public static SceneObject Build(MainScene scene)
    {
        SceneObject page = scene.AddNightPage("Afterlife dice", "The Dice of Birth").WithKarma();
        SceneObject table = page.AddNightPanel("Dice", NightKit.ContentTop, 1240);
        SceneObject columns = table.AddChild("Columns").Top(700, 44, 44).AsEvenRow().Owner;
        // The getter, the readout flag and the button flag in each of these calls must name the
        // same die, or the column would show one die and sell changes to another.
        AddDie(columns.AddChild("Will"), () => Dice.getDiceRoll_Health(), new() { isHealth = true }, button => button.type_health = true);
        AddDie(columns.AddChild("Body"), () => Dice.getDiceRoll_Stamina(), new() { isStamina = true }, button => button.type_stamina = true);
        AddDie(columns.AddChild("Wealth"), () => Dice.getDiceRoll_Wealth(), new() { isWealth = true }, button => button.type_wealth = true);
        AddRerollAll(table.AddChild("All dice").Bottom(104, 52, 44));
        AddMoney(page.AddNightPanel("Money", 1256, Screen.Height - NightKit.FootHeight));
        page.AddFoot(backTo: PageEnum.AfterLifeMap).AddMainAction("Proceed").Add<proceedBtn>();
        return page;
    }

    /// <summary>A die that shows, and tumbles to, whichever face is read.</summary>
    public static void AsDie(this SceneObject box, Func<int> face) =>
        box.Add(new DieTumble { Face = face, Die = box.AddChild("Die").Fill().AsIcon("afterlife/die_3") });

    /// <summary>
    /// Stacks the name, face, meaning and two purchases of one die. The column's own name becomes
    /// the heading and part of the purchase boxes' names.
    /// </summary>
    private static void AddDie(SceneObject column, Func<int> face, DiceValueDisplay meaning, Action<DiceRollBtn> aimAtDie)
    {
        column.AddChild("Name").Top(66).AsText(column.Name, TextStyles.Heading.Centered(), NightKit.PaleGold);
        column.AddChild("Glow").Top(300, 50, -10).AsIcon("kit/glow", Palette.Gold.WithAlpha(0.3f));
        column.AddChild("Face").Top(240, 84).AsDie(face);
        column.AddChild("Meaning").Top(116, 334).AsReadout(meaning, TextStyles.Strong.Centered());

        // Reroll and raise need a component each, because each sits on its own button. The
        // callback then sets the same die flag on both.
        var reroll = new DiceRollBtn { singleRoll = true };
        var raise = new DiceRollBtn { singleIncrement = true };
        aimAtDie(reroll);
        aimAtDie(raise);
        AsPurchase(column.AddChild($"Reroll {column.Name}").Top(104, 474), "Reroll", reroll, new ReRollCostDisplay { isSingleRoll = true });
        AsPurchase(column.AddChild($"Raise {column.Name}").Top(104, 596), "Raise", raise, new ReRollCostDisplay { isIncrement = true });
    }

    /// <summary>
    /// The offer and the question share the panel, and the question starts hidden. Rerolling all
    /// three dice therefore takes two presses: one on the offer and one on the confirming button.
    /// </summary>
    private static void AddRerollAll(SceneObject panel)
    {
        SceneObject offer = panel.AddChild("Offer").Fill(220, 0, 220, 0);
        SceneObject question = panel.AddChild("Question").Fill().Inactive();
        // Both buttons are handed both boxes and differ only in allRoll_confirm, which tells the
        // first press from the confirming one.
        DiceRollBtn Form(bool confirms) => new() { allRoll = true, allRoll_confirm = confirms, allRollDefault = offer, allRollconfirm = question };

        AsPurchase(offer, "Reroll all three", Form(confirms: false), new ReRollCostDisplay { isReroll = true });
        AsPurchase(question.AddChild("Confirm").Right(560), "Yes, reroll all three", Form(confirms: true),
            new ReRollCostDisplay { isReroll = true }, ButtonStyle.BarMain);
        // The right inset is the confirming button's 560 plus the usual gap, so the two answers
        // stand side by side without overlapping.
        question.AddChild("Keep").Fill(0, 0, 560 + Kit.Gap, 0).AsButton("Keep them", Withdraw, ButtonStyle.Night, ButtonSound.Back);
        // Placed on the panel, which stays active while the offer and the question take turns.
        panel.Add(new DiceRollRerollAllPanelOnEnable { allRollDefault = offer, allRollconfirm = question });

        // Changes only what is visible. No roll or payment is involved in declining.
        void Withdraw()
        {
            question.SetActive(false);
            offer.SetActive(true);
        }
    }

    private static void AddMoney(SceneObject panel)
    {
        panel.AddChild("Coins").At(56, 56, 150, 150).AsIcon("icons/power_coins");
        panel.AddChild("Title").At(232, 62, 440, 66).AsText("Starting money", TextStyles.Heading, NightKit.PaleGold);
        panel.AddChild("Base caption").At(232, 134, 226, 56).AsText("Before the die:", TextStyles.Small, Palette.FadedPaper);
        panel.AddChild("Base").At(464, 134, 150, 56).AsReadout(new DiceValueDisplay { isWealthValue = true }, TextStyles.Small, Palette.FadedPaper);
        panel.AddChild("Amount").At(680, 56, 272, 150).AsReadout(new WealthValAddAmtDisplay(), TextStyles.Heading.RightAligned() with { Size = 54 });
        panel.AddChild("Offer").Top(60, 244).AsText("Turn karma into coins", TextStyles.Caption, NightKit.PaleGold);

        // In each of the three purchases the button and its price carry the flag of the same size,
        // so that the cost shown belongs to the amount bought.
        SceneObject row = panel.AddChild("Amounts").Bottom(104, 60, 44).AsEvenRow(104).Owner;
        AsPurchase(row.AddChild("Small"), "", new DiceRollBtn { addWealthVal_small = true }, new WealthValAddCostDisplay { small = true });
        AsPurchase(row.AddChild("Middle"), "", new DiceRollBtn { addWealthVal_mid = true }, new WealthValAddCostDisplay { mid = true });
        AsPurchase(row.AddChild("Large"), "", new DiceRollBtn { addWealthVal_large = true }, new WealthValAddCostDisplay { large = true });
    }

    /// <summary>The price lies over the button but outside its alpha group, since each dims by a rule of its own.</summary>
    private static void AsPurchase(SceneObject box, string caption, DiceRollBtn purchase, KarmaPriceText price, ButtonStyle? style = null)
    {
        Button button = box.AddChild("Button").Fill().AsButton(caption, style: style ?? ButtonStyle.Night, sound: ButtonSound.None);
        // The money row passes an empty caption, so this relies on AsButton making a label even
        // when there is no text.
        Label text = button.Face().Caption!;
        text.Align = TextAlign.Start;
        // The caption is aligned to the start and kept 124 clear of the right edge, 104 for the
        // price and 20 more, since the price is drawn over the same button.
        text.Owner.Fill(26, 6, PriceWidth + 20, 6);
        button.Owner.Add<AlphaGroup>();
        button.Owner.Add(purchase);
        box.AddChild("Price").Right(PriceWidth, 24).AsReadout(price, TextStyles.Small.RightAligned() with { Size = 34 });
    }
}
