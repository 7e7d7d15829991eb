namespace Wayworn.Game;

/// <summary>The price of rerolling one die, of raising one, or of rerolling all.</summary>
public class ReRollCostDisplay : KarmaPriceText
{
    public bool isSingleRoll;
    public bool isIncrement;
    public bool isReroll;

    protected override int Price => this switch
    {
        { isReroll: true } => RebornDiceRoll.cost_reroll,
        { isIncrement: true } => RebornDiceRoll.cost_improveSingle,
        { isSingleRoll: true } => RebornDiceRoll.cost_rerollSingle,
        _ => 0,
    };
}
