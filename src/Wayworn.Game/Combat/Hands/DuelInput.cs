namespace Wayworn.Game;

/// <summary>What all the player's duel buttons share.</summary>
internal static class DuelInput
{
    /// <summary>Raw input, not pointer events: two buttons are often held at once, and a finger may slide on or off one.</summary>
    public static bool IsHeld(SceneObject button, Key key)
    {
        bool held = Input.KeyHeld(key) || (Input.PointerHeld && !Pointer.IsHeldBack && button.Contains(Input.PointerPosition));
        for (int i = 0; i < Input.Touches.Count && !held; i++)
        {
            held = button.Contains(Input.Touches[i].Position);
        }

        return held;
    }

    /// <summary>Whether the fight is on and the hand is drawn, steady and not worn out.</summary>
    public static bool CanAct(worldSpaceWeaponScript weapon)
    {
        return CombatScenarioScript.BothStand && !weapon.isDrawState() && !weapon.IsStaggered
            && playerScript.player.getDOTModule().exhaustedDOTEntry is null;
    }
}
