/*
 * Decides what the enemy can do with the items it holds, draws its next action and picks the hand
 * for it. initializeActionAvailability turns each hand's Abilities into entries of ActionAvaiDict,
 * and Weight combines those entries with the chances in aiTemplateDict. getRandomAvailableAction
 * draws by that weight, while reactions ask CanTake. The dictionary must be filled before any of
 * these run, because a missing entry throws. Hand choice looks at the current state of the
 * weapons, so the answer can change between calls.
 */
using static Wayworn.Game.EnemyAIActionEnum;

namespace Wayworn.Game;

public sealed partial class enemyAITwo_TopLevel
{
    /// <summary>
    /// Item IDs that unlock EmergencyYakblock and EmergencySnakeBite; no other item allows those
    /// two.
    /// </summary>
    private const int MastodonTusk = 700;
    private const int SnakeFang = 720;

    /// <summary>Which actions the items in hand allow. A running action is not stopped when its entry turns false.</summary>
    public readonly Dictionary<EnemyAIActionEnum, bool> ActionAvaiDict = [];

    /// <summary>The profile has some use for a second level of charge.</summary>
    internal bool UsesSecondChargeLevel => IsEnabled(MultiAttack_Single) || IsEnabled(MultiAttack_DualWield)
        || IsEnabled(Shield_And_MultiAttack) || IsEnabled(Emergency_Shield_And_MultiAttack);

    /// <summary>Works out again what the hands can do.</summary>
    public void initializeActionAvailability()
    {
        Abilities left = AbilitiesOf(aiHand_Left, leftAvailable, leftItem);
        Abilities right = AbilitiesOf(aiHand_Right, rightAvailable, rightItem);
        var can = ActionAvaiDict;
        can[Attack_Single] = left.Strike || right.Strike;
        can[MultiAttack_Single] = left.Combo || right.Combo;
        // Dual wielding needs the ability in both hands, whereas the single-handed entries need it
        // in either.
        can[Attack_DualWield] = can[Burst_DualWield] = left.Strike && right.Strike;
        can[MultiAttack_DualWield] = left.Combo && right.Combo;
        can[Parry] = can[Emergency_Parry] = left.Parry || right.Parry;
        can[ShieldBlock] = can[Emergency_Block] = left.Shield || right.Shield;
        can[ShieldBash] = can[Emergency_Bash] = left.Bash || right.Bash;
        // Shield and weapon must be in different hands, so both arrangements are tested and two
        // shields do not qualify.
        can[Shield_And_Attack] = can[Emergency_Shield_And_Attack] = (left.Shield && right.Strike) || (right.Shield && left.Strike);
        can[Shield_And_MultiAttack] = (left.Shield && right.Combo) || (right.Shield && left.Combo);
        can[Emergency_Shield_And_MultiAttack] = can[Shield_And_MultiAttack];
        can[TwoHand_Block] = can[Emergency_TwoHand_Block] = left.TwoHandGuard || right.TwoHandGuard;
        can[EnemyAIActionEnum.Wait] = can[Wait_For_MaxStmAction] = true;
        can[EmergencyYakblock] = left.Tusk || right.Tusk;
        can[EmergencySnakeBite] = left.Bite || right.Bite;
    }

    /// <summary>
    /// Overrides one entry until initializeActionAvailability next works it out from the items.
    /// </summary>
    public void setActionAvailability(EnemyAIActionEnum action, bool available) => ActionAvaiDict[action] = available;

    /// <summary>Draws one of the available actions, by weight, in thousandths.</summary>
    public EnemyAIActionEnum getRandomAvailableAction()
    {
        if (!CombatScenarioScript.BothStand)
        {
            return EnemyAIActionEnum.Wait;
        }

        float total = 0;
        // The loop relies on the enum's order: everything from Attack_Single to
        // Wait_For_MaxStmAction can be drawn, and reactions lie outside that range. The loop below
        // must cover the same range as this one.
        for (var action = Attack_Single; action <= Wait_For_MaxStmAction; action++)
        {
            total += Weight(action);
        }

        // Weights need not add up to one. With weights of 0.25 and 0.5 the draw runs from 0 to
        // 749; the first action takes 0 to 249 and the second 250 to 749.
        int draw = Rng.Range(0, (int)(total * 1000));
        float sum = 0;
        for (var action = Attack_Single; action <= Wait_For_MaxStmAction; action++)
        {
            sum += Weight(action);
            // An action of zero weight leaves the sum unchanged, so a draw that passed the
            // previous action passes it too.
            if (draw < (int)(sum * 1000))
            {
                return action;
            }
        }

        // Reached when nothing has any weight, since no draw is below zero.
        return EnemyAIActionEnum.Wait;
    }

    /// <summary>The hand that would carry an action. Where both would do, each call draws anew.</summary>
    public GearSpotEnum getHandForAction(EnemyAIActionEnum action)
    {
        // With a single usable hand there is nothing to choose, so it gets whatever the action is.
        // With none the answer is RIGHT.
        if (!leftAvailable || !rightAvailable)
        {
            return LeftIf(leftAvailable);
        }

        bool leftShield = leftItem.combatType == CombatTypeEnum.Shield;
        bool rightShield = rightItem.combatType == CombatTypeEnum.Shield;
        // For the sword-and-shield actions the hand returned is the one with the sword, not the
        // shield. A parry prefers a hand that is already parrying, so that asking again does not
        // switch hands midway.
        return action switch
        {
            Attack_Single or MultiAttack_Single => leftShield || rightShield ? LeftIf(!leftShield) : EitherHand(),
            Shield_And_Attack or Shield_And_MultiAttack or Emergency_Shield_And_Attack or Emergency_Shield_And_MultiAttack =>
                LeftIf(!leftShield),
            Parry or Emergency_Parry => ParryingHand() ?? HandWithSpecial(CombatBtnSpecEnum.Parry),
            ShieldBlock or Emergency_Block => leftShield && rightShield ? EitherHand() : LeftIf(leftShield),
            ShieldBash or Emergency_Bash => HandWithSpecial(CombatBtnSpecEnum.ShieldBash),
            _ => GearSpotEnum.LEFT,
        };
    }

    public GearSpotEnum getHandForCurrentAction() => getHandForAction(curAction);

    private static GearSpotEnum LeftIf(bool left) => left ? GearSpotEnum.LEFT : GearSpotEnum.RIGHT;

    private static GearSpotEnum EitherHand() => LeftIf(Rng.Range(0, 2) == 0);

    private static Abilities AbilitiesOf(enemyAITwo_Hand hand, bool available, CombatItem item)
    {
        // An unusable hand has no abilities at all, and its item is not looked at.
        if (!available)
        {
            return default;
        }

        bool shield = item.combatType == CombatTypeEnum.Shield;
        // Looser than HandWithSpecial: only recharging rules a special out here, so an action
        // stays available while its button is in use.
        bool specialReady = hand.specCombatMode != CombatModeEnum.Recharge;
        return new Abilities(
            Strike: !shield,
            Combo: !shield && hand.chargeTwoAble,
            Shield: shield,
            Parry: item.specType == CombatBtnSpecEnum.Parry && specialReady,
            Bash: item.specType == CombatBtnSpecEnum.ShieldBash && specialReady,
            TwoHandGuard: item is { combatType: CombatTypeEnum.TwoHand, specType: CombatBtnSpecEnum.Shield },
            Tusk: item.itemID == MastodonTusk,
            Bite: item.itemID == SnakeFang && specialReady);
    }

    /// <summary>
    /// Finds a parry that is already held up, looking at the left hand first; null sends the caller
    /// on to HandWithSpecial.
    /// </summary>
    private GearSpotEnum? ParryingHand()
    {
        if (leftItem.specType == CombatBtnSpecEnum.Parry && aiHand_Left.combatMode == CombatModeEnum.Toggled)
        {
            return GearSpotEnum.LEFT;
        }

        bool rightParries = rightItem.specType == CombatBtnSpecEnum.Parry && aiHand_Right.combatMode == CombatModeEnum.Toggled;
        return rightParries ? GearSpotEnum.RIGHT : null;
    }

    private GearSpotEnum HandWithSpecial(CombatBtnSpecEnum special)
    {
        // Only a special that can be pressed now counts. If neither hand has one, the result falls
        // through to RIGHT, so callers should check availability first.
        bool left = leftItem.specType == special && aiHand_Left.specCombatMode == CombatModeEnum.Ready;
        bool right = rightItem.specType == special && aiHand_Right.specCombatMode == CombatModeEnum.Ready;
        return left && right ? EitherHand() : LeftIf(left);
    }

    private enemyAITwo_Hand HandFor(EnemyAIActionEnum action) => getHand(getHandForAction(action));

    /// <summary>
    /// An action the items rule out weighs nothing, whatever chance the profile gives it.
    /// </summary>
    private float Weight(EnemyAIActionEnum action) => ActionAvaiDict[action] ? aiTemplateDict[action].ActionChance : 0;

    /// <summary>
    /// Looks at the profile alone, so the answer does not change with the items in hand.
    /// </summary>
    private bool IsEnabled(EnemyAIActionEnum action) => aiTemplateDict[action].ActionChance > 0;

    /// <summary>The profile has the action, and the items in hand allow it.</summary>
    private bool CanTake(EnemyAIActionEnum action) => Weight(action) > 0;

    private readonly record struct Abilities(
        bool Strike, bool Combo, bool Shield, bool Parry, bool Bash, bool TwoHandGuard, bool Tusk, bool Bite);
}
