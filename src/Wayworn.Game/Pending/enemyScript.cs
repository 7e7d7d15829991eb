/*
 * Holds the shared enemy, null until assigned; its template and inventory read as null, and
 * deltaMoney leaves curMoney unchanged.
 */
namespace Wayworn.Game;

public partial class enemyScript : Component
{
    public static enemyScript enemy = null!;
    public int curMoney;
    public static void generateNewEnemy(EnemyTemplateEnum e) { }
    public enemyTemplate getTemplate() => null!;
    public Inventory getInventory() => null!;
    public void deltaMoney(int d) { }
}
