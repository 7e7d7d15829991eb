namespace Wayworn.Game;

/// <summary>Refuses a save whose values no game could have written, before they can break something hours later.</summary>
internal static class SaveCheck
{
    private const int EmptyGearSpot = -10;
    private const int NoHomeCity = -1;
    private const int BestDieFace = 4;

    /// <summary>Far beyond any life. The health bar makes a tick for every few points, so it needs some bound.</summary>
    private const float MostHealth = 10_000;

    /// <exception cref="InvalidDataException">Names the first thing that is wrong.</exception>
    public static void Verify(GameData data)
    {
        // Karma may fall below zero in play; coins, weights and prices never do.
        Require(data.deathCount >= 0 && data.fishCount >= 0 && data.player_money >= 0, "a negative count");
        Require(data.playerRebirthMoney >= 0 && data.AL_ExtraMoney >= 0, "negative coins for the next life");
        Require(data.player_maxWeight >= 0, "a negative weight");
        Require(data.homeCityID == NoHomeCity || IsCity(data.homeCityID), "a home city that is no place");
        Require(data.friendlyCityList.All(IsCity), "a friendly city that is no place");
        Require(World.IsInside(data.player_x, data.player_y), "a cell off the map");
        Require(IsDieFace(data.AL_Dice_WillIdx) && IsDieFace(data.AL_Dice_BodyIdx) && IsDieFace(data.AL_Dice_WealthIdx), "an unknown die face");
        VerifyBody(data);
        VerifyBelongings(data);
        VerifyAfterLife(data);
    }

    private static void VerifyBody(GameData data)
    {
        Require(data.player_maxHealth > 0 && data.player_maxStamina > 0 && data.player_maxStaminaBase > 0, "a body without strength");
        Require(data.player_maxHealthBase is > 0 and <= MostHealth, "an impossible health");
        Require(data.player_curHealth >= 0 && data.player_curStamina >= 0, "health or stamina below nothing");
        Require(data.tempBuff_HealthConsumable is >= 0 and <= MostHealth, "an impossible health buff");
    }

    private static void VerifyBelongings(GameData data)
    {
        Require(data.inventory_IDList.Length == data.inventory_AmtList.Length, "items without amounts");
        Require(data.inventory_IDList.Zip(data.inventory_AmtList, IsHolding).All(fine => fine), "an impossible item in the inventory");

        Dictionary<int, int>[] stocks =
            [data.shoduInv, data.namchuInv, data.gengeshvarrInv, data.dhaneeInv, data.tendoInv, data.Bondinventory.inventoryDict];
        Require(stocks.SelectMany(stock => stock).All(entry => IsHolding(entry.Key, entry.Value)), "an impossible item in a stock");
        Require(data.Bondinventory.charEnum == CharacterEnum.Bond, "a bond inventory of another owner");

        int spots = data.gear_SpotList.Length;
        Require(data.gear_ItemIDList.Length == spots && data.gear_ActiveList.Length == spots, "gear lists of unequal length");
        Require(data.gear_SpotList.Zip(data.gear_ItemIDList, CanBeWorn).All(fine => fine), "gear that can't be worn");
        Require(data.gear_SpotList.Distinct().Count() == spots, "a gear spot twice");

        // Only the hand beside a two-handed weapon is ever out of use.
        bool isArmed = Enumerable.Range(0, spots).Any(
            i => IsHand(data.gear_SpotList[i]) && data.gear_ActiveList[i] && data.gear_ItemIDList[i] != EmptyGearSpot);
        Require(data.gear_ActiveList.Count(isActive => !isActive) <= (isArmed ? 1 : 0), "gear spots out of use");
    }

    private static void VerifyAfterLife(GameData data)
    {
        Require(UpgradeList.defaultUpgradeDictionary.Keys.All(data.upgradeDictionary.ContainsKey), "too few powers");
        Require(ClusterList.defaultClusterDictionary.Keys.All(data.clusterDictionary.ContainsKey), "too few shrines");
        Require(data.clusterDictionary.All(entry => entry.Key == entry.Value.cityEnum), "a shrine in the wrong place");
        Require(data.clusterDictionary.Values.Any(shrine => shrine.canReborn), "no birthplace");
        Require(data.clusterUpgradeDictionary.Keys.All(data.clusterDictionary.ContainsKey), "a power imbued where no shrine is");
        Require(data.clusterUpgradeDictionary.Values.All(data.upgradeDictionary.ContainsValue), "an unknown power imbued");
        Require(data.upgradeDictionary.Values.All(power => power.cost >= 0), "a power with a negative price");
    }

    /// <summary>Every place has a template, and every template a place.</summary>
    private static bool IsCity(int cityID)
    {
        return Enum.IsDefined((CityEnum)cityID);
    }

    private static bool IsDieFace(int face)
    {
        return face is >= 0 and <= BestDieFace;
    }

    private static bool IsHolding(int itemID, int amount)
    {
        return amount >= 0 && DataDictionary.getItemDict().ContainsKey(itemID);
    }

    private static bool IsHand(GearSpotEnum spot)
    {
        return spot is GearSpotEnum.LEFT or GearSpotEnum.RIGHT;
    }

    private static bool CanBeWorn(GearSpotEnum spot, int itemID)
    {
        itemClass? item = DataDictionary.getItemDict().GetValueOrDefault(itemID);
        return itemID == EmptyGearSpot || (IsHand(spot) ? item is CombatItem : item is UsableItem);
    }

    private static void Require(bool holds, string fault)
    {
        if (!holds)
        {
            throw new InvalidDataException($"The save holds {fault}.");
        }
    }
}
