namespace Wayworn.Game;

/// <summary>Offers to buy the selected power or, once it is bought, to imbue it.</summary>
public class InstallBuyBtnSwitcher : Readout<bool?>
{
    public SceneObject buyBtnObj = null!;
    public SceneObject InstallBtnObj = null!;

    protected override bool? Read() => AfterLife.afterLife.selectedUpgrade?.bought;

    protected override void Show(bool? bought)
    {
        buyBtnObj.SetActive(bought == false);
        InstallBtnObj.SetActive(bought == true);
    }
}
