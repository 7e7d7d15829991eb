namespace Wayworn.Game;

/// <summary>The three panes that lie over whatever page is open.</summary>
public enum MessagePaneEnum
{
    AmountConfirmation = 0,
    Scenario = 1,
    Temporary = 2,
}
