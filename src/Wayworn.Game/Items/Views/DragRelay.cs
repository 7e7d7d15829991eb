namespace Wayworn.Game;

/// <summary>
/// Lets an item be dragged by its whole row and not only by its icon. In a list that can scroll, a drag that sets off
/// up or down scrolls the list instead.
/// </summary>
internal sealed class DragRelay : Component, IDragHandler
{
    private IDragHandler? chosen;

    public required DragHandler Icon { get; init; }

    public bool WantsDrag => Icon.draggable;

    public void OnBeginDrag(PointerEvent pointer)
    {
        Vector2 setOff = Vector2.Abs(pointer.Position - pointer.PressPosition);
        chosen = setOff.Y > 2f * setOff.X && Owner.GetInParents<ScrollView>() is { CanScroll: true } list ? list : Icon;
        chosen.OnBeginDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer) => chosen?.OnDrag(pointer);

    public void OnEndDrag(PointerEvent pointer) => chosen?.OnEndDrag(pointer);
}
