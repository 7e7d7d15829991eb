namespace Wayworn.Workshop;

/// <summary>When a kill came, to judge by the files that it left.</summary>
internal enum KillOutcome
{
    /// <summary>The slot holds the old save.</summary>
    BeforeTheWrite,

    /// <summary>The slot holds the old save, and a new draft lies beside it.</summary>
    DuringTheWrite,

    /// <summary>The slot holds the new save.</summary>
    AfterTheWrite,

    /// <summary>Some slot holds neither.</summary>
    SlotLost,
}
