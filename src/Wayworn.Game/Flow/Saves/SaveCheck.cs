using static Wayworn.Game.UpgradeEnum;

namespace Wayworn.Game;

/// <summary>
/// Refuses a save whose values no game could have written, before they can break something hours later. The bounds are
/// the most that the game's rules and tables give: the powers, the dice's caps, the items and the carry limit.
/// </summary>
internal static class SaveCheck
{
    private const int EmptyGearSpot = -10;
    private const int NoHomeCity = -1;
    private const int BestDieFace = 4;

    /// <summary>Two hands, or two use slots, each of which can hold a copy of one item.</summary>
    private const int SpotsOfAKind = 2;

    /// <summary>
    /// A full pack takes back what the gear held without a limit, so it may hold two more than the carry limit; a stock or a
    /// bond inventory only ever holds what a pack or a shop's endless ware gave it.
    /// </summary>
    private const int MostOfOneItem = Inventory.MaxStack + SpotsOfAKind;

    // The strongest of each kind among the item rows and the story's meals; a test uses every item and holds them to it.
    private const float MostStaminaBonus = 55;
    private const float MostHealthBuff = 5;
    private const float MostRegenBuff = 15;
    private const int MostPoiseBuff = 3;
    private const float MostDamageBuff = 0.2f;
    private const float MostChargeSpeedBuff = 0.15f;
    private const float MostResistanceBuff = 0.3f;

    /// <summary>Sums of floats made in another order may differ in the last place.</summary>
    private const float Rounding = 1e-4f;

    private static readonly Lazy<Bounds> Most = new(() => new Bounds());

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
        Bounds most = Most.Value;
        Require(data.player_maxHealth > 0 && data.player_maxStamina > 0 && data.player_maxStaminaBase > 0, "a body without strength");
        Require(data.player_maxHealthBase > 0 && IsAtMost(data.player_maxHealthBase, AfterLife.HealthCap), "an impossible health");
        Require(IsAtMost(data.player_maxHealth, most.Health) && IsAtMost(data.player_curHealth, most.Health), "more health than any life has");
        Require(IsAtMost(data.player_maxStaminaBase, most.StaminaBase), "an impossible stamina");
        Require(IsAtMost(data.player_maxStamina, most.Stamina) && IsAtMost(data.player_curStamina, most.Stamina), "more stamina than any meal gives");
        Require(data.player_curHealth >= 0 && data.player_curStamina >= 0, "health or stamina below nothing");
        Require(data.player_StaminaRegenBase >= 0 && IsAtMost(data.player_StaminaRegenBase, most.RegenBase), "an impossible stamina regeneration");
        Require(IsAtMost(data.player_StaminaRegenRate, most.Regen), "more stamina regeneration than the powers and items give");
        Require(IsShare(data.player_pResist, most.PoisonResistance) && IsShare(data.player_bResist, most.BleedResistance), "an impossible resistance");
        Require(data.player_maxWeight <= most.Weight, "more carrying weight than the powers give");
        Require(IsShare(data.tempBuff_HealthConsumable, MostHealthBuff), "an impossible health buff");
        Require(IsShare(data.tempBuff_StmRegenConsumable, MostRegenBuff), "an impossible stamina buff");
        Require(IsShare(data.tempBuff_DmgPercConsumable, MostDamageBuff), "an impossible damage buff");
        Require(IsShare(data.tempBuff_chargeSpeedUpConsumable, MostChargeSpeedBuff), "an impossible charge buff");
        Require(
            IsShare(data.tempBuff_PoisonResistPercConsumable, MostResistanceBuff) && IsShare(data.tempBuff_BleedResistPercConsumable, MostResistanceBuff),
            "an impossible resistance buff");
        Require(data.tempBuff_ArmorConsumable is >= 0 and <= MostPoiseBuff, "an impossible poise buff");
    }

    private static void VerifyBelongings(GameData data)
    {
        Require(data.inventory_IDList.Length == data.inventory_AmtList.Length, "items without amounts");
        Require(data.inventory_IDList.Zip(data.inventory_AmtList, IsHolding).All(fine => fine), "an impossible item in the inventory");

        // One entry for each item that the pack has held, and the ones that ran out are written as pairs of zeros.
        int[] held = [.. data.inventory_IDList.Where((_, i) => data.inventory_AmtList[i] > 0)];
        Require(held.Distinct().Count() == held.Length, "an item twice in the inventory");
        Require(data.inventory_IDList.Length <= DataDictionary.getItemDict().Count, "more entries than there are items");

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

        // What a power and a shrine are never changes in play: the table of the game that wrote the save gave them.
        Bounds most = Most.Value;
        Require(data.upgradeDictionary.Values.All(power => power.cost <= most.Price), "a power dearer than any");
        Require(data.upgradeDictionary.Values.All(power => MathF.Abs(power.upgradeValue) <= most.PowerValue), "a power stronger than any");
        Require(data.upgradeDictionary.Values.All(power => power.upgradePrereq.Length <= most.Prerequisites), "a power with too many prerequisites");
        Require(
            data.upgradeDictionary.Values.All(power => power.upgradeName.Length <= most.PowerName && power.description.Length <= most.Description),
            "a power's text longer than any");
        Require(data.clusterDictionary.Values.All(shrine => shrine.clusterName.Length <= most.ShrineName), "a shrine's name longer than any");
        Require(data.flagList.Distinct().Count() == data.flagList.Count, "a story flag twice");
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
        return amount is >= 0 and <= MostOfOneItem && DataDictionary.getItemDict().ContainsKey(itemID);
    }

    private static bool IsAtMost(float value, float most)
    {
        return value <= most + (Rounding * MathF.Max(1, most));
    }

    private static bool IsShare(float value, float most)
    {
        return value >= 0 && IsAtMost(value, most);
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

    /// <summary>The most that a life can have, from the rules and the default tables of powers and shrines.</summary>
    private sealed class Bounds
    {
        public Bounds()
        {
            Upgrade[] powers = [.. UpgradeList.defaultUpgradeDictionary.Values];
            float Value(UpgradeEnum power) => UpgradeList.defaultUpgradeDictionary[power].upgradeValue;
            float Sum(params ReadOnlySpan<UpgradeEnum> some)
            {
                float sum = 0;
                foreach (UpgradeEnum power in some)
                {
                    sum += Value(power);
                }

                return sum;
            }

            Health = AfterLife.HealthCap + (SpotsOfAKind * CharacterScrpt.WristGuardHealth) + MostHealthBuff;
            StaminaBase = MathF.Max(AfterLife.StaminaCap, GameController.StartingStamina);
            Stamina = StaminaBase + MostStaminaBonus;
            RegenBase = (playerScript.defaultStaminaRegenRate + Sum(StaminaRegen_1, StaminaRegen_2, StaminaRegen_3, StaminaRegen_4)) * (1 + Value(BattleBorne));
            Regen = RegenBase + (SpotsOfAKind * CharacterScrpt.FencerArmWrapRegen) + MostRegenBuff;
            PoisonResistance = playerScript.defaultPoisonResist + Sum(PoisonResist_1, PoisonResist_2);
            BleedResistance = playerScript.defaultbleedResist + Sum(BleedResist_1, BleedResist_2);
            Weight = playerScript.defaultMaxWeight + (int)Value(Weight_1) + (int)Value(Weight_2) + (int)Value(Weight_3);
            Price = powers.Max(power => power.cost);
            PowerValue = powers.Max(power => MathF.Abs(power.upgradeValue));
            Prerequisites = powers.Max(power => power.upgradePrereq.Length);
            PowerName = powers.Max(power => power.upgradeName.Length);
            Description = powers.Max(power => power.description.Length);
            ShrineName = ClusterList.defaultClusterDictionary.Values.Max(shrine => shrine.clusterName.Length);
        }

        public float Health { get; }

        public float StaminaBase { get; }

        public float Stamina { get; }

        public float RegenBase { get; }

        public float Regen { get; }

        public float PoisonResistance { get; }

        public float BleedResistance { get; }

        public int Weight { get; }

        public int Price { get; }

        public float PowerValue { get; }

        public int Prerequisites { get; }

        public int PowerName { get; }

        public int Description { get; }

        public int ShrineName { get; }
    }
}
