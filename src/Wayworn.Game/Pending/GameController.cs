/*
 * Holds the shared controller, null until assigned; generateTemporaryMessage has an empty body.
 */
namespace Wayworn.Game;

public partial class GameController
{
    public static GameController controller = null!;

    public void generateTemporaryMessage(string message) { }
}
