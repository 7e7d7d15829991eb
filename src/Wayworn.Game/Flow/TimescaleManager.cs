/*
 * Stops and restarts game time: pauseGame and unpauseGame set isPause, and setTimescale turns it
 * into a Time.Scale of 0 or 1.
 */
namespace Wayworn.Game;

/// <summary>The pause switch. Pauses aren't counted: one <see cref="unpauseGame"/> ends them all.</summary>
public sealed class TimescaleManager : Component
{
    public static TimescaleManager manager = null!;

    /// <summary>
    /// Writing this directly leaves the clock as it is until setTimescale runs.
    /// </summary>
    public bool isPause;

    public void pauseGame()
    {
        isPause = true;
        setTimescale();
    }

    public void unpauseGame()
    {
        isPause = false;
        setTimescale();
    }

    public void setTimescale()
    {
        Time.Scale = isPause ? 0 : 1;
    }

    public bool isPaused()
    {
        return isPause;
    }

    protected override void OnCreated()
    {
        manager = this;
        isPause = false;
    }
}
