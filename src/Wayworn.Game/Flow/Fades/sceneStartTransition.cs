namespace Wayworn.Game;

/// <summary>The cover over a main scene that has just opened. On the map it waits, with input blocked, for the first terrain.</summary>
public sealed class sceneStartTransition : Component
{
    /// <summary>The real seconds after which the terrain is given up on.</summary>
    private const float Patience = 4;

    public static sceneStartTransition transition = null!;

    public required AlphaGroup cgroup;
    public float speed = 1.5f;
    public bool readyToReveal;

    private float waited;

    public void notifyFirstAssetBundleMapIsDoneLoading()
    {
        if (!readyToReveal)
        {
            readyToReveal = true;
            GameController.controller.unblockAction();
        }
    }

    public bool checkIfReadyToReveal()
    {
        return readyToReveal;
    }

    protected override void OnCreated()
    {
        if (transition.Exists() && transition != this)
        {
            transition.Owner.Destroy();
        }

        transition = this;
        cgroup.Alpha = 1;
        readyToReveal = GameController.controller.currentPageState != PageEnum.World;
        if (!readyToReveal)
        {
            GameController.controller.blockAction();
        }
    }

    protected override void OnFrame()
    {
        if (readyToReveal)
        {
            cgroup.Approach(0, Time.UnscaledDelta * speed);
        }
        else if ((waited += Time.UnscaledDelta) > Patience)
        {
            Log.Info("No terrain came into sight; the scene opens without it.");
            notifyFirstAssetBundleMapIsDoneLoading();
        }
    }
}
