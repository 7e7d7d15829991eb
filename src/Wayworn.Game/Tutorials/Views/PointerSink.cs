namespace Wayworn.Game;

/// <summary>Takes all that the pointer does on a mask, so that none of it reaches the control that the mask hangs on.</summary>
internal sealed class PointerSink : Component, IPressHandler, IClickHandler, IDragHandler, IDropHandler
{
    public void OnPress(PointerEvent pointer) { }

    public void OnClick(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer) { }

    public void OnDrop(PointerEvent pointer) { }
}
