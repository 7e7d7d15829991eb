namespace Wayworn.Engine;

/// <summary>Hears the wheel turn over its object.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}
