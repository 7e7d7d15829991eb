namespace Wayworn.Game;

/// <summary>A kind of place on the world map. Every cell that bears its code shares the one record.</summary>
public sealed partial class grid
{
    internal const float UsualEncounterChance = 0.05f;

    public required string title;
    public required string gridDescription;

    /// <summary>Whether the player may step here. The story opens and closes fences through it.</summary>
    public bool accessible = true;

    /// <summary>Whether <see cref="cityEnum"/> can be entered from here.</summary>
    public bool isCity;
    public CityEnum cityEnum = CityEnum.None;
    public AR_BGM bgm_enum;
    public bool isFishingSpot;
    public FishingSpotEnum fishingSpot = FishingSpotEnum.NONE;
    public float combatChance;
    public EnemyTemplateEnum[] enemyTemplateEnums = [];

    /// <summary>Added to the player's hunger at every entry. That counts down to an empty stomach, so a cost is negative.</summary>
    public float hungerDrain;

    /// <summary>The chance that an entry looks at the scripted scenarios at all.</summary>
    public float scenarioChance;

    /// <summary>The first page of each scripted scenario. The next two arrays run beside it.</summary>
    public int[] scenarioIDs = [];
    public Func<bool>[] scenarioAvailable = [];
    public float[] subScenarioChance = [];

    /// <summary>What the player is told when wandering here turns up nothing.</summary>
    public string wanderDefault = WanderTexts.Nothing;

    /// <summary>The painting that is made ready while the player is here.</summary>
    public AssetBundleEnum ConceptArtABEnum;

    /// <summary>The flag of the minimap section that coming here reveals.</summary>
    public ScenarioFlagEnum miniMapUnlock;
    public float randomScenarioChance = UsualEncounterChance;
    public ScenarioEnum[] listOfRandomScenario = [];
}
