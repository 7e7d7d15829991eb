namespace Wayworn.Game;

/// <summary>Says, on its first child, what is missing from the tackle or wrong with it.</summary>
public class RodTierWarningText : Component
{
    private Label txt = null!;

    protected override void OnCreated()
    {
        txt = Owner.Child(0).Get<Label>()!;
    }

    protected override void OnFrame()
    {
        txt.Text = fishingManager.manager switch
        {
            { HasRod: false } => "No fishing rod available",
            { HasBait: false } => "No bait available",
            { RodMargin: > 0 } => "",
            { RodMargin: 0 } => "Difficult bait for this rod",
            _ => "Fishing rod cannot handle this bait",
        };
    }
}
