/*
 * Runs each video or picture in three steps: prepare the medium, record the way back, and start a
 * fade whose landing changes the page. The way back is recorded early because the landing opens
 * the page without any knowledge of where the player came from. Both exits then go through
 * processBackButton. A picture from a bundle may still be loading when the screen turns black, so
 * its fade waits for it before calling the entry landing.
 */
namespace Wayworn.Game;

// The ways into and out of the video and picture pages. Both leave through the back stack.
public sealed partial class GameController
{
    /// <summary>The seconds for which a picture stays unless it is tapped.</summary>
    private const float PictureTime = 15;

    /// <summary>The share of its strength that the death pulse keeps from one death to the next.</summary>
    private const float PulseDecay = 0.75f;

    /// <summary>
    /// Full strength at the second death, then three quarters of the last: 1 at death 2, 0.75 at
    /// death 3, 0.5625 at death 4 and about 0.075 at death 11.
    /// </summary>
    private float DeathPulseOpacity => MathF.Pow(PulseDecay, deathCount - FirstPulseDeath);

    public void PrepareVideo(Film clip)
    {
        videoManager.prepareVideo(clip);
    }

    public void PrepareVideo(AssetBundleEnum abenum)
    {
        videoManager.prepareVideoFromBundle(abenum);
    }

    /// <summary>Shows the prepared video behind a fade.</summary>
    public void GenerateVideoPage(bool isDeathPulse, bool recordParent, bool isPage, int scenarioID)
    {
        recordWayBack(recordParent, isPage, scenarioID);
        videoManager.setIsDeathPulse(isDeathPulse, DeathPulseOpacity);
        // The bundle name is compared only when the prepared video came from a bundle. The camera
        // behind the video gets the colour of the fade, so that the two match when the overlay
        // goes.
        if (videoManager.getIsAssetBundleVideo() && videoManager.getcurBundleEnum() == AssetBundleEnum.Vid_ChoicePreserve)
        {
            defaultCamSpriteRenderer.Color = Color.White;
            transitionVideo.initiateTransitionInWhite();
        }
        else
        {
            defaultCamSpriteRenderer.Color = Color.Black;
            transitionVideo.initiateTransitionIn();
        }

        silenceMusic();
    }

    public void GenerateVideoPage(bool recordParent, bool isPage, int scenarioID)
    {
        GenerateVideoPage(isDeathPulse: false, recordParent, isPage, scenarioID);
    }

    public void GenerateVideoPage(Film clip, bool recordParent, bool isPage, int scenarioID)
    {
        GenerateVideoPage(clip, isDeathPulse: false, recordParent, isPage, scenarioID);
    }

    public void GenerateVideoPage(Film clip, bool isDeathPulse, bool recordParent, bool isPage, int scenarioID)
    {
        // Prepared before the fade starts, because the shared overload inspects the prepared video
        // to choose its colour.
        PrepareVideo(clip);
        GenerateVideoPage(isDeathPulse, recordParent, isPage, scenarioID);
    }

    public void GenerateVideoPage(AssetBundleEnum abenum, bool recordParent, bool isPage, int scenarioID)
    {
        GenerateVideoPage(abenum, isDeathPulse: false, recordParent, isPage, scenarioID);
    }

    public void GenerateVideoPage(AssetBundleEnum abenum, bool isDeathPulse, bool recordParent, bool isPage, int scenarioID)
    {
        PrepareVideo(abenum);
        GenerateVideoPage(isDeathPulse, recordParent, isPage, scenarioID);
    }

    /// <summary>Shows the prepared video at once, without a fade.</summary>
    public void QuickPlayVideo(bool recordParent, bool isPage, int scenarioID)
    {
        recordWayBack(recordParent, isPage, scenarioID);
        videoManager.setIsDeathPulse(false, DeathPulseOpacity);
        // Calls directly what the fade would otherwise call at its landing, so the way back and
        // the pulse setting must be in place first.
        GenerateVideoPageAfterPrep();
        silenceMusic();
    }

    public void processVideoEntryTransitionLanding()
    {
        GenerateVideoPageAfterPrep();
    }

    public void processVideoExitTransitionLanding()
    {
        processBackButton();
    }

    /// <summary>Shows the picture of a bundle behind a fade, for 15 seconds.</summary>
    public void generateImagePage(AssetBundleEnum abEnum, bool recordParent, bool isPage, int scenarioID)
    {
        // Must come before the fade, which asks the image manager whether a bundle is in use and
        // whether it has loaded.
        imgMgr.prepareImageFromBundle(abEnum);
        recordWayBack(recordParent, isPage, scenarioID);
        transitionImage.initiateTransitionIn(isEntry: true);
    }

    /// <summary>A bundle's picture always stays for 15 seconds, whatever <paramref name="timeLeft"/> says.</summary>
    public void generateImagePage(AssetBundleEnum abEnum, float timeLeft, bool recordParent, bool isPage, int scenarioID)
    {
        generateImagePage(abEnum, recordParent, isPage, scenarioID);
    }

    public void generateImagePage(Picture sprite, float timeLeft, bool recordParent, bool isPage, int scenarioID)
    {
        // A ready picture is set here with its own time; the entry landing leaves it alone.
        imgMgr.setNewImage(sprite, timeLeft);
        recordWayBack(recordParent, isPage, scenarioID);
        transitionImage.initiateTransitionIn(isEntry: true);
    }

    public void generateImagePage(Picture sprite, bool recordParent, bool isPage, int scenarioID)
    {
        generateImagePage(sprite, PictureTime, recordParent, isPage, scenarioID);
    }

    public void processImageEntryTransitionLanding()
    {
        // A bundle's picture can be set only now, since the fade calls this landing once the
        // loading is over.
        if (imgMgr.isBundleImg())
        {
            imgMgr.setNewImageFromBundle(PictureTime);
        }

        clearAllMessagePane();
        changeActiveUIPage(PageEnum.Image);
        transitionImage.initiateTransitionOut();
        if (imgMgr.isBundleImg())
        {
            Sfx.Play(cryOf(imgMgr.getABEnum()));
        }
    }

    public void processImageExitTransitionLanding()
    {
        // Goes back while the screen is still black, so the change of page is not seen. It also
        // serves a bundle that failed to load: the way back was recorded before the fade, so there
        // is an entry to return by even though the picture page never opened.
        processBackButton();
        transitionImage.initiateTransitionOut();
    }

    private void GenerateVideoPageAfterPrep()
    {
        // The page is changed before playback starts, and both the faded and the quick way in end
        // here.
        changeActiveUIPage(PageEnum.video);
        clearAllMessagePane();
        videoManager.playVideo();
    }

    private static AudioClip? cryOf(AssetBundleEnum portrait)
    {
        // Four portraits have a sound of their own; any other bundle gives null.
        return portrait switch
        {
            AssetBundleEnum.Img_Elephant => assetReference.sfx_Boss_Mastodon_Intro,
            AssetBundleEnum.Img_Vulture => assetReference.sfx_Boss_Vulture_Intro,
            AssetBundleEnum.Img_Snake => assetReference.sfx_Boss_Snake_Intro,
            AssetBundleEnum.Img_Guardian => assetReference.sfx_WSExposition,
            _ => null,
        };
    }
}
