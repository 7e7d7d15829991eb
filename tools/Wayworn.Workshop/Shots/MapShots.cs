/*
 * Photographs the board by jumping the player from place to place, then the minimap. The tutorial
 * area has a game of its own; the rest shares a second one, in which scenario flags add up as the
 * pictures go on. TakeMinimap therefore runs with the flags set for the board, and itself goes
 * from two regions to all of them.
 */
namespace Wayworn.Workshop;

/// <summary>Every region of the board, a drag, and the minimap in life and in the afterlife.</summary>
public sealed class MapShots : IShotSet
{
    /// <summary>
    /// The name becomes the picture's name, and X and Y are the board cell passed to JumpTo.
    /// </summary>
    internal static readonly (string Name, int X, int Y)[] Sights =
    [
        ("crater", 26, 14), ("outskirt", 19, 27), ("epitaph", 2, 13), ("gap", 14, 28), ("tarn", 5, 36), ("shodu", 14, 43),
        ("forest", 8, 52), ("gengeshvarr", 33, 56), ("verdant-island", 6, 77), ("grass-sea", 18, 81), ("wheat", 21, 91), ("namchu", 31, 93),
        ("wasteland", 50, 56), ("dragons-head", 58, 29), ("loch", 46, 16), ("dhanee", 82, 53), ("mill", 93, 47), ("misty-valley", 94, 32),
        ("summit", 96, 8), ("faharr", 81, 74), ("oasis", 98, 86), ("tendo", 65, 93), ("monk-temple", 83, 98), ("island", 45, 106),
        ("jungle", 54, 110), ("old-temple", 59, 106),
    ];

    public string Name => "map";

    public void Take(Album album)
    {
        // Disposes its own game on return, before the next driver is started.
        TakeTutorial(album);
        using GameDriver game = GameDriver.AfterTutorial();
        ScenarioFlags.activateFlag(ScenarioFlagEnum.Fishing_Unlocked);
        foreach ((string name, int x, int y) in Sights)
        {
            game.JumpTo(x, y);
            game.Wait(4);
            album.Add(name, game);
        }

        ScenarioFlags.activateFlag(ScenarioFlagEnum.Q3_Geng_Trade_Quest_Started);
        game.JumpTo(30, 52);
        // Holds the piece 260 across and 30 along the other axis from its place, unreleased, so
        // that the picture catches it in mid-drag.
        game.Drag(BoardView.PieceOnScreen, BoardView.PieceOnScreen + new Vector2(260, 30), release: false);
        game.Wait(0.5f);
        album.Add("drag-by-a-closed-fence", game);
        // The jump comes before the release, so the drag ends with the player at 21, 26 and not
        // beside the fence.
        game.JumpTo(21, 26);
        game.Release();
        TakeMinimap(album, game);
    }

    private static void TakeTutorial(Album album)
    {
        using GameDriver game = GameDriver.NewGame(skipTutorial: true);
        game.Hub.clearMessagePane(MessagePaneEnum.Scenario);
        game.Wait(4);
        album.Add("tutorial-start", game);
        game.JumpTo(40, 153);
        game.Wait(2);
        album.Add("tutorial-cliff", game);
    }

    private static void TakeMinimap(Album album, GameDriver game)
    {
        // Only the first two regions are flagged for the opening picture; the full set must wait
        // until it has been taken.
        Array.ForEach(ChartRegions.All[..2], ScenarioFlags.activateFlag);
        game.Tap("Map");
        game.Wait(1);
        album.Add("minimap-opening", game);
        game.Tap("Back");

        Array.ForEach(ChartRegions.All, ScenarioFlags.activateFlag);
        game.Tap("Map");
        game.Wait(4);
        album.Add("minimap-close", game);
        // Turned over the middle of the screen, on the map left open by the picture before.
        game.TurnWheel(Screen.Size / 2, -10);
        game.Wait(0.2f);
        album.Add("minimap-whole", game);
        game.Tap("Back");
        game.Hub.GenerateAfterLifeMap();
        game.Wait(4);
        album.Add("minimap-afterlife", game);
    }
}
