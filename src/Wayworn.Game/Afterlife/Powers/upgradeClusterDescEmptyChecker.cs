namespace Wayworn.Game;

/// <summary>Shows the shrine's description panel while a shrine is selected, and a prompt in its place otherwise.</summary>
public class upgradeClusterDescEmptyChecker : Readout<bool>
{
    public SceneObject[] existObj = [];
    public SceneObject nullObj = null!;

    protected override bool Read() => AfterLife.afterLife.selectedCluster is not null;

    protected override void Show(bool isSelected)
    {
        nullObj.SetActive(!isSelected);
        foreach (SceneObject part in existObj)
        {
            part.SetActive(isSelected);
        }
    }
}
