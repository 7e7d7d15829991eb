namespace Wayworn.Game;

// The request for a rating in the platform's store. A shrine's Meditate button decides when it is made.
public sealed partial class GameController
{
    public IEnumerable<Wait> popupFeedback()
    {
        yield return Wait.Frame;
        rateReviewPopUp.SetActive(true);
        yield return Wait.Frame;
    }

    public static void processRateReview()
    {
        Log.Info("Rate review pop up");
        Host.Platform.OpenStorePage();
    }
}
