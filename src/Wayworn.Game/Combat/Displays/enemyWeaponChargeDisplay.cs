/*
 * Copies one of an item's three charge values into a bar at each fixed step, then pulses its alpha
 * according to the combat mode of the hand.
 */
namespace Wayworn.Game;

/// <summary>A bar of either fighter's charge, which flashes while that charge waits to be let go.</summary>
public sealed class enemyWeaponChargeDisplay : FighterDisplay
{
    private const float FlashDepth = 0.8f;

    public GearSpotEnum spot;
    public Image chargeBarImage = null!;
    public bool isSpec;
    public bool chargeTwo;
    public float readyFlashingSpeed = 8f;

    protected override void OnFixedStep()
    {
        // With no active item in the hand, the bar keeps its last fill and alpha.
        if (ItemAt(spot) is not { } item)
        {
            return;
        }

        chargeBarImage.FillAmount = isSpec ? item.specChargeProgress : chargeTwo ? item.charge2Progress : item.chargeProgress;
        if (isSpec || item.combatType == CombatTypeEnum.Shield)
        {
            return;
        }

        // In Ready2 the second bar flashes, and the first joins in only while its own fill is
        // below 1.
        bool flashes = CombatScenarioScript.combatScienaro.getCombatTool(isPlayer, spot, Character.curGearset).combatMode switch
        {
            CombatModeEnum.Ready => !chargeTwo,
            CombatModeEnum.Ready2 => chargeTwo || chargeBarImage.FillAmount < 1f,
            _ => false,
        };
        // Alpha swings between 1 and 0.2, four times a second at the default speed.
        chargeBarImage.Alpha = flashes ? 1f - FlashDepth * Maths.PingPong(Time.Now * readyFlashingSpeed, 1f) : 1f;
    }
}
