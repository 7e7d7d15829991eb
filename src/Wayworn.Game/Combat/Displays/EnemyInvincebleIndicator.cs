namespace Wayworn.Game;

/// <summary>Shows a sign while the enemy is out of a weapon's reach.</summary>
public sealed class EnemyInvincebleIndicator : Component
{
    public SceneObject spriteObj = null!;

    protected override void OnFrame() => spriteObj.SetActive(enemyScript.enemy.isInvincible);
}
