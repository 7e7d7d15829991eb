namespace Wayworn.Game;

/// <summary>The numbers that the story's routines can ask for.</summary>
internal enum StoryGauge
{
    Coins,
    Health,
    Fullness,
    StaminaOverBase,
    Weight,
    FoodHeld,

    /// <summary>Items in the inventory and in the two hands.</summary>
    Possessions,
    Tier,
    CavesLit,
    FishKinds,
    ItemsOffered,
    FoodOffered,
    ValueOfFoodOffered,
    LastRoll,
    PaneRoll,
}
