/*
 * Carries a death through in two stages. processDeath ends the life at once and starts either the
 * pulse video or the death fade; the landing, run once the screen is covered, then picks what
 * follows from the story flags and the death count: a reload, the lake tutorial, the waking after
 * it, or the afterlife. Rebirth works the same way, with a white fade whose landing builds the
 * city, saves and gives any warnings due. The death count is raised before the first branch, so
 * all later checks include the current death.
 */
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

// The road from a death, through the afterlife, to the next life.
public sealed partial class GameController
{
    private const int FirstPulseDeath = 2;
    private const int FirstWarningDeath = 5;
    private const int LastChanceDeath = 11;
    private const int GeneLostDeath = 12;

    private bool isMeditateDeath;

    /// <summary>Ends the running life and covers the screen.</summary>
    /// <param name="isMeditate">The player chose this death at a shrine, which turns spare money into karma.</param>
    public void processDeath(bool isMeditate = false)
    {
        // Kept in a field because the wealth is given up only at the landing, long after this call
        // has returned.
        isMeditateDeath = isMeditate;
        endLife();
        // endLife has already counted this death, so the pulse plays for deaths 2 to 11; the
        // first, and those from the twelfth on, get the plain fade unless the cultist was spared.
        if (isSet(Q3_Cultist_Spared) || deathCount is >= FirstPulseDeath and < GeneLostDeath)
        {
            GenerateVideoPage(assetReference.video_SymbolPulse, isDeathPulse: true, false, false, -1);
        }
        else
        {
            transitionToDeath.initiateTransitionIn();
        }

        silenceMusic();
    }

    /// <summary>The death fade has covered the screen, or the death pulse has ended.</summary>
    public void processDeathTransitionLanding()
    {
        clearAllMessagePane();
        // Before the guardian has been shown a death does not lead to the afterlife: the game is
        // loaded again and the cover lifts.
        if (!isSet(Tutorial_LakeSequence_GuardianShown))
        {
            loadGame();
            transitionToDeath.initiateTransitionOut();
        }
        else if (deathCount != 1)
        {
            // From here on only the very first death is left, which belongs to the lake tutorial.
            enterAfterLife();
        }
        else if (!isSet(Tutorial_LakeSequence_SecondTextDone))
        {
            processTutorialLakeSequence(false, false, -1);
            transitionToDeath.clearBG();
        }
        else
        {
            wakeAfterTutorial();
        }
    }

    public void processReborn()
    {
        Log.Info("RB");
        transitionToLife.initiateTransitionIn();
    }

    /// <summary>The white fade of a rebirth has covered the screen.</summary>
    public void processRebornTransitionLanding()
    {
        Log.Info("RB LANDING");
        // A cluster must be selected by now. The city is built before the save, which reads its
        // name from the current city template.
        GenerateCity(AfterLife.afterLife.selectedCluster!.cityEnum);
        saveGame(isDead: false, cityScript.currentCityTemplate.cityEnum, ignoreSound: true);
        if (isSet(Tutorial_CultistEstablished) && !isSet(Q3_Cultist_Spared))
        {
            // The checks are independent, so several warnings can come at one rebirth: at death 12
            // with none given yet, all three are due, in this order.
            warnOnce(deathCount >= FirstWarningDeath, GeneLosing_WarningGiven, ScenarioEnum.Gene_losing_warning);
            warnOnce(deathCount >= LastChanceDeath, GeneLosing_LastChanceGiven, ScenarioEnum.GeneLost_lastChance);
            warnOnce(isSet(Gene_Lost), GeneLosing_CompleteGiven, ScenarioEnum.GeneLost_complete);
        }

        transitionToLife.initiateTransitionOut();
    }

    /// <summary>Drops all that belongs to one life only, and counts the death.</summary>
    private void endLife()
    {
        clearBackStack();
        clearEnemyQueue();
        playerScript.player.dotModule.clearAllDOT();
        playerScript.player.clearTempBuff();
        ScenarioFlags.processDeathFlagManagement();
        ScenarioMessage.redirectNextScenario = false;
        ScenarioMessage.redirectListIdx = 0;
        deathCount++;
        // Tested after the increment, so the flag is set within the twelfth death itself and the
        // rebirth that follows can already report it.
        if (isSet(Tutorial_CultistEstablished) && deathCount >= GeneLostDeath && !isSet(Gene_Lost))
        {
            ScenarioFlags.activateFlag(Gene_Lost);
        }
    }

    private void enterAfterLife()
    {
        // Wealth is turned into karma before generateAfterLife calculates the rebirth stat, and
        // the mark is cleared so that the next death starts without it.
        if (isMeditateDeath)
        {
            abandonWealth();
            isMeditateDeath = false;
        }

        bondBelongings();
        generateAfterLife();
        Log.Info("DEATH LANDING to bond page");
        transitionToDeath.initiateTransitionOut();
        // Saved last, so that the bond inventory and the new karma are already in place.
        saveGame(isDead: true, CityEnum.None, ignoreSound: true);
    }

    private void abandonWealth()
    {
        playerScript player = playerScript.player;
        // Only money above the starting wealth counts: with 150 coins and a start of 100, 50 is
        // multiplied and the fraction cut off. With less than the start the result is 0, not a
        // loss.
        int karma = (int)(Math.Max(0, player.curMoney - player.rebirthStartingWealth) * DataDictionary.MoneyToKarmaMultiplier);
        AfterLife.afterLife.deltaKarma(karma);
        generateTemporaryMessage(karma != 0
            ? $"Worldly wealth abandoned, gained {karma} karma"
            : "Worldly wealth abandoned, not enough to gain karma.");
    }

    /// <summary>Moves all that the player wore or carried into a new bond inventory. Special items are lost.</summary>
    private static void bondBelongings()
    {
        Inventory carried = playerScript.player.getInventory();
        Inventory bond = new(CharacterEnum.Bond);
        // Gear comes off before the carried list is read, so that worn items are bonded along with
        // the rest.
        foreach (GearSpotEnum spot in Enum.GetValues<GearSpotEnum>())
        {
            playerScript.player.getGear().removeGearItem(spot);
        }

        AfterLife.afterLife.bondInv = bond;
        foreach (int id in carried.getInventoryItemList())
        {
            if (!DataDictionary.getItemByID(id).isSpecial)
            {
                bond.addItem(id, carried.getAmount(id));
            }
        }

        // Emptied only after the loop, which still reads the amounts from it.
        carried.removeAll();
    }

    private void wakeAfterTutorial()
    {
        playerScript.player.reset();
        SetPosition(CityEnum.Location_postTutorial_Start);
        GenerateWorld();
        generateScenarioMessage(ScenarioDictionary.getScenarioID(ScenarioEnum.PostTutorial_GameStart));
        transitionToDeath.initiateTransitionOut();
    }

    private void warnOnce(bool isDue, ScenarioFlagEnum givenFlag, ScenarioEnum warning)
    {
        // The flag is set together with the message, so a warning that stays due is not repeated
        // while its flag stands.
        if (isDue && !isSet(givenFlag))
        {
            ScenarioFlags.activateFlag(givenFlag);
            generateScenarioMessage(ScenarioDictionary.getScenarioID(warning));
        }
    }
}
