namespace Wayworn.Engine;

/// <summary>A control to click. It has no looks; some graphic on its object or under it must catch the pointer.</summary>
public sealed class Button : Control, IClickHandler
{
    public event Action? Clicked;

    public void OnClick(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            Clicked?.Invoke();
        }
    }
}
