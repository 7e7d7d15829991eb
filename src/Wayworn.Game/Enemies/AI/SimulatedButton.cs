namespace Wayworn.Game;

/// <summary>A button that the AI holds. Held while unavailable, it gives a fresh press once it becomes available.</summary>
internal struct SimulatedButton
{
    /// <summary>What the AI wants.</summary>
    public bool Held;

    public bool Available { get; private set; }

    /// <summary>Held and available.</summary>
    public bool Effective { get; private set; }

    /// <summary>Became effective in this frame.</summary>
    public bool Down { get; private set; }

    /// <summary>Stopped being effective in this frame.</summary>
    public bool Up { get; private set; }

    public void Read(bool available)
    {
        bool before = Effective;
        Available = available;
        Effective = Held && available;
        Down = Effective && !before;
        Up = before && !Effective;
    }
}
