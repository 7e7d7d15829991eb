namespace Wayworn.Game;

/// <summary>A display of the player or of the enemy. It only reads.</summary>
public abstract class FighterDisplay : Component
{
    public bool isPlayer;

    protected CharacterScrpt Character => CombatScenarioScript.Fighter(isPlayer);

    /// <summary>The item in one of the character's hands; none while that hand only helps to hold a two-hander.</summary>
    protected CombatItem? ItemAt(GearSpotEnum spot) =>
        Character.getGear().isActive(spot) ? Character.getGear().getEquippedCombatItem(spot) : null;
}
