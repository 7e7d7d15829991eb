namespace Wayworn.Workshop;

public sealed partial class GameDriver
{
    /// <summary>Goes straight into a duel, past the preparation page, and waits until the hands can be used.</summary>
    public void StartDuel(EnemyTemplateEnum foe)
    {
        enemyScript.generateNewEnemy(foe);
        Hub.GenerateActualCombat();
        CombatScenarioScript referee = CombatScenarioScript.combatScienaro;
        WaitUntil(() => !referee.isPreparing && !referee.getCurrentWSWeapons_enemy().Any(hand => hand.Owner.IsActive && hand.isDrawState()));
    }
}
