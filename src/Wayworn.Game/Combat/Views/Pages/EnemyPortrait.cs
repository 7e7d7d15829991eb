namespace Wayworn.Game;

/// <summary>
/// The enemy before a fight, whole, as its duel will show it once the weapons are drawn: each hand at rest with what it holds,
/// and the gear sets that are turned away fanned out behind it.
/// </summary>
/// <remarks>The page is drawn with y down, the duel with y up: the duel's rigs give their points with y up, and are turned over here.</remarks>
public sealed class EnemyPortrait(SceneObject frame)
{
    private const float FigureScale = 0.8f;

    /// <summary>From the soles to the frame's foot.</summary>
    private const float SolesUp = 56f;

    /// <summary>From the guardian's soles to the tips of the flames of its crown, in its drawing.</summary>
    private const float GuardianHeight = 1160f;

    private static readonly Vector2 Hips = new(0f, -FigureRig.HipHeight);
    private static readonly Vector2 Neck = Hips - new Vector2(0f, FigureRig.NeckHeight);

    public void Show(enemyScript enemy)
    {
        frame.DestroyChildren();
        EnemyFigure figure = EnemyFigure.Of(enemy);
        if (figure.Beast is { } beast)
        {
            frame.AddChild("Beast").Fill().AsIcon(beast);
        }
        else
        {
            AddFigure(figure, Picture.Load(figure.Body.PicturePath));
        }
    }

    /// <summary>
    /// Has the pictures of an enemy's portrait painted before the page shows it, at the size at which its duel shows them: the
    /// portrait, at 0.8 of that, is served by the same textures. The weapons are those that the enemy takes up.
    /// </summary>
    public static void PaintAhead(PaintAhead ahead, enemyTemplate enemy)
    {
        if (EnemyFigure.BeastOf(enemy.EnemyAIEnum) is { } beast)
        {
            ahead.Add(Picture.Load(beast));
        }

        foreach ((Picture picture, float scale) in EnemyFigure.FigureInDuel(enemy))
        {
            ahead.Add(picture, scale);
        }

        foreach (WeaponModel weapon in EnemyFigure.WeaponsOf(enemy))
        {
            ahead.Add(Picture.Load(weapon.PicturePath), EnemyFigure.StatureOf(enemy));
        }
    }

    /// <summary>In the chest's space of the duel, with y up, to the page's, about the soles.</summary>
    private static Vector2 FromChest(Vector2 point) => Hips + new Vector2(point.X, -point.Y);

    private static SceneObject AddPiece(SceneObject parent, SvgPicture piece, Vector2 pivotAt, Color? tint = null)
    {
        SceneObject child = parent.AddChild(piece.Path.Split('#')[^1]).Add(new Sprite { Picture = piece, Color = tint ?? Color.White }).Owner;
        child.Position = pivotAt;
        return child;
    }

    /// <summary>Lays a bone, drawn hanging from its pivot, from one point to another, as the duel's arms are laid.</summary>
    private static void AddBone(SceneObject parent, SvgPicture bone, Vector2 from, Vector2 to, float thickness, Color tint)
    {
        Vector2 line = to - from;
        SceneObject piece = AddPiece(parent, bone, from, tint);
        piece.Rotation = float.RadiansToDegrees(MathF.Atan2(-line.X, line.Y));
        piece.Scale = new Vector2(thickness, Math.Max(0.4f, line.Length() / ArmRig.Bone));
    }

    /// <summary>
    /// A gear set's arms and what they hold, drawn as the duel draws them: both arms, then the weapons, the hands over their
    /// grips, and a shield over the hand that holds it. Each hand is laid as the arm on our left, and mirrored for the left hand.
    /// </summary>
    private static void AddHands(SceneObject figure, SvgPicture body, IReadOnlyList<HandAtRest> hands)
    {
        (SvgPicture upperArm, SvgPicture forearm, SvgPicture fist) = ArmRig.LayersOf(body);
        Vector2 shoulder = ArmRig.ShoulderOf(body) * new Vector2(-1f, 1f);
        SceneObject Side(HandAtRest hand, string name)
        {
            SceneObject side = figure.AddChild($"{hand.Spot} {name}");
            side.Scale = new Vector2(hand.Spot == GearSpotEnum.LEFT ? -1f : 1f, 1f);
            return side;
        }

        var laid = hands.Select(hand =>
        {
            Vector2 wrist = EnemyHandRig.WristAt(hand.Grip);
            return (Hand: hand, Elbow: ArmRig.ElbowFor(shoulder, wrist), Wrist: wrist, Size: EnemyHandRig.HandSize(hand.Grip, hand.IsBare));
        }).ToArray();

        foreach ((HandAtRest hand, Vector2 elbow, Vector2 wrist, float size) in laid)
        {
            Color tint = Color.Lerp(Color.White, EnemyHandRig.Shade, hand.Fanned);
            SceneObject arm = Side(hand, "arm");
            AddBone(arm, upperArm, FromChest(shoulder), FromChest(elbow), 1f + (size - 1f) * 0.12f, tint);
            AddBone(arm, forearm, FromChest(elbow), FromChest(wrist), 1f + (size - 1f) * 0.45f, tint);
        }

        void AddWeapons(bool shields)
        {
            foreach ((HandAtRest hand, _, Vector2 wrist, _) in laid.Where(hand => hand.Hand.Weapon is not null && hand.Hand.HoldsShield == shields))
            {
                SceneObject grip = Side(hand, "weapon").AddChild("Wrist");
                grip.Position = FromChest(wrist);
                grip.Rotation = -hand.Grip.Angle;
                grip.Scale = new Vector2(hand.Grip.Size, hand.Grip.Size * hand.Grip.Length);

                // A weapon is drawn with its edge to the left, and the edge must face inwards.
                SceneObject weapon = AddPiece(grip, Picture.Load(hand.Weapon!.PicturePath), Vector2.Zero, EnemyHandRig.WeaponShade(hand.Fanned));
                weapon.Scale = new Vector2(-1f, 1f);
            }
        }

        AddWeapons(shields: false);
        foreach ((HandAtRest hand, Vector2 elbow, Vector2 wrist, float size) in laid)
        {
            SceneObject piece = AddPiece(Side(hand, "hand"), fist, FromChest(wrist), Color.Lerp(Color.White, EnemyHandRig.Shade, hand.Fanned));
            Vector2 line = FromChest(wrist) - FromChest(elbow);
            piece.Rotation = float.RadiansToDegrees(MathF.Atan2(-line.X, line.Y));
            piece.Scale = new Vector2(size);
        }

        AddWeapons(shields: true);
    }

    private static void AddMasks(SceneObject figure, SvgPicture body, GearSetEnum inUse)
    {
        var masks = Enum.GetValues<GearSetEnum>()
            .Select(set => (Layer: body.Layer(EnemyFigure.MaskOf(set)), Place: GuardianRig.MaskOn(EnemyFigure.TurnOf(set), EnemyFigure.TurnOf(inUse))))
            .OrderBy(mask => mask.Place.Front);
        foreach ((SvgPicture layer, (Vector2 offset, float tilt, Vector2 size, float front)) in masks)
        {
            float light = GuardianRig.LightOn(front);
            SceneObject mask = AddPiece(figure, layer, Neck + new Vector2(offset.X, -offset.Y), new Color(light, light, light));
            mask.Rotation = -tilt;
            mask.Scale = size;
        }
    }

    private void AddFigure(EnemyFigure figure, SvgPicture body)
    {
        SceneObject soles = frame.AddChild("Figure");
        soles.Position = new Vector2(0f, frame.Height / 2 - SolesUp);

        // The guardian is as much taller than a man as in its duel, as far as the frame has room.
        float scale = FigureScale * figure.Stature;
        soles.Scale = new Vector2(figure.WearsRegalia ? Math.Min(scale, (frame.Height - SolesUp) / GuardianHeight) : scale);
        soles.AddChild("Shadow").Add(new Sprite { Picture = Picture.Load(EnemyFigure.Shadow) });

        // Drawn back to front, in the order of the duel.
        SvgPicture torso = body.Layer("torso");
        if (figure.WearsRegalia)
        {
            foreach ((string layer, Color tint) in new[] { (EnemyFigure.Halo, GuardianRig.Dusk), (EnemyFigure.Scarf, Color.Lerp(Color.White, GuardianRig.Dusk, 0.7f)) })
            {
                SvgPicture piece = body.Layer(layer);
                AddPiece(soles, piece, Hips + new Vector2(0f, piece.Pivot.Y - torso.Pivot.Y), tint);
            }
        }

        GearSetEnum inUse = figure.ArmSets[0];
        foreach (GearSetEnum set in figure.ArmSets.Skip(1))
        {
            AddHands(soles, body, figure.HandsOf(set));
        }

        AddPiece(soles, body.Layer("waist"), Hips);
        AddPiece(soles, torso, Hips);
        AddPiece(soles, body.Layer("head"), Neck);
        if (figure.WearsRegalia)
        {
            AddMasks(soles, body, inUse);
            AddPiece(soles, body.Layer(EnemyFigure.Water), Vector2.Zero);
        }

        AddHands(soles, body, figure.HandsOf(inUse));
    }
}
