namespace Wayworn.Game;

/// <summary>Takes all the loot.</summary>
public sealed class transferAllBtn : TakeAllButton
{
    protected override Inventory Source => enemyScript.enemy.getInventory();
}
