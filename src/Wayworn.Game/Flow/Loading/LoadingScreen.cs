namespace Wayworn.Game;

/// <summary>Covers the old scene, outlives it, and lifts off the new one.</summary>
public sealed class LoadingScreen : Component
{
    private const float FadeTime = 0.6f;

    /// <summary>Long enough for the new scene's first pictures to be painted behind the screen.</summary>
    private const float SettleTime = 0.6f;

    public required AlphaGroup Group { get; init; }

    public void Load(string sceneName)
    {
        Owner.IsKept = true;
        StartRoutine(CoverChange(sceneName));
    }

    private IEnumerable<Wait> CoverChange(string sceneName)
    {
        Group.Alpha = 0;
        yield return Wait.Until(() => FadeTo(1));
        SceneLoad load = Stage.LoadAsync(sceneName);
        yield return Wait.Until(() => load.IsDone);
        yield return Wait.RealSeconds(SettleTime);
        Group.CatchesPointer = false;
        yield return Wait.Until(() => FadeTo(0));
        Owner.Destroy();
    }

    /// <summary>One frame's step; true on arrival.</summary>
    private bool FadeTo(float alpha)
    {
        Group.Alpha = Maths.MoveTowards(Group.Alpha, alpha, Time.UnscaledDelta / FadeTime);
        return Group.Alpha == alpha;
    }
}
