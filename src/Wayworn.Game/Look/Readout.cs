namespace Wayworn.Game;

/// <summary>Reads a value every frame, and shows it only when it has changed or the page has just opened.</summary>
public abstract class Readout<T> : Component
{
    private T shown = default!;

    /// <summary>The label on the same object, for the read-outs that are text.</summary>
    protected Label t => Owner.Get<Label>()!;

    /// <summary>Shows the value now, whether it has changed or not.</summary>
    public void updateDisplay()
    {
        Show(shown = Read());
    }

    protected abstract T Read();

    protected abstract void Show(T value);

    protected override void OnEnabled()
    {
        updateDisplay();
    }

    protected override void OnFrame()
    {
        T value = Read();
        if (!EqualityComparer<T>.Default.Equals(value, shown))
        {
            Show(shown = value);
        }
    }
}
