namespace Wayworn.Game;

/// <summary>Imbues the selected power at the selected shrine. It leaves its old shrine, and displaces the new one's power.</summary>
public class installBtn : Component, IClickHandler
{
    public void OnClick(PointerEvent pointer)
    {
        AfterLife afterLife = AfterLife.afterLife;
        if (afterLife is not { selectedCluster: { } shrine, selectedUpgrade: { } power })
        {
            return;
        }

        if (afterLife.isClusterInUse(shrine))
        {
            afterLife.removeUpgrade(shrine.cityEnum);
        }

        if (afterLife.getClusterAtUpgrade(power) is { } oldShrine)
        {
            afterLife.removeUpgrade(oldShrine.cityEnum);
        }

        afterLife.registerUpgrade(shrine, power);
        GameController.controller.GenerateAfterLifeUpgrade();
    }
}
