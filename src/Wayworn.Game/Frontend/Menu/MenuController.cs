/*
 * Drives the menu scene's fades frame by frame. OnCreated publishes the instance in a static
 * field, hides the menu's groups and picks the starting state: the intro under its covers, or the
 * credits already in full view. From then on OnFrame moves the credits and the grey background
 * toward their targets, pulses the menu font and steps the intro. The alpha groups and
 * sceneBlocker must be assigned before OnCreated, which writes to them.
 */
namespace Wayworn.Game;

/// <summary>Runs the menu scene's intro (cover, logo, land, mist, title, menu) and its credits.</summary>
public sealed partial class MenuController : Component
{
    private const float greyOutBg_regularAlpha = 0.75f;
    private const float greyOutBg_menuAlpha = 0.85f;
    private const float speedGreyOutAlphaChange = 1;
    private const float Invisible = 0.01f;

    public static MenuController controller = null!;

    /// <summary>Set by the ending, so that the scene opens on the credits.</summary>
    public static bool CreditStyleEntry;

    public readonly FontMaterial brushFontAsset = new();
    public readonly FontMaterial menuInteractableFontAsset = new();

    public AudioClip? menuSound;
    public AudioClip? menu_canel_Sound;
    public AudioClip? rebirthSound;
    public AudioClip? settingBtnSound;
    public AudioClip mainTheme = null!;

    public Image entryTransition_YetToLoad_InnerWheel = null!;

    /// <summary>The loading cover.</summary>
    public AlphaGroup entryTransition_YetToLoad = null!;

    /// <summary>The logo cover.</summary>
    public AlphaGroup entryTransition = null!;
    public AlphaGroup menuCanvasGroup = null!;
    public AlphaGroup menuTitleCanvasGroup = null!;
    public AlphaGroup menuTextCanvasGroup = null!;
    public AlphaGroup creditCGroup = null!;
    public Image GreyOutBackground = null!;
    public SceneObject sceneBlocker = null!;

    public MenuState state;
    public bool playingCredit;

    /// <summary>
    /// Starts from zero even when an earlier fade-out is still under way; fadeCredits then switches
    /// the object on and raises it.
    /// </summary>
    public void playCredit()
    {
        playingCredit = true;
        creditCGroup.Alpha = 0;
    }

    public void exitCredit()
    {
        playingCredit = false;
    }

    protected override void OnCreated()
    {
        controller = this;
        sceneBlocker.SetActive(true);
        MenuCameraMove.moveCamera = false;
        menuCanvasGroup.Alpha = menuTitleCanvasGroup.Alpha = menuTextCanvasGroup.Alpha = 0;
        menuTextCanvasGroup.SetUsable(false);
        inkTitle(0);

        playingCredit = CreditStyleEntry;
        // The flag is static and outlives the scene, so it is cleared once read; otherwise the
        // next opening would show the credits again.
        CreditStyleEntry = false;
        state = playingCredit ? MenuState.Entry_Credit : MenuState.Entry_StartState;
        fadeCover(entryTransition_YetToLoad, playingCredit ? 0 : 1);
        fadeCover(entryTransition, playingCredit ? 0 : 1);
        fadeCover(creditCGroup, playingCredit ? 1 : 0);
    }

    protected override void OnFrame()
    {
        fadeCredits();
        // With no menu, or one still on its opening page, the target stays at 0.75.
        bool isPastOpening = MainMenu.menu.Exists() && MainMenu.menu.shownPageEnum != MainMenuPageEnum.opening;
        GreyOutBackground.Approach(isPastOpening ? greyOutBg_menuAlpha : greyOutBg_regularAlpha, Time.UnscaledDelta * speedGreyOutAlphaChange);
        pulseMenuFont();
        stepIntro();
    }

    /// <summary>A cover that has faded away is switched off, so that it takes no clicks.</summary>
    private static void fadeCover(AlphaGroup cover, float alpha)
    {
        cover.Alpha = alpha;
        cover.Owner.SetActive(alpha >= Invisible);
    }

    private void fadeCredits()
    {
        if (playingCredit)
        {
            creditCGroup.Owner.SetActive(true);
            creditCGroup.Approach(1, Time.Delta * 4);
        }
        else
        {
            // Each frame takes a share of what is left, so the alpha nears zero without reaching
            // it, and fadeCover ends the fade below 0.01. From 1 that takes about 2.3 seconds at
            // factor 2.
            fadeCover(creditCGroup, Maths.Lerp(creditCGroup.Alpha, 0, Time.Delta * (state == MenuState.Entry_ShowMap ? 1 : 2)));
        }
    }

    /// <summary>
    /// The dilations swing over two seconds and the alpha over four. At 1 second they are 1, 0.25
    /// and 0.75; at 2 seconds 0, 0 and 0.5.
    /// </summary>
    private void pulseMenuFont()
    {
        float now = Time.UnscaledNow;
        menuInteractableFontAsset.UnderlayDilate = Maths.PingPong(now, 1);
        menuInteractableFontAsset.FaceDilate = Maths.PingPong(now * 0.25f, 0.25f);
        menuInteractableFontAsset.FaceAlpha = 1 - Maths.PingPong(now * 0.25f, 0.5f);
    }
}
