/*
 * Lays out a head with the item's name and type above a scrolling body with its stats and
 * description. The labels are handed to one DescriptionVisual on the panel, and the hint stands in
 * for them while that component has no item. The day version adds the Use and Discard buttons; the
 * night version leaves them out and changes the colours.
 */
namespace Wayworn.Game;

/// <summary>The panel under the lists that describes the selected item, with the buttons that use and discard it.</summary>
internal static class DetailPanelView
{
    private const float Inset = 48f;
    private const float ButtonWidth = 196f;
    private const float HeadTop = 40f;
    private const float HeadHeight = 100f;

    /// <summary>Returns the view that scrolls the text.</summary>
    public static ScrollView Build(SceneObject panel, string hint, bool night)
    {
        Color ink = night ? Palette.LightPaper : Palette.Ink;
        Color accent = night ? Palette.Gold : Palette.Cinnabar;
        panel.AsPanel(night).Tag = DataDictionary.getTagName(TagEnum.ItemDescriptionVisual);

        SceneObject head = panel.AddChild("Head").Top(HeadHeight, HeadTop, Inset);
        // By day the titles stop 2 × 196 + 20 = 412 short of the right edge, of which the two
        // buttons and the gap between them take 404. At night there are no buttons, so the titles
        // get the full width.
        SceneObject titles = head.AddChild("Titles").Fill(0f, 0f, night ? 0f : 2f * ButtonWidth + 20f, 0f);
        // The top margin is 40 + 100 + 14 = 154, just below the head, so a change to either head
        // constant moves the body with it.
        ScrollView body = panel.AddChild("Body").Fill(Inset, HeadTop + HeadHeight + 14f, Inset - 16f, 38f).AsScrollList(14f, night);
        var description = panel.Add(new DescriptionVisual
        {
            itemName = titles.AddChild("itemName").Top(58f).AsFittedText("", TextStyles.Heading, ink),
            itemAttribute_type = titles.AddChild("itemAttribute_type").Bottom(42f)
                .AsFittedText("", TextStyles.Small with { Bold = true }, accent),
            itemAttribute_secondary = body.Content.AddChild("itemAttribute_secondary")
                .AsText("", TextStyles.Small, night ? ink : Palette.Lapis),
            itemDescription = body.Content.AddChild("itemDescription").AsText("", TextStyles.Small with { Size = 36f }, ink),
            scroll_bar = body,
        });
        Label stats = description.itemAttribute_secondary;
        // The text itself is the switch: leaving the stats label empty is enough to drop it from
        // the body.
        panel.Add(new ShownWhile { Target = stats.Owner, Condition = () => stats.Text != "" });
        panel.Add(new ShownWhile { Target = AddHint(panel, hint, night), Condition = () => description.curVisibleItemClass is null });
        if (!night)
        {
            AddButtons(head);
        }

        return body;
    }

    private static SceneObject AddHint(SceneObject panel, string hint, bool night)
    {
        SceneObject note = panel.AddChild("Hint").Fill(110f, 90f, 110f, 90f);
        note.AddChild("Ornament").Top(28f).AsDivider(night ? Palette.Gold : Palette.Cinnabar);
        note.AddChild("Text").Fill(0f, 30f, 0f, 30f)
            .AsText(hint, TextStyles.Body.Centered(), night ? Palette.FadedPaper : Palette.FadedInk);
        note.AddChild("Ornament").Bottom(28f).AsDivider(night ? Palette.Gold : Palette.Cinnabar);
        return note;
    }

    private static void AddButtons(SceneObject head)
    {
        // Set in by 196 + 12 = 208, which leaves the right edge to Discard and a gap of 12 between
        // the two.
        SceneObject use = head.AddChild("Use").Right(ButtonWidth, ButtonWidth + 12f, 2f);
        use.AddChild("Face").Fill().AsButton("Use", style: ButtonStyle.Main, sound: ButtonSound.None);
        use.Add<UseBtn>();
        head.Add(new UseBtnVisibleToggle { btn = use });

        SceneObject discard = head.AddChild("Discard").Right(ButtonWidth, 0f, 2f);
        discard.AddChild("Face").Fill().AsButton("Discard", sound: ButtonSound.None);
        discard.Add<DiscardBtn>();
    }
}
