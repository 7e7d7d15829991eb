namespace Wayworn.Game;

public static partial class DataDictionary
{
    // By the face of a rebirth die, worst to best.
    private static readonly float[] rebirthDiceHealthDelta = [-4, -2, 0, 2, 4];
    private static readonly float[] rebirthDiceStaminaDelta = [-20, -10, 0, 10, 20];
    private static readonly float[] rebirthDiceWealthDelta = [0.6f, 0.8f, 1.0f, 1.1f, 1.2f];

    // By shop level.
    private static readonly int[] rebirthDefaultMoney = [200, 500, 1000, 1500, 2000];

    public static float getRebirthDiceHealthDelta(int diceIdx)
    {
        return rebirthDiceHealthDelta[diceIdx];
    }

    public static float getRebirthDiceStaminaDelta(int diceIdx)
    {
        return rebirthDiceStaminaDelta[diceIdx];
    }

    /// <summary>The factor on the next life's money, with what good connections add to it.</summary>
    public static float getRebirthDiceWealthDelta(int diceIdx)
    {
        return rebirthDiceWealthDelta[diceIdx] + AfterLife.afterLife.ImbuedValue(UpgradeEnum.WellConnected);
    }

    /// <summary>The next life's base money, which keeps pace with the shops.</summary>
    public static int getRebirthDefaultMoney()
    {
        return rebirthDefaultMoney[ScenarioFlags.getShopLevel()];
    }
}
