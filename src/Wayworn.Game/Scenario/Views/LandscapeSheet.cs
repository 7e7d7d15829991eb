namespace Wayworn.Game;

/// <summary>A sheet of paper in front of the player's landscape. It grows upwards with its content, until it has to scroll.</summary>
internal sealed class LandscapeSheet
{
    private const float Margin = 32;
    private const float InsetLeft = 72, InsetRight = 36, InsetBottom = 56;

    /// <summary>The sheet leaves at least this band of the landscape above it.</summary>
    private const float LeastView = 180;

    /// <summary>With less of a view than this the picture slides up, so that the band holds more than sky.</summary>
    private const float FullView = 760;
    private const float SlideRate = 0.6f;

    /// <summary>The picture is drawn a little large, which gives it room to slide.</summary>
    private const float Zoom = 1.12f;

    private readonly SceneObject window;
    private readonly Image landscape;

    /// <param name="window">The area that the landscape fills.</param>
    /// <param name="heading">The room between the sheet's top and its list.</param>
    public LandscapeSheet(SceneObject window, float heading)
    {
        this.window = window;
        window.AsFill(Palette.Paper);
        window.Add<ClipBox>();
        landscape = window.AddChild("Landscape").Top(Screen.Height * Zoom, sides: Screen.Width * (1 - Zoom) / 2).PivotAt(0.5f, 0).AsFill(Color.White);
        Paper = window.AddChild("Sheet").Bottom(0, Margin, Margin).PivotAt(0.5f, 1).AsPanel();
        List = Paper.AddChild("List").Fill(InsetLeft, heading, InsetRight, InsetBottom).AsScrollList(spacing: 52);
    }

    public SceneObject Paper { get; }

    public ScrollView List { get; }

    /// <summary>Call it when the list's content has changed.</summary>
    public void Refit(float leastHeight = 0)
    {
        float frame = Paper.Height - List.Owner.Height;
        float wanted = frame + List.Content.Get<Layout>()!.HeightFor(List.Content.Width);
        Paper.Height = Math.Clamp(wanted, leastHeight, window.Height - Margin - LeastView);
        List.Value = 1;

        float view = window.Height - Margin - Paper.Height;
        float slide = Math.Clamp((FullView - view) * SlideRate, 0, landscape.Owner.Height - window.Height);
        landscape.Picture = Backdrops.Here();
        landscape.Owner.Position = new Vector2(0, -slide);
    }
}
