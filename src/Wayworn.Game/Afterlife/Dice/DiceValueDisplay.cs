namespace Wayworn.Game;

/// <summary>What one die means for the next life, or the base money on which the wealth die acts.</summary>
public class DiceValueDisplay : Readout<float>
{
    public bool isHealth;
    public bool isStamina;
    public bool isWealth;
    public bool isWealthValue;

    private static RebornDiceRoll Dice => RebornDiceRoll.rebornDiceRoll;

    protected override float Read() => this switch
    {
        { isWealthValue: true } => AfterLife.afterLife.money,
        { isWealth: true } => Dice.getDiceRoll_Wealth(),
        { isStamina: true } => Dice.getDiceRoll_Stamina(),
        _ => Dice.getDiceRoll_Health(),
    };

    protected override void Show(float value) => t.Text = this switch
    {
        { isWealthValue: true } => value.ToString("G7"),
        { isWealth: true } => Dice.getWealthText(),
        { isStamina: true } => Dice.getStaminaText(),
        { isHealth: true } => Dice.getHealthText(),
        _ => t.Text,
    };
}
