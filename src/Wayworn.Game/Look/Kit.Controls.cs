namespace Wayworn.Game;

public static partial class Kit
{
    private const float ScrollBarWidth = 36f;

    /// <summary>A button with a caption. Its <see cref="ButtonFace"/> holds the caption and the style.</summary>
    public static Button AsButton(
        this SceneObject box, string text, Action? onClick = null, ButtonStyle? style = null, ButtonSound sound = ButtonSound.Click)
    {
        Button button = box.AsBlankButton(onClick, style, sound);
        button.Face().Caption = box.AddChild("Caption").Fill(20, 6, 20, 6).AsFittedText(text, TextStyles.Button);
        return button;
    }

    /// <summary>A button with an icon above a small caption, or with the icon alone.</summary>
    public static Button AsIconButton(
        this SceneObject box, string iconPath, string text, Action? onClick = null, ButtonStyle? style = null, ButtonSound sound = ButtonSound.Click)
    {
        Button button = box.AsBlankButton(onClick, style, sound);
        button.Face().Icon = box.AddChild("Icon").Fill(12, 12, 12, text == "" ? 12 : 48).AsIcon(iconPath);
        button.Face().Caption = box.AddChild("Caption").Bottom(40, 8, 4).AsText(text, TextStyles.Button with { Size = TextStyles.Smallest });
        return button;
    }

    /// <summary>For a column: a button that grows to hold its text, set from the left, as a reply is.</summary>
    public static Button AsWordyButton(
        this SceneObject box, string text, Action? onClick = null, ButtonStyle? style = null, ButtonSound sound = ButtonSound.Click)
    {
        Button button = box.AsBlankButton(onClick, style, sound);
        box.Add(new ColumnLayout { Padding = new Padding(40, 20), MinHeight = TargetHeight + 8f, Align = TextAlign.Center });
        button.Face().Caption = box.AddChild("Caption").AsText(text, TextStyles.Body with { LineSpacing = 1.25f });
        return button;
    }

    /// <summary>A button's plate and behaviour, to fill with anything, as the row of a list.</summary>
    public static Button AsBlankButton(this SceneObject box, Action? onClick = null, ButtonStyle? style = null, ButtonSound sound = ButtonSound.Click) =>
        box.AsButtonOfShape("kit/plate", "kit/rim", onClick, style, sound);

    /// <summary>A round button with an icon.</summary>
    public static Button AsRoundButton(
        this SceneObject box, string iconPath, Action? onClick = null, ButtonStyle? style = null, ButtonSound sound = ButtonSound.Click)
    {
        Button button = box.AsButtonOfShape("kit/disc", "kit/ring", onClick, style ?? ButtonStyle.Bar, sound);
        button.Face().Icon = box.AddChild("Icon").Anchor(new(0.2f), new(0.8f)).AsIcon(iconPath);
        return button;
    }

    /// <summary>The looks of a kit button.</summary>
    public static ButtonFace Face(this Button button) => button.Owner.Get<ButtonFace>()!;

    /// <summary>A list that scrolls, with a bar at its right. Add the rows to its content, which is a column.</summary>
    public static ScrollView AsScrollList(this SceneObject box, float spacing = 12f, bool night = false)
    {
        SceneObject window = box.AddChild("Window").Fill(0, 0, ScrollBarWidth, 0);
        window.AsBlocker();
        window.Add(new ClipBox { KeepsLinesWhole = true });
        SceneObject content = window.AddChild("Content").Top(0).PivotAt(0.5f, 0f);
        content.AsColumn(spacing).FitsHeight = true;
        ScrollView view = window.Add(new ScrollView { Content = content });
        window.Add(new scrollRectElasticityToggler { sr = view });

        SceneObject bar = box.AddChild("Scroll bar").Right(ScrollBarWidth);
        SceneObject parts = bar.AddChild("Parts").Fill(12, 0, 0, 0).Inactive();
        parts.AddChild("Track").Fill(9, 0, 9, 0).AsFill(night ? Palette.Lapis : Palette.Track);
        parts.AddChild("Grip").Fill(-12, 0, -20, 0).AsBlocker();
        SceneObject thumb = parts.AddChild("Thumb");
        Image thumbImage = thumb.AddChild("Face").Fill(2, 0, 2, 0).AsPicture("kit/pill");

        // The bar shows only once the list is long enough to scroll, and its thumb should not keep it waiting.
        bar.Add<PaintAhead>().Add(thumbImage.Picture!, 1f);
        ScrollBar control = bar.Add(new ScrollBar { View = view, Parts = parts, Thumb = thumb });
        bar.Add(new HoverTint { Control = control, Target = thumbImage, Rest = night ? Palette.Gold : Palette.Cinnabar });
        return view;
    }

    /// <summary>A slider for the player. Give it a height of <see cref="TargetHeight"/>.</summary>
    public static Slider AsSlider(this SceneObject box, float min = 0f, float max = 1f)
    {
        const float KnobSize = 72f;
        box.AsBlocker();
        SceneObject track = box.AddChild("Track").Anchor(new(0f, 0.5f), new(1f, 0.5f), new(KnobSize / 2, -12f), new(-KnobSize / 2, 12f));
        Image fill = track.AsBar(Palette.Gold);
        SceneObject knob = track.AddChild("Knob").Centered(KnobSize, KnobSize);
        Slider slider = box.Add(new Slider { Fill = fill, Handle = knob, Max = max, Min = min });
        box.Add(new HoverTint { Control = slider, Target = knob.AsIcon("kit/knob"), Rest = new Color(0.9f, 0.9f, 0.9f) });
        return slider;
    }

    /// <summary>A bar that only shows a value.</summary>
    public static Slider AsGauge(this SceneObject box, Color color) => box.Add(new Slider { Fill = box.AsBar(color), Interactable = false });

    /// <summary>An outlined track, and in it the fill that is returned.</summary>
    public static Image AsBar(this SceneObject box, Color color)
    {
        box.AsFill(Palette.Ink);
        box.AddChild("Empty").Fill(3).AsFill(Palette.Track);
        return box.AddChild("Fill").Fill(3).AsFill(color);
    }

    /// <summary>A line to type in.</summary>
    public static TextField AsTextField(this SceneObject box, string ignored = "")
    {
        box.AsPlate().Add<ClipBox>();
        Label label = box.AddChild("Text").Fill(28, 0, 28, 0).AsText("");
        label.Wraps = false;
        SceneObject caret = label.Owner.AddChild("Caret").Left(3).AsFill(Palette.Cinnabar).Owner.Inactive();
        return box.Add(new TextField { Label = label, Caret = caret, Ignored = ignored });
    }

    private static Button AsButtonOfShape(this SceneObject box, string plate, string rim, Action? onClick, ButtonStyle? style, ButtonSound sound)
    {
        if (sound == ButtonSound.Click)
        {
            box.Add<buttonClickSound>();
        }
        else if (sound == ButtonSound.Back)
        {
            box.Add<backButtonClickSound>();
        }

        Button button = box.Add<Button>();
        button.Clicked += onClick;
        var face = new ButtonFace { Control = button, Plate = box.AsPicture(plate), Rim = box.AsPicture(rim), Style = style ?? ButtonStyle.Plain };
        box.Add(face).Plate.CatchesPointer = true;
        return button;
    }
}
