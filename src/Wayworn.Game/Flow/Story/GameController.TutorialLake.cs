/*
 * Walks the player through the end of the tutorial one step per call, with scenario flags as the
 * only memory of how far things have got. processTutorialLakeSequence shows the guardian, then
 * starts the fight, then hands over to fallIntoLake. From there processTutorialLakeSequence2 takes
 * over: it is hooked to TemporaryMessage.OnMessageComplete whenever lines have to be read before
 * the next step. Each step sets its flag so that the next call takes another branch.
 */
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

// The end of the tutorial: the guardian's picture, the fight, the sinking, the title card and the crater.
public sealed partial class GameController
{
    /// <summary>
    /// This and the two methods after it only speak: they set no flag and push no page themselves,
    /// so their order is up to the caller.
    /// </summary>
    public void processTutorialBossEncounterSequence()
    {
        spiritSays("Emissary of the Heavens...", "Herald of our destruction...", "Turn back.");
    }

    public void processTutorialBossEncounterSequence2()
    {
        spiritSays(
            "The Bulwarks has begun to weaken.",
            "It was only a matter of time.",
            "Although it must've still been quite the effort to send you here.");
    }

    public void processTutorialBossEncounterSequence3()
    {
        spiritSays("Are you here to kill me?", "Come then, it shall be different this time.");
    }

    /// <summary>The next step up to the player's fall: the picture, then the fight, then the lines after it.</summary>
    public void processTutorialLakeSequence(bool recordParent, bool isPage, int scenarioID)
    {
        recordWayBack(recordParent, isPage, scenarioID);
        // The latest flag is tested first, because earlier ones stay set. On the third call both
        // GuardianShown and GuardianFightStarted are on; testing GuardianShown first would start
        // the fight again.
        if (isSet(Tutorial_LakeSequence_GuardianFightStarted))
        {
            fallIntoLake();
            return;
        }

        pushPage(PageEnum.sequence_turoialLake);
        if (isSet(Tutorial_LakeSequence_GuardianShown))
        {
            // Set as the fight begins, not when it ends, so the next call leads to the fall
            // whether the player won or lost.
            ScenarioFlags.activateFlag(Tutorial_LakeSequence_GuardianFightStarted);
            GenerateCombatScenario(EnemyTemplateEnum.Boss_LakeGuardian_Tutorial);
        }
        else
        {
            ScenarioFlags.activateFlag(Tutorial_LakeSequence_GuardianShown);
            generateImagePage(AssetBundleEnum.Img_Guardian, false, false, -1);
        }
    }

    /// <summary>The next step after the fall: the sinking, its lines, the title card, the crater, the fade to the game proper.</summary>
    public void processTutorialLakeSequence2()
    {
        // Each set of lines hooks this method up afresh, so it has to unhook itself here, or later
        // messages would push the sequence on as well. When the call didn't come from a message,
        // there is nothing to remove and this does nothing.
        TemporaryMessage.OnMessageComplete -= processTutorialLakeSequence2;
        // Tested from the last step back to the first. After the title card, Sinked,
        // SecondTextDone and TitleDisplayed are all set and Tutorial_Complete is not, so the call
        // lands on the crater video.
        if (isSet(Tutorial_Complete))
        {
            transitionToDeath.initiateTransitionIn();
        }
        else if (isSet(Tutorial_LakeSequence_TitleDisplayed))
        {
            pushPage(PageEnum.sequence_turoialLake2);
            // No clip is named here: the crater was prepared back in narrateDrowning, before the
            // title card.
            GenerateVideoPage(false, false, -1);
            ScenarioFlags.activateFlag(Tutorial_Complete);
        }
        else if (isSet(Tutorial_LakeSequence_SecondTextDone))
        {
            pushPage(PageEnum.sequence_turoialLake2);
            // The card is a child of the black page, which narrateDrowning has put up and this
            // step doesn't show again. When the card has faded out it presses Back by itself.
            titleText.intiateTitleDisplay();
            ScenarioFlags.activateFlag(Tutorial_LakeSequence_TitleDisplayed);
        }
        else if (isSet(Tutorial_LakeSequence_Sinked))
        {
            narrateDrowning();
        }
        else
        {
            pushPage(PageEnum.sequence_turoialLake2);
            ScenarioFlags.activateFlag(Tutorial_LakeSequence_Sinked);
            QuickPlayVideo(false, false, -1);
        }
    }

    private void fallIntoLake()
    {
        // The guardian can be beaten. The lake takes the player all the same, and that is the first death.
        bool won = deathCount == 0;
        // A player who lost arrives with a death already counted, so only a winner's life is ended
        // here. The result is kept in a local because the first line further down depends on it
        // too.
        if (won)
        {
            endLife();
            silenceMusic();
        }

        GenerateBlackEmptyPage();
        // Prepares the film that the first step of processTutorialLakeSequence2 plays once the
        // lines below are read. The flag that picks it also decides whether the Sherpa appears in
        // narrateDrowning, so film and text agree.
        PrepareVideo(isSet(Tutorial_CultistEstablished) ? AssetBundleEnum.Vid_SinkingSherpa : AssetBundleEnum.Vid_SinkingNoSherpa);
        TemporaryMessage.OnMessageComplete += processTutorialLakeSequence2;
        narrateSilently(
            won ? "The guardian breaks into water, and your legs give way." : "You were defeated with ease.",
            "As you fall, an intangible force seizes you, dragging you deep into the Lake...");
    }

    private void narrateDrowning()
    {
        PrepareVideo(AssetBundleEnum.Vid_Crater);
        GenerateBlackEmptyPage();
        TemporaryMessage.OnMessageComplete += processTutorialLakeSequence2;
        narrateSilently(
            "You have failed your mission...",
            "How the tables have turned, you thought...",
            "A hunter blinded to their own peril...",
            "You feel someone...something reaching for you from deep down...",
            "Water...",
            "Water, purer than that of any lake or river, calling to you from the abyss...");
        if (isSet(Tutorial_CultistEstablished))
        {
            narrateSilently(
                "You look up and see the Sherpa screaming, desperately trying to shatter the blanketing silence.",
                "But you hear nothing.");
        }

        narrateSilently(
            "You feel yourself being pulled deeper...",
            "The force drags you deeper with a vicelike grip, from which there is no escape.",
            "You feel your life-force slowly seeping out, into the thing that dwells deep below...",
            "You try to fight, your body thrashes about fruitlessly.",
            "Senses begin to escape you. You thoughts are no longer coherent...",
            "Water fills your lungs as your vision fades to black...");
        // Set once the lines are handed over, not once they are read. The handler that runs at
        // their end must find it, or it would narrate the drowning again.
        ScenarioFlags.activateFlag(Tutorial_LakeSequence_SecondTextDone);
    }
}
