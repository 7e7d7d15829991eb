namespace Wayworn.Game;

/// <summary>The items, and the ranges of item ids, that rules single out.</summary>
public static partial class ItemIds
{
    public const int Fist = -1;
    public const int BrassPendant = 19;
    public const int WaterSkin = 50;
    public const int IronSword = 111;
    public const int Handplow = 200;
    public const int WoodenParma = 411;
    public const int RazorClaws = 710;
    public const int Gau = 900;
    public const int MealRation = 1000;
    public const int GinsengExtract = 1410;
    public const int MightyPill = 1420;
    public const int ManiacalNeedle = 1440;
    public const int Amrita = 1450;
    public const int FirstFish = 3000;
    public const int CrystalEel = 3020;
    public const int WristGuard = 6010;
    public const int HerbalPendant = 6020;
    public const int StaunchingArmWrap = 6021;
    public const int FencerArmWrap = 6030;
    public const int ShoulderGuard = 6040;

    /// <summary>Trade goods, which are good for nothing but selling.</summary>
    public static bool IsTrinket(int id) => id is >= 2000 and <= 2999;

    /// <summary>The catches that the anglers keep a record of.</summary>
    public static bool IsFish(int id) => id is >= FirstFish and <= CrystalEel;

    public static bool IsThrowingOrAccessory(int id) => id is >= 5000 and <= 6100;

    /// <summary>Weapons that are worn on the fist, whatever kind they fight as.</summary>
    public static bool IsFistWeapon(int id) => id is 234 or 244 or 622 or 730;
}
