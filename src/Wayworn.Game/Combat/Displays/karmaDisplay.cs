namespace Wayworn.Game;

/// <summary>Keeps the karma in the label on its object.</summary>
public sealed class karmaDisplay : Component
{
    private int? shown;

    protected override void OnFrame()
    {
        if (shown != AfterLife.afterLife.karma)
        {
            shown = AfterLife.afterLife.karma;
            Owner.Get<Label>()!.Text = "Karma: " + shown;
        }
    }
}
