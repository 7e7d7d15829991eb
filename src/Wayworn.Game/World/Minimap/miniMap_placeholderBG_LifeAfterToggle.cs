namespace Wayworn.Game;

/// <summary>Picks the blank sheet that lies under the explored sections.</summary>
public sealed class miniMap_placeholderBG_LifeAfterToggle : Component
{
    public required SceneObject life;
    public required SceneObject afterLife;

    protected override void OnEnabled()
    {
        life.SetActive(!MinimapPlane.IsAfterLife);
        afterLife.SetActive(MinimapPlane.IsAfterLife);
    }
}
