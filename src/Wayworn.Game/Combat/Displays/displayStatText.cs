/*
 * Reads the figures chosen by display_type on enabling and in each frame, and rewrites the label
 * only when they differ from the last ones shown. Read yields a main number and a companion, and
 * Format decides how the two are joined. Without a player the label keeps its text.
 */
namespace Wayworn.Game;

/// <summary>Keeps one of the player's numbers in the label on its object.</summary>
public sealed class displayStatText : Component
{
    public displayType display_type;

    /// <summary>
    /// Null until the first write, so the first figures read always count as a change.
    /// </summary>
    private (float Value, float Other)? shown;

    public enum displayType
    {
        CurHealth,
        MaxHealth,
        comboHealth,
        curArmor,
        maxArmor,
        comboArmor,
        curStamina,
        maxStamina,
        comboStamina,
        curHunger,
        maxHunger,
        comboHunger,
        money,
        curWeight,
        maxWeight,
        comboWeight,
        karma,
    }

    public void updateText()
    {
        if (!playerScript.player.Exists())
        {
            return;
        }

        // A type that has no case in Read gives null: an error is logged at each update and the
        // label is left alone.
        if (Read(playerScript.player) is not { } figures)
        {
            Log.Error($"The display type {display_type} is not recognised.");
        }
        else if (figures != shown)
        {
            shown = figures;
            // The object must carry a Label, as the result is used without a check.
            Owner.Get<Label>()!.Text = Format(figures.Value, figures.Other);
        }
    }

    protected override void OnEnabled() => updateText();

    protected override void OnFrame() => updateText();

    /// <summary>A sliver of health must not read as none.</summary>
    private static float HealthOf(playerScript player) => player.curHealth is > 0f and < 1f ? 1f : player.curHealth;

    /// <summary>The number to show, and the limit or the bonus that goes with it.</summary>
    private (float Value, float Other)? Read(playerScript player)
    {
        // The companion is a limit for health and weight, but a difference for armour and stamina.
        // Armour of 5 with 2 from a consumable gives (3, 2); a base stamina of 100 with a present
        // maximum of 80 gives (100, -20).
        return display_type switch
        {
            displayType.CurHealth => (HealthOf(player), 0f),
            displayType.MaxHealth => (player.maxHealth, 0f),
            displayType.comboHealth => (HealthOf(player), player.maxHealth),
            displayType.curArmor => (player.curArmor - player.tempBuff_ArmorConsumable, player.tempBuff_ArmorConsumable),
            displayType.curStamina => (player.curStamina, 0f),
            displayType.maxStamina => (player.maxStamina, 0f),
            displayType.comboStamina => (player.maxStaminaBase, player.maxStamina - player.maxStaminaBase),
            displayType.money => (player.curMoney, 0f),
            displayType.curWeight => (player.curWeight, 0f),
            displayType.maxWeight => (player.maxWeight, 0f),
            displayType.comboWeight => (player.curWeight, player.maxWeight),
            displayType.karma => (AfterLife.afterLife.karma, 0f),
            _ => null,
        };
    }

    private string Format(float value, float other)
    {
        // These two pairs read as "45/60". Other pairs show a signed difference, such as "3(+2)"
        // or "100(-20)", or the bare number when the companion is zero.
        if (display_type is displayType.comboHealth or displayType.comboWeight)
        {
            return $"{value:0}/{other:0}";
        }

        return other == 0f ? $"{value:0}" : $"{value:0}({(other > 0f ? '+' : '-')}{Math.Abs(other):0})";
    }
}
