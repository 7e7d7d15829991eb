namespace Wayworn.Game;

/// <summary>A duel button that the state of the fight can put out of use.</summary>
public interface Interface_CombatBtnWithAvailability
{
    bool getIsBtnAvailable();
}
