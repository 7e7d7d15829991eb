namespace Wayworn.Game;

// The request for a rating in the platform's store. A shrine's Meditate button decides when it is made.
public sealed partial class GameController
{
    public IEnumerable<Wait> popupFeedback()
    {
        yield return Wait.Frame;
        if (Host.Platform.Kind == PlatformKind.IPhone)
        {
            yield break;
        }

        rateReviewPopUp.SetActive(true);
        yield return Wait.Frame;
    }

    public void processRateReview()
    {
        if (Host.Platform.Kind == PlatformKind.Android)
        {
            Host.Platform.OpenStorePage();
        }
        else
        {
            Log.Info("Rate review pop up");
        }
    }
}
