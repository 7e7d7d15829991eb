/*
 * Sets targetObj to the state in isTurnOn when collisionObj enters; leaving does not undo it, and
 * entering again is silent while the target already has that state.
 */
namespace Wayworn.Game;

/// <summary>Switches an object, with a sound, when another enters its volume.</summary>
public sealed class colliderObjEnableToggle : SceneryTrigger
{
    public required SceneObject targetObj;
    public required SceneObject collisionObj;
    public required string soundClipFile;
    public bool isTurnOn = true;

    protected override void OnEntered(TriggerVolume other)
    {
        if (other.Owner == collisionObj && targetObj.IsActiveSelf != isTurnOn)
        {
            SoundUtil.playClip(collisionObj, soundClipFile);
            targetObj.SetActive(isTurnOn);
        }
    }
}
