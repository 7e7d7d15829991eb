/*
 * Turns the manager's state into a result line, listening to its static state event only while
 * enabled.
 */
namespace Wayworn.Game;

/// <summary>Says how a cast ended. Its label, which it hides the rest of the time, must be on another object.</summary>
public class fishingResultText : Component
{
    public Label text = null!;

    protected override void OnEnabled()
    {
        fishingManager.OnFishingStateChange += UpdateText;
        // The state may have changed while nothing was listening, so the label is brought up to
        // date at once.
        UpdateText();
    }

    protected override void OnDisabled()
    {
        fishingManager.OnFishingStateChange -= UpdateText;
    }

    private void UpdateText()
    {
        string? result = fishingManager.manager.curState switch
        {
            fishingStateEnum.Disinterest_Text => "No takers. Wrong bait?",
            fishingStateEnum.HookEarly => "Too early, no fish has taken the bait yet.",
            fishingStateEnum.HookLate_Text => "Too late. The fish has made off with the bait.",
            fishingStateEnum.Reel_Sucess => "Sucess!",
            fishingStateEnum.Reel_Failed => "Failed! The fish got away with the bait.",
            _ => null,
        };
        text.Text = result ?? text.Text;
        // Hiding this component's own object would run OnDisabled and end the subscription, so no
        // later result could appear.
        text.Owner.SetActive(result is not null);
    }
}
