namespace Wayworn.Game;

// The words in which the reply tests are written.
public static partial class ScenarioDictionary
{
    private static int Coins => (int)world.Read(StoryGauge.Coins);

    private static float HealthLeft => world.Read(StoryGauge.Health);

    /// <summary>The food reserve: 100 after a meal, 0 when starving.</summary>
    private static float Fullness => world.Read(StoryGauge.Fullness);

    /// <summary>Starving has pushed the player's stamina below its base.</summary>
    private static bool Weakened => world.Read(StoryGauge.StaminaOverBase) < 0;

    private static int Weight => (int)world.Read(StoryGauge.Weight);

    private static int FoodHeld => (int)world.Read(StoryGauge.FoodHeld);

    private static bool OwnsAnything => world.Read(StoryGauge.Possessions) > 0 || Coins > 0;

    /// <summary>How far the main quests have come, from 0 to 4. It sets the strength of the road's enemies and goods.</summary>
    private static int Tier => (int)world.Read(StoryGauge.Tier);

    private static int CavesLit => (int)world.Read(StoryGauge.CavesLit);

    private static int FishKinds => (int)world.Read(StoryGauge.FishKinds);

    /// <summary>How many items the player left on the last loot page.</summary>
    private static int ItemsOffered => (int)world.Read(StoryGauge.ItemsOffered);

    private static int FoodOffered => (int)world.Read(StoryGauge.FoodOffered);

    private static int ValueOfFoodOffered => (int)world.Read(StoryGauge.ValueOfFoodOffered);

    /// <summary>What an earlier reply's test drew with <see cref="Roll"/>.</summary>
    private static int LastRoll => (int)world.Read(StoryGauge.LastRoll);

    /// <summary>What an earlier reply's test drew with <see cref="DrawPaneRoll"/>.</summary>
    private static int PaneRoll => (int)world.Read(StoryGauge.PaneRoll);

    /// <summary>Every one of the flags is set.</summary>
    internal static bool Is(params ReadOnlySpan<ScenarioFlagEnum> flags)
    {
        return !AnyReads(false, flags);
    }

    /// <summary>At least one of the flags is set.</summary>
    internal static bool Any(params ReadOnlySpan<ScenarioFlagEnum> flags)
    {
        return AnyReads(true, flags);
    }

    /// <summary>None of the flags is set.</summary>
    internal static bool Not(params ReadOnlySpan<ScenarioFlagEnum> flags)
    {
        return !AnyReads(true, flags);
    }

    internal static bool Holds(int item)
    {
        return Amount(item) > 0;
    }

    internal static bool Lacks(int item)
    {
        return !Holds(item);
    }

    private static int Amount(int item)
    {
        return world.Amount(item);
    }

    /// <summary>Draws the shared roll, which the tests of later replies read as <see cref="LastRoll"/>.</summary>
    private static int Roll(int low, int high)
    {
        randomizeInt(low, high);
        return randomInt;
    }

    private static void DrawPaneRoll(int low, int high)
    {
        ScenarioMessage.message.randomTemp = world.Draw(low, high);
    }

    private static bool AnyReads(bool value, ReadOnlySpan<ScenarioFlagEnum> flags)
    {
        foreach (ScenarioFlagEnum flag in flags)
        {
            if (world.IsSet(flag) == value)
            {
                return true;
            }
        }

        return false;
    }
}
