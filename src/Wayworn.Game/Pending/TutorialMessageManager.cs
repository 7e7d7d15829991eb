/*
 * Accepts calls to start and end the message list; both bodies are empty.
 */
namespace Wayworn.Game;

public partial class TutorialMessageManager : Component
{
    public void initiateMessageList() { }
    public void terminateMessageList() { }
}
