namespace Wayworn.Game;

/// <summary>Dresses each page of the pane: picks its landscape, and fits the sheet to it until it has to scroll.</summary>
public sealed class ScenarioSheet : Component
{
    /// <summary>Leaves a band of the landscape above the longest page.</summary>
    private const float MostHeight = 1600;
    private const float FadeInTime = 0.2f;

    public required ScenarioMessage Message { get; init; }

    public required Image Landscape { get; init; }

    public required SceneObject Sheet { get; init; }

    public required ScrollView List { get; init; }

    public required AlphaGroup Fade { get; init; }

    protected override void OnCreated()
    {
        Message.PageShown += Dress;
    }

    protected override void OnFrame()
    {
        Fade.Alpha += Time.UnscaledDelta / FadeInTime;
    }

    private void Dress()
    {
        Landscape.Picture = Backdrops.Here();

        // A scene fades in; the pages that its replies lead to just turn.
        Fade.Alpha = Message.cGroupTimer > 0 ? 0 : 1;
        Message.buttonPane.GetInChildren<ButtonFace>()?.Style = ButtonStyle.Main;

        float frame = Sheet.Height - List.Owner.Height;
        Sheet.Height = MathF.Min(frame + List.Content.Get<Layout>()!.HeightFor(List.Content.Width), MostHeight);
        List.Value = 1;
    }
}
