using static Wayworn.Game.UpgradeEnum;
using static Wayworn.Workshop.Belongings;

namespace Wayworn.Workshop;

/// <summary>Spends the karma between two lives: on the arms first, then on powers, and what is left on the dice and on coins.</summary>
internal sealed class AfterlifePlanner(GameDriver game, Person person, Outfitter outfitter)
{
    /// <summary>What to keep for the dice and for a purse to buy supplies with.</summary>
    private const int PocketKarma = 300;

    /// <summary>How much further the player will walk to be born beside a city's better shop.</summary>
    private const float WorthOfACity = 40f;

    /// <summary>The powers to buy, in order.</summary>
    private static readonly UpgradeEnum[] Wishes =
    [
        Health_1, Health_2, Stamina_1, StaminaRegen_1, Stamina_2, Weight_1, StaminaRegen_2, Health_3, Stamina_3, StaminaRegen_3, Health_4,
        Twohand_Damage_1, Twohand_Damage_2, Stamina_4, StaminaRegen_4, Twohand_Damage_3, Stamina_5, WindwornEpitaph,
    ];

    /// <summary>There are fewer shrines than powers; these are imbued first.</summary>
    private static readonly UpgradeEnum[] Favourites =
    [
        Health_4, StaminaRegen_4, Health_3, StaminaRegen_3, Health_2, StaminaRegen_2, Weight_1, Stamina_5, WindwornEpitaph,
        Twohand_Damage_3, Stamina_4, Twohand_Damage_2, Stamina_3, Health_1, StaminaRegen_1, Twohand_Damage_1, Stamina_2, Stamina_1,
    ];

    /// <summary>How many of the wished-for powers have been bought.</summary>
    public static int Strength => Wishes.TakeWhile(wish => Power(wish).bought).Count();

    /// <summary>Whether there is a next power to wish for, and it is on offer.</summary>
    public static bool CanGrow => Strength < Wishes.Length && Power(Wishes[Strength]).available;

    /// <summary>Whether another death could be paid for without going into debt.</summary>
    public static bool IsSolvent => Life.karma >= ReserveFor(Owned);

    private static AfterLife Life => AfterLife.afterLife;

    /// <summary>Whether giving up this life at a shrine would pay for that strength.</summary>
    public static bool CanAfford(int strength)
    {
        int fromCoins = (int)(Math.Max(0, Me.curMoney - Me.rebirthStartingWealth) * DataDictionary.MoneyToKarmaMultiplier);
        return Life.karma + fromCoins >= Wishes[Strength..strength].Sum(wish => Power(wish).cost) + ReserveFor(Owned);
    }

    /// <summary>From the afterlife's home page to the white fade, at the linked birthplace nearest to where the player is bound.</summary>
    public void BeReborn(Func<grid, bool> destination)
    {
        int reserve = ReserveFor(ItemsOf(Life.bondInv));
        person.Tap("Powers");
        Buy(reserve);
        Imbue();
        person.TapInTurn("Back", "Rebirth");
        ChooseBirthplace(destination);
        LoadTheDice(keep: PriceOfArmsAmong(ItemsOf(Life.bondInv)));
        person.Tap("Proceed");
        if (game.Hub.currentPageState == PageEnum.ItemRecall)
        {
            Recall();
            person.Tap("Proceed");
        }

        person.Tap("Be reborn");
        game.WaitUntil(() => game.Hub.currentPageState == PageEnum.City);
    }

    private static Upgrade Power(UpgradeEnum key) => UpgradeList.upgradeList.getUpgrade(key);

    /// <summary>The arms are counted twice, in case the next life is a short one.</summary>
    private static int ReserveFor(IEnumerable<itemClass> belongings) => PocketKarma + 2 * PriceOfArmsAmong(belongings);

    private static int PriceOfArmsAmong(IEnumerable<itemClass> belongings) => Arms.BestAmong(belongings).Sum(arm => arm.getBondCost());

    private static List<Cluster> ShrinesFor(ClusterEnum kind) => ClusterList.clusterList.getAvailableClusterList(kind);

    private void Buy(int reserve)
    {
        // Greater powers are not listed before a city's shrine is linked.
        foreach (Upgrade power in Wishes[Strength..].Select(Power)
            .TakeWhile(power => power.available && power.cost + reserve <= Life.karma && ShrinesFor(power.upgradeType).Count > 0))
        {
            person.TapInTurn(power.upgradeName, "Buy");
        }
    }

    /// <summary>The greater powers go first, since they need a city's shrine; a lesser one that they displace is imbued anew.</summary>
    private void Imbue()
    {
        Upgrade[] best = [.. Favourites.Select(Power).Where(power => power.bought).Take(ShrinesFor(ClusterEnum.General).Count)];
        IEnumerable<Upgrade> greaterFirst = best.OrderByDescending(power => power.upgradeType == ClusterEnum.City);
        foreach (Upgrade power in greaterFirst.Where(power => !Life.isUpgradeInUse(power)))
        {
            Cluster? shrine = ShrinesFor(power.upgradeType).OrderBy(IsTaken).ThenBy(each => each.clusterType == ClusterEnum.City)
                .FirstOrDefault(each => !IsTaken(each) || Life.getUpgradeAtCluster(each)!.upgradeType != power.upgradeType);
            if (shrine is not null)
            {
                Imbue(power, shrine);
            }
        }

        bool IsTaken(Cluster shrine) => best.Contains(Life.getUpgradeAtCluster(shrine));
    }

    private void Imbue(Upgrade power, Cluster shrine)
    {
        person.TapInTurn(power.upgradeName, "Imbue at a shrine");
        game.Step();
        var rows = game.Hub.afterLifeUpgradeCluster.GetAllInChildren<onClickSetSelectedUpgradeCluster>();
        person.Tap(rows.First(row => row.currentCluster == shrine).Owner);
        person.Tap("Imbue");
    }

    private void ChooseBirthplace(Func<grid, bool> destination)
    {
        Cluster birthplace = ShrinesFor(ClusterEnum.General).Where(shrine => shrine.canReborn)
            .MinBy(shrine => Navigator.Find(Navigator.CellOf(shrine.cityEnum), destination).Effort
                - (shrine.clusterType == ClusterEnum.City ? WorthOfACity : 0f))!;
        game.Wait(2f);
        person.Await(() => !mapDragZoom.mdZoom.isAutoMoving() && !game.Hub.actionBlocker.IsActive, "the map to unfold");
        game.TapShrine(birthplace.cityEnum);
        person.Tap("Be born here");
    }

    /// <summary>Raises Will, buys a purse, and raises Body, as far as the karma goes.</summary>
    private void LoadTheDice(int keep)
    {
        const int MostPurses = 10;
        RebornDiceRoll dice = RebornDiceRoll.rebornDiceRoll;
        while (!dice.healthAtMax() && Life.karma - keep >= RebornDiceRoll.cost_improveSingle)
        {
            person.Tap("Raise Will");
        }

        for (int purse = 0; purse < MostPurses && Life.karma - keep >= dice.getWealthValAddCost(false, true, false); purse++)
        {
            person.Tap("+100");
        }

        while (!dice.staminaAtMax() && Life.karma - keep >= RebornDiceRoll.cost_improveSingle)
        {
            person.Tap("Raise Body");
        }
    }

    /// <summary>Arms are recalled even into debt: a weak birth does less harm than bare hands. Remedies are at half price here.</summary>
    private void Recall()
    {
        int keep = PriceOfArmsAmong(ItemsOf(Life.bondInv));
        foreach (itemClass arm in Arms.BestAmong(ItemsOf(Life.bondInv)))
        {
            outfitter.Take(arm, 1, CharacterEnum.Bond);
        }

        foreach (itemClass remedy in Supplies.Remedies.Select(DataDictionary.getItemByID))
        {
            int affordable = (Life.karma - keep) / remedy.getBondCost();
            outfitter.Take(remedy, Math.Min(Life.bondInv.getAmount(remedy.itemID), affordable), CharacterEnum.Bond);
        }
    }
}
