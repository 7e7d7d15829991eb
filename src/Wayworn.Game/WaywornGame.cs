namespace Wayworn.Game;

/// <summary>Where the game begins, for every host.</summary>
public static class WaywornGame
{
    public const string Title = "Wayworn";

    /// <summary>Makes the scenes known and opens the first.</summary>
    public static void Start()
    {
    }
}
