/*
 * Reports that no message is showing or queued.
 */
namespace Wayworn.Game;

public partial class TemporaryMessage : Component
{
    public static TemporaryMessage message = null!;
    /// <summary>
    /// Static, so a subscriber stays attached until it removes itself, whichever instance raises
    /// the event.
    /// </summary>
    public static event Action? OnMessageComplete;
    public void addMessage(string msg, bool isWaterSpirit, bool ignoreSound) { }
    public bool isShowing() => false;
    public bool isMsgInQueue(string s) => false;
    public bool displayingAnyMsg() => false;
    public void dismiss() => OnMessageComplete?.Invoke();
}
