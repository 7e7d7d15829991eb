namespace Wayworn.Engine;

/// <summary>
/// Marks a component that reads presses from the raw pointer rather than hearing them as events: the screen that holds it
/// is one that a press can be aimed at, as one with a handler is.
/// </summary>
public interface IPressReader
{
}
