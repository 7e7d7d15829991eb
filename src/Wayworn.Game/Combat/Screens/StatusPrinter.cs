/*
 * Builds the stat page's text and keeps it in step with the player while the page is open.
 * Describe joins the sections, leaving out those with nothing to show, and updateStatus puts the
 * result into the label. It also stores a digest of the main figures, which OnFrame compares on
 * each frame so that the text is rebuilt only after a change.
 */
using System.Text;

namespace Wayworn.Game;

/// <summary>Writes the text of the stat page into the label on its object.</summary>
public sealed class StatusPrinter : Component
{
    public ScrollView scroll_bar = null!;

    private int shownFigures;

    public static string Describe(playerScript player)
    {
        var text = new StringBuilder();
        AppendCoreStats(text, player);
        // Food shows up as the gap between the current and the base maximum: 110 against 100
        // prints "Stamina + 10", and 90 prints "Stamina - 10", negated because the text already
        // holds the minus.
        float fed = player.maxStamina - player.maxStaminaBase;
        if (fed != 0f)
        {
            text.Append(fed > 0f ? $"Well Fed Bonus:\n  Stamina + {fed:0}\n\n" : $"Starving Penalty:\n  Stamina - {-fed:0}\n\n");
        }

        if (player.checkIfAnyTempBuffActive())
        {
            AppendBoons(text, player);
        }

        if (AfterLife.afterLife.isAnyUpgradeInUse())
        {
            text.Append("Imbued Power:\n");
            AfterLife.afterLife.getRegisteredUpgradeList().ForEach(power => text.Append($"  {power.upgradeName}\n"));
        }

        return text.ToString();
    }

    public void updateStatus(playerScript player)
    {
        // Stored together with the text, so that OnFrame compares against what the label really
        // shows.
        shownFigures = FiguresOf(player);
        Owner.Get<Label>()!.Text = Headings.Embolden(Describe(player));
    }

    protected override void OnEnabled()
    {
        scroll_bar.Value = 1f;
        if (playerScript.player.Exists())
        {
            updateStatus(playerScript.player);
        }
    }

    protected override void OnFrame()
    {
        if (FiguresOf(playerScript.player) != shownFigures)
        {
            updateStatus(playerScript.player);
        }
    }

    /// <summary>A digest of the numbers that can change while the page is open.</summary>
    private static int FiguresOf(playerScript player)
    {
        // A figure outside this list, such as a resistance, does not refresh the open page by
        // itself. A new figure that must stay live has to be added here.
        return HashCode.Combine(
            player.curHealth, player.maxHealth, player.curArmor, player.maxStamina, player.StaminaRegenRate, player.curMoney, player.curWeight);
    }

    private static void AppendCoreStats(StringBuilder text, playerScript player)
    {
        int poiseBuff = player.tempBuff_ArmorConsumable;
        float regen = player.StaminaRegenRateBase;
        // Health above zero but under 0.01 prints as 0.01, since rounding to two places could show
        // a living player as 0. Buffs are taken out of the totals and put in brackets: a curArmor
        // of 12 with a buff of 5 reads "7 (+5)".
        text.Append("Core Stats:\n")
            .Append($"  Health {(player.curHealth is > 0f and < 0.01f ? 0.01f : player.curHealth):0.##} / {player.maxHealth:0}\n")
            .Append($"  Poise {player.curArmor - poiseBuff}{Bonus(poiseBuff)}\n")
            .Append($"  Stamina {player.maxStaminaBase:0}{Bonus(player.maxStamina - player.maxStaminaBase)}\n")
            .Append(regen == player.StaminaRegenRate ? "  Stamina Regeneration" : "  Stamina Regen")
            .Append($" {regen:0}{Bonus(player.StaminaRegenRate - regen)} /s\n")
            .Append($"  Money {player.curMoney}\n")
            .Append($"  Weight {player.curWeight} / {player.maxWeight}\n")
            .Append(Resistance("Poison", player.getFinalPoisonResistance(), player.tempBuff_PoisonResistPercConsumable))
            .Append(Resistance("Bleed", player.getFinalBleedResistance(), player.tempBuff_BleedResistPercConsumable))
            .Append('\n');
    }

    private static void AppendBoons(StringBuilder text, playerScript player)
    {
        (string Name, float Value, string Unit)[] boons =
        [
            ("Health", player.tempBuff_HealthConsumable, ""),
            ("Poise", player.tempBuff_ArmorConsumable, ""),
            ("Stamina Regen Rate", player.tempBuff_StmRegenConsumable, ""),
            ("Poison Resistance", player.tempBuff_PoisonResistPercConsumable * 100f, " %"),
            ("Bleed Resistance", player.tempBuff_BleedResistPercConsumable * 100f, " %"),
            ("Damage", player.tempBuff_DmgPercConsumable * 100f, " %"),
            ("Weapon Charge Speed", player.tempBuff_chargeSpeedUpConsumable * 100f, " %"),
        ];
        text.Append("Temporary Boon:\n");
        // Boons at zero are skipped. Percentages are stored as fractions, so 0.25 was scaled above
        // to print as 25 %.
        foreach ((string name, float value, string unit) in boons.Where(boon => boon.Value != 0f))
        {
            text.Append($"  {name} + {value:0}{unit}\n");
        }

        text.Append('\n');
    }

    /// <summary>
    /// The sign is written by hand and the size taken as absolute, so -10 gives " (-10)"; no change
    /// gives no text.
    /// </summary>
    private static string Bonus(float change) => change == 0f ? "" : $" ({(change > 0f ? '+' : '-')}{Math.Abs(change):0})";

    /// <summary>
    /// The final value already includes the buff, so it is subtracted before the buff is shown
    /// beside it: 0.5 with a buff of 0.25 reads "25 % (+25 %)". Without a buff the same 0.5 reads
    /// "+ 50 %".
    /// </summary>
    private static string Resistance(string name, float final, float buff)
    {
        return buff > 0f
            ? $"  {name} Resistance {(final - buff) * 100f:0} % (+{buff * 100f:0} %)\n"
            : $"  {name} Resistance + {final * 100f:0} %\n";
    }
}
