namespace Wayworn.Engine;

/// <summary>Hears the pointer go down on its object or under it, and come up again wherever that is.</summary>
public interface IPressHandler
{
    void OnPress(PointerEvent pointer);

    void OnRelease(PointerEvent pointer) { }
}
