namespace Wayworn.Game;

/// <summary>Tries to slip away from a fight. After a failure only the fight is left.</summary>
public sealed class combatPrep_fleeBtn : Component, IClickHandler
{
    private const float Chance = 0.9f;

    public void OnClick(PointerEvent pointer)
    {
        if (Rng.Range(0f, 1f) <= Chance)
        {
            GameController.controller.processBackButton();
            Sfx.Play(Sfx.Assets.sfx_CombatFlee);
        }
        else
        {
            combatPrep.combat_prep.setPrepVisual(false);
            GameController.controller.generateTemporaryMessage("Failed to flee.");
        }
    }
}
