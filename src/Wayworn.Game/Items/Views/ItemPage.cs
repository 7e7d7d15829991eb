namespace Wayworn.Game;

/// <summary>The frame that the five item pages share: the purse, two columns, the detail panel and the bottom bar.</summary>
internal sealed class ItemPage
{
    private const float PurseTop = Kit.TopBarHeight + 62f;
    private const float ColumnsTop = PurseTop + 62f;
    private const float HeadingHeight = 72f;
    private const float DetailHeight = 520f;
    private const float DetailBottom = Kit.BottomBarHeight + 14f;
    private const float SideMargin = 12f;

    private readonly GameController hub;
    private readonly bool night;
    private readonly SceneObject columns;

    /// <param name="hint">What the detail panel says while no item is selected.</param>
    /// <param name="night">The page belongs to the afterlife, where nothing is used or thrown away.</param>
    public ItemPage(GameController hub, string name, string hint, bool night = false)
    {
        this.hub = hub;
        this.night = night;
        Root = hub.UIPagesObj.AddChild(name).Inactive().Fill();
        AddGround();

        SceneObject purse = Root.AddChild("Purse").Top(56, PurseTop, Kit.Margin);
        purse.AsText("", TextStyles.Strong.Centered() with { Size = 36f }, night ? Palette.LightPaper : Palette.Ink);
        purse.Add<MoneyWeightVisual>();

        columns = Root.AddChild("Columns").Fill(SideMargin, ColumnsTop, SideMargin, DetailBottom + DetailHeight + 14f);
        SceneObject details = Root.AddChild("Details").Bottom(DetailHeight, DetailBottom, SideMargin);
        hub.invScrollRect_toRefresh.Add(DetailPanelView.Build(details, hint, night));
        Bar = Root.AddBottomBar();
    }

    public SceneObject Root { get; }

    public SceneObject Bar { get; }

    /// <summary>A headed column between two shares of the page's width. Returns the room under the heading.</summary>
    public SceneObject AddColumn(string heading, float from, float to)
    {
        var gaps = new Vector2(from > 0f ? 7f : 0f, to < 1f ? -7f : 0f);
        SceneObject column = columns.AddChild(heading).Anchor(new(from, 0f), new(to, 1f), new(gaps.X, 0f), new(gaps.Y, 0f));
        column.AsPlate(night ? Palette.Night.WithAlpha(0.85f) : Palette.Parchment, night ? Palette.Gold : Palette.Ink);
        SceneObject plate = column.AddChild("Heading").Top(HeadingHeight);
        plate.AsPlate(night ? Palette.Lapis : Palette.Charcoal, night ? Palette.Gold : Palette.Ink);
        plate.AddChild("Text").Fill().AsText(heading.ToUpperInvariant(), TextStyles.Caption, Palette.LightPaper);
        return column.AddChild("Room").Fill(12f, HeadingHeight + 10f, 12f, 14f);
    }

    /// <summary>A column that lists one owner's items and, if it is given a target, takes drops.</summary>
    public void AddList(string heading, float from, float to, CharacterEnum owner, DropSlot? target)
    {
        SceneObject room = AddColumn(heading, from, to);
        SceneObject emptyNote = room.AddChild("Empty").Fill(30f);
        emptyNote.AsText(
            "Nothing here.", TextStyles.Small.Centered() with { Italic = true }, night ? Palette.FadedPaper : Palette.FadedInk);

        ScrollView list = room.AddChild("List").Fill(0f, 0f, -6f, 0f).AsScrollList(8f, night);
        list.Content.Tag = DataDictionary.getTagName(TagEnum.InventoryVisual);
        list.Content.Add(new InventoryVisualPopulateScript { charEnum = owner });
        list.Content.Add(new ListIconsAhead { Lister = owner, IconSize = ItemEntryView.IconSize });
        room.Add(new ShownWhile { Target = emptyNote, Condition = () => list.Content.ChildSpan is [] or [{ IsActiveSelf: false }, ..] });
        hub.invScrollRect_toRefresh.Add(list);
        if (target is not null)
        {
            DropGlow.AddTo(room.Parent!, target);
        }
    }

    /// <summary>A button on the bottom bar, whose behaviour is a component.</summary>
    public Button AddButton(string caption, Component behaviour, bool main = false, ButtonSound sound = ButtonSound.Click)
    {
        return Bar.AddBarButton(caption, behaviour, main, sound);
    }

    private void AddGround()
    {
        if (night)
        {
            Root.AsPicture("backdrops/afterlife").CatchesPointer = true;

            // The columns would cut the sun and the moon in half.
            Root.AddChild("Sky").Top(ColumnsTop + 240f).AsFill(Palette.Night);
        }
        else
        {
            Root.AsPaper();
        }

        Root.AddChild("Valance").Top(64f, Kit.TopBarHeight - 4f).AsPicture(night ? "trade/valance-night" : "trade/valance");
    }
}
