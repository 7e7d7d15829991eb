namespace Wayworn.Game;

/// <summary>Drops a reroll that was left waiting for its confirmation, whenever the dice page opens.</summary>
public class DiceRollRerollAllPanelOnEnable : Component
{
    public SceneObject allRollDefault = null!;
    public SceneObject allRollconfirm = null!;

    protected override void OnEnabled()
    {
        allRollDefault.SetActive(true);
        allRollconfirm.SetActive(false);
    }
}
