namespace Wayworn.Game;

/// <summary>The turning stand that carries the enemy's gear sets and brings the one in use to the front.</summary>
public sealed class worldspaceEnemyGearsetManager : Component
{
    private const float ShareOfTurnPerFrame = 0.1f;

    public SceneObject enemy_mid = null!;
    public SceneObject enemy_left = null!;
    public SceneObject enemy_right = null!;

    /// <summary>The turn, in degrees about the upright axis, at which each set faces the player.</summary>
    public float rotation_mid;
    public float rotation_left;
    public float rotation_right;

    /// <summary>Degrees about the upright axis. The flat figure shows it through its rigs.</summary>
    public float Turn { get; private set; }

    /// <summary>One frame of an eased turn, the short way round.</summary>
    public static float TurnToward(float from, float to) => from + MathF.IEEERemainder(to - from, 360f) * ShareOfTurnPerFrame;

    public float TurnOf(GearSetEnum set)
    {
        return set switch
        {
            GearSetEnum.LEFT => rotation_left,
            GearSetEnum.RIGHT => rotation_right,
            _ => rotation_mid,
        };
    }

    public void reset()
    {
        enemyScript enemy = enemyScript.enemy;
        enemy_mid.SetActive(enemy.gearSetExist(GearSetEnum.MID));
        enemy_left.SetActive(enemy.gearSetExist(GearSetEnum.LEFT));
        enemy_right.SetActive(enemy.gearSetExist(GearSetEnum.RIGHT));
        Turn = TurnOf(enemy.curGearset);
    }

    protected override void OnFrame() => Turn = TurnToward(Turn, TurnOf(enemyScript.enemy.curGearset));
}
