/*
 * Answers what a duel asks about buttons, tools, guards and weapon states with fixed values: null
 * for objects and false for the combat checks. The weapon's isSwinging is the exception, as it
 * reads a field that other code can set.
 */
namespace Wayworn.Game;

public partial class CombatScenarioScript
{
    public void playerWon() { }
    public SceneObject? getCombatButtonObj(GearSpotEnum spot) => null;
    public combatTool? getCombatTool(bool isplayer, GearSpotEnum spot) => null;
    public enemyAITwo_TopLevel? getAITopLevel(GearSetEnum gearset) => null;
    public bool checkIfMyAttackIsBeingGuarded(bool isPlayer) => false;
    public bool checkIfMySwingGotParried(bool isPlayer, bool right, bool high) => false;
    public bool hasAttackYetToRegisterFrom(bool fromPlayer) => false;
}

public partial class combatButtonScript : combatTool;

public partial class worldSpaceWeaponScript : Component
{
    /// <summary>
    /// Public state that other code writes; initiateSwing leaves swing as it is.
    /// </summary>
    public bool swing, isInStagger, canCounter;
    public Animator getAnimator() => null!;
    /// <summary>
    /// Follows the swing field, while the draw, idle and charge queries below are constant.
    /// </summary>
    public bool isSwinging() => swing;
    public bool isDrawState() => false;
    public bool isIdleState() => false;
    public bool isChargeState() => false;
    public bool checkIfGuarding() => false;
    public void initiateSwing() { }
    public void initiateShieldBash() { }
    public void initiateGuardianPoiseGain() { }
    public void initiateParryStance() { }
    public void exitParryStance() { }
    public void setGuard(bool val) { }
    public void setShieldBreak(bool val) { }
}
