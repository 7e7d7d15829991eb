namespace Wayworn.Game;

/// <summary>Buys the selected power, as soon as the pointer goes down.</summary>
public class buyUpgradeBtn : Component, IPressHandler
{
    public void OnPress(PointerEvent pointer)
    {
        AfterLife.afterLife.buySelectedUpgrade();
        upgradeListPopulator.Refresh();
    }
}
