using System.Text.RegularExpressions;

namespace Wayworn.Game;

/// <summary>The looks of the hints: cards, pointers, masks and the acted drag. Nothing here but a mask catches the pointer.</summary>
internal static partial class HintKit
{
    private const float CardMargin = 44f;
    private const float KeyCapSize = 64f;

    /// <summary>A panel over the whole screen, hidden and clear. The card is lapis among the living and paper in the afterlife.</summary>
    /// <param name="prompt">The font in which to ask for a click, if the panel waits for one.</param>
    public static AlphaGroup AsHintPanel(this SceneObject panel, Hint hint, float top, bool night, HintFont? prompt)
    {
        panel.Fill().Inactive();
        SceneObject card = panel.AddCard(hint, top, night);
        if (prompt is not null)
        {
            AddPrompt(card, prompt, night ? Palette.FadedInk : Palette.Paper);
        }

        foreach (SceneObject target in hint.Targets)
        {
            panel.AddPointer(() => target, top);
        }

        return panel.Add(new AlphaGroup { Alpha = 0, CatchesPointer = false });
    }

    /// <summary>A card that grows downwards to hold its text.</summary>
    public static SceneObject AddCard(this SceneObject parent, Hint hint, float top, bool night = false)
    {
        Color accent = night ? Palette.Cinnabar : NightKit.PaleGold;
        SceneObject card = parent.AddChild("Card").Top(0, top, CardMargin).PivotAt(0.5f, 0f);
        card.Add(new ColumnLayout
        {
            Spacing = 8f,
            Padding = new Padding(46f, 32f),
            MinHeight = hint.LeastHeight,
            Align = TextAlign.Center,
            FitsHeight = true,
        });
        card.AddChild("Shadow").Fill(4, 10, -8, -12).Unlaid().AsPicture("kit/plate", Palette.Ink.WithAlpha(0.35f));
        SceneObject face = card.AddChild("Face").Fill().Unlaid();
        face.AsPicture("kit/plate", night ? Palette.LightPaper : Color.Lerp(Palette.Lapis, Palette.Night, 0.45f));
        face.AsPicture("kit/rim", Palette.Ink);
        face.AddChild("Line").Fill(10).AsPicture("kit/rim", night ? Palette.Cinnabar : Palette.Gold);

        SceneObject heading = card.AddChild("Heading").Sized(0, KeyCapSize);
        heading.AddChild("Title").Fill().AsText(hint.Title, TextStyles.Heading, accent);
        AddKeyCaps(heading, hint.Keys);
        string text = Stressed().Replace(hint.Text, night ? "<b><color=#A03420>$1</color></b>" : "<b><color=#F0C868>$1</color></b>");
        card.AddChild("Text").AsText(text, TextStyles.Body with { LineSpacing = 1.28f }, night ? Palette.Ink : Palette.LightPaper);
        return card;
    }

    /// <summary>A pulsing frame that follows its target, and is returned. It gets an arrow if it is told where the card is.</summary>
    public static SceneObject AddPointer(this SceneObject parent, Func<SceneObject?> target, float? cardTop = null)
    {
        SceneObject holder = parent.AddChild("Pointer").Fill();
        SceneObject frame = holder.AddChild("Frame").Inactive();
        bool round = target() is { Width: > 0 } control && control.Width == control.Height;
        frame.Add(new TutorialImagePingPong { img = frame.AsPicture(round ? "hints/ring" : "hints/frame") });
        SceneObject? arrow = cardTop is null ? null : frame.AddChild("Arrow").Centered(72, 84).AsIcon("hints/arrow").Owner;
        holder.Add(new HintPointer { Target = target, Frame = frame, Arrow = arrow, CardTop = cardTop ?? 0, IsRound = round });
        return frame;
    }

    /// <summary>Keeps an object exactly over a control of a page, to stand in for it above the input blocker.</summary>
    public static SceneObject LaidOver(this SceneObject standIn, SceneObject control)
    {
        standIn.Add(new Follower<Rect>(() => control.WorldRect, area => standIn.At(area.Min.X, area.Min.Y, area.Width, area.Height)));
        return standIn;
    }

    /// <summary>A hand that drags from one marker to another, behind an arrow that points the way.</summary>
    public static void AddActedDrag(this SceneObject parent, SceneObject from, SceneObject to)
    {
        SceneObject arrow = parent.AddChild("Arrow");
        arrow.AddChild("Picture").Centered(72, 84, y: -76).AsIcon("hints/arrow");
        arrow.Add(new Follower<Vector2>(() => to.WorldPosition - from.WorldPosition, way => arrow.Rotation = Maths.Angle(way) + 90f));
        SceneObject hand = parent.AddChild("Hand");
        hand.AddChild("Picture").Centered(132, 160, 16, 62).AsIcon("hints/hand");
        parent.Add(new DragMovementAnimation
        {
            finger = hand,
            fingerStartPos = from,
            fingerEnd = to,
            arrow = arrow,
            arrowStartPos = from,
            arrowEnd = to,
            dragPeriod = 0.6f,
        });
    }

    /// <summary>A hidden veil with a padlock, which keeps the pointer from a control.</summary>
    public static SceneObject AddMask(this SceneObject control)
    {
        SceneObject mask = control.AddChild("Mask").Fill().Inactive();
        mask.AsPicture("kit/plate", Palette.Ink.WithAlpha(0.5f)).CatchesPointer = true;
        mask.AddChild("Lock").Anchor(Vector2.UnitX, Vector2.UnitX, new(-38, -24), new(4, 24)).AsIcon("hints/lock");
        return mask.Add<PointerSink>().Owner;
    }

    /// <summary>The first object of that name under a page, hidden or not.</summary>
    public static SceneObject Part(this SceneObject page, string name)
    {
        return page.Descendants(includeInactive: true).FirstOrDefault(part => part.Name == name)
            ?? throw new InvalidOperationException($"{page.Path} has no part named {name}.");
    }

    private static void AddKeyCaps(SceneObject heading, Key[] keys)
    {
        float gap = 0;
        for (int i = keys.Length - 1; i >= 0; i--)
        {
            float width = keys[i] == Key.Space ? 170f : KeyCapSize;
            heading.AddChild("Key").Right(width, gap).AsKeyCap(keys[i].ToString()).FontSize = 42f;
            gap += width + 12f;
        }
    }

    private static void AddPrompt(SceneObject card, HintFont font, Color color)
    {
        TextStyle style = TextStyles.Small.RightAligned() with { Size = TextStyles.Smallest, Italic = true };
        Label prompt = card.AddChild("Prompt").AsText("Click, or press Space", style, color);
        card.Add(new Follower<float>(() => font.Dilation, weight => prompt.Outline = color.WithAlpha(weight * 0.25f)));
    }

    [GeneratedRegex(@"\*(.+?)\*")]
    private static partial Regex Stressed();
}
