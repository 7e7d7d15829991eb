/*
 * Closes the door and arms the listed triggers again when collisionObj enters, provided that a
 * ConditionTallyTrigger has counted since the last reset.
 */
namespace Wayworn.Game;

/// <summary>A volume that closes a counting door and arms its volumes again.</summary>
public sealed class ConditionTallyReset : SceneryTrigger
{
    public required ConditionTallyAnimation cta;
    public required SceneObject collisionObj;
    public required string soundClipFile;
    public ConditionTallyTrigger[] triggerobjects = [];

    private bool resetEnabled;

    public void enableReset() => resetEnabled = true;

    public void disableReset() => resetEnabled = false;

    protected override void OnEntered(TriggerVolume other)
    {
        if (other.Owner == collisionObj && resetEnabled)
        {
            SoundUtil.playClip(collisionObj, soundClipFile);
            cta.resetTally();
            // A trigger missing from this list is not armed again here and stays spent after its
            // count.
            Array.ForEach(triggerobjects, trigger => trigger.enableTrigger());
            disableReset();
        }
    }
}
