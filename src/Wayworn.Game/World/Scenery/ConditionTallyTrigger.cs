/*
 * Adds one to the door's tally when collisionObj enters, then ignores further entries until the
 * reset volume calls enableTrigger.
 */
namespace Wayworn.Game;

/// <summary>A volume that counts towards a door, once until the next reset.</summary>
public sealed class ConditionTallyTrigger : SceneryTrigger
{
    public required ConditionTallyAnimation cta;
    public required ConditionTallyReset ctr;
    public required SceneObject collisionObj;
    public required string soundClipFile;

    private bool triggerenabled = true;

    public void enableTrigger() => triggerenabled = true;

    public void disableTrigger() => triggerenabled = false;

    protected override void OnEntered(TriggerVolume other)
    {
        if (other.Owner == collisionObj && triggerenabled)
        {
            SoundUtil.playClip(collisionObj, soundClipFile);
            cta.increaseTally();
            disableTrigger();
            // A single count is enough to arm the reset, even while the tally is still short of
            // MaxTally.
            ctr.enableReset();
        }
    }
}
