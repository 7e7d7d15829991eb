using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Workshop;

// Ways into the middle of the game, and through what a test has no wish to watch.
public sealed partial class GameDriver
{
    private static readonly Vector2 EmptyCorner = new(4, Screen.Height / 2);

    /// <summary>The hub of the running main scene.</summary>
    public GameController Hub => GameController.controller;

    /// <summary>The temporary message on screen, or null.</summary>
    public string? Message => TemporaryMessage.message is { } panel && panel.displayingAnyMsg() ? panel.msgToShow : null;

    /// <summary>Whether a fade or the scene's cover is up.</summary>
    public bool IsFading => !sceneStartTransition.transition.readyToReveal
        || HitTest.At(EmptyCorner)?.IsWithin(Hub.transitionVideo.Owner) == true;

    /// <summary>A new game in slot 1, without the menu: the cover has lifted, and scenario page 1 is open.</summary>
    public static GameDriver NewGame(bool skipTutorial = false, int seed = 1)
    {
        GameDriver game = Empty(seed);
        SettingManager.newGameSkipTutorial = skipTutorial;
        game.OpenMainScene();
        return game;
    }

    /// <summary>
    /// The game proper: on the map where the player wakes after the lake, with one death counted and no pane open. The water
    /// spirit's exposition has been heard, and the slot is saved.
    /// </summary>
    /// <param name="lessons">Whether the lessons of the game proper may still interrupt.</param>
    public static GameDriver AfterTutorial(bool lessons = false, int seed = 1)
    {
        GameDriver game = NewGame(skipTutorial: !lessons, seed);
        ScenarioFlagEnum[] lived =
        [
            Tutorial_CultistEstablished, Tutorial_LakeSequence_GuardianShown, Tutorial_LakeSequence_GuardianFightStarted,
            Tutorial_LakeSequence_Sinked, Tutorial_LakeSequence_SecondTextDone, Tutorial_LakeSequence_TitleDisplayed,
            Tutorial_Complete, TempMsg_PostTutorialExpositionYet, TutorialMinimapDone,
            MapShow_Mastodon, MapShow_Snake, MapShow_Vulture, MapShow_Epitaph, MapShow_Island,
            Tutorial_FirstMovement, Tutorial_ShieldBlock, Tutorial_Attack, Tutorial_AttackAndBlock, Tutorial_Parry,
            Tutorial_UseItem, Tutorial_Bash, Tutorial_EquipUnlock,
        ];
        Array.ForEach(lived, ScenarioFlags.activateFlag);
        playerScript.player.reset();
        GameController.SetPosition(CityEnum.Location_postTutorial_Start);
        game.Hub.saveGame();
        game.EditSave(save => save.deathCount = 1);
        game.Reload();
        return game;
    }

    /// <summary>Closes the game, starts it again on the same data folder, and loads a slot without going through the menu.</summary>
    public void Reload(int slot = 1)
    {
        Quit();
        SettingManager.CurSaveIdx = slot;
        OpenMainScene();
    }

    /// <summary>Changes the current slot's file; <see cref="Reload"/> brings the change into play.</summary>
    public void EditSave(Action<GameData> edit)
    {
        string path = SettingManager.getCurSaveName();
        GameData save = SaveFormat.Read(SafeFile.Read(path));
        edit(save);
        SafeFile.Write(path, SaveFormat.Write(save));
    }

    /// <summary>
    /// Taps through the temporary messages until their pane has closed, and returns them in order. A message takes no tap in
    /// the first moment that it stands whole, so each is tapped again, as a quick reader would, until it goes.
    /// </summary>
    public List<string> ReadMessages()
    {
        const int MostTicks = 120 * Time.TicksPerSecond;
        const int TicksBetweenTaps = 6;
        List<string> read = [];
        TemporaryMessage panel = TemporaryMessage.message;
        bool noted = false;
        for (int tick = 0, untilTap = 0; Hub.temporaryMessage.IsActive; tick++, untilTap--)
        {
            if (tick > MostTicks)
            {
                throw new DriverException($"The messages don't end. {DescribeScreen()}");
            }

            noted &= panel.isShowing();
            if (panel.tempText.Alpha > 0.9f && (!noted || untilTap <= 0))
            {
                if (!noted)
                {
                    read.Add(panel.msgToShow);
                }

                noted = true;
                untilTap = TicksBetweenTaps;
                Tap(EmptyCorner);
            }

            Step();
        }

        return read;
    }

    /// <summary>
    /// Sits out fades, taps through messages and pictures and skips films, until something is left for the player to do.
    /// Returns the messages.
    /// </summary>
    public List<string> Settle()
    {
        const int MostRounds = 60 * Time.TicksPerSecond;
        const int QuietTicks = 5;
        List<string> read = [];
        for (int round = 0, quiet = 0; quiet < QuietTicks && Hub.Exists(); round++)
        {
            quiet = round < MostRounds ? (MoveOn(read) ? 0 : quiet + 1) : throw new DriverException($"The game doesn't settle. {DescribeScreen()}");
            Step();
        }

        return read;
    }

    /// <summary>Does one thing to get past whatever holds the player up; false when nothing does.</summary>
    private bool MoveOn(List<string> read)
    {
        if (IsFading)
        {
            return true;
        }

        if (Hub.temporaryMessage.IsActive)
        {
            read.AddRange(ReadMessages());
            return true;
        }

        // A scenario page that was gone back to leaves the picture or the film beneath it.
        bool isWatching = Hub.currentPageState is PageEnum.video or PageEnum.Image && !Hub.scenarioMessage.IsActive;
        if (isWatching)
        {
            Tap(EmptyCorner);
        }

        return isWatching || Hub.currentPageState == PageEnum.Empty && !Hub.scenarioMessage.IsActive;
    }

    private void OpenMainScene()
    {
        WaywornGame.RegisterScenes();
        Stage.Load(SceneLoader.name_mainScene);
        Step();
        WaitUntil(() => sceneStartTransition.transition.readyToReveal);
        sceneStartTransition.transition.cgroup.Alpha = 0;
        Step(2);
    }
}
