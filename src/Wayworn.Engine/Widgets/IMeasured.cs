namespace Wayworn.Engine;

/// <summary>A component that knows how high its object should be. Layouts ask their children.</summary>
public interface IMeasured
{
    float HeightFor(float width);
}
