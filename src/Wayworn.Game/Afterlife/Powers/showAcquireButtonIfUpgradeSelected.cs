namespace Wayworn.Game;

/// <summary>Shows an object only while a power is selected.</summary>
public class showAcquireButtonIfUpgradeSelected : Readout<bool>
{
    public SceneObject aquireBtn = null!;

    protected override bool Read() => AfterLife.afterLife.selectedUpgrade is not null;

    protected override void Show(bool isSelected) => aquireBtn.SetActive(isSelected);
}
