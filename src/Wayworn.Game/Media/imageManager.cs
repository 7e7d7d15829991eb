/*
 * Shows one picture at a time with a timed caption. A picture comes in directly through
 * setNewImage, or by bundle id: prepareImageFromBundle starts the load and setNewImageFromBundle
 * shows the painting once it has arrived. Both ways end in show, which sets the picture, starts
 * the countdown and looks up the caption. OnFrame then runs the countdown and the fades, and both
 * a press and the end of the countdown lead to exitImageMode.
 */
using static Wayworn.Game.AssetBundleEnum;

namespace Wayworn.Game;

/// <summary>Shows a full-screen painting under its title, until its time runs out or the player taps it.</summary>
public sealed class imageManager : Component, IPressHandler
{
    private const float CaptionSpeed = 2.5f;
    /// <summary>
    /// Below zero, so that an idle countdown is told apart from one that reaches 0 in this frame.
    /// </summary>
    private const float Ended = -1;

    /// <summary>
    /// Matched by asset name in setTitleTagline; a picture without a row here is shown without a
    /// caption.
    /// </summary>
    private static readonly (AssetBundleEnum Id, string Title, string TagLine, bool HasBand)[] Captions =
    [
        (Img_Elephant, "Lumbering Mastodon", "-Grass Spirit-", true),
        (Img_Snake, "Mother Sandsnake", "-Sand Spirit-", true),
        (Img_Stone, "Windworn Epitaph", "-Stone Spirit-", true),
        (Img_Vulture, "Old-World Vulture", "-Wind Spirit-", false),
        (Img_Guardian, "Loch Guardian", "", false),
        (Img_Dhanee, "Dhanee", "-City of trade-", true),
        (Img_Faharr, "Faharr", "-Desert city-", false),
        (Img_Gengesvarr, "Gengeshvarr", "-Grassland capital-", false),
        (Img_Namchu, "Namchu", "-Western port city-", false),
        (Img_Shodu, "Shodu", "-Highland city-", false),
        (Img_Tendo, "Tendo", "-Eastern port city-", false),
    ];

    public static imageManager manager = null!;

    public required Image img;
    public required Label title;
    public required Label tagLine;

    /// <summary>A band behind the title, for paintings that are too dark for it.</summary>
    public required AlphaGroup titleFadeCGroup;

    /// <summary>
    /// Above 0 while counting down, 0 in the frame that ends the picture, Ended afterwards.
    /// </summary>
    private float timeLeft = Ended;
    private float originalTimer;
    private bool isAssetBundleImage;
    private AssetBundleEnum curABEnum = Img_Null;
    private bool showBkCGroup;

    /// <summary>
    /// The first instance to call this becomes the shared manager; a later one destroys its own
    /// owner, and a repeated call by the manager changes nothing.
    /// </summary>
    public void reset()
    {
        if (!manager.Exists())
        {
            manager = this;
        }
        else if (manager != this)
        {
            Owner.Destroy();
        }
    }

    /// <summary>
    /// Leaves curABEnum alone, so a painting prepared earlier stays loaded.
    /// </summary>
    public void setNewImage(Picture sprite, float t)
    {
        isAssetBundleImage = false;
        show(sprite, t);
    }

    /// <summary>Starts loading a painting, and gives up the one before.</summary>
    public void prepareImageFromBundle(AssetBundleEnum id)
    {
        isAssetBundleImage = true;
        // Asking again for the same id must not unload and reload it, since setNewImageFromBundle
        // comes through here each time.
        if (id == curABEnum)
        {
            return;
        }

        AssetBundleManager.manager.unloadAsset(curABEnum);
        curABEnum = id;
        if (id != Img_Null)
        {
            AssetBundleManager.manager.loadAsset(id, shouldInstantiate: false, null, preserveAssetBundle: true);
        }
    }

    /// <summary>Shows a bundle's painting for <paramref name="t"/> seconds; nothing happens while it is still loading.</summary>
    public void setNewImageFromBundle(AssetBundleEnum id, float t)
    {
        prepareImageFromBundle(id);
        if (AssetBundleManager.manager.getAsset(id) is Picture painting)
        {
            show(painting, t);
        }
    }

    public void setNewImageFromBundle(float t) => setNewImageFromBundle(curABEnum, t);

    public bool isBundleLoaded() => AssetBundleManager.manager.isAssetLoaded(curABEnum);

    /// <summary>True when the painting that was asked for will never arrive.</summary>
    public bool hasBundleFailed() => curABEnum == Img_Null || AssetBundleManager.manager.hasFailed(curABEnum);

    public bool isBundleImg() => isAssetBundleImage;

    public AssetBundleEnum getABEnum() => curABEnum;

    public void exitImageMode()
    {
        GameController.controller.transitionImage.initiateTransitionIn(isEntry: false);
        timeLeft = Ended;
    }

    public void OnPress(PointerEvent pointer)
    {
        exitImageMode();
    }

    protected override void OnFrame()
    {
        // Clamped to exactly 0, so that the equality test below catches the end; exitImageMode
        // then sets Ended, which keeps it from firing again.
        if (timeLeft > 0)
        {
            timeLeft = MathF.Max(0, timeLeft - Time.Delta);
        }

        if (timeLeft == 0)
        {
            exitImageMode();
        }

        // The band may appear after 1 second, the title after 1.5 and the tag line after 2. Once
        // ended, timeLeft is -1, so a 3-second picture counts as shown for 4 and its captions stay
        // up.
        float shownFor = originalTimer - timeLeft;
        float share = Time.Delta * CaptionSpeed;
        titleFadeCGroup.Approach(showBkCGroup && shownFor > 1 ? 1 : 0, share);
        title.Approach(shownFor > 1.5f ? 1 : 0, share);
        tagLine.Approach(shownFor > 2 ? 1 : 0, share);
    }

    private void show(Picture picture, float seconds)
    {
        img.Picture = picture;
        originalTimer = timeLeft = seconds;
        setTitleTagline();
    }

    /// <summary>A painting is known by its asset's name, however it was loaded.</summary>
    private void setTitleTagline()
    {
        titleFadeCGroup.Alpha = title.Alpha = tagLine.Alpha = 0;
        (title.Text, tagLine.Text, showBkCGroup) = ("", "", false);
        string name = (img.Picture as SvgPicture)?.Path ?? "";
        // The loop runs to the end, so the last matching row would win.
        foreach (var caption in Captions.Where(caption => name.Contains(BundleTable.Rows[caption.Id].AssetName)))
        {
            (title.Text, tagLine.Text, showBkCGroup) = (caption.Title, caption.TagLine, caption.HasBand);
        }
    }
}
