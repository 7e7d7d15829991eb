/*
 * Accepts a call to reset the piece; the body is empty.
 */
namespace Wayworn.Game;

public partial class GamePiece : Component
{
    public void reset() { }
}
