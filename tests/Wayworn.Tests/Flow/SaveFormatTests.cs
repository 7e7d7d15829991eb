/*
 * Checks that a save put through SaveFormat.Write and SaveFormat.Read comes back unchanged, and
 * that values or bytes no game could have written are refused with InvalidDataException. The save
 * tests start from FullSave, which fills a GameData with values that are easy to tell apart and
 * still readable, and Describe turns a whole object graph into text so that two saves can be
 * compared. The refusals by value are small edits, kept by name in Impossibilities and made to a
 * fresh FullSave, so a change there can alter what an edit does. Other tests cut and scramble the
 * bytes themselves, or forge an array's length.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Reflection;

namespace Wayworn.Tests;

public sealed class SaveFormatTests : IDisposable
{
    /// <summary>
    /// The actions lean on what FullSave sets: entry 0 of the pack is three of item 1000, gear spot
    /// 0 holds item 100, and spot 1 holds -10 and is out of use. Some limits are tried just past
    /// their edge: 99 carried plus one from each hand makes 101, which is readable, so 102 is
    /// refused. The imbued copy differs from a good save only in that its object is not one of
    /// those held in upgradeDictionary.
    /// </summary>
    private static readonly Dictionary<string, Action<GameData>> Impossibilities = new()
    {
        ["an unknown item"] = save => save.inventory_IDList[0] = 123456,
        ["a negative amount"] = save => save.Bondinventory.inventoryDict[1000] = -1,
        ["items without amounts"] = save => save.inventory_AmtList = [],
        ["a meal in the hand"] = save => save.gear_ItemIDList[0] = 1000,
        ["no hand in use"] = save => Array.Fill(save.gear_ActiveList, false),
        ["a spot out of use beside a bare hand"] = save => save.gear_ItemIDList[0] = -10,
        ["a cell off the map"] = save => save.player_x = 110,
        ["endless health"] = save => save.player_maxHealthBase = 3e38f,
        ["an endless tonic"] = save => save.tempBuff_HealthConsumable = 3e38f,
        ["a sixth die face"] = save => save.AL_Dice_BodyIdx = 5,
        ["NaN"] = save => save.healthUpDOTEntry!.timeLeft = float.NaN,
        ["an unknown flag"] = save => save.flagList.Add((ScenarioFlagEnum)9999),
        ["a missing power"] = save => save.upgradeDictionary.Remove(UpgradeEnum.DragonsBlessing),
        ["an imbued copy"] = save => save.clusterUpgradeDictionary[CityEnum.Shodu] = save.upgradeDictionary.Values.First().Copy(),
        ["coins owed to the next life"] = save => save.AL_ExtraMoney = -1,
        ["a rebirth in debt"] = save => save.playerRebirthMoney = -1,
        ["a home that is no place"] = save => save.homeCityID = 34,
        ["a friend that is no place"] = save => save.friendlyCityList.Add(-1),
        ["a negative carrying weight"] = save => save.player_maxWeight = -1,
        ["a power that pays to buy"] = save => save.upgradeDictionary[UpgradeEnum.DragonsBlessing].cost = -1,
        ["health below nothing"] = save => save.player_curHealth = -1,
        ["stamina below nothing"] = save => save.player_curStamina = -0.5f,
        ["more of one item than the carry limit and the gear allow"] = save => save.inventory_AmtList[0] = 102,
        ["all the coins of an int"] = save => save.inventory_AmtList[0] = int.MaxValue,
        ["one item in two entries"] = save => (save.inventory_IDList, save.inventory_AmtList) = ([1000, 1000], [99, 99]),
        ["more entries than items"] = save => (save.inventory_IDList, save.inventory_AmtList) = (new int[9999], new int[9999]),
        ["a stock that no pack could fill"] = save => save.shoduInv[200] = 102,
        ["a bond that no pack could fill"] = save => save.Bondinventory.inventoryDict[1000] = 500,
        ["endless stamina"] = save => save.player_maxStamina = 3e38f,
        ["a stamina past every cap"] = save => save.player_maxStaminaBase = 301,
        ["a health past the dice's cap"] = save => save.player_maxHealthBase = 61,
        ["an endless damage buff"] = save => save.tempBuff_DmgPercConsumable = 1e30f,
        ["a poise buff that no item gives"] = save => save.tempBuff_ArmorConsumable = 4,
        ["a tonic's strength doubled"] = save => save.tempBuff_StmRegenConsumable = 30,
        ["a resistance past the powers"] = save => save.player_bResist = 0.5f,
        ["a regeneration past the powers"] = save => save.player_StaminaRegenBase = 100,
        ["a weight past the powers"] = save => save.player_maxWeight = 201,
        ["a power's text of three million letters"] = save => save.upgradeDictionary[UpgradeEnum.Health_1].description = new string('x', 3_000_000),
        ["a shrine's name of a thousand letters"] = save => save.clusterDictionary[CityEnum.Shodu] = new(CityEnum.Shodu, new string('x', 1000), false, true, ClusterEnum.City),
        ["a power worth a fortune"] = save => save.upgradeDictionary[UpgradeEnum.Health_1].upgradeValue = 1e9f,
        ["150,000 flags"] = save => save.flagList = [.. Enumerable.Repeat(ScenarioFlagEnum.skipTutorial, 150_000)],
    };

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case has its own
    /// driver, which Dispose ends.
    /// </summary>
    private readonly GameDriver game = GameDriver.Empty();

    /// <summary>
    /// The runner gets the names alone, as plain strings that it can show and pass on; the test
    /// looks the action up again by its name.
    /// </summary>
    public static TheoryData<string> ImpossibleSaves => [.. Impossibilities.Keys];

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryMemberSurvivesTheRoundTrip_WithOrderAndSharing()
    {
        GameData save = FullSave();
        GameData read = SaveFormat.Read(SaveFormat.Write(save));

        // Both sides become text that holds every field and keeps the order of lists and
        // dictionaries, so a swapped pair of entries fails here as a lost value does.
        Assert.Equal(Describe(save), Describe(read));
        // Text can't show whether two places hold one object or two equal ones, so the sharing
        // that FullSave sets up is asked for by reference.
        Assert.Same(read.upgradeDictionary[UpgradeEnum.DragonsBlessing], read.clusterUpgradeDictionary[CityEnum.Shodu]);
    }

    [Fact]
    public void TheFileHoldsTheFieldsUnderTheirNamesInOrder()
    {
        ClassRecord root = NrbfDecoder.DecodeClassRecord(new MemoryStream(SaveFormat.Write(FullSave())));

        Assert.Equal("GameData", root.TypeName.FullName);
        // The number stands beside the comparison with the type on purpose of its own: a field
        // added to both GameData and the format passes the next line, and is still noticed here.
        Assert.Equal(58, root.MemberNames.Count());
        Assert.Equal(typeof(GameData).GetFields().Select(field => field.Name), root.MemberNames);
        // TypeNameMatches leaves assembly names out of account, so the library is checked
        // separately, by full name.
        Assert.True(root.GetClassRecord("friendlyCityList")!.TypeNameMatches(typeof(List<int>)));
        Assert.True(root.GetClassRecord("shoduInv")!.TypeNameMatches(typeof(Dictionary<int, int>)));

        // The classes, and the game's types among the type arguments of the standard ones, are in the library the game names.
        Assert.Equal(SaveFormat.Library, root.TypeName.AssemblyName?.FullName);
        Assert.Equal(
            $"System.Collections.Generic.Dictionary`2[[CityEnum, {SaveFormat.Library}],[Cluster, {SaveFormat.Library}]]",
            root.GetClassRecord("clusterDictionary")!.TypeName.FullName);
    }

    [Theory]
    [MemberData(nameof(ImpossibleSaves))]
    public void ValuesThatNoGameCouldWriteAreUnreadable(string what)
    {
        GameData save = FullSave();
        // The edit is made to a save that is otherwise readable, as the round trip test shows, so
        // the refusal comes from this one change.
        Impossibilities[what](save);

        Assert.Throws<InvalidDataException>(() => SaveFormat.Read(SaveFormat.Write(save)));
    }

    [Fact]
    public void WhatPlayCanReachIsReadable()
    {
        // Karma goes below zero at the dice, and a game that has chosen no home says -1. Items that ran out are pairs of zeros.
        GameData save = FullSave();
        (save.player_karma, save.homeCityID, save.friendlyCityList, save.AL_ExtraMoney) = (-250, -1, [], 0);
        (save.inventory_IDList, save.inventory_AmtList) = ([1000, 100, 0, 0], [101, 3, 0, 0]);

        // The 101 is the most that a pack of 99 and two emptied hands can make. The repeated 0 in
        // the list of items is allowed, while a repeated 1000 is among the impossibilities.
        GameData read = SaveFormat.Read(SaveFormat.Write(save));
        Assert.Equal((-250, -1), (read.player_karma, read.homeCityID));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADamagedFileIsReadOrRefused_AndNothingElse(bool isSettings)
    {
        // Whatever the damage, the reader refuses with the one kind of failure that the settings are read to expect.
        Func<byte[], object> read = isSettings ? SettingData.Read : SaveFormat.Read;
        byte[] whole = isSettings ? new SettingData { TextSharpness_high = true }.Write() : SaveFormat.Write(FullSave());
        byte[] other = isSettings ? SaveFormat.Write(FullSave()) : new SettingData().Write();
        // The fixed seed gives the same cuts and changes on each run, so a failure can be
        // repeated.
        Random random = new(1);
        for (int i = 0; i < 300; i++)
        {
            // Next stays below its bound, so the cut loses at least the last byte and may leave an
            // empty array. No such piece may pass for a whole file.
            Assert.Throws<InvalidDataException>(() => read(whole[..random.Next(whole.Length)]));

            byte[] mutated = [.. whole];
            // The run starts at Length - 5 at the latest and is 1 to 4 bytes long, so it stays
            // within the array: with 100 bytes, the furthest run starts at 95 and covers 95 to 98.
            random.NextBytes(mutated.AsSpan(random.Next(whole.Length - 4), random.Next(1, 5)));
            // Changed bytes can still make a valid file, for instance when only a number differs,
            // so reading without an exception is accepted. An exception of another type is not.
            Assert.True(Record.Exception(() => read(mutated)) is null or InvalidDataException);
        }

        // A sound file of the other kind is refused too, so being well formed is not enough.
        Assert.Throws<InvalidDataException>(() => read(other));
    }

    [Fact]
    public void AnArrayThatClaimsABillionElementsIsRefusedUnallocated()
    {
        // The inner shape has no members of its own, which is enough here: the one element written
        // is null.
        RecordShape<Crowd> shape = Shape.Record(() => new Crowd()).With("names", Shape.Array(Shape.Optional(Shape.Record(() => new Crowd()))), c => ref c.Members);
        List<byte> bytes = [.. shape.Write(new Crowd { Members = [null] }, "Wayworn.Tests")];

        // The file ends: length 1, element type (11 bytes), one null, end. Make that a run of a billion nulls.
        byte[] billion = BitConverter.GetBytes(1_000_000_000);
        // The last two bytes are the null and the end. With them gone, the file ends in the 4
        // bytes of length and the 11 of element type, so the length starts 15 from the end. Once
        // it is cut out, its place is 11 from the end, where the new one goes in. The order of
        // these steps matters, as every offset counts from the current end.
        bytes.RemoveRange(bytes.Count - 2, 2);
        bytes.RemoveRange(bytes.Count - 15, 4);
        bytes.InsertRange(bytes.Count - 11, billion);
        bytes.AddRange([(byte)SerializationRecordType.ObjectNullMultiple, .. billion, (byte)SerializationRecordType.MessageEnd]);

        // A billion references would take 8 GB in a 64-bit process, though the file is tiny. The
        // number in the message shows that the claimed count was the reason for the refusal, and
        // not some other flaw in the forged bytes.
        Assert.Contains("1000000000 elements", Assert.Throws<InvalidDataException>(() => shape.Read([.. bytes])).Message);
    }

    /// <summary>A save in which no member has its default, and no two numbers are alike unless they must be.</summary>
    private static GameData FullSave()
    {
        GameData save = new();
        // The position of a field gives its value, so two members swapped by the format show up:
        // at index 7 an int becomes 7 and a float 7.25. Lists, enums and other types fall through
        // unchanged and are set by hand below, as are the numbers whose position would be out of
        // range for them.
        foreach ((int index, FieldInfo field) in typeof(GameData).GetFields().Index())
        {
            field.SetValue(save, field.GetValue(save) switch
            {
                int => index,
                float => index + 0.25f,
                bool => true,
                Dictionary<int, int> => new Dictionary<int, int> { [1000] = index, [100] = 0, [200] = 7 },
                null when field.FieldType == typeof(DOTEntry) => new DOTEntry((DOTEnum)(index % 6), 0.5f, index, 2, 3),
                var other => other,
            });
        }

        (save.saveCity, save.AL_Dice_WillIdx, save.AL_Dice_BodyIdx, save.AL_Dice_WealthIdx) = (CityEnum.Tendo, 1, 3, 4);

        // Shares and buffs are small; the other numbers are far from them.
        (save.player_pResist, save.player_bResist, save.tempBuff_DmgPercConsumable, save.tempBuff_chargeSpeedUpConsumable) = (0.11f, 0.12f, 0.13f, 0.09f);
        (save.tempBuff_PoisonResistPercConsumable, save.tempBuff_BleedResistPercConsumable) = (0.14f, 0.16f);
        (save.tempBuff_StmRegenConsumable, save.tempBuff_ArmorConsumable, save.tempBuff_HealthConsumable) = (3.5f, 2, 4.5f);
        (save.inventory_IDList, save.inventory_AmtList) = ([1000, 0], [3, 0]);
        (save.gear_SpotList, save.gear_ItemIDList, save.gear_ActiveList) = ([GearSpotEnum.LEFT, GearSpotEnum.RIGHT], [100, -10], [true, false]);
        (save.homeCityID, save.friendlyCityList) = ((int)CityEnum.mistValley_Farm, [4, 2]);
        save.flagList = [ScenarioFlagEnum.skipTutorial, ScenarioFlagEnum.Tutorial_Complete];
        // The reversed order differs from the defaults, so a reader that fell back on the default
        // order would be caught. The copies keep the edits in Impossibilities, such as a cost of
        // -1, away from the static defaults that other tests use.
        save.upgradeDictionary = UpgradeList.defaultUpgradeDictionary.Reverse().ToDictionary(entry => entry.Key, entry => entry.Value.Copy());
        // Only the dictionary is new; its clusters are still the default objects. An edit must
        // therefore replace an entry, as the one for the shrine's name does, and not change the
        // cluster in place.
        save.clusterDictionary = new(ClusterList.defaultClusterDictionary);
        save.clusterUpgradeDictionary = new() { [CityEnum.Shodu] = save.upgradeDictionary[UpgradeEnum.DragonsBlessing] };
        save.Bondinventory = new Inventory(CharacterEnum.Bond) { inventoryDict = new() { [1000] = 2 }, selectedItem_isFromPlayerInv = true };
        return save;
    }

    /// <summary>
    /// A string is itself an IEnumerable, so the first arm has to come before the second. A
    /// dictionary's pairs reach the last arm and are read through their private fields. A member of
    /// another primitive type, such as long, would need adding to the first arm, because its only
    /// field is of its own type and the recursion would not end.
    /// </summary>
    private static string Describe(object? value) => value switch
    {
        null or string or Enum or int or float or bool => $"{value}",
        IEnumerable items => $"[{string.Join(", ", items.Cast<object>().Select(Describe))}]",
        _ => string.Join('\n', value.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Select(field => $"{field.Name}: {Describe(field.GetValue(value))}")),
    };

    private sealed class Crowd
    {
        /// <summary>
        /// This is a field because the shape takes a ref to it, which a plain property can't give.
        /// </summary>
        public Crowd?[] Members = [];
    }
}
