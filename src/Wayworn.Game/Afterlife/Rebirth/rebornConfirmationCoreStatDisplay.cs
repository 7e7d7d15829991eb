namespace Wayworn.Game;

/// <summary>Writes out the next life: its birthplace on this object's label, then its dice and its stats.</summary>
public class rebornConfirmationCoreStatDisplay : Readout<rebornConfirmationCoreStatDisplay.Prospects>
{
    public Label t_dice = null!;
    public Label t_2 = null!;

    /// <summary>The markup around a heading.</summary>
    public string HeadingFormat = "{0}";

    protected override Prospects Read()
    {
        AfterLife life = AfterLife.afterLife;
        return new(life.selectedCluster, life.karma, life.maxHealth, life.maxStamina, life.InheritedCoins + life.BoughtCoins,
            life.clusterUpgradeDictioanry.Count);
    }

    protected override void Show(Prospects value)
    {
        AfterLife life = AfterLife.afterLife;
        t.Text = $"{Heading("--Birthplace--")}\n{life.selectedCluster?.clusterName}\n\n{Heading("--Upbrining--")}";
        t_dice.Text = Upbringing(life, RebornDiceRoll.rebornDiceRoll);
        t_2.Text = CoreStats(life) + ImbuedPowers(life);
    }

    private static string Upbringing(AfterLife life, RebornDiceRoll dice)
    {
        return (life.karma < 0 ? "*Karma Penalty*\n" : "")
            + $"  Will: {RebornDiceRoll.diceRollString[dice.getDiceRoll_Health()]}\n"
            + $"  Body: {RebornDiceRoll.diceRollString[dice.getDiceRoll_Stamina()]}\n"
            + $"  Wealth: {RebornDiceRoll.diceRollString[dice.getDiceRoll_Wealth()]}\n";
    }

    // The format "0" rounds halves away from zero; the coins have already been rounded as the player will get them.
    private string CoreStats(AfterLife life)
    {
        return $"{Heading("--Core Stats--")}\n"
            + $"  Health: {life.maxHealth:0}\n"
            + $"  Poise: {life.ImbuedPoise}\n"
            + $"  Stamina: {life.maxStamina:0}\n"
            + $"  Stamina Regeneration: {life.StaminaRegenRate:0} /s\n"
            + $"  Money: {life.InheritedCoins + life.BoughtCoins}\n"
            + $"  Weight: {life.maxWeight}\n"
            + $"  Poison Resistance: {life.pResist * 100:0} %\n"
            + $"  Bleed Resistance: {life.bResist * 100:0} %\n";
    }

    private string ImbuedPowers(AfterLife life)
    {
        IEnumerable<string> lines = life.getRegisteredUpgradeList().Select(power => $"  {power.upgradeName}\n");
        return life.isAnyUpgradeInUse() ? $"\n{Heading("--Imbued Power--")}\n{string.Concat(lines)}" : "";
    }

    private string Heading(string text) => string.Format(HeadingFormat, text);

    /// <summary>Enough of the next life to notice that the texts are out of date.</summary>
    public readonly record struct Prospects(Cluster? Birthplace, int Karma, float Health, float Stamina, int Coins, int Powers);
}
