/*
 * Lays out the two forms in which an item is shown: the row that fills item lists, and the icon
 * shown while one is dragged. TradeViews registers Build as the template for the item prefab and
 * has BuildDragIcon add its icon to the dialog layer. Both only arrange objects and hand
 * references to components such as ItemEntry and DragDropObject; the item's own texts and picture
 * start empty.
 */
namespace Wayworn.Game;

/// <summary>The row of an item list, and the icon that is dragged out of it.</summary>
internal static class ItemEntryView
{
    /// <summary>The width of an item's icon on its row's medallion.</summary>
    public const float IconSize = MedallionSize * 0.72f;

    private const float Height = 156f;
    /// <summary>
    /// IconSize takes 0.72 of this because AsMedallion insets the icon by 0.14 on each side: 86
    /// gives about 61.9. ListIconsAhead prepares icons at that size, so a change to the inset must
    /// be matched there.
    /// </summary>
    private const float MedallionSize = 86f;
    private const float TextLeft = 102f;

    private static readonly TextStyle NameStyle = TextStyles.Strong with { Size = 34f, LetterSpacing = -0.012f };
    private static readonly TextStyle LineStyle = TextStyles.Small with { Size = TextStyles.Smallest };

    public static SceneObject Build()
    {
        SceneObject row = new SceneObject("Item entry").Sized(0f, Height);
        row.AsBlankButton(style: ButtonStyle.Row, sound: ButtonSound.None);
        Image highlight = row.AddChild("Highlight").Fill().AsPicture("trade/chosen", Color.Clear);
        row.Add(new ItemDescriptionVisualOnClick
        {
            highlightInvEntry = true,
            highlighImg = highlight,
            highlighColor = Color.White,
            unhighlighColor = Color.Clear,
        });

        Image icon = row.AddChild("Medallion").At(12f, 35f, MedallionSize, MedallionSize).AsMedallion();
        // AsMedallion returns an icon that ignores the pointer, but here the drag handler sits on
        // the icon's own object.
        icon.CatchesPointer = true;
        icon.AddCombatMarker();
        row.Add(new DragRelay { Icon = icon.Owner.Add<DragHandler>() });

        Label cost = AddLine(row, "Cost", top: 60f, right: 6f, LineStyle);
        Label weight = AddLine(row, "Weight", top: 98f, right: 96f, LineStyle);
        row.Add(new ItemEntry
        {
            name = AddLine(row, "Name", top: 15f, right: 8f, NameStyle),
            amt = AddAmount(row),
            img = icon,
            img_cGroup = icon.Owner.Add<AlphaGroup>(),
            isEquipped = row.AddChild("Equipped").At(60f, 98f, 38f, 38f).AsIcon("trade/equipped-marker").Owner,
            cost = cost,
            cost_cGroup = cost.Owner.Add<AlphaGroup>(),
            weight = weight,
            weight_cGroup = weight.Owner.Add<AlphaGroup>(),
        });
        return row;
    }

    public static SceneObject BuildDragIcon(SceneObject layer)
    {
        SceneObject dragged = layer.AddChild("Drag icon").Inactive().Centered(140f, 140f);
        dragged.AddChild("Shadow").Centered(230f, 230f, 6f, 14f).AsPicture("kit/glow", Palette.Ink.WithAlpha(0.7f));
        Image icon = dragged.AddChild("Medallion").Fill().AsMedallion();
        return dragged.Add(new DragDropObject { image = icon, combatMarker = icon.AddCombatMarker() }).Owner;
    }

    private static Label AddAmount(SceneObject row)
    {
        // Whoever writes the amount sets only the text; the follower below picks the font size, 56
        // for the endless sign and 34 otherwise.
        Label amount = row.AddChild("Amount").Fill(TextLeft, 80f, 22f, 0f).AsText("", NameStyle.RightAligned(), Palette.Cinnabar);

        // The typeface's sign for an endless stock is only half as tall as its digits.
        row.Add(new Follower<bool>(() => amount.Text == "∞", endless => amount.FontSize = endless ? 56f : NameStyle.Size));
        return amount;
    }

    private static Label AddLine(SceneObject row, string name, float top, float right, TextStyle style)
    {
        Label line = row.AddChild(name).Fill(TextLeft, top, right, Height - top - 42f).AsFittedText("", style);
        line.Wraps = false;
        return line;
    }
}
