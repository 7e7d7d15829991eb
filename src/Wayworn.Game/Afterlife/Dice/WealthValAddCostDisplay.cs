namespace Wayworn.Game;

/// <summary>The price of one of the three amounts of extra money.</summary>
public class WealthValAddCostDisplay : KarmaPriceText
{
    public bool small;
    public bool mid;
    public bool large;

    protected override int Price => RebornDiceRoll.rebornDiceRoll.getWealthValAddCost(small, mid, large);
}
