namespace Wayworn.Game;

/// <summary>A lesson that takes charge of a fight. It starts over whenever it is switched on.</summary>
public abstract class DuelLesson : Lesson
{
    /// <summary>The buttons that are not this lesson's subject.</summary>
    public SceneObject[] OtherBtn = [];

    protected static bool IsFightOn => Page == PageEnum.Combat && enemyScript.enemy.Exists() && enemyScript.enemy.curHealth > 0;

    protected static CombatItem? LeftHandItem => Player.getGear().getEquippedCombatItem(GearSpotEnum.LEFT);

    /// <summary>The enemy acts on that profile from its next choice until the end of the fight.</summary>
    protected static void Steer(EnemyAIEnum profile)
    {
        enemyAITwo_TopLevel.AI_topLevel.aiTemplateDict = DataDictionary.getEnemyAITemplateDict(profile);
    }

    protected static void FreeTheEnemy() => Steer(CombatScenarioScript.EnemyProfile);

    /// <summary>Stands the fight still under a hint, or lets it run without.</summary>
    protected static void Freeze(bool frozen, TutorialMessageManager hint)
    {
        if (frozen)
        {
            Pause();
        }
        else
        {
            Resume();
        }

        hint.Hold(frozen);
    }

    protected override void OnEnabled() => Rewind();
}
