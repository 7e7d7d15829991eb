/*
 * Starts the fade to black on a click; the duel itself follows when that fade lands.
 */
namespace Wayworn.Game;

/// <summary>Starts the fade into the duel.</summary>
public sealed class combatPrep_FightBtn : Component, IClickHandler
{
    public void OnClick(PointerEvent pointer)
    {
        GameController.controller.transitionCombat.initiateTransitionIn();
        Sfx.Play(Sfx.Assets.sfx_CombatPrep_fight);
    }
}
