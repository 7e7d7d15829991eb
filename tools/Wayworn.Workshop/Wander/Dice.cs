/*
 * Extends Random with weighted and unweighted choices, all drawn from the instance that the caller
 * passes.
 */
namespace Wayworn.Workshop;

/// <summary>The wanderer's choices. They never draw on the game's own chance.</summary>
internal static class Dice
{
    public static bool Chance(this Random dice, double share) => dice.NextDouble() < share;

    public static T Pick<T>(this Random dice, IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    public static T Pick<T>(this Random dice, IReadOnlyList<T> choices, Func<T, double> weigh)
    {
        double[] weights = [.. choices.Select(weigh)];
        double left = dice.NextDouble() * weights.Sum();
        int index = 0;
        // Weights 1 and 3 with a draw of 0.5 give left = 2; taking off 1 leaves 1, so index 1 is
        // chosen. The bound keeps rounding from running past the end.
        while (index < weights.Length - 1 && (left -= weights[index]) > 0)
        {
            index++;
        }

        return choices[index];
    }

    public static Vector2 PointIn(this Random dice, Rect area) =>
        area.Min + area.Size * new Vector2(dice.NextSingle(), dice.NextSingle());
}
