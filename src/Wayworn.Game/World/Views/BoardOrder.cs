/*
 * Gives the board's drawables their Order values, where a higher number is drawn over a lower one.
 */
namespace Wayworn.Game;

/// <summary>The board's layers, from the back.</summary>
internal static class BoardOrder
{
    public const int Ground = 0;
    public const int Water = 1;
    public const int Props = 2;
    public const int Sky = 3;
    public const int Weather = 4;
    public const int Guides = 5;
    public const int Piece = 6;
}
