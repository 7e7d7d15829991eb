namespace Wayworn.Workshop;

/// <summary>What the player would be left with if the pane closed.</summary>
internal enum Beneath
{
    Map,
    City,

    /// <summary>The page that an interruption recorded, and to which it must go Back.</summary>
    Interrupted,

    /// <summary>A loot page, shop or the like whose way back has been used up.</summary>
    DeadEnd,
}
