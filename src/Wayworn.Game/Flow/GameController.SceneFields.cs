namespace Wayworn.Game;

// What the main scene supplies: the view builders fill these fields before the hub is created.
public sealed partial class GameController
{
    /// <summary>The parent of all page panels; every child is hidden on each page switch.</summary>
    public SceneObject UIPagesObj = null!;

    // Page panels.
    public SceneObject combatPrepPage = null!;
    public SceneObject combatPage = null!;
    public SceneObject inventoryPage = null!;
    public SceneObject transferPage = null!;
    public SceneObject shopPage = null!;
    public SceneObject shopCatPageObj = null!;
    public SceneObject statPage = null!;
    public SceneObject cityPage = null!;
    public SceneObject ShrinePage = null!;
    public SceneObject worldPage = null!;
    public SceneObject MiniMapPage = null!;
    public SceneObject ObjectivePage = null!;
    public SceneObject fishingPage = null!;
    public SceneObject bondPage = null!;
    public SceneObject recallPage = null!;
    public SceneObject afterlifeHome = null!;
    public SceneObject afterLifeMap = null!;
    public SceneObject afterLifeUpgrade = null!;
    public SceneObject afterLifeUpgradeCluster = null!;
    public SceneObject afterLifeDiceRoll = null!;
    public SceneObject afterLifeConfirmation = null!;
    public SceneObject videoPage = null!;
    public SceneObject imagePage = null!;
    public SceneObject blackEmptyPage = null!;
    public SceneObject ChoicePageBlack = null!;
    public SceneObject ChoicePageWhite = null!;

    // World views, each with its own camera.
    public SceneObject goBoardMap = null!;
    public SceneObject MiniMap = null!;
    public SceneObject worldSpaceCombat = null!;
    public SceneObject worldSpaceAfterLifeMap = null!;
    public SceneObject DefaultCamera = null!;

    // Panes and overlays.
    public SceneObject amountConfirmationMessage = null!;
    public SceneObject scenarioMessage = null!;
    public SceneObject temporaryMessage = null!;
    public SceneObject actionBlocker = null!;
    public SceneObject rateReviewPopUp = null!;

    // Fades.
    public lifeDeathTransition transitionToLife = null!;
    public lifeDeathTransition transitionToDeath = null!;
    public CombatPageTransition transitionCombat = null!;
    public combatTransition cmbTransition = null!;
    public combatVictoryPanel transitionVictory = null!;
    public videoPageTransition transitionVideo = null!;
    public ImagePageTransition transitionImage = null!;
    public choiceTransition transitionChoiceBlack = null!;
    public choiceTransition transitionChoiceWhite = null!;
    public creditTransition transitionCredit = null!;

    // Components that the hub calls, some before their page has ever shown.
    public SettingManager settingMgr = null!;
    public imageManager imgMgr = null!;
    public VideoManager videoManager = null!;
    public GamePiece goMapGamePiece = null!;
    public City cityScript = null!;
    public shopCategoryPage shopCatPage = null!;
    public TitleText titleText = null!;
    public TutorialMessageManager minimapTutMsg = null!;
    public TutorialMessageManager minimapCloseTutMsg = null!;

    /// <summary>The image of the item being dragged on the inventory pages.</summary>
    public SceneObject dragObj = null!;

    /// <summary>The parent of the world board's terrain modules.</summary>
    public SceneObject mapModuleParent = null!;

    /// <summary>The lesson that plays at the tutorial lake.</summary>
    public SceneObject? Tutorial_Lake_Sequence_Obj;

    /// <summary>The backdrop of the default camera, set black or white before a video.</summary>
    public Graphic defaultCamSpriteRenderer = null!;

    /// <summary>The lists that return to their top on most page switches.</summary>
    public readonly List<ScrollView> invScrollRect_toRefresh = [];

    /// <summary>The canvases that follow the text-sharpness setting.</summary>
    public readonly List<Canvas> PixelPerfectCanvasList = [];
}
