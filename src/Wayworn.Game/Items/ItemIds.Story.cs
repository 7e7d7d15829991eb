/*
 * Names fixed item ids as constants, in the same partial class whose range checks classify them.
 * The numbers carry meaning: saves store them, and the item lists sort by them, family first (id /
 * 100), then the higher tier (id / 10), so 1040 is listed before 1030. Changing a number would
 * make saved items load as something else and could move an item into another range.
 */
namespace Wayworn.Game;

// The items that only the story and the journal name.
public static partial class ItemIds
{
    public const int Resin = 3;
    public const int SigilFragment = 4;
    public const int HeavyBags = 5;
    public const int TwinGinseng = 6;
    public const int CadaverMaggots = 7;
    public const int SnowLotus = 9;
    public const int WoodenCat = 10;
    public const int Teapot = 11;
    public const int FilledTeapot = 12;
    public const int SeedOfAThousandLives = 15;
    public const int OldBanana = 16;
    public const int KingsHead = 17;
    public const int ForgedKingsHead = 18;
    public const int QualityRation = 1010;
    public const int MilitaryProvision = 1020;
    public const int SmallJerky = 1021;
    public const int CuredMeat = 1030;
    public const int DriedFruit = 1031;
    public const int HoneycoatedJerky = 1040;
    public const int HoneycoatedFruit = 1041;
    public const int CaveMushroom = 1090;
    public const int CactusFlesh = 1091;
    public const int NutrientBlock = 1095;
    public const int FreshRation = 1096;
    public const int HerbalPoultice = 1100;
    public const int HealingSalve = 1110;
    public const int DewPellet = 1130;
    public const int CoralExtract = 1140;
    public const int Elixir = 1150;
    public const int PainKiller = 1190;
    public const int Bandage = 1200;
    public const int HerbalAsh = 1201;
    public const int StaunchingBalm = 1220;
    public const int HardBlood = 1240;
    /// <summary>
    /// Lies within 2000 to 2999, so IsTrinket accepts it and the button that sells all trade goods
    /// takes it too.
    /// </summary>
    public const int CrudeAquamarine = 2010;
    public const int Carp = 3001;
    public const int Trout = 3002;
    public const int WaterSnakling = 3003;
    public const int Eel = 3004;
    public const int SeaBass = 3006;
    public const int Salmon = 3008;
    public const int Octopus = 3014;
    public const int TropicalFish = 3016;
    public const int TigerShark = 3017;
}
