namespace Wayworn.Game;

/// <summary>
/// What an enemy's whole figure is made of. The duel and the page before it both draw from this, so that the page cannot show
/// less of a fighter than the fight does.
/// </summary>
public sealed class EnemyFigure
{
    public const string Mastodon = "bosses/mastodon";
    public const string Snake = "bosses/snake";
    public const string Vulture = "bosses/vulture";

    /// <summary>The guardian stands over the water, a head taller than a man.</summary>
    public const float GuardianStature = 1.1f;

    /// <summary>The three layers of an arm, each a bone hanging from its pivot, and each as long as <see cref="ArmRig.Bone"/>.</summary>
    public static readonly string[] ArmLayers = ["upperArm", "forearm", "hand"];

    /// <summary>The guardian's halo and scarf stand behind its body, and the water in front of its legs.</summary>
    public const string Halo = "halo";

    public const string Scarf = "scarf";

    public const string Water = "waves";

    private EnemyFigure(enemyScript enemy)
    {
        enemyTemplate template = enemy.getTemplate();
        Beast = BeastOf(template.EnemyAIEnum);
        Body = template.bodySet;
        ArmSets = [enemy.curGearset, .. Enum.GetValues<GearSetEnum>().Where(set => set != enemy.curGearset && enemy.gearSetExist(set))];
    }

    /// <summary>The drawing of a great beast, which is the whole animal; null for a fighter on two legs.</summary>
    public string? Beast { get; }

    public EnemyBodySet Body { get; }

    /// <summary>A pair of arms for each gear set that the enemy carries, the one in use first: the others are turned away.</summary>
    public IReadOnlyList<GearSetEnum> ArmSets { get; }

    /// <summary>The halo, the scarf, the water and the three masks, which only the guardian has.</summary>
    public bool WearsRegalia => Beast is null && Body == AssetReference.assetReference.Body_Guardian;

    public float Stature => WearsRegalia ? GuardianStature : 1f;

    public static EnemyFigure Of(enemyScript enemy) => new(enemy);

    /// <summary>The turn of the stand, in degrees, at which a gear set faces the player.</summary>
    public static float TurnOf(GearSetEnum set) => set switch
    {
        GearSetEnum.LEFT => 120f,
        GearSetEnum.RIGHT => 240f,
        _ => 0f,
    };

    /// <summary>The guardian's mask on the face that turns to the player with a gear set.</summary>
    public static string MaskOf(GearSetEnum set) => set switch
    {
        GearSetEnum.LEFT => "mask-calm",
        GearSetEnum.RIGHT => "mask-beast",
        _ => "mask-wrath",
    };

    /// <summary>The drawing of the great beast that an enemy of this kind is, or null.</summary>
    public static string? BeastOf(EnemyAIEnum profile) => profile switch
    {
        EnemyAIEnum.Boss_Yak => Mastodon,
        EnemyAIEnum.Boss_Snake => Snake,
        EnemyAIEnum.Boss_Vulture => Vulture,
        _ => null,
    };
}
