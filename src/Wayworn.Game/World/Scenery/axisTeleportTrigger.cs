namespace Wayworn.Game;

/// <summary>Shifts an object whenever anything enters its volume.</summary>
public sealed class axisTeleportTrigger : SceneryTrigger
{
    public required SceneObject collisionObj;
    public char axis;
    public float distance;

    protected override void OnEntered(TriggerVolume other) => axisTeleporter.axisTeleport(collisionObj, axis, distance);
}
