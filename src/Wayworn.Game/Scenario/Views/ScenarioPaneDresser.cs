namespace Wayworn.Game;

/// <summary>Gives each page of the scenario pane its looks, once its text and replies are in place.</summary>
internal sealed class ScenarioPaneDresser : Component
{
    private const float FadeInTime = 0.2f;

    public required ScenarioMessage Message { get; init; }

    public required LandscapeSheet Sheet { get; init; }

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
        // A scene fades in; the pages that its replies lead to just turn.
        Fade.Alpha = Message.cGroupTimer > 0 ? 0 : 1;
        Message.buttonPane.GetInChildren<ButtonFace>()?.Style = ButtonStyle.Main;
        Sheet.Refit();
    }
}
