namespace Wayworn.Game;

/// <summary>A door that opens once enough counting volumes have been entered.</summary>
public sealed class ConditionTallyAnimation : Component
{
    /// <summary>Its animator blends to the open or the closed pose on the triggers named below.</summary>
    public required SceneObject doorObj;
    public required string soundClipFile;
    public required string doorOpen;
    public required string doorClose;
    public int MaxTally = 3;
    public int tally;

    public void increaseTally()
    {
        if (++tally >= MaxTally)
        {
            playAnimation(doorOpen);
        }
    }

    public void resetTally()
    {
        if (tally > 0)
        {
            playAnimation(doorClose);
        }

        tally = 0;
    }

    public void playAnimation(string animationName)
    {
        SoundUtil.playClip(doorObj, soundClipFile);
        doorObj.Get<Animator>()!.SetTrigger(animationName);
    }
}
