/*
 * Builds the credits screen as a tree of objects and leaves its movement to others. Build lays a
 * clipped window above a fixed foot, has AddLines fill the roll inside it from Sections, and gives
 * the window's scroll view and the alpha group to a CreditRoller. The same group goes to the menu
 * controller, whose fade switches the screen on and off, so Build must run before that
 * controller's OnCreated.
 */
namespace Wayworn.Game;

/// <summary>The credits: who made the game, and whose work it stands on.</summary>
internal static class CreditsView
{
    /// <summary>
    /// Shared by the foot, the window's inset and the tail's height, which must agree.
    /// </summary>
    private const float FootHeight = 130;

    /// <summary>
    /// The order here is the order on the roll; a new entry needs no change to the layout, since
    /// the roll's height fits its content.
    /// </summary>
    private static readonly (string Heading, (string Name, string Note)[] Entries)[] Sections =
    [
        ("MADE BY", [("The Wayworn team", "Rules, story, pictures, music and code")]),
        ("TYPEFACE", [("Open Sans", "The Open Sans Project Authors\nSIL Open Font License 1.1")]),
        ("BUILT WITH",
        [
            (".NET", ".NET Foundation and contributors\nMIT License"),
            ("Simple DirectMedia Layer", "Sam Lantinga and contributors\nzlib License"),
            ("SDL3-CS", "ppy Pty Ltd\nMIT License"),
            ("Skia", "Google\nBSD 3-Clause License"),
            ("SkiaSharp and HarfBuzzSharp", "Microsoft\nMIT License"),
            ("HarfBuzz", "Behdad Esfahbod and contributors\nOld MIT License"),
            ("Svg.Skia", "Wiesław Šoltés\nMIT License"),
            ("SVG.NET", "The SVG.NET contributors and Wiesław Šoltés\nMicrosoft Public License"),
            ("ExCSS", "Tyler Brinks\nMIT License"),
        ]),
    ];

    public static void Build(SceneObject screen, MenuController menu)
    {
        SceneObject credits = screen.AddChild("Credits roll").Fill().AsPaper().Inactive();
        menu.creditCGroup = credits.Add<AlphaGroup>();
        SceneObject window = credits.AddChild("Window").Fill(0, 0, 0, FootHeight);
        window.Add<ClipBox>();
        SceneObject roll = window.AddChild("Roll").Top(0).PivotAt(0.5f, 0);
        roll.AsColumn(spacing: 56).FitsHeight = true;
        AddLines(roll);
        credits.Add(new CreditRoller { parentCGroup = menu.creditCGroup, scroll = window.Add(new ScrollView { Content = roll }) });

        SceneObject foot = credits.AddChild("Foot").Bottom(FootHeight);
        foot.AsFill(Palette.Ink);
        foot.AddChild("Line").Top(4).AsFill(Palette.Gold);
        foot.AddChild("Hint").Fill().AsText("Press and hold to hurry", TextStyles.Small.Centered(), Palette.FadedPaper);
    }

    private static void AddLines(SceneObject roll)
    {
        SceneObject head = roll.AddChild("Head").Sized(0, 1060);
        head.AddChild("Peaks").Top(1000).AsPicture("title/peaks");
        head.AddChild("Name").Top(320, 130, 70).AsPicture("title/name", Palette.Ink);
        foreach ((string heading, (string Name, string Note)[] entries) in Sections)
        {
            SceneObject section = roll.AddChild("Section").Sized(0, 150);
            section.AddChild("Heading").Bottom(50, 36).AsText(heading, TextStyles.Caption with { Size = 40 }, Palette.Cinnabar);
            section.AddChild("Ornament").Bottom(28).AsDivider();
            foreach ((string name, string note) in entries)
            {
                // Entries are siblings of their section's heading, so the column's spacing of 56
                // falls between them too. The name is drawn at 130% of 38, about 49. Both strings
                // go into marked-up text unescaped.
                roll.AddChild("Entry").AsText($"<b><size=130%>{name}</size></b>\n{note}", TextStyles.Body.Centered() with { Size = 38 });
            }
        }

        // As tall as the window, so that at the end of the roll the tail fills it alone.
        SceneObject tail = roll.AddChild("Tail").Sized(0, Screen.Height - FootHeight);
        tail.AddChild("Crag").Bottom(700).AsPicture("title/crag");
        tail.AddChild("Symbol").Top(300, 400).AsIcon("title/symbol");
        tail.AddChild("Thanks").Top(160, 760).AsText("Thank you for walking\nthe road with us.", TextStyles.Title with { Size = 54 });
    }
}
