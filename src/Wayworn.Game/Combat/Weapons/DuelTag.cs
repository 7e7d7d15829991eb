namespace Wayworn.Game;

/// <summary>The tags of animation states that the duel's rules ask about.</summary>
public static class DuelTag
{
    /// <summary>Also the name of the state in which a weapon starts a fight.</summary>
    public const string Draw = "draw";

    /// <summary>Also the name of the state in which a body starts a fight.</summary>
    public const string Idle = "idle";
    public const string Charge = "Charge";
    public const string Stagger = "Stagger";
    public const string Counter = "counter";
    public const string Parry = "parry";
    public const string UseItem = "useItem";

    /// <summary>A body leaning into a blow.</summary>
    public const string Swing = "Swing";
}
