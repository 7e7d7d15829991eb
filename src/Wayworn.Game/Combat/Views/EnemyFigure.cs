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

    /// <summary>The hands in the order in which the duel adds them, and so draws them when they lie at the same depth.</summary>
    public static readonly GearSpotEnum[] Hands = [GearSpotEnum.RIGHT, GearSpotEnum.LEFT];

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

    public float Stature => StatureOf(enemy.getTemplate());

    /// <summary>
    /// What the duel shows of this enemy from its first frames, each picture with its size in the duel's scene: the figure, and
    /// the weapons of every gear set, for the stand turns to each of them.
    /// </summary>
    public IEnumerable<(Picture Picture, float Scale)> InDuel =>
        FigureInDuel(enemy.getTemplate()).Concat(Weapons.Select(model => ((Picture)Picture.Load(model.PicturePath), Stature)));

    /// <summary>The drawings of the weapons that the hands of every gear set show.</summary>
    public IEnumerable<WeaponModel> Weapons =>
        ArmSets.SelectMany(HandsOf).Select(hand => hand.Weapon).OfType<WeaponModel>().Distinct();

    /// <summary>
    /// The two hands of a gear set as the duel opens, the draw done: each at rest with what it holds, or on its partner's
    /// two-hander; a set that is turned away rests fanned out behind the body. A beast is its own weapon, and has none.
    /// </summary>
    public IReadOnlyList<HandAtRest> HandsOf(GearSetEnum set)
    {
        if (Beast is not null)
        {
            return [];
        }

        Gear gear = enemy.getGear(set);
        float away = MathF.IEEERemainder(TurnOf(set) - TurnOf(ArmSets[0]), 360f) / 120f;
        return [.. Hands.Select(spot => Resting(gear, spot, away))];
    }

    public static EnemyFigure Of(enemyScript enemy) => new(enemy);

    /// <summary>
    /// The drawings of the weapons that an enemy of a kind takes up, as <see cref="Weapons"/> for one that has been made: a
    /// two-hander fills both hands, and a fist is drawn as the arm's own hand.
    /// </summary>
    public static IEnumerable<WeaponModel> WeaponsOf(enemyTemplate kind)
    {
        if (BeastOf(kind.EnemyAIEnum) is not null)
        {
            return [];
        }

        // As the enemy equips them: a two-hander takes the left hand if it is there, and else the right.
        static IEnumerable<(CombatItem Item, GearSpotEnum Spot)> Held(CombatItem left, CombatItem right)
        {
            bool leftIsTwoHanded = left.combatType == CombatTypeEnum.TwoHand;
            if (leftIsTwoHanded || right.combatType != CombatTypeEnum.TwoHand)
            {
                yield return (left, GearSpotEnum.LEFT);
            }

            if (!leftIsTwoHanded)
            {
                yield return (right, GearSpotEnum.RIGHT);
            }
        }

        IEnumerable<(CombatItem Item, GearSpotEnum Spot)> held = Held(kind.lefthandItem, kind.righthandItem)
            .Concat(kind.leftGearSetActive ? Held(kind.left_lefthandItem, kind.left_righthandItem) : [])
            .Concat(kind.rightGearSetActive ? Held(kind.right_lefthandItem, kind.right_righthandItem) : []);
        return held.Select(hand => ShownIn(hand.Item, hand.Spot)).OfType<WeaponModel>().Distinct();
    }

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
        float stature = StatureOf(kind);
        string[] regaliaLayers = regalia ? [Halo, Scarf, Water, .. Enum.GetValues<GearSetEnum>().Select(MaskOf)] : [];
        IEnumerable<SvgPicture> pieces = [
            Picture.Load(Shadow), Picture.Load(body.waist), Picture.Load(body.torso), Picture.Load(body.head),
            .. ArmLayers.Concat(regaliaLayers).Select(whole.Layer)];
        return pieces.Select(piece => ((Picture)piece, stature));
    }

    /// <summary>A hand of a gear set at rest, as <see cref="EnemyHandRig"/> holds it once the draw is done.</summary>
    private static HandAtRest Resting(Gear gear, GearSpotEnum spot, float away)
    {
        HandAtRest hand;
        if (gear.isActive(spot))
        {
            CombatItem item = gear.getEquippedCombatItem(spot)!;
            Grip rest = Movesets.All[item.animationSet].Stance.Rest.Facing;
            hand = new HandAtRest(spot, rest, ShownIn(item, spot), item.combatType == CombatTypeEnum.Shield, 0f);
        }
        else
        {
            HandAtRest partner = Resting(gear, spot == GearSpotEnum.LEFT ? GearSpotEnum.RIGHT : GearSpotEnum.LEFT, 0f);
            SvgPicture? haft = partner.Weapon is { } weapon ? Picture.Load(weapon.PicturePath) : null;
            hand = new HandAtRest(spot, HandRig.OnHaft(partner.Grip, haft, 1f), null, false, 0f);
        }

        return away == 0f ? hand : hand with { Grip = EnemyHandRig.FannedFor(away).Near(hand.Grip), Fanned = 1f };
    }

    /// <summary>The drawing that a hand shows for a weapon, or none for a fist, which the arm's own hand draws.</summary>
    private static WeaponModel? ShownIn(CombatItem weapon, GearSpotEnum spot)
    {
        AssetReference assets = AssetReference.assetReference;
        WeaponModel model = worldSpaceWeaponScript.ModelIn(weapon, spot);
        return model == assets.weapon_fist_left || model == assets.weapon_fist_right ? null : model;
    }

    /// <summary>The size of an enemy of a kind, and of what it holds, beside a man's.</summary>
    public static float StatureOf(enemyTemplate kind) =>
        BeastOf(kind.EnemyAIEnum) is null && kind.bodySet == AssetReference.assetReference.Body_Guardian ? GuardianStature : 1f;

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
