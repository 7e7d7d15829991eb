using static Wayworn.Game.AssetBundleEnum;

namespace Wayworn.Game;

/// <summary>Where each terrain module lies, which must be known before its bundle is opened.</summary>
internal static class TerrainModules
{
    /// <summary>In cells: first column, first row, columns, rows.</summary>
    public static readonly Dictionary<AssetBundleEnum, Rect> Areas = new()
    {
        // The ground, in whole tiles and without gaps, and the clouds above it
        [Map_NW] = new(-4, -4, 32, 48),
        [Map_NM] = new(28, -4, 40, 48),
        [Map_BigMountain] = new(68, -4, 48, 24),
        [Map_NE] = new(68, 20, 48, 24),
        [Map_Forest] = new(-4, 44, 40, 24),
        [Map_battlefield] = new(36, 44, 28, 24),
        [Map_Grass] = new(64, 44, 52, 24),
        [Map_GrassSea] = new(-4, 68, 36, 20),
        [Map_Shore_Mid] = new(32, 68, 32, 28),
        [Map_SandSea] = new(64, 68, 52, 24),
        [Map_Beach] = new(-4, 88, 36, 16),
        [Map_Shore_Left] = new(-4, 104, 36, 28),
        [Map_Island] = new(32, 96, 32, 36),
        [Map_Shore_Right] = new(64, 92, 52, 40),

        // Moving water
        [Map_RiverWave] = new(0, 20, 8, 20),
        [Map_HoriRiver1] = new(3, 68, 15, 10),
        [Map_HoriRiver2] = new(18, 68, 18, 8),
        [Map_VerRiver1] = new(52, 25, 8, 9),
        [Map_VerRiver2] = new(47, 34, 8, 8),
        [Map_VerRiver3] = new(46, 42, 6, 9),
        [Map_VerRiver4] = new(46, 51, 8, 9),
        [Map_VerRiver5] = new(50, 60, 8, 10),
        [Map_LeftShore1] = new(0, 95, 12, 9),
        [Map_LeftShore2] = new(12, 95, 12, 9),
        [Map_LeftShore3] = new(24, 92, 14, 12),
        [Map_MidShore1] = new(33, 76, 11, 16),
        [Map_MidShore2] = new(36, 70, 20, 6),
        [Map_MidShore3] = new(56, 70, 13, 22),
        [Map_MidShore4] = new(38, 97, 12, 27),
        [Map_MidShore5] = new(50, 101, 15, 23),
        [Map_RightShore1] = new(56, 92, 14, 9),
        [Map_RightShore2] = new(70, 97, 10, 7),
        [Map_RightShore3] = new(80, 97, 10, 7),
        [Map_RightShore4] = new(90, 95, 10, 9),
        [Map_RightShore5] = new(100, 95, 10, 9),
    };
}
