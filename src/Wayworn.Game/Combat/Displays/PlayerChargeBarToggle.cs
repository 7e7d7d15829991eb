namespace Wayworn.Game;

/// <summary>The player's charge bars.</summary>
public sealed class PlayerChargeBarToggle : ChargeBarToggle
{
    public PlayerChargeBarToggle() => isPlayer = true;
}
