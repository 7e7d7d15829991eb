namespace Wayworn.Game;

/// <summary>The money that the next life will begin with: what it is born to, and under that what was bought.</summary>
public class WealthValAddAmtDisplay : Readout<(int Inherited, int Bought)>
{
    protected override (int Inherited, int Bought) Read() => (AfterLife.afterLife.InheritedCoins, AfterLife.afterLife.BoughtCoins);

    protected override void Show((int Inherited, int Bought) coins) => t.Text = $"{coins.Inherited}\n(+{coins.Bought})";
}
