namespace Wayworn.Game;

/// <summary>Turns the guardian's head to the face of the gear set in use, and spins it while all three attack together.</summary>
public sealed class GuardianHead : Component
{
    private const float SpinDegreesPerSecond = 250f;

    /// <summary>The turn, in degrees about the upright axis, for each gear set.</summary>
    public float rotation_mid;
    public float rotation_left;
    public float rotation_right;

    public float Turn { get; private set; }

    public void reset() => Turn = rotation_mid;

    protected override void OnEnabled() => reset();

    protected override void OnFrame()
    {
        enemyAITwo_TopLevel ai = CombatScenarioScript.combatScienaro.getCurAITopLevel();
        if (ai.performGuardianCombo && ai.getCurrentAction() != EnemyAIActionEnum.None)
        {
            Turn += SpinDegreesPerSecond * Time.Delta;
            return;
        }

        float target = enemyScript.enemy.curGearset switch
        {
            GearSetEnum.LEFT => rotation_left,
            GearSetEnum.RIGHT => rotation_right,
            _ => rotation_mid,
        };
        Turn = worldspaceEnemyGearsetManager.TurnToward(Turn, target);
    }
}
