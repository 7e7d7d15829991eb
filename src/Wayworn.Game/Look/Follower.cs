namespace Wayworn.Game;

/// <summary>A read-out made of two functions, for a view that needs no class of its own.</summary>
public sealed class Follower<T>(Func<T> read, Action<T> show) : Readout<T>
{
    protected override T Read() => read();

    protected override void Show(T value) => show(value);
}
