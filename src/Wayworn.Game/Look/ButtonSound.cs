namespace Wayworn.Game;

/// <summary>What a kit button sounds like. Use <see cref="None"/> where its action makes a sound of its own.</summary>
public enum ButtonSound
{
    Click,
    Back,
    None,
}
