/*
 * Carries the story from the lakeside to the credits. processEndingScenario picks between the
 * first meeting and the fight, and each route waits in a routine for the spirit's lines before it
 * opens a transition or a picture. The generateChoice methods only start a transition; the page
 * changes in the matching landing method, and ChoicePage then calls back for its talk. Controls
 * blocked on the way to a choice are given back by ChoicePage, not here.
 */
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

// The ending. A friendly spirit leads straight to the white choice; a hostile one fights, and pleads on the black page.
public sealed partial class GameController
{
    /// <summary>The first meeting at the lake.</summary>
    public void processFinalEncounter()
    {
        if (isSpiritHostile)
        {
            spiritSays(
                "You will not turn back.",
                "Very well. Come then!",
                "I will defeat you, like I have done so to your predecessor.");
            StartRoutine(FinalBossFightAfterTalk());
            // Leaves before the block and the video below, which belong to the friendly route.
            return;
        }

        blockAction();
        // Requested before the line is spoken, so that preparation can go on while the player
        // reads.
        PrepareVideo(AssetBundleEnum.Vid_ChoicePreserve);
        spiritSays("My child, you are here at last.");
        StartRoutine(transitionToChoiceWhiteAfterTalk());
    }

    public void processFinalBattle()
    {
        GenerateCombatScenario(EnemyTemplateEnum.Boss_LakeGuardian);
    }

    public void postFinalBossTalk()
    {
        if (!isSpiritHostile)
        {
            return;
        }

        blockAction();
        // Both videos are requested, since the black page can end in either; ChoicePage unloads
        // the one that was not chosen.
        AssetBundleManager.manager.loadAsset(AssetBundleEnum.Vid_ChoicePreserve, false, null, true);
        PrepareVideo(AssetBundleEnum.Vid_ChoiceDestroy);
        spiritSays("All is lost.", "How could it have come to this?", "You remorseless, loathsome being...");
        StartRoutine(transitionToChoiceBlackAfterTalk());
    }

    public void generateChoiceWhite()
    {
        transitionChoiceWhite.initiateTransitionIn();
    }

    public void generateChoiceBlack()
    {
        transitionChoiceBlack.initiateTransitionIn();
    }

    public void processWhiteChoiceTransitionLanding()
    {
        // Showing the page sets off the talk: on its first run ChoicePage calls
        // processFinalChoice, which calls processChoiceWhiteTalk if isWhite is true.
        changeActiveUIPage(PageEnum.choice_white);
    }

    public void processBlackChoiceTransitionLanding()
    {
        changeActiveUIPage(PageEnum.choice_black);
    }

    public void processChoiceWhiteTalk()
    {
        spiritSays(
            "You have come far my child, carrying that Demon within you.",
            "And now the time has come. You are ready to become the conduit.",
            "The Demon that beset within you shall fuel the very Bulwark that protect our world from their kind.",
            "This is your destiny, surrounder yourself to the Loch.",
            "Sacrifice for the perpetuation of the Bulwark...",
            "Sacrifice so that our world may be saved...",
            "Sacrifice.");
    }

    /// <summary>
    /// Called by ChoicePage when isWhite is false. The page's timer stands still while messages are
    /// active, so the question fades in only after the last of these lines.
    /// </summary>
    public void processChoiceBlackTalk()
    {
        // An empty line is a breath.
        spiritSays(
            "",
            "This land was once barren, devoid of life. ",
            "It was your kind who planted the seed from which we were born.",
            "Yet deep down I know you hold no love for us.",
            "Every ten thousand years, your kind descends upon us.",
            "You slaughter all, absorbing the most virtuous of souls and discarding those you deem unworthy.",
            "All in pursuit of perfection.",
            "The people of this world...",
            "Are they nothing more than livestock to be culled?",
            "No more than mindless beasts in a violent cycle of death and rebirth?",
            "And at what cost will you achieve your evolution?",
            "Your kind seeks to cast out your imperfections.",
            "To be free from that which makes you violent, greedy, deceitful and cruel.",
            "To become perfect beings of true reason and benevolence.",
            "Yet creatures living within the natural order are flawed by design, chaotic and emotional.",
            "The thing your kind aspire to become...",
            "Can you really consider that to be truly alive?",
            "",
            "With my defeat, we all fall. ",
            "In truth, the Bulwark cannot be sustained without a powerful life force as fuel...",
            "A life force such as that of your kind.",
            "The prophecy was a lie of my creation, but perhaps you could still become our Savior.",
            "If you have any love for us...",
            "If you have not fully relinquished your humanity...",
            "Please I beg you...",
            "Save us.");
    }

    public void transitionToCredit()
    {
        transitionCredit.initiateTransitionIn();
    }

    /// <summary>Leaves for the menu scene, which opens on the credits. The ending saves nothing.</summary>
    public static void processCreditTransitionLanding()
    {
        // Static, so it outlives the change of scene. It is set before the load starts, so the
        // menu finds it however soon it opens.
        MenuController.CreditStyleEntry = true;
        AudioManager.manager.playNewBgm(assetReference.bgm_MainThemePiano, 0f);
        Stage.LoadAsync(SceneLoader.name_menuScene);
    }

    /// <summary>The player steps up to the lake. One who has heard the talk, and died, goes straight to the fight.</summary>
    private void processEndingScenario()
    {
        if (isSet(FinalBoss_Talked))
        {
            // No lines are posted on this route, so the routine's wait passes at once unless some
            // other message is still showing.
            StartRoutine(FinalBossFightAfterTalk());
        }
        else
        {
            processFinalEncounter();
        }

        // Must stay below the test: raised before it, the flag would make the first visit look
        // like a second one, and the player would miss the talk.
        ScenarioFlags.activateFlag(FinalBoss_Talked);
    }

    private IEnumerable<Wait> FinalBossFightAfterTalk()
    {
        yield return untilLinesAreRead();
        // Both entries go on the back stack before the picture opens. The page the player was on
        // goes first, so the battle marker lies above it and is the first to be met on the way
        // back. In the other order, the player would return to the page before the fight.
        pushPage(currentPageState);
        pushPage(PageEnum.sequence_finalBossBattle);
        generateImagePage(AssetBundleEnum.Img_Guardian, false, false, -1);
    }

    private IEnumerable<Wait> transitionToChoiceWhiteAfterTalk()
    {
        yield return untilLinesAreRead();
        generateChoiceWhite();
    }

    private IEnumerable<Wait> transitionToChoiceBlackAfterTalk()
    {
        yield return untilLinesAreRead();
        generateChoiceBlack();
    }
}
