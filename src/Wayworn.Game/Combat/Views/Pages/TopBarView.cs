/*
 * Builds a bar of six figures at the top of a layer, then decides at each layout whether it shows
 * and whether it can be tapped. Build is the way in: it lays out the bar and its button, has
 * AddFigure make a box for each figure, hangs warnings on three of them, and attaches the view
 * last. From then on OnLayout sets both objects from the game controller's current page and its
 * scenario message.
 */
using static Wayworn.Game.displayStatText;

namespace Wayworn.Game;

/// <summary>The ink bar of the player's figures. One bar lies over all the pages that carry it; a tap opens the stat page.</summary>
public sealed class TopBarView : Component
{
    private const float IconSize = 48f;

    private SceneObject bar = null!;
    private SceneObject statButton = null!;

    public static void Build(SceneObject layer)
    {
        SceneObject bar = layer.AddChild("Bar").Top(Kit.TopBarHeight).Inactive();
        bar.AsBlocker(Palette.Ink);
        SceneObject statButton = bar.AddChild("Stats").Fill();
        statButton.Add<StatButton>();
        statButton.Add<buttonClickSound>();
        statButton.Add(new HoverTint { Control = statButton.Add<Button>(), Target = statButton.AsBlocker(), Rest = Palette.Ink });
        statButton.AddChild("More").Right(26f, 14f, 40f).AsIcon("icons/more");
        bar.AddChild("Line").Bottom(4f).AsFill(Palette.Gold);

        FigureRow row = bar.Add<FigureRow>();
        Blink(AddFigure(row, TopBarItem.Health, "heart", displayType.comboHealth), new() { isHealth = true });
        Blink(AddFigure(row, TopBarItem.Stamina, "stamina", displayType.comboStamina), new() { isStamina = true });
        AddFigure(row, TopBarItem.Poise, "poise", displayType.curArmor);
        AddFigure(row, TopBarItem.Money, "coin", displayType.money);
        AddFigure(row, TopBarItem.Weight, "weight", displayType.comboWeight);
        SceneObject karma = AddFigure(row, TopBarItem.Karma, "karma", displayType.karma);
        Blink(karma, new() { iskarma = true });
        // The debt icon starts inactive and takes the same left slot as the usual karma icon.
        karma.Add(new Low_KarmaActivate { activateOnLowKarma = karma.AddChild("Debt").Left(IconSize).Inactive().AsIcon("icons/karma_debt").Owner });

        layer.Add(new TopBarChangeScaleData { changeSize = 1.25f, speed = 3f });
        // The view sits on the layer and not on the bar, so it does not hang from the object that
        // it switches off.
        layer.Add(new TopBarView { bar = bar, statButton = statButton });
    }

    protected override void OnLayout()
    {
        GameController hub = GameController.controller;
        bool inStory = hub.scenarioMessage.IsActive;
        // A scenario message brings the bar up on any page but turns its button off. On World, bar
        // and button are both on without a message; with one, only the bar stays.
        bar.SetActive(inStory || Carries(hub.currentPageState));
        statButton.SetActive(!inStory && LeadsToStats(hub.currentPageState));
    }

    /// <summary>
    /// The pages named here, beyond those of LeadsToStats, show the bar without its button: Shop
    /// gives true here and false there. A page in neither list hides the bar unless a scenario
    /// message is up.
    /// </summary>
    private static bool Carries(PageEnum page)
    {
        return LeadsToStats(page) || page is PageEnum.Stat or PageEnum.Transfer or PageEnum.Shop or PageEnum.ItemBond or PageEnum.ItemRecall;
    }

    /// <summary>Not from the middle of a trade or of looting.</summary>
    private static bool LeadsToStats(PageEnum page)
    {
        return page is PageEnum.World or PageEnum.City or PageEnum.Shrine or PageEnum.ShopCategory
            or PageEnum.Inventory or PageEnum.CombatPrep or PageEnum.objective;
    }

    private static SceneObject AddFigure(FigureRow row, TopBarItem item, string icon, displayType figure)
    {
        SceneObject box = row.Owner.AddChild(item.ToString());
        box.Add(new TopBarChangeScalePop { item = item });
        box.AddChild("Icon").Left(IconSize).AsIcon("icons/" + icon);
        SceneObject text = box.AddChild("Figure").Fill(FigureRow.TextLeft, 0, 0, 0);
        Label label = text.AsText("", TextStyles.Strong, Palette.LightPaper);
        label.Wraps = false;
        row.Add(label);
        text.Add(new displayStatText { display_type = figure });
        return box;
    }

    /// <summary>
    /// The alpha group goes on the whole box, so icon and number share it, and it is set before the
    /// blink is added.
    /// </summary>
    private static void Blink(SceneObject figure, LowStatBlink_NoneCombat blink)
    {
        blink.cGroup = figure.Add<AlphaGroup>();
        figure.Add(blink);
    }
}
