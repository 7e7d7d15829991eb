namespace Wayworn.Game;

/// <summary>Plays the films of the main scene, and decides what follows each. A film that can't be played counts as ended.</summary>
public sealed class VideoManager : Component
{
    public static VideoManager manager = null!;

    public required FilmPlayer videoPlayer;
    public required SoundSource audioSource;

    private bool videoQuedToPlay;
    private bool wasVidPlaying;
    private bool isDeathPulse;
    private bool loadingVidFromBundle;
    private bool isAssetBundleVideo;

    /// <summary>The last bundle film. It is the current film only while <see cref="isAssetBundleVideo"/> holds.</summary>
    private AssetBundleEnum curABEnum;

    private bool IsEnding => isAssetBundleVideo && curABEnum is AssetBundleEnum.Vid_ChoiceDestroy or AssetBundleEnum.Vid_ChoicePreserve;

    public void reset()
    {
        if (manager.Exists() && manager != this)
        {
            manager.Owner.Destroy();
        }

        manager = this;
        videoQuedToPlay = wasVidPlaying = isAssetBundleVideo = loadingVidFromBundle = false;
        videoPlayer.Stop();
    }

    /// <summary>Makes a film that is in no bundle the current one.</summary>
    public void prepareVideo(Film clip)
    {
        releaseBundle();
        videoPlayer.Film = clip;
    }

    public void prepareVideoFromBundle(AssetBundleEnum id)
    {
        curABEnum = id;
        isAssetBundleVideo = true;
        loadingVidFromBundle = true;
        AssetBundleManager.manager.loadAsset(id, shouldInstantiate: false, null, preserveAssetBundle: true);
    }

    /// <summary>Plays the current film as soon as it is there.</summary>
    public void playVideo()
    {
        videoQuedToPlay = true;
    }

    public void playVideo(AssetBundleEnum id)
    {
        prepareVideoFromBundle(id);
        playVideo();
    }

    public void playVideo(Film clip)
    {
        prepareVideo(clip);
        playVideo();
    }

    /// <summary>Ends the film in the next frame, also when it has not begun yet.</summary>
    public void skipVideo()
    {
        wasVidPlaying |= videoQuedToPlay;
        videoQuedToPlay = false;
        videoPlayer.Stop();
    }

    /// <summary>The death pulse grows fainter and quieter with each death, unless the cultist was spared.</summary>
    public void setIsDeathPulse(bool isDeathPulse, float opacity)
    {
        this.isDeathPulse = isDeathPulse;
        float strength = isDeathPulse && !ScenarioFlags.isFlagActivated(ScenarioFlagEnum.Q3_Cultist_Spared) ? opacity : 1;
        videoPlayer.Opacity = strength;
        audioSource.Volume = SettingManager.manager.getBGM_Volume() * strength;
    }

    public bool getIsDeathPulse() => isDeathPulse;

    public bool getIsAssetBundleVideo() => isAssetBundleVideo;

    public AssetBundleEnum getcurBundleEnum() => curABEnum;

    public void exitVideo()
    {
        GameController hub = GameController.controller;
        bool wasEnding = IsEnding;
        videoPlayer.Pause();
        releaseBundle();
        if (wasEnding)
        {
            hub.transitionToCredit();
        }
        else if (isDeathPulse)
        {
            Sfx.Play(Sfx.Assets.sfx_DeathShort);
            hub.processDeathTransitionLanding();
            hub.transitionVideo.hideOverlay();
        }
        else
        {
            hub.transitionVideo.initiateTransitionOut();
            hub.processVideoExitTransitionLanding();
        }
    }

    protected override void OnFrame()
    {
        if (loadingVidFromBundle)
        {
            takeFilmFromCache();
        }
        else if (videoQuedToPlay)
        {
            startFilm();
        }

        bool hasEnded = wasVidPlaying && !videoPlayer.IsPlaying;
        wasVidPlaying = videoPlayer.IsPlaying;
        if (hasEnded)
        {
            exitVideo();
        }
    }

    private void takeFilmFromCache()
    {
        AssetBundleManager cache = AssetBundleManager.manager;
        if (cache.isAssetLoaded(curABEnum) || cache.hasFailed(curABEnum))
        {
            videoPlayer.Film = cache.getAsset(curABEnum) as Film;
            loadingVidFromBundle = false;
        }
    }

    private void startFilm()
    {
        videoQuedToPlay = false;
        videoPlayer.Play();

        // Set even if the player refused, so that the film ends at once.
        wasVidPlaying = true;
        if (IsEnding)
        {
            AudioManager.manager.playNewBgm(AssetReference.assetReference.bgm_MainThemePiano, crossFade: 0);
        }
    }

    private void releaseBundle()
    {
        if (isAssetBundleVideo)
        {
            AssetBundleManager.manager.unloadAsset(curABEnum);
        }

        isAssetBundleVideo = loadingVidFromBundle = false;
    }
}
