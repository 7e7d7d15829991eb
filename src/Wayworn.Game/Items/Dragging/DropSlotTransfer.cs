namespace Wayworn.Game;

/// <summary>A side of the loot page.</summary>
public sealed class DropSlotTransfer : DropSlotExchange
{
    protected override Inventory Other => enemyScript.enemy.getInventory();
}
