/*
 * Turns a click on the dice page into a karma payment followed by a roll, a raise or added money.
 * Read is the one test of acceptance: it sets the dimming through Show and gates OnClick, so look
 * and behaviour agree. An accepted click pays first and then applies, and the next life's stats
 * are worked out last, so that they reflect the new dice.
 */
namespace Wayworn.Game;

/// <summary>
/// A purchase on the dice page. A button carries one kind flag, and one die flag if its kind needs a die. It dims through
/// the alpha group on its object.
/// </summary>
public class DiceRollBtn : Readout<bool>, IClickHandler
{
    private const float RefusingAlpha = 0.5f;

    public bool singleRoll;
    public bool allRoll;
    public bool singleIncrement;

    /// <summary>With <see cref="allRoll"/>: the second of the two clicks, the one that pays and rolls.</summary>
    public bool allRoll_confirm;

    public bool addWealthVal_small;
    public bool addWealthVal_mid;
    public bool addWealthVal_large;
    public bool type_health;
    public bool type_stamina;
    public bool type_wealth;
    public SceneObject allRollDefault = null!;
    public SceneObject allRollconfirm = null!;

    private static RebornDiceRoll Dice => RebornDiceRoll.rebornDiceRoll;

    private bool AddsMoney => addWealthVal_small || addWealthVal_mid || addWealthVal_large;

    private float MoneyAmount =>
        addWealthVal_large ? RebornDiceRoll.getAddWealthAmtLarge() : addWealthVal_mid ? RebornDiceRoll.getAddWealthAmtMid() : RebornDiceRoll.getAddWealthAmtSmall();

    private Label tex => Owner.Child(0).Get<Label>()!;

    /// <summary>
    /// Money is matched first here but last in Apply, so the two agree only while a button carries
    /// one kind flag. With two, it would charge for one purchase and make the other.
    /// </summary>
    private int Price => this switch
    {
        { AddsMoney: true } => Dice.getWealthValAddCost(addWealthVal_small, addWealthVal_mid, addWealthVal_large),
        { singleIncrement: true } => RebornDiceRoll.cost_improveSingle,
        { allRoll: true } => RebornDiceRoll.cost_reroll,
        { singleRoll: true } => RebornDiceRoll.cost_rerollSingle,
        _ => 0,
    };

    public void OnClick(PointerEvent pointer)
    {
        if (Read())
        {
            processCost();
            Apply();
            AudioManager.manager.playSFXOneShot(AssetReference.assetReference.sfx_button);
        }

        // Runs after a refused click too. It refreshes moneyMult from the wealth die, and the next
        // money purchase divides by that factor.
        AfterLife.afterLife.calculateRebirthStat();
    }

    protected override void OnEnabled()
    {
        if (AddsMoney)
        {
            tex.Text = $"+{MoneyAmount:G7}";
        }

        base.OnEnabled();
    }

    /// <summary>Whether a click would be accepted.</summary>
    protected override bool Read() => canAfford() && !incrementAtMax();

    protected override void Show(bool accepts)
    {
        Owner.Get<AlphaGroup>()!.Alpha = accepts ? 1 : RefusingAlpha;
    }

    private bool canAfford()
    {
        return AfterLife.afterLife.karma >= Price;
    }

    private bool incrementAtMax()
    {
        // A single reroll, like a raise, is refused once its die is at the maximum; rerolling all
        // is refused only when all three are.
        if (singleIncrement || singleRoll)
        {
            return type_health ? Dice.healthAtMax() : type_stamina ? Dice.staminaAtMax() : type_wealth && Dice.wealthAtMax();
        }

        return allRoll && Dice.healthAtMax() && Dice.staminaAtMax() && Dice.wealthAtMax();
    }

    private void processCost()
    {
        // The first click of a full reroll costs nothing, though Read has already required its
        // full price.
        if (!allRoll || allRoll_confirm)
        {
            AfterLife.afterLife.decreaseKarma(Price);
        }
    }

    private void Apply()
    {
        if (singleRoll)
        {
            ForItsDie(Dice.rollHealth, Dice.rollStamina, Dice.rollWealth);
        }
        else if (singleIncrement)
        {
            ForItsDie(Dice.incrementHealth, Dice.incrementStamina, Dice.incrementWealth);
        }
        else if (allRoll)
        {
            AskOrRollAll();
        }
        else if (AddsMoney)
        {
            // Rebirth multiplies by the wealth factor again, so the player gets the amount on the button.
            AfterLife.afterLife.addExtraMoney(MoneyAmount / AfterLife.afterLife.moneyMult);
        }
    }

    private void AskOrRollAll()
    {
        // An unconfirmed click hides the default object and shows the confirming one; the
        // confirming click swaps them back, then rolls.
        allRollDefault.SetActive(allRoll_confirm);
        allRollconfirm.SetActive(!allRoll_confirm);
        if (allRoll_confirm)
        {
            Dice.rollAll();
        }
    }

    /// <summary>
    /// Flags are tried in the order health, stamina, wealth; with none set, nothing is invoked.
    /// </summary>
    private void ForItsDie(Action will, Action body, Action wealth)
    {
        (type_health ? will : type_stamina ? body : type_wealth ? wealth : null)?.Invoke();
    }
}
