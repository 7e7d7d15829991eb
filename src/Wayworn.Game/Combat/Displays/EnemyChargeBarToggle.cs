namespace Wayworn.Game;

/// <summary>The enemy's charge bars.</summary>
public sealed class EnemyChargeBarToggle : ChargeBarToggle;
