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

    /// <summary>The shadow at a fighter's feet.</summary>
    public const string Shadow = "duel/shadow";

    /// <summary>The guardian stands over the water, a head taller than a man.</summary>
    public const float GuardianStature = 1.1f;

    /// <summary>The three layers of an arm, each a bone hanging from its pivot, and each as long as <see cref="ArmRig.Bone"/>.</summary>
    public static readonly string[] ArmLayers = ["upperArm", "forearm", "hand"];

    /// <summary>The guardian's halo and scarf stand behind its body, and the water in front of its legs.</summary>
    public const string Halo = "halo";

    public const string Scarf = "scarf";

    public const string Water = "waves";

    private readonly enemyScript enemy;

    private EnemyFigure(enemyScript enemy)
    {
        this.enemy = enemy;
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

    /// <summary>
    /// What the duel shows of this enemy from its first frames, each picture with its size in the duel's scene: the figure, and
    /// the weapons of every gear set, for the stand turns to each of them.
    /// </summary>
    public IEnumerable<(Picture Picture, float Scale)> InDuel
    {
        get
        {
            // A beast is its own weapon; a fist is drawn as the arm's own hand.
            AssetReference assets = AssetReference.assetReference;
            IEnumerable<WeaponModel> weapons = Beast is not null ? [] :
                from set in ArmSets
                let gear = enemy.getGear(set)
                from spot in (GearSpotEnum[])[GearSpotEnum.LEFT, GearSpotEnum.RIGHT]
                where gear.isActive(spot)
                select worldSpaceWeaponScript.ModelIn(gear.getEquippedCombatItem(spot)!, spot) into model
                where model != assets.weapon_fist_left && model != assets.weapon_fist_right
                select model;
            return FigureInDuel(enemy.getTemplate()).Concat(weapons.Distinct().Select(model => ((Picture)Picture.Load(model.PicturePath), Stature)));
        }
    }

    public static EnemyFigure Of(enemyScript enemy) => new(enemy);

    /// <summary>
    /// The pictures of which the duel builds the figure of an enemy of a kind, each with its size in the duel's scene. A fighter
    /// and its arms are drawn at its stature, the arms and hands at rest as long as the body draws them; a beast is drawn in
    /// its parts, all at its zoom.
    /// </summary>
    public static IEnumerable<(Picture Picture, float Scale)> FigureInDuel(enemyTemplate kind)
    {
        if (BeastOf(kind.EnemyAIEnum) is { } beast)
        {
            SvgPicture drawing = Picture.Load(beast);
            float zoom = ZoomOf(kind.EnemyAIEnum);
            return drawing.Layers.Select(layer => ((Picture)drawing.Layer(layer), zoom));
        }

        EnemyBodySet body = kind.bodySet;
        SvgPicture whole = Picture.Load(body.PicturePath);
        bool regalia = body == AssetReference.assetReference.Body_Guardian;
        float stature = regalia ? GuardianStature : 1f;
        string[] regaliaLayers = regalia ? [Halo, Scarf, Water, .. Enum.GetValues<GearSetEnum>().Select(MaskOf)] : [];
        IEnumerable<SvgPicture> pieces = [
            Picture.Load(Shadow), Picture.Load(body.waist), Picture.Load(body.torso), Picture.Load(body.head),
            .. ArmLayers.Concat(regaliaLayers).Select(whole.Layer)];
        return pieces.Select(piece => ((Picture)piece, stature));
    }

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

    /// <summary>How large the duel shows the drawing of a great beast.</summary>
    private static float ZoomOf(EnemyAIEnum profile) => profile switch
    {
        EnemyAIEnum.Boss_Yak => MastodonMoves.Scale,
        EnemyAIEnum.Boss_Snake => SnakeMoves.Scale,
        _ => VultureMoves.Scale,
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
