namespace Wayworn.Game;

/// <summary>Shows the enemy's figures only to a player who can perceive them.</summary>
public sealed class combat_toggleEnemyStat : Component
{
    public SceneObject enemyStat = null!;
    public SceneObject enemyBarDisplay = null!;

    protected override void OnEnabled()
    {
        bool perceives = AfterLife.afterLife.Exists() && Imbued.Has(UpgradeEnum.Perception);
        enemyStat.SetActive(perceives);
        enemyBarDisplay.SetActive(perceives);
    }
}
