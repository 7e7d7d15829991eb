namespace Wayworn.Workshop;

/// <summary>As much of the game as the story's routines can tell apart, at one moment of a scene.</summary>
/// <param name="Player">The name of the circumstances in which the player began the scene.</param>
/// <param name="Supplies">How many the player has of every item that is no story item.</param>
internal readonly record struct Moment(string Player, int Coins, int Supplies, float Health = Moment.FullHealth, float Fullness = Moment.Fed)
{
    public const float FullHealth = 15;
    public const float Fed = 100;

    /// <summary>So much that spending is not counted, which lets a loop come back to the very moment at which it began.</summary>
    public const int Plenty = 100_000;

    public static readonly Moment Ordinary = new("ordinary", Coins: 275, Supplies: 1);
    public static readonly Moment Rich = new("rich", Plenty, Plenty);

    /// <summary>Every scene is tried with each of these players.</summary>
    public static readonly Moment[] Players =
    [
        Ordinary,
        new("penniless", Coins: 0, Supplies: 0),
        Rich,
        new("starving and wounded", Coins: 60, Supplies: 0, Health: 1, Fullness: 1) { Weakened = true },
        new("overloaded", Coins: 600, Supplies: 3) { Overloaded = true },
    ];

    public Facts Facts { get; init; }

    public bool Weakened { get; init; }

    public bool Overloaded { get; init; }

    public Beneath Beneath { get; init; }

    /// <summary>The place whose city page the scene has opened or began on, so that an action can return to it.</summary>
    public CityEnum Place { get; init; }

    public bool InCity => Place != CityEnum.None;

    public bool BelongingsAside { get; init; }

    public bool WeaponsAside { get; init; }

    public bool VideoPrepared { get; init; }

    public Offering Offering { get; init; }

    /// <summary>The redirect slots, 0 until this scene fills them.</summary>
    public (int First, int Second, int Third) Remembered { get; init; }
}
