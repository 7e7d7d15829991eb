namespace Wayworn.Game;

/// <summary>The line that shows the player's money and load.</summary>
public sealed class MoneyWeightVisual : Component
{
    private (int Money, int Weight, int Limit)? shown;

    protected override void OnEnabled() => OnFrame();

    // By the frame, since lessons hold the game's clock still while the player trades.
    protected override void OnFrame()
    {
        playerScript player = playerScript.player;
        var now = (player.curMoney, player.curWeight, player.maxWeight);
        if (shown != now)
        {
            shown = now;
            const string Unit = DataDictionary.weightUnit;
            Owner.Get<Label>()!.Text = $"{now.curMoney}{DataDictionary.moneyUnit}      {now.curWeight} {Unit} / {now.maxWeight} {Unit}";
        }
    }
}
