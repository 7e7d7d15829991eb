namespace Wayworn.Game;

/// <summary>The kinds of scene object that are found by tag.</summary>
public enum TagEnum
{
    GearVisual,
    InventoryVisual,
    ItemDescriptionVisual,
    HealthBar_player,
    HealthBar_enemy,
    StaminaBar_player,
    Combat_Button,
    Message_AmountText,
    UpgradeList,
    UpgradeClusterList,
    cityScenarioBtn,
}
