namespace Wayworn.Game;

/// <summary>Lets a blizzard blow while the player is in its volume.</summary>
public sealed class SnowEnableCollider : SceneryTrigger
{
    public required SceneObject blizzard;

    protected override void OnEntered(TriggerVolume other)
    {
        if (IsMapPlayer(other))
        {
            blizzard.SetActive(true);
        }
    }

    protected override void OnExited(TriggerVolume other)
    {
        if (IsMapPlayer(other))
        {
            blizzard.SetActive(false);
        }
    }

    // Whoever dies in the snow never walks out of it.
    protected override void OnDisabled() => blizzard.SetActive(false);
}
