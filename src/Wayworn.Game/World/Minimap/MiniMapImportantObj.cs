namespace Wayworn.Game;

/// <summary>The points of the minimap to which the story and the lessons fly the camera. It comes and goes with the picture.</summary>
public sealed class MiniMapImportantObj : Component
{
    public static MiniMapImportantObj mmio = null!;

    public required SceneObject MM_BossMastodon;
    public required SceneObject MM_BossSnake;
    public required SceneObject MM_BossVulture;
    public required SceneObject MM_BossIsland;
    public required SceneObject MM_BossEpitaph;
    public required SceneObject MM_BossLake;
    public required SceneObject MM_OutskirtVillage;

    protected override void OnCreated() => mmio = this;
}
