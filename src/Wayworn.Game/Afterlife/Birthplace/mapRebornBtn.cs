namespace Wayworn.Game;

/// <summary>Leads from the chosen birthplace to the dice. Its image and label show only while one is chosen.</summary>
public class mapRebornBtn : Readout<bool>, IPressHandler
{
    public void OnPress(PointerEvent pointer)
    {
        if (!AfterLife.afterLife.HasBirthplace)
        {
            return;
        }

        AfterLife.afterLife.calculateRebirthStat();
        GameController.controller.GenerateAfterLifeDiceRoll();
        AudioManager.manager.playSFXOneShot(AssetReference.assetReference.sfx_button);
        Log.Info("INITIATE REBORN SCREEN");
    }

    protected override bool Read() => AfterLife.afterLife.HasBirthplace;

    protected override void Show(bool showVisual)
    {
        Owner.Get<Image>()!.Enabled = showVisual;
        Owner.Child(0).SetActive(showVisual);
    }
}
