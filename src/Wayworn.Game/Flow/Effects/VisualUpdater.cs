namespace Wayworn.Game;

/// <summary>A view that <see cref="VisualNotifier"/> can ask to refresh itself.</summary>
public interface VisualUpdater
{
    void updateVisual();
}
