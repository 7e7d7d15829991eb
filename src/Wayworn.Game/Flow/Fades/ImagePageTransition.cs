namespace Wayworn.Game;

/// <summary>The fade into and out of the picture page. It stays black until a landing starts the fade-out.</summary>
public sealed class ImagePageTransition : ScreenFade
{
    /// <param name="isEntry">The fade leads to the picture, and not away from it.</param>
    public void initiateTransitionIn(bool isEntry)
    {
        begin(cover(Color.Black, isEntry ? () => begin(enterWhenLoaded()) : GameController.controller.processImageExitTransitionLanding));
    }

    public void initiateTransitionOut()
    {
        begin(uncover(Color.Black));
    }

    private static IEnumerable<Wait> enterWhenLoaded()
    {
        GameController hub = GameController.controller;
        imageManager holder = imageManager.manager;
        while (holder.isBundleImg() && !holder.isBundleLoaded())
        {
            if (holder.hasBundleFailed())
            {
                hub.clearAllMessagePane();
                hub.processImageExitTransitionLanding();
                yield break;
            }

            yield return Wait.Frame;
        }

        hub.processImageEntryTransitionLanding();
    }
}
