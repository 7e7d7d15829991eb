/*
 * Holds the shared instance and six boss objects of the minimap, all null until assigned.
 */
namespace Wayworn.Game;

public partial class MiniMapImportantObj : Component
{
    public static MiniMapImportantObj mmio = null!;
    public SceneObject MM_BossMastodon = null!, MM_BossSnake = null!, MM_BossVulture = null!;
    public SceneObject MM_BossIsland = null!, MM_BossEpitaph = null!, MM_BossLake = null!;
}
