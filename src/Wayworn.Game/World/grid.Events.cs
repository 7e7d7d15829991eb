using static Wayworn.Game.ScenarioFlagEnum;
using static Wayworn.Game.ScenarioFlags;

namespace Wayworn.Game;

public sealed partial class grid
{
    private const string ColdTitle = "Snowy path";
    private const string HotTitle = "Sand Sea";
    private const float HardshipHungerShare = 0.4f;

    // The cooldowns count entries. They are shared by all places, and outlast deaths and loads.
    public static int combatCooldown;
    public static int randomScnearioCoolDown;
    public static int environmentalCooldown = 3;

    /// <summary>Set while the events roll for a player who has just left the place on this cell, rather than walked up to it.</summary>
    public static bool isLeaving;

    private bool IsHarsh => title is ColdTitle or HotTitle;

    /// <summary>Spends a while here: rolls the place's events, and says so if there were none.</summary>
    public void wander()
    {
        if (processGrid())
        {
            GameController.controller.generateTemporaryMessage(wanderDefault);
        }
        else
        {
            Log.Info("STH HAPPENMED");
        }
    }

    /// <summary>Rolls what happens on entering the place and charges its hunger. True if nothing happened.</summary>
    public bool processGrid()
    {
        AudioManager.manager.playNewBgm(AssetReference.assetReference.getBgmInfo(bgm_enum));
        imageManager.manager.prepareImageFromBundle(ConceptArtABEnum);
        activateFlag(miniMapUnlock);

        var mayFight = combatCooldown < 1;
        CountDown();

        // Both hooks get their turn, even if the first one opens a page.
        var happened = TryAbandonedCamp() | TryGreatSage()
            || TryScriptedScenario() || (mayFight && TryFight()) || TryHardship() || TryRandomEncounter();

        var player = playerScript.player;
        player.deltaHunger(hungerDrain);
        if (!happened && player.curHunger == 0)
        {
            player.activateHungeerScenario();
            return false;
        }

        return !happened;
    }

    private static void Open(ScenarioEnum scenario)
    {
        GameController.controller.generateScenarioMessage(ScenarioDictionary.getScenarioID(scenario));
    }

    private static float Draw() => Rng.Range(0f, 1000f);

    /// <summary>The first step out of the northern highlands always finds the abandoned camp.</summary>
    private static bool TryAbandonedCamp()
    {
        var player = playerScript.player;
        var inTheNorth = player.y <= 44 || (player.x <= 25 && player.y <= 51);
        if (inTheNorth || !isFlagActivated(Tutorial_Complete) || isFlagActivated(random_forceAbandonedCampYet))
        {
            return false;
        }

        activateFlag(random_forceAbandonedCampYet);
        if (isFlagActivated(randomScenario_AbandonedCampFirstTimeDone))
        {
            return false;
        }

        Open(ScenarioEnum.randomScenario_AbandonedCamp);
        return true;
    }

    private void CountDown()
    {
        combatCooldown = Math.Max(0, combatCooldown - 1);
        randomScnearioCoolDown = Math.Max(0, randomScnearioCoolDown - 1);
        if (IsHarsh)
        {
            environmentalCooldown = Math.Max(0, environmentalCooldown - 1);
        }
    }

    /// <summary>In the life after the abandoned camp, word of the great sage reaches the player.</summary>
    private bool TryGreatSage()
    {
        if (isCity || !isFlagActivated(randomScenario_AbandonedCampFirstTimeDone_died) || isFlagActivated(GreatSageAdvertised)
            || isFlagActivated(Q5_Tendo_Lie_Conquered) || isFlagActivated(GreatSageSubquest_firstTalk))
        {
            return false;
        }

        activateFlag(GreatSageAdvertised);
        Open(ScenarioEnum.GreatSaveAdvertise);
        return true;
    }

    private bool TryScriptedScenario()
    {
        if (scenarioIDs.Length == 0 || Draw() > scenarioChance * 1000)
        {
            return false;
        }

        var threshold = Draw() / 1000;
        var sum = 0f;
        for (var i = 0; i < subScenarioChance.Length; i++)
        {
            // Some tests set flags or start sequences, so none is asked before its turn.
            if (!scenarioAvailable[i]())
            {
                continue;
            }

            sum += subScenarioChance[i];
            if (sum > threshold)
            {
                GameController.controller.generateScenarioMessage(scenarioIDs[i]);
                return true;
            }
        }

        return false;
    }

    private bool TryFight()
    {
        if (enemyTemplateEnums.Length == 0 || Draw() > combatChance * 1000)
        {
            return false;
        }

        combatCooldown = DataDictionary.getCombatCoolDown();
        var enemy = enemyTemplateEnums[Rng.Range(0, enemyTemplateEnums.Length)];
        GameController.controller.GenerateCombatScenario(enemy, true, true, true, -1);
        return true;
    }

    private bool TryHardship()
    {
        var player = playerScript.player;
        if (!IsHarsh || environmentalCooldown >= 1 || player.curHunger >= HardshipHungerShare * player.maxHunger)
        {
            return false;
        }

        var cold = title == ColdTitle;
        environmentalCooldown = cold ? DataDictionary.getenvironmentalCooldown_snow() : DataDictionary.getenvironmentalCooldown_sand();
        Open(cold ? ScenarioEnum.Mountain_Cold : ScenarioEnum.Desert_Heat);
        return true;
    }

    private bool TryRandomEncounter()
    {
        if (randomScnearioCoolDown != 0 || Rng.Range(0f, 1f) > randomScenarioChance)
        {
            return false;
        }

        var candidates = Array.FindAll(listOfRandomScenario, encounter => ScenarioDictionary.randomScenarioAvailableList[encounter]());
        if (candidates.Length == 0)
        {
            return false;
        }

        Open(candidates[Rng.Range(0, candidates.Length)]);
        randomScnearioCoolDown = DataDictionary.getRandomScenarioCoolDown();
        return true;
    }
}
