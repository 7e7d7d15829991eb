namespace Wayworn.Engine;

/// <summary>Hears a drag that began on its object or under it. The nearest handler above the press gets it.</summary>
public interface IDragHandler
{
    /// <summary>When false, the drag goes to a handler further up.</summary>
    bool WantsDrag => true;

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    /// <summary>After the drop, if there was one.</summary>
    void OnEndDrag(PointerEvent pointer) { }
}
