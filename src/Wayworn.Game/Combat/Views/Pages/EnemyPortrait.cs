namespace Wayworn.Game;

/// <summary>
/// The enemy standing at ease before a fight, whole, as its duel will show it. Its weapons are not drawn yet: only a power tells
/// what they are.
/// </summary>
/// <remarks>The page is drawn with y down, the duel with y up: the duel's rigs give their points with y up, and are turned over here.</remarks>
public sealed class EnemyPortrait(SceneObject frame)
{
    private const float FigureScale = 0.8f;
    private const float ArmAngle = 9f;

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
    /// portrait, at 0.8 of that, is served by the same textures.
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

    /// <summary>A pair of arms, the one on our left and its mirror image, through the elbow to the wrist.</summary>
    private static void AddArms(SceneObject figure, SvgPicture body, Vector2 elbow, Vector2 wrist, float size, Color tint)
    {
        (SvgPicture upperArm, SvgPicture forearm, SvgPicture hand) = ArmRig.LayersOf(body);
        Vector2 shoulder = FromChest(ArmRig.ShoulderOf(body) * new Vector2(-1f, 1f));
        foreach (float mirror in new[] { 1f, -1f })
        {
            SceneObject side = figure.AddChild("Arm");
            side.Scale = new Vector2(mirror, 1f);
            AddBone(side, upperArm, shoulder, elbow, 1f + (size - 1f) * 0.12f, tint);
            AddBone(side, forearm, elbow, wrist, 1f + (size - 1f) * 0.45f, tint);
            SceneObject fist = AddPiece(side, hand, wrist, tint);
            fist.Rotation = float.RadiansToDegrees(MathF.Atan2(-(wrist - elbow).X, (wrist - elbow).Y));
            fist.Scale = new Vector2(size);
        }
    }

    /// <summary>The hands of a gear set that is turned away rest where the duel fans them out, behind the body and in shadow.</summary>
    private static void AddTurnedAwayArms(SceneObject figure, SvgPicture body, GearSetEnum set, GearSetEnum inUse)
    {
        float away = MathF.IEEERemainder(EnemyFigure.TurnOf(set) - EnemyFigure.TurnOf(inUse), 360f) / 120f;
        Grip grip = EnemyHandRig.FannedFor(away);
        Vector2 wrist = EnemyHandRig.WristAt(grip);
        Vector2 elbow = ArmRig.ElbowFor(ArmRig.ShoulderOf(body) * new Vector2(-1f, 1f), wrist);
        AddArms(figure, body, FromChest(elbow), FromChest(wrist), grip.Size, EnemyHandRig.Shade);
    }

    /// <summary>The arms in use hang at ease, a little out from the body.</summary>
    private static void AddArmsAtEase(SceneObject figure, SvgPicture body)
    {
        Vector2 shoulder = FromChest(ArmRig.ShoulderOf(body) * new Vector2(-1f, 1f));
        Vector2 Down(float degrees) => Vector2.Transform(new Vector2(0f, ArmRig.Bone), Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));
        Vector2 elbow = shoulder + Down(2f * ArmAngle);
        AddArms(figure, body, elbow, elbow + Down(-0.5f * ArmAngle), 1f, Color.White);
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
            AddTurnedAwayArms(soles, body, set, inUse);
        }

        AddPiece(soles, body.Layer("waist"), Hips);
        AddPiece(soles, torso, Hips);
        AddPiece(soles, body.Layer("head"), Neck);
        if (figure.WearsRegalia)
        {
            AddMasks(soles, body, inUse);
            AddPiece(soles, body.Layer(EnemyFigure.Water), Vector2.Zero);
        }

        AddArmsAtEase(soles, body);
    }
}
