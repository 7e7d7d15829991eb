namespace Wayworn.Game;

/// <summary>The pieces that the item and town pages have in common.</summary>
internal static class TradeKit
{
    /// <summary>The height of a menu row without a note.</summary>
    public const float MenuRowHeight = 100f;

    /// <summary>The side of a menu row's medallion, which fills the row but for a margin.</summary>
    private const float MenuMedallionSide = MenuRowHeight - 20f;

    /// <summary>An icon sits this share of its medallion's side in from each edge.</summary>
    private const float MedallionInset = 0.14f;

    /// <summary>The side of the icon on a menu row's medallion.</summary>
    public const float MenuIconSide = MenuMedallionSide * (1f - 2f * MedallionInset);

    /// <summary>The dark disc on which an item's icon sits. Returns the icon, which has no picture yet.</summary>
    public static Image AsMedallion(this SceneObject box, string? iconPath = null)
    {
        box.AsPicture("trade/medallion");
        Image icon = box.AddChild("Icon").Anchor(new(MedallionInset), new(1f - MedallionInset)).Add(new Image { KeepsAspect = true, CatchesPointer = false });
        icon.Picture = iconPath is null ? null : ImageUtil.IconAt(iconPath);
        return icon;
    }

    public const string CombatMarkerPath = "trade/combat-marker";

    public const float CombatMarkerSize = 36f;

    /// <summary>The badge, at an icon's upper left, of an item that can be taken into a duel.</summary>
    public static SceneObject AddCombatMarker(this Image icon)
    {
        return icon.Owner.AddChild("Combat marker").At(-16f, -22f, CombatMarkerSize, CombatMarkerSize).AsIcon(CombatMarkerPath).Owner;
    }

    /// <summary>A button on a bottom bar, whose behaviour is a component.</summary>
    public static Button AddBarButton(
        this SceneObject bar, string caption, Component behaviour, bool main = false, ButtonSound sound = ButtonSound.Click)
    {
        Button button = bar.AddChild(caption).AsButton(caption, style: main ? ButtonStyle.BarMain : ButtonStyle.Bar, sound: sound);
        button.Owner.Add(behaviour);
        return button;
    }

    public static SceneObject AddBackButton(this SceneObject bar) => bar.AddChild("Back").AsBackButton().Owner;

    public static void AddItemsButton(this SceneObject bar)
    {
        bar.AddBarButton("Items", new InventoryButton { recordParent = true, recordPage = true });
    }

    /// <summary>A hidden page over the picture of a place.</summary>
    public static SceneObject AddTownPage(this SceneObject pages, string name, Func<CityEnum> place)
    {
        SceneObject page = pages.AddChild(name).Inactive().Fill().AsPaper();
        page.AddChild("Backdrop").Fill().Add(new PlaceBackdrop { Place = place }).Owner.Add<Image>();
        return page;
    }

    /// <summary>The plate at the top of a town page.</summary>
    public static Label AddNamePlate(this SceneObject page, string text)
    {
        SceneObject plate = page.AddChild("Name").Top(112f, Kit.TopBarHeight + 28f, 150f).AsPlate();
        plate.AddChild("Rule").Fill(9f).AsPicture("kit/rim", Palette.Cinnabar.WithAlpha(0.7f));
        return plate.AddChild("Text").Fill(36f, 0f, 36f, 4f).AsFittedText(text, TextStyles.Title with { Size = 54f });
    }

    /// <summary>A panel that stands on the bottom bar and grows upwards to hold a column.</summary>
    public static SceneObject AddMenuPanel(this SceneObject page, string name = "Menu")
    {
        SceneObject panel = page.AddChild(name).Bottom(0f, Kit.BottomBarHeight + 20f, Kit.Margin).PivotAt(0.5f, 1f).AsPanel();
        panel.AsColumn(14f, new Padding(Kit.PanelInset)).FitsHeight = true;
        return panel;
    }

    /// <summary>
    /// The two answers to a question that cannot be taken back. The safe one goes last, where the button that asked the
    /// question stood, so that a double click does no harm.
    /// </summary>
    public static (Button Yes, Button No) AddAnswers(this SceneObject panel, string yes, string no)
    {
        panel.AddChild("Ornament").Sized(0f, 28f).AsDivider();
        return (
            panel.AddChild(yes).Sized(0f, Kit.ButtonHeight).AsButton(yes, style: ButtonStyle.Main),
            panel.AddChild(no).Sized(0f, Kit.ButtonHeight + 8f).AsButton(no, sound: ButtonSound.Back));
    }

    /// <summary>A row of a menu panel: an icon, a caption and, if given, a line that explains it.</summary>
    public static SceneObject AsMenuButton(
        this SceneObject box, string iconPath, string caption, string note = "", ButtonStyle? style = null)
    {
        bool hasNote = note != "";
        float height = hasNote ? MenuRowHeight + 32f : MenuRowHeight;
        Button button = box.Sized(0f, height).AsBlankButton(style: style);
        box.AddChild("Medallion").At(22f, 10f, height - 20f, height - 20f).AsMedallion(iconPath);
        SceneObject text = box.AddChild("Caption").Fill(height + 24f, hasNote ? 12f : 0f, 24f, hasNote ? 58f : 2f);
        button.Face().Caption = text.AsFittedText(caption, TextStyles.Strong);
        if (hasNote)
        {
            Color ink = style == ButtonStyle.Main ? Palette.LightPaper : Palette.FadedInk;
            box.AddChild("Note").Fill(height + 24f, 70f, 24f, 16f).AsFittedText(note, TextStyles.Small, ink);
        }

        return box;
    }
}
