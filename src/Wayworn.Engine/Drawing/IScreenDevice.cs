namespace Wayworn.Engine;

/// <summary>What a host offers the <see cref="Renderer"/>.</summary>
public interface IScreenDevice
{
    ITexture CreateTexture(int width, int height);
}
