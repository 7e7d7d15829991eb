namespace Wayworn.Game;

/// <summary>Colours what lies around the minimap for life or for the afterlife.</summary>
public sealed class miniMapMaterialTint : Component
{
    public required Camera camera;
    public Color lifeColor;
    public Color afterLifeColor;

    protected override void OnEnabled() => camera.Background = MinimapPlane.IsAfterLife ? afterLifeColor : lifeColor;
}
