/*
 * Returns a new template on each call, whichever enemy is asked for.
 */
namespace Wayworn.Game;

public static partial class DataDictionary
{
    public static enemyTemplate getEnemyTemplate(EnemyTemplateEnum e) => new();
}
