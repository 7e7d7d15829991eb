namespace Wayworn.Game;

/// <summary>Carries the volume that the scenery reacts to along with the piece.</summary>
public sealed class GamePieceColliderFollow : Component
{
    /// <summary>The layer of that volume.</summary>
    public const string Layer = "WorldMapPlayer";

    public required SceneObject gp;

    protected override void OnEnabled() => OnFrame();

    // A jump of the piece must be known before the volumes are next compared.
    protected override void OnFixedStep() => OnFrame();

    protected override void OnFrame() => Owner.WorldPosition = gp.WorldPosition;
}
