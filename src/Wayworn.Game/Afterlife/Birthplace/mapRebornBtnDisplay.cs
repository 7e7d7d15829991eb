namespace Wayworn.Game;

/// <summary>Shows the reborn button only while a birthplace is chosen.</summary>
public class mapRebornBtnDisplay : Readout<bool>
{
    public SceneObject rebornBtn = null!;

    protected override bool Read() => AfterLife.afterLife.HasBirthplace;

    protected override void Show(bool isChosen) => rebornBtn.SetActive(isChosen);
}
