namespace Wayworn.Game;

/// <summary>
/// Installs the older AI, in which each hand decides for itself. No scene uses it; to fight with it, switch the
/// <see cref="enemyAITwo_TopLevel"/> off after the fight is set up and call <see cref="resetAI"/>.
/// </summary>
public sealed class enemyAIController : Component
{
    public SceneObject AI_Left = null!;
    public SceneObject AI_Right = null!;
    public worldSpaceWeaponScript worldSpaceLeft = null!;
    public worldSpaceWeaponScript worldSpaceRight = null!;

    /// <summary>Gives both hands the style of the current enemy. Bosses and lessons have none.</summary>
    public void resetAI()
    {
        clearOldAIScript();
        EnemyAIEnum style = enemyScript.enemy.et.EnemyAIEnum;
        if (style > EnemyAIEnum.Burst_High)
        {
            Log.Info($"enemyAIEnum - {style} does not have a proper AI script linked");
            return;
        }

        Install(style, AI_Left, worldSpaceLeft, GearSpotEnum.LEFT);
        Install(style, AI_Right, worldSpaceRight, GearSpotEnum.RIGHT);
    }

    public void clearOldAIScript()
    {
        foreach (SceneObject holder in (ReadOnlySpan<SceneObject>)[AI_Left, AI_Right])
        {
            holder.Get<enemyAIScript>()?.Remove();
        }
    }

    private static void Install(EnemyAIEnum style, SceneObject holder, worldSpaceWeaponScript actor, GearSpotEnum spot)
    {
        enemyAIScript hand = style switch
        {
            <= EnemyAIEnum.Average_High => new enemyAI_average(),
            <= EnemyAIEnum.Aggressive_High => new enemyAI_aggressive(),
            <= EnemyAIEnum.Defensive_High => new enemyAI_defensive(),
            _ => new enemyAI_burst(),
        };
        hand.worldSpaceWeapon = actor;
        hand.spot = spot;
        holder.Add(hand).reset();
        holder.SetActive(enemyScript.enemy.getGear().isActive(spot));
    }
}
