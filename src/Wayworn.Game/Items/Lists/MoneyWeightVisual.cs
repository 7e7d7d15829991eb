/*
 * Reads money, load and limit as one tuple and shows them on one line; the load is the player's
 * stored curWeight, which Inventory has recalculated whenever items are added or removed.
 */
namespace Wayworn.Game;

/// <summary>The line that shows the player's money and load.</summary>
public sealed class MoneyWeightVisual : Readout<(int Money, int Weight, int Limit)>
{
    private const string Pounds = DataDictionary.weightUnit;

    protected override (int Money, int Weight, int Limit) Read()
    {
        return (playerScript.player.curMoney, playerScript.player.curWeight, playerScript.player.maxWeight);
    }

    protected override void Show((int Money, int Weight, int Limit) value)
    {
        t.Text = $"{value.Money}{DataDictionary.moneyUnit}      {value.Weight} {Pounds} / {value.Limit} {Pounds}";
    }
}
