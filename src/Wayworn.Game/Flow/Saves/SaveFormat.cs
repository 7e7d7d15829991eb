/*
 * Turns a GameData graph into the bytes of a save and back. Each shape pairs the names stored in
 * the file with ref accessors into an object, so one declaration serves both directions. Small
 * shapes are nested into larger ones, ending in Game, which describes the root record. Write hands
 * the graph to Game together with the library name; Read rebuilds it through Game and lets
 * SaveCheck judge the values before the caller gets them. Static fields are initialised from top
 * to bottom, so a shape has to stand above those that use it.
 */
using static Wayworn.Engine.Shape;

namespace Wayworn.Game;

/// <summary>The save file: one <see cref="GameData"/> graph in MS-NRBF. The names, order and types here are the format.</summary>
public static class SaveFormat
{
    /// <summary>The library that the saves and the settings file say the game's classes are in. Changing it changes every file.</summary>
    public const string Library = "Wayworn.Game";

    /// <summary>
    /// Used as a plain value for saveCity and cityEnum, and as the key of clusterUpgradeDictionary
    /// and clusterDictionary. ShrineRecord and Game take it while they are being built; declared
    /// below them, it would still be null at that moment.
    /// </summary>
    private static readonly Shape<CityEnum> Place = Enum<CityEnum>();
    /// <summary>
    /// Shared by Bond's inventoryDict and the five city inventories in Game, so a change here
    /// alters six entries of the file.
    /// </summary>
    private static readonly Shape<Dictionary<int, int>> Stock = Dictionary(Int, Int);

    /// <summary>
    /// Optional because the six DOTEntry fields of GameData that use it may hold null, which the
    /// shape has to carry too. The zeros given to the constructor only make an object to fill; the
    /// five entries supply its values on reading.
    /// </summary>
    private static readonly Shape<DOTEntry?> Status = Optional(Record(() => new DOTEntry(default, 0, 0, 0))
        .With("dotType", Enum<DOTEnum>(), s => ref s.dotType)
        .With("duration", Float, s => ref s.duration)
        .With("dotRate", Float, s => ref s.dotRate)
        .With("dotChance", Float, s => ref s.dotChance)
        .With("timeLeft", Float, s => ref s.timeLeft));

    /// <summary>
    /// selectedItem is declared with a class name and no accessor, so no field of Inventory is
    /// bound to it. nameof ties that stored name to the C# class: renaming itemClass would change
    /// the file.
    /// </summary>
    private static readonly Shape<Inventory> Bond = Record(() => new Inventory(CharacterEnum.Bond))
        .WithEmpty("selectedItem", nameof(itemClass))
        .With("selectedItem_isFromPlayerInv", Bool, i => ref i.selectedItem_isFromPlayerInv)
        .With("inventoryDict", Stock, i => ref i.inventoryDict)
        .With("charEnum", Enum<CharacterEnum>(), i => ref i.charEnum);

    /// <summary>
    /// Serves two dictionaries in Game: clusterUpgradeDictionary, keyed by city, and
    /// upgradeDictionary, keyed by UpgradeEnum. The order of the With calls is not that of the
    /// constructor's arguments: the prerequisite array is the fourth argument but the seventh entry
    /// here, and it is the order here that counts for the file.
    /// </summary>
    private static readonly Shape<Upgrade> Power = Record(() => new Upgrade("", 0, false, [], 0, false, default, ""))
        .With("upgradeName", Text, p => ref p.upgradeName)
        .With("upgradeValue", Float, p => ref p.upgradeValue)
        .With("available", Bool, p => ref p.available)
        .With("bought", Bool, p => ref p.bought)
        .With("upgradeType", Enum<ClusterEnum>(), p => ref p.upgradeType)
        .With("description", Text, p => ref p.description)
        .With("upgradePrereq", Array(Enum<UpgradeEnum>()), p => ref p.upgradePrereq)
        .With("cost", Int, p => ref p.cost);

    /// <summary>
    /// The value type of clusterDictionary. A record has a cityEnum of its own besides the city
    /// that is its key, and nothing in the shape ties the two together.
    /// </summary>
    private static readonly Shape<Cluster> ShrineRecord = Record(() => new Cluster(default, "", false, false, default))
        .With("cityEnum", Place, c => ref c.cityEnum)
        .With("clusterName", Text, c => ref c.clusterName)
        .With("available", Bool, c => ref c.available)
        .With("canReborn", Bool, c => ref c.canReborn)
        .With("clusterType", Enum<ClusterEnum>(), c => ref c.clusterType);

    /// <summary>
    /// The root, typed RecordShape because Write and Read are called on it, while the other shapes
    /// are only nested. A new field of GameData reaches the file only once it has an entry here;
    /// without one, it comes back from a load with whatever new GameData() gives it. The accessors
    /// return by ref, so they need fields: an ordinary property would not compile.
    /// </summary>
    private static readonly RecordShape<GameData> Game = Record(() => new GameData())
        .With("saveCity", Place, d => ref d.saveCity)
        .With("savedOnAfterLife", Bool, d => ref d.savedOnAfterLife)
        .With("deathCount", Int, d => ref d.deathCount)
        .With("deathBondYet", Bool, d => ref d.deathBondYet)
        .With("player_maxHealth", Float, d => ref d.player_maxHealth)
        .With("player_maxHealthBase", Float, d => ref d.player_maxHealthBase)
        .With("player_maxStamina", Float, d => ref d.player_maxStamina)
        .With("player_maxStaminaBase", Float, d => ref d.player_maxStaminaBase)
        .With("player_maxHunger", Float, d => ref d.player_maxHunger)
        .With("player_StaminaRegenBase", Float, d => ref d.player_StaminaRegenBase)
        .With("player_StaminaRegenRate", Float, d => ref d.player_StaminaRegenRate)
        .With("player_curHealth", Float, d => ref d.player_curHealth)
        .With("player_curStamina", Float, d => ref d.player_curStamina)
        .With("player_curHunger", Float, d => ref d.player_curHunger)
        .With("player_money", Int, d => ref d.player_money)
        .With("player_karma", Int, d => ref d.player_karma)
        .With("player_maxWeight", Int, d => ref d.player_maxWeight)
        .With("player_pResist", Float, d => ref d.player_pResist)
        .With("player_bResist", Float, d => ref d.player_bResist)
        .With("player_x", Int, d => ref d.player_x)
        .With("player_y", Int, d => ref d.player_y)
        .With("tempBuff_StmRegenConsumable", Float, d => ref d.tempBuff_StmRegenConsumable)
        .With("tempBuff_DmgPercConsumable", Float, d => ref d.tempBuff_DmgPercConsumable)
        .With("tempBuff_PoisonResistPercConsumable", Float, d => ref d.tempBuff_PoisonResistPercConsumable)
        .With("tempBuff_BleedResistPercConsumable", Float, d => ref d.tempBuff_BleedResistPercConsumable)
        .With("tempBuff_ArmorConsumable", Int, d => ref d.tempBuff_ArmorConsumable)
        .With("tempBuff_HealthConsumable", Float, d => ref d.tempBuff_HealthConsumable)
        .With("tempBuff_chargeSpeedUpConsumable", Float, d => ref d.tempBuff_chargeSpeedUpConsumable)
        .With("healthDownDOTEntry", Status, d => ref d.healthDownDOTEntry)
        .With("healthUpDOTEntry", Status, d => ref d.healthUpDOTEntry)
        .With("staminaDownDOTEntry", Status, d => ref d.staminaDownDOTEntry)
        .With("staminaUpDOTEntry", Status, d => ref d.staminaUpDOTEntry)
        .With("exhaustedDOTEntry", Status, d => ref d.exhaustedDOTEntry)
        .With("starvingDOTEntry", Status, d => ref d.starvingDOTEntry)
        .With("inventory_IDList", Array(Int), d => ref d.inventory_IDList)
        .With("inventory_AmtList", Array(Int), d => ref d.inventory_AmtList)
        .With("gear_SpotList", Array(Enum<GearSpotEnum>()), d => ref d.gear_SpotList)
        .With("gear_ItemIDList", Array(Int), d => ref d.gear_ItemIDList)
        .With("gear_ActiveList", Array(Bool), d => ref d.gear_ActiveList)
        .With("homeCityID", Int, d => ref d.homeCityID)
        .With("friendlyCityList", List(Int), d => ref d.friendlyCityList)
        .With("shoduInv", Stock, d => ref d.shoduInv)
        .With("namchuInv", Stock, d => ref d.namchuInv)
        .With("gengeshvarrInv", Stock, d => ref d.gengeshvarrInv)
        .With("dhaneeInv", Stock, d => ref d.dhaneeInv)
        .With("tendoInv", Stock, d => ref d.tendoInv)
        .With("progression_finalGateOpen", Bool, d => ref d.progression_finalGateOpen)
        .With("clusterUpgradeDictionary", Dictionary(Place, Power), d => ref d.clusterUpgradeDictionary)
        .With("clusterDictionary", Dictionary(Place, ShrineRecord), d => ref d.clusterDictionary)
        .With("upgradeDictionary", Dictionary(Enum<UpgradeEnum>(), Power), d => ref d.upgradeDictionary)
        .With("flagList", List(Enum<ScenarioFlagEnum>()), d => ref d.flagList)
        .With("fishCount", Int, d => ref d.fishCount)
        .With("Bondinventory", Bond, d => ref d.Bondinventory)
        .With("AL_ExtraMoney", Float, d => ref d.AL_ExtraMoney)
        .With("AL_Dice_WillIdx", Int, d => ref d.AL_Dice_WillIdx)
        .With("AL_Dice_BodyIdx", Int, d => ref d.AL_Dice_BodyIdx)
        .With("AL_Dice_WealthIdx", Int, d => ref d.AL_Dice_WealthIdx)
        .With("playerRebirthMoney", Int, d => ref d.playerRebirthMoney);

    public static byte[] Write(GameData data)
    {
        // The library name is needed only for writing; Read gives the shape the bytes alone.
        return Game.Write(data, Library);
    }

    /// <exception cref="InvalidDataException">The bytes are no save, or hold values that no game could have written.</exception>
    public static GameData Read(byte[] bytes)
    {
        GameData data = Game.Read(bytes);
        // Needs the finished graph, so it follows the read. It stands before the return so that,
        // when it throws, the caller gets no GameData at all.
        SaveCheck.Verify(data);
        return data;
    }
}
