namespace Wayworn.Tests;

/// <summary>A game on the map after the tutorial, with short ways to set up the player.</summary>
public abstract class PlayerFixture : IDisposable
{
    protected const int IronSword = 111;
    protected const int Halberd = 311;
    protected const int Parma = 411;
    protected const int Poultice = 1100;
    protected const int Shiv = 5000;

    protected GameDriver Game { get; } = GameDriver.AfterTutorial();

    protected static playerScript Player => playerScript.player;

    protected static Inventory Pack => Player.getInventory();

    protected static Gear Worn => Player.getGear();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static itemClass Item(int id) => DataDictionary.getItemByID(id);

    protected static void Equip(GearSpotEnum spot, int id)
    {
        Pack.addItem(id);
        Worn.setgearItem(spot, Item(id));
    }

    protected static void Use(int id)
    {
        Pack.addItem(id);
        ((UsableItem)Item(id)).useItem();
    }

    /// <summary>Imbues each power at a shrine of its own.</summary>
    protected static void Imbue(params UpgradeEnum[] powers)
    {
        Dictionary<CityEnum, Upgrade> imbued = AfterLife.afterLife.clusterUpgradeDictioanry;
        foreach (UpgradeEnum power in powers)
        {
            imbued[CityEnum.Shodu + imbued.Count] = UpgradeList.upgradeList.getUpgrade(power);
        }
    }

    /// <summary>Has the rules of a duel apply, with no opponent and no duel screen.</summary>
    protected void UseDuelRules() => Game.Hub.currentPageState = PageEnum.Combat;
}
