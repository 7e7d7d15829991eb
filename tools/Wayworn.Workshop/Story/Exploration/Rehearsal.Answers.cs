/*
 * Answers a routine's questions from the moment held in Now, without a running game behind most of
 * them. Where the moment leaves an answer open, as with a roll, Choose picks one of the
 * possibilities. Questions about flags and story items pass through IsTrue, which notes them in
 * reads; derived numbers pass through Count.
 */
namespace Wayworn.Workshop;

// What the routines ask.
internal sealed partial class Rehearsal
{
    private const int UsualWeight = 20;
    private const int FoodValue = 10;

    /// <summary>While set, each flag and story item answers both ways, and is noted in <see cref="reads"/>.</summary>
    private bool surveying;
    /// <summary>
    /// Counts is a mark of its own because the game's counting methods look at the flag list
    /// directly, so the flags behind a tier or count do not show up in Facts.
    /// </summary>
    private (Facts Facts, bool Counts) reads;

    public bool IsSet(ScenarioFlagEnum flag) => IsTrue(Facts.Of(flag));

    /// <summary>
    /// Ordinary items share one number, so a player with Supplies of 3 has three of any of them. A
    /// story item is held once or not at all.
    /// </summary>
    public int Amount(int item) => Now.BelongingsAside ? 0 : !Facts.IsStoryItem(item) ? Now.Supplies : IsTrue(Facts.OfItem(item)) ? 1 : 0;

    public int Draw(int low, int high) => low + Choose(high - low + 1);

    public float Read(StoryGauge gauge) => gauge switch
    {
        StoryGauge.Coins => Now.Coins,
        StoryGauge.Health => Now.Health,
        StoryGauge.Fullness => Now.Fullness,
        StoryGauge.StaminaOverBase => Now.Weakened ? -1 : 0,
        StoryGauge.Weight => Now.Supplies > 0 ? UsualWeight : 0,
        StoryGauge.FoodHeld or StoryGauge.Possessions => Amount(ItemIds.MealRation),
        StoryGauge.Tier or StoryGauge.CavesLit or StoryGauge.FishKinds => Count(gauge),
        StoryGauge.ItemsOffered => Offered() == Offering.Nothing ? 0 : 1,
        StoryGauge.FoodOffered or StoryGauge.ValueOfFoodOffered => Offered() == Offering.Food ? FoodValue : 0,
        StoryGauge.LastRoll => Rolled(ScenarioDictionary.getRandomInt()),
        StoryGauge.PaneRoll => Rolled(ScenarioMessage.message.randomTemp),
        _ => throw new ArgumentOutOfRangeException(nameof(gauge)),
    };

    /// <summary>The three numbers that the game derives from flags.</summary>
    public static (int Tier, int CavesLit, int FishKinds) CountsOf(Facts facts)
    {
        // The game's methods read its global list, so the facts are swapped in and the old list is
        // put back once all three numbers are taken.
        List<ScenarioFlagEnum> loaded = ScenarioFlags.scenarioFlags.flagList;
        facts.LoadFlags();
        var counts = (ScenarioFlags.getShopLevel(), ScenarioFlags.getCaveLitCount(), facts.Flags.Count(ScenarioFlags.IsFirstCatch));
        ScenarioFlags.scenarioFlags.flagList = loaded;
        return counts;
    }

    private bool IsTrue(Facts fact)
    {
        reads.Facts |= fact;
        return surveying ? Choose(2) == 1 : Now.Facts.Overlaps(fact);
    }

    private int Count(StoryGauge gauge)
    {
        reads.Counts = true;
        (int tier, int cavesLit, int fishKinds) = CountsOf(Now.Facts);
        return gauge == StoryGauge.Tier ? tier : gauge == StoryGauge.CavesLit ? cavesLit : fishKinds;
    }

    private Offering Offered()
    {
        if (Now.Offering == Offering.NoLootPageYet)
        {
            Complain("asks what the player left on a loot page, though none has opened");
        }
        else if (Now.Offering == Offering.Undecided)
        {
            // The choice is stored in the moment, so that later questions agree with it. Choose(3)
            // adds 0, 1 or 2 to Nothing, which relies on Nothing, Food and OtherGoods being
            // declared in that order.
            Now = Now with { Offering = Offering.Nothing + Choose(3) };
        }

        return Now.Offering;
    }

    private int Rolled(int roll)
    {
        if (roll == NotRolled)
        {
            Complain("reads a roll that no earlier test of the page has drawn");
        }

        return roll;
    }
}
