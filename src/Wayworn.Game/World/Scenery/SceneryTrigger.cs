namespace Wayworn.Game;

/// <summary>A behaviour of the scenery that answers whatever enters or leaves the volume on its object.</summary>
public abstract class SceneryTrigger : Component
{
    protected static bool IsMapPlayer(TriggerVolume other) => other.Layer == GamePieceColliderFollow.Layer;

    protected abstract void OnEntered(TriggerVolume other);

    protected virtual void OnExited(TriggerVolume other)
    {
    }

    protected override void OnCreated()
    {
        TriggerVolume volume = Owner.Get<TriggerVolume>()!;
        volume.Entered += OnEntered;
        volume.Exited += OnExited;
    }
}
