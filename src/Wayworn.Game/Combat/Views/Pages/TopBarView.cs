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

        Blink(AddFigure(bar, 20f, 164f, TopBarItem.Health, "heart", displayType.comboHealth), new() { isHealth = true });
        Blink(AddFigure(bar, 186f, 200f, TopBarItem.Stamina, "stamina", displayType.comboStamina), new() { isStamina = true });
        AddFigure(bar, 390f, 146f, TopBarItem.Poise, "poise", displayType.curArmor);
        AddFigure(bar, 544f, 156f, TopBarItem.Money, "coin", displayType.money);
        AddFigure(bar, 706f, 176f, TopBarItem.Weight, "weight", displayType.comboWeight);
        SceneObject karma = AddFigure(bar, 886f, 152f, TopBarItem.Karma, "karma", displayType.karma);
        Blink(karma, new() { iskarma = true });
        karma.Add(new Low_KarmaActivate { activateOnLowKarma = karma.AddChild("Debt").Left(IconSize).Inactive().AsIcon("icons/karma_debt").Owner });

        layer.Add(new TopBarChangeScaleData { changeSize = 1.25f, speed = 3f });
        layer.Add(new TopBarView { bar = bar, statButton = statButton });
    }

    protected override void OnLayout()
    {
        GameController hub = GameController.controller;
        bool inStory = hub.scenarioMessage.IsActive;
        bar.SetActive(inStory || Carries(hub.currentPageState));
        statButton.SetActive(!inStory && LeadsToStats(hub.currentPageState));
    }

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

    private static SceneObject AddFigure(SceneObject bar, float x, float width, TopBarItem item, string icon, displayType figure)
    {
        SceneObject box = bar.AddChild(item.ToString()).At(x, 0f, width, Kit.TopBarHeight - 4f);
        box.Add(new TopBarChangeScalePop { item = item });
        box.AddChild("Icon").Left(IconSize).AsIcon("icons/" + icon);
        SceneObject text = box.AddChild("Figure").Fill(IconSize + 6f, 0, 0, 0);
        text.AsFittedText("", TextStyles.Strong with { Size = 36f }, Palette.LightPaper).Wraps = false;
        text.Add(new displayStatText { display_type = figure });
        return box;
    }

    private static void Blink(SceneObject figure, LowStatBlink_NoneCombat blink)
    {
        blink.cGroup = figure.Add<AlphaGroup>();
        figure.Add(blink);
    }
}
