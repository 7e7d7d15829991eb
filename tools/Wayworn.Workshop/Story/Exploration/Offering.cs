namespace Wayworn.Workshop;

/// <summary>What the player left on the last loot page.</summary>
internal enum Offering
{
    NoLootPageYet,

    /// <summary>Each possibility is tried once a test asks.</summary>
    Undecided,
    Nothing,
    Food,
    OtherGoods,
}
