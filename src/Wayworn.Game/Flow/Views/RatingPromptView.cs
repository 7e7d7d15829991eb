/*
 * Builds the rating dialog, inactive, and hands it to the hub as rateReviewPopUp; either answer
 * closes it.
 */
namespace Wayworn.Game;

/// <summary>The dialog that asks for a rating in the store.</summary>
internal static class RatingPromptView
{
    public static void Build(MainScene scene)
    {
        SceneObject popUp = scene.Hub.rateReviewPopUp = scene.Dialogs.AddChild("Rating prompt").Inactive();
        SceneObject panel = popUp.AsDialog();
        panel.AddChild("Title").Sized(0, 120).AsTitle("How is the road?");
        panel.AddChild("Text").AsText(
            "If you are enjoying Wayworn, a word in the store helps other travellers find it. We ask only this once.",
            TextStyles.Body.Centered());
        SceneObject answers = panel.AddChild("Answers").AsEvenRow().Owner;
        answers.AddChild("Decline").AsButton("No, thank you", Close, sound: ButtonSound.Back);
        // This button does two things on a click: Close hides the dialog, and Rate_StoreBtn on the
        // same object does its own part.
        answers.AddChild("Rate").AsButton("Rate Wayworn", Close, ButtonStyle.Main).Owner.Add<Rate_StoreBtn>();

        // Only hides the dialog, so the hub's reference to it stays good.
        void Close() => popUp.SetActive(false);
    }
}
