namespace Wayworn.Engine;

/// <summary>Hears the pointer go down and come up on its object, with no drag between.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}
