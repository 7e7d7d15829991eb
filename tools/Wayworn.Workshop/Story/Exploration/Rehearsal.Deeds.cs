/*
 * Carries out a routine's deeds on the rehearsed player: possessions, facts and whereabouts change
 * in Now, while outcome gathers marks such as cost, reward and death. Pages opened over the scene
 * go through Detour, and returns to the map or a city through Uncover. Deeds that do not fit the
 * moment are reported through Complain.
 */
namespace Wayworn.Workshop;

// What the routines do.
internal sealed partial class Rehearsal
{
    /// <summary>A player with more than this can afford anything that the story asks.</summary>
    private const int HighestPrice = 1000;

    public void SetFlag(ScenarioFlagEnum flag, bool value) =>
        Now = Now with { Facts = value ? Now.Facts | Facts.Of(flag) : Now.Facts - Facts.Of(flag) };

    public void ChangeKarma(int change) => outcome.Rewards |= change > 0;

    public void ChangeMoney(int change)
    {
        outcome.Rewards |= change > 0;
        // Judged by the purse before the change: a player without coins pays nothing, so the step
        // may still count as free.
        outcome.Costs |= change < 0 && Now.Coins > 0;
        if (Now.Coins + change < 0)
        {
            Complain("can take more money than the player has", isNote: true);
        }

        Now = Now with { Coins = Changed(Now.Coins, change) };
    }

    public void ChangeHealth(float change)
    {
        Now = Now with { Health = Math.Clamp(Now.Health + change, 0, Moment.FullHealth) };
        // The clamp yields exactly 0, so the comparison is reliable. The mark stays even if the
        // routine heals the player afterwards.
        outcome.EndsLife |= Now.Health == 0;
    }

    public void ChangeFullness(float change) => SetFullness(Math.Clamp(Now.Fullness + change, 0, Moment.Fed));

    public void SetFullness(float fullness) => Now = Now with { Fullness = fullness };

    public void Feed(bool audibly) => Now = Now with { Fullness = Moment.Fed, Weakened = Now.Weakened && !audibly };

    public void Recover() => Now = Now with { Health = Moment.FullHealth, Fullness = Moment.Fed, Weakened = false };

    public void Eat(int food)
    {
        // Asked before Take, which may use up the last one. Without the food nothing is restored,
        // and Take makes the complaint.
        if (Amount(food) > 0)
        {
            Feed(audibly: true);
        }

        Take(food, 1);
    }

    public void Give(int item)
    {
        if (!Now.Overloaded)
        {
            Receive(item);
        }
    }

    public void Take(int item, int amount)
    {
        // Nothing is taken in part: if two are asked of a player with one, that one stays.
        if (Amount(item) < amount)
        {
            Complain($"can take item {item} from a player who lacks it", isNote: true);
            return;
        }

        outcome.Costs = true;
        Now = Facts.IsStoryItem(item)
            ? Now with { Facts = Now.Facts - Facts.OfItem(item) }
            : Now with { Supplies = Changed(Now.Supplies, -amount) };
    }

    public void Strip(params ReadOnlySpan<GearSpotEnum> spots)
    {
        outcome.Costs |= Now.Coins > 0 || Now.Supplies > 0;
        // Rebuilding the facts from their flags alone drops the story items and keeps what has
        // happened.
        Now = Now with { Coins = 0, Supplies = 0, Overloaded = false, Facts = Facts.Of(Now.Facts.Flags) };
    }

    public void SetAside(bool weaponsOnly) => Now = weaponsOnly ? Now with { WeaponsAside = true } : Now with { BelongingsAside = true };

    public void BringBack(bool weaponsOnly) => Now = weaponsOnly ? Now with { WeaponsAside = false } : Now with { BelongingsAside = false };

    public void MoveTo(CityEnum place) => outcome.SendsToTutorial |= place == CityEnum.Location_Tutorial_Start;

    public void ShowMap() => Uncover(Beneath.Map);

    public void ShowCity(CityEnum? place, bool withPainting)
    {
        if (place is null && !Now.InCity)
        {
            Complain("returns to the city, though the player is in none");
        }

        outcome.TakesTheScreen |= withPainting;
        Recover();
        // Without a place the player returns to the city already in Now; a given place replaces
        // it.
        Uncover(Beneath.City, place ?? Now.Place);
    }

    public void Fight(ReadOnlySpan<EnemyTemplateEnum> enemies, int backTo)
    {
        // Noted before any loot is picked over, so that a beaten player does not die with items
        // that only the winner gets.
        outcome.IfBeaten = Now.Facts;
        outcome.Costs = true;
        foreach (EnemyTemplateEnum enemy in enemies)
        {
            PickOver(DataDictionary.getEnemyTemplate(enemy));
        }

        Detour(backTo);
    }

    public void Loot(EnemyTemplateEnum holder, int backTo)
    {
        enemyTemplate template = DataDictionary.getEnemyTemplate(holder);
        // Special items that are all story items do not make the page a reward by themselves;
        // money, a drop table or any other item does.
        outcome.Rewards |= template.moneyCeil > 0 || template.dropTableList.Length > 0 || !template.specialItem.All(Facts.IsStoryItem);
        PickOver(template);
        Detour(backTo);
    }

    public void Visit(IStoryWorld.PageOpener open, int backTo) => Detour(backTo);

    public void PrepareVideo(AssetBundleEnum video) => Now = Now with { VideoPrepared = true };

    public void PlayVideo(int backTo)
    {
        if (!Now.VideoPrepared)
        {
            Complain("plays a video that this scene has not prepared");
        }

        Detour(backTo);
    }

    public void EndLife(Action<GameController> start) => outcome.EndsLife = outcome.TakesTheScreen = true;

    public void Perform(Action effect)
    {
    }

    /// <summary>
    /// Anything above the highest price becomes Plenty and then stays so: 600 + 500 gives Plenty,
    /// and taking 300 from that still leaves Plenty. Below that the sum is kept, but not under 0,
    /// so 275 - 300 gives 0.
    /// </summary>
    private static int Changed(int held, int change) =>
        held == Moment.Plenty || held + change > HighestPrice ? Moment.Plenty : Math.Max(0, held + change);

    private void Uncover(Beneath page, CityEnum place = CityEnum.None)
    {
        if (Now.Beneath == Beneath.Interrupted)
        {
            Complain("leaves an interruption by an action, and not by link -2");
        }

        // ShowMap passes no place, so going to the map also takes the player out of the city, and
        // a later ShowCity must name one.
        Now = Now with { Beneath = page, Place = place };
    }

    private void Detour(int backTo)
    {
        outcome.BackTo = backTo;
        outcome.TakesTheScreen = true;
    }

    /// <summary>The player either takes what a loot page is sure to hold, or leaves it.</summary>
    private void PickOver(enemyTemplate holder)
    {
        // Replaces the answer for an earlier loot page, as the routines ask about the last one.
        Now = Now with { Offering = Offering.Undecided };
        // Without special items both choices would come to the same, so none is made. Otherwise
        // the player takes all of them or none.
        if (holder.specialItem.Length > 0 && Choose(2) == 0)
        {
            foreach (int item in holder.specialItem)
            {
                Receive(item);
            }
        }
    }

    /// <summary>
    /// Supplies rise only from 0 to 1 here, and a story item already held changes nothing, so
    /// picking up the same thing again leads back to an equal moment and a loop can close.
    /// </summary>
    private void Receive(int item) =>
        Now = Facts.IsStoryItem(item) ? Now with { Facts = Now.Facts | Facts.OfItem(item) } : Now with { Supplies = Math.Max(1, Now.Supplies) };
}
