namespace Wayworn.Game;

/// <summary>
/// The hub of the main scene: it starts or loads the game, shows one page at a time and leads from fights, deaths and
/// story sequences to whatever follows them. This file holds its creation and the order in which a game is set up.
/// </summary>
public sealed partial class GameController : Component
{
    private const int StartColumn = 41;
    private const int StartRow = 167;
    private const int FirstScenarioID = 1;
    internal const float StartingStamina = 150;

    public static GameController controller = null!;

    private int deathCount;

    /// <summary>Raised when a new or loaded game has taken the place of the running one, before its first page opens.</summary>
    public event Action? GameReplaced;

    private static AssetReference assetReference => AssetReference.assetReference;

    /// <summary>The deaths so far in this save game.</summary>
    public int getDeathCount()
    {
        return deathCount;
    }

    /// <summary>Throws away the running game and begins at the foot of the tutorial.</summary>
    public void newGame()
    {
        resetComponents(saved: null);
        GenerateWorld(StartColumn, StartRow);
        generateScenarioMessage(FirstScenarioID);
        deathCount = 0;
        AudioManager.manager.playNewBgm(assetReference.getBgmInfo(AR_BGM.Exploration_Mountain));
        if (SettingManager.newGameSkipTutorial)
        {
            ScenarioFlags.activateFlag(ScenarioFlagEnum.skipTutorial);
        }
    }

    /// <summary>Puts the player on the cell of a place without changing page.</summary>
    public static void SetPosition(CityEnum e)
    {
        CityTemplate place = DataDictionary.getCityTemplate(e);
        playerScript.player.setPosition(place.world_x, place.world_y, true);
    }

    /// <summary>Makes the canvases snap their text to whole pixels, or not, as the text-sharpness setting says.</summary>
    public void setCanvasPixelPerfect()
    {
        foreach (Canvas canvas in PixelPerfectCanvasList)
        {
            canvas.PixelPerfect = SettingManager.manager.getTextSharpness_high();
        }
    }

    protected override void OnCreated()
    {
        if (controller.Exists() && controller != this)
        {
            controller.Owner.Destroy();
        }

        controller = this;
        startGame();
        clearBackStack();
        clearEnemyQueue();
        setCanvasPixelPerfect();
        unblockAction();
    }

    protected override void OnFirstRun()
    {
        Log.Info("DEFAULT PAGESTATE is CITY (NEED CHANGE LATER)");
    }

    protected override void OnFrame()
    {
        checkMainQuestDoneMessage();
        checkPuseTempMsg();
    }

    protected override void OnDestroyed()
    {
        TemporaryMessage.OnMessageComplete -= processTutorialLakeSequence2;
        TemporaryMessage.OnMessageComplete -= backToMenu;
    }

    private void startGame()
    {
        bool overwrite = SettingManager.checkIfOverrideSaveSlot();
        if (overwrite)
        {
            Log.Info($"SAVE SLOT OVERRRIDE! - {SettingManager.getCurSaveIdx()}");
            SettingManager.cancelOverideSaveSlot();
        }

        if (overwrite || !loadable())
        {
            Log.Info("NEW GAME");
            newGame();
        }
        else
        {
            Log.Info("LOAD GAME");
            loadGame();
        }
    }

    /// <summary>
    /// Rebuilds every persistent component, and hands each its part of <paramref name="saved"/> when there is one. The order
    /// matters: the data tables read the asset registry when they are first touched, the world reads the progression, and
    /// the loaded flags rewrite cells of the world.
    /// </summary>
    private void resetComponents(GameData? saved)
    {
        assetReference.reset();
        settingMgr.reset();
        AudioManager.manager.reset();
        imgMgr.reset();
        resetAfterLife(saved);
        resetWorld(saved);
        resetPlayer(saved);
        ScenarioFlags.generateNewScenarioFlags();
        if (saved != null)
        {
            ScenarioFlags.LoadData(saved);
            shopScript.loadData(saved);
        }

        goMapGamePiece.reset();
        videoManager.reset();
        GameReplaced?.Invoke();
    }

    private static void resetAfterLife(GameData? saved)
    {
        ClusterList.generateNewClusterList();
        UpgradeList.generateNewUpgradeList();
        AfterLife.generateNewAfterLife();
        RebornDiceRoll.generateNewDiceroll();
        if (saved != null)
        {
            AfterLife.afterLife.loadData(saved);
        }
    }

    private static void resetWorld(GameData? saved)
    {
        gameProgression.generateNewProgression();
        CityStatus.generateNewCityStatus();
        if (saved != null)
        {
            gameProgression.progression.loadData(saved);
            CityStatus.cityStatus.loadData(saved);
        }

        World.generateNewWorld();
    }

    private static void resetPlayer(GameData? saved)
    {
        playerScript.generateNewPlayer();
        playerScript player = playerScript.player;
        if (saved != null)
        {
            player.loadData(saved);
            return;
        }

        player.setMaxStaminaBase(StartingStamina);
        player.resetMaxStamina(0);
        player.curHealth = player.maxHealthBase;
    }

    private static bool isSet(ScenarioFlagEnum flag)
    {
        return ScenarioFlags.isFlagActivated(flag);
    }

    private static void silenceMusic()
    {
        AudioManager.manager.playNewBgm(assetReference.sfx_silence);
    }
}
