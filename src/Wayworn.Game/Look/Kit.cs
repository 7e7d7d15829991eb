namespace Wayworn.Game;

/// <summary>
/// The one widget kit. Each builder dresses the object that it is called on, which is placed first:
/// <c>page.AddChild("Leave").Bottom(120, 40, 40).AsButton("Leave", Leave)</c>.
/// </summary>
public static partial class Kit
{
    /// <summary>The margin at the sides of a page.</summary>
    public const float Margin = 36f;

    /// <summary>The gap between two controls.</summary>
    public const float Gap = 18f;

    /// <summary>The least height of anything that is clicked.</summary>
    public const float TargetHeight = 96f;

    public const float ButtonHeight = 116f;

    /// <summary>The height of the bar of health, stamina and money along the top.</summary>
    public const float TopBarHeight = 108f;

    /// <summary>The height of the ink bar of buttons along the bottom.</summary>
    public const float BottomBarHeight = 184f;

    /// <summary>What clears the border of a <see cref="AsPanel"/>.</summary>
    public const float PanelInset = 56f;

    /// <summary>Flat colour that lets the pointer through.</summary>
    public static Image AsFill(this SceneObject box, Color color) => box.Add(new Image { Color = color, CatchesPointer = false });

    /// <summary>Flat colour, or none, that stops the pointer.</summary>
    public static Image AsBlocker(this SceneObject box, Color color = default) => box.Add(new Image { Color = color });

    /// <summary>A picture stretched over the rectangle; it lets the pointer through.</summary>
    public static Image AsPicture(this SceneObject box, string path, Color? tint = null) =>
        box.Add(new Image { Picture = Picture.Load(path), Color = tint ?? Color.White, CatchesPointer = false });

    /// <summary>A picture fitted inside the rectangle; it lets the pointer through.</summary>
    public static Image AsIcon(this SceneObject box, string path, Color? tint = null)
    {
        Image icon = box.AsPicture(path, tint);
        icon.KeepsAspect = true;
        return icon;
    }

    /// <summary>Text; in ink and the body style unless told otherwise.</summary>
    public static Label AsText(this SceneObject box, string text, TextStyle? style = null, Color? color = null) =>
        box.Add(new Label { Text = text, Style = style ?? TextStyles.Body, Color = color ?? Palette.Ink });

    /// <summary>Text that shrinks, down to the smallest size, rather than spill out of its rectangle.</summary>
    public static Label AsFittedText(this SceneObject box, string text, TextStyle? style = null, Color? color = null)
    {
        Label label = box.AsText(text, style, color);
        label.MinFontSize = TextStyles.Smallest;
        return label;
    }

    /// <summary>The paper ground of a whole page. It stops the pointer.</summary>
    public static SceneObject AsPaper(this SceneObject box)
    {
        box.AsPicture("kit/paper").CatchesPointer = true;
        return box;
    }

    /// <summary>A sheet with a double border, for a pane or a dialog. It stops the pointer.</summary>
    public static SceneObject AsPanel(this SceneObject box, bool night = false)
    {
        box.AsPicture(night ? "kit/panel-night" : "kit/panel").CatchesPointer = true;
        return box;
    }

    /// <summary>A notched plate with a single line, for a name or a read-out. It stops the pointer.</summary>
    public static SceneObject AsPlate(this SceneObject box, Color? face = null, Color? rim = null)
    {
        box.AsPicture("kit/plate", face ?? Palette.LightPaper).CatchesPointer = true;
        box.AsPicture("kit/rim", rim ?? Palette.Ink);
        return box;
    }

    /// <summary>A small ornament between two sections.</summary>
    public static Image AsDivider(this SceneObject box, Color? color = null) => box.AsIcon("kit/divider", color ?? Palette.Cinnabar);

    /// <summary>A page's title over an ornament. Give it a height of about 130.</summary>
    public static Label AsTitle(this SceneObject box, string text, bool night = false)
    {
        box.AddChild("Ornament").Bottom(28).AsDivider(night ? Palette.Gold : Palette.Cinnabar);
        return box.AddChild("Text").Fill(0, 0, 0, 28).AsFittedText(text, TextStyles.Title, night ? Palette.LightPaper : Palette.Ink);
    }

    /// <summary>The ink bar along the bottom of a page. Buttons added to it share its width.</summary>
    public static SceneObject AddBottomBar(this SceneObject page)
    {
        SceneObject bar = page.AddChild("Bottom bar").Bottom(BottomBarHeight);
        bar.AsBlocker(Palette.Ink);
        bar.Add(new RowLayout { Padding = new Padding(28, 34), Spacing = Gap, EqualWidths = true });
        bar.AddChild("Line").Top(4).Unlaid().AsFill(Palette.Gold);
        return bar;
    }

    /// <summary>Dims and blocks the whole parent, and returns a panel in its middle that grows to hold a column.</summary>
    public static SceneObject AsDialog(this SceneObject box, float width = 920f, bool night = false)
    {
        box.Fill().AsBlocker(Palette.Veil);
        SceneObject panel = box.AddChild("Panel").Centered(width, 0).AsPanel(night);
        panel.AsColumn(28f, new Padding(PanelInset + 8f)).FitsHeight = true;
        return panel;
    }

    /// <summary>The name of a key, on a small cap.</summary>
    public static Label AsKeyCap(this SceneObject box, string key)
    {
        box.AsPicture("kit/pill", Palette.Paper);
        Label label = box.AsText(key, TextStyles.Button with { Size = TextStyles.Smallest });
        label.Wraps = false;
        return label;
    }

    public static ColumnLayout AsColumn(this SceneObject box, float spacing = Gap, Padding padding = default) =>
        box.Add(new ColumnLayout { Spacing = spacing, Padding = padding });

    /// <summary>A row whose children share its width evenly, as buttons do.</summary>
    public static RowLayout AsEvenRow(this SceneObject box, float height = ButtonHeight) =>
        box.Add(new RowLayout { Spacing = Gap, EqualWidths = true, MinHeight = height });

    /// <summary>Sets the size that a layout will keep: the height in a column, the width in a row.</summary>
    public static SceneObject Sized(this SceneObject box, float width, float height) => box.Centered(width, height);

    /// <summary>In a layout, takes the room that the others leave.</summary>
    public static SceneObject Growing(this SceneObject box, float weight = 1f) => box.Add(new LayoutItem { Grow = weight }).Owner;

    /// <summary>Keeps its own place although its parent is a layout.</summary>
    public static SceneObject Unlaid(this SceneObject box) => box.Add(new LayoutItem { Ignored = true }).Owner;

    /// <summary>Keeps some part of the looks in step with a value.</summary>
    public static void Follow<T>(this SceneObject box, Func<T> read, Action<T> show) => box.Add(new Follower<T>(read, show));
}
