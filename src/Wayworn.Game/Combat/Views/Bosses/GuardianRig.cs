namespace Wayworn.Game;

/// <summary>What the guardian has that other fighters lack: a halo, a floating scarf, waves at its feet, and three masks on a turning head.</summary>
internal sealed class GuardianRig : Component
{
    /// <summary>From the neck to the middle of a mask: out to the side when turned away, and up.</summary>
    private const float HeadRadius = 160f;
    private const float MaskHeight = 78f;

    /// <summary>The halo and the scarf stand back in this, or the arms would be lost among them.</summary>
    internal static readonly Color Dusk = new(0.5f, 0.54f, 0.68f);

    private FigureRig figure = null!;
    private GuardianHead head = null!;
    private Sprite halo = null!;
    private Sprite scarf = null!;
    private SceneObject waves = null!;
    private Sprite[] masks = [];

    /// <summary>Adds the regalia to the enemy's figure, switched off.</summary>
    public static SceneObject Build(FigureRig figure, worldspaceEnemyGearsetManager stand)
    {
        SceneObject regalia = figure.Chest.AddChild("Guardian's regalia").Inactive();
        SvgPicture drawing = Picture.Load(AssetReference.assetReference.Body_Guardian.PicturePath);
        Sprite Piece(string layer, int order)
        {
            SvgPicture picture = drawing.Layer(layer);
            Sprite piece = regalia.AddChild(layer).Add(new Sprite { Picture = picture, Order = order });
            piece.Owner.Position = new Vector2(0f, drawing.Layer("torso").Pivot.Y - picture.Pivot.Y);
            return piece;
        }

        // The water stays level when the guardian falls.
        SceneObject waves = figure.Owner.AddChild("Loch").AddChild("Waves").Inactive();
        waves.Add(new Sprite { Picture = drawing.Layer(EnemyFigure.Water), Order = DuelLayout.BodyOrder + 8 });
        regalia.Add(new GuardianRig
        {
            figure = figure,
            waves = waves,
            head = regalia.Add(new GuardianHead
            {
                rotation_mid = stand.rotation_mid,
                rotation_left = stand.rotation_left,
                rotation_right = stand.rotation_right,
            }),
            halo = Piece(EnemyFigure.Halo, DuelLayout.ShadowOrder + 1),
            scarf = Piece(EnemyFigure.Scarf, DuelLayout.ShadowOrder + 2),
            masks = [.. Enum.GetValues<GearSetEnum>().Select(set => Piece(EnemyFigure.MaskOf(set), DuelLayout.BodyOrder))],
        });
        return regalia;
    }

    /// <summary>After the figure has been posed.</summary>
    protected override int StepOrder => 15;

    protected override void OnEnabled()
    {
        figure.Stature = EnemyFigure.GuardianStature;
        waves.SetActive(true);
    }

    protected override void OnDisabled()
    {
        figure.Stature = 1f;
        waves.SetActive(false);
    }

    protected override void OnLateFrame()
    {
        // The halo flares for the combo, and goes out with the guardian.
        enemyScript guardian = enemyScript.enemy;
        bool flares = CombatScenarioScript.combatScienaro.getCurAITopLevel().performGuardianCombo;
        float size = guardian.curHealth <= 0f ? 0.6f : flares ? 1.14f + 0.02f * MathF.Sin(Time.Now * 18f) : 1f;
        halo.Owner.Scale = Vector2.Lerp(halo.Owner.Scale, new Vector2(size), 0.1f);
        halo.Owner.Rotation = 3f * MathF.Sin(Time.Now * 0.9f);
        float alpha = guardian.curHealth > 0f ? 1f : Maths.MoveTowards(halo.Alpha, 0f, 1.5f * Time.Delta);
        halo.Color = Color.Lerp(halo.Color, flares ? Color.White : Dusk, 0.1f).WithAlpha(alpha);
        scarf.Owner.Scale = new Vector2(1f + 0.035f * MathF.Sin(Time.Now * 1.7f), 1f - 0.025f * MathF.Sin(Time.Now * 1.7f + 1f));
        scarf.Color = Color.Lerp(figure.Tint, Dusk, 0.7f);
        waves.Scale = EnemyFigure.GuardianStature * new Vector2(1f + 0.02f * MathF.Sin(Time.Now * 1.3f), 1f + 0.07f * MathF.Sin(Time.Now * 2.1f));

        PlaceMask(masks[0], head.rotation_mid);
        PlaceMask(masks[1], head.rotation_left);
        PlaceMask(masks[2], head.rotation_right);
    }

    /// <summary>
    /// How a mask is seen on a head turned by <paramref name="turn"/> degrees: its way from the neck, with up as +y, its tilt, its
    /// size, and how much it faces the player, from 1 for full on to -1 for turned away. It is lit by as much. The head turns
    /// so that, facing the wrath, the calm mask is on our left and the beast on our right, as the guardian's portrait has them.
    /// </summary>
    internal static (Vector2 Offset, float Tilt, Vector2 Size, float Front) MaskOn(float facesUsAt, float turn)
    {
        (float side, float front) = MathF.SinCos(float.DegreesToRadians(turn - facesUsAt));
        return (new Vector2(side * HeadRadius, MaskHeight), -side * 7f, new Vector2(0.8f + 0.2f * front, 0.88f + 0.12f * front), front);
    }

    internal static float LightOn(float front) => 0.88f + 0.12f * front;

    private void PlaceMask(Sprite mask, float facesUsAt)
    {
        (Vector2 offset, float tilt, Vector2 size, float front) = MaskOn(facesUsAt, head.Turn);
        SceneObject neck = figure.Head.Owner;
        mask.Owner.Position = neck.Position + Vector2.Transform(offset, Matrix3x2.CreateRotation(float.DegreesToRadians(neck.Rotation)));
        mask.Owner.Rotation = neck.Rotation + tilt;
        mask.Owner.Scale = size;
        mask.Order = DuelLayout.BodyOrder + 5 + (int)MathF.Round(2f * front);

        float light = LightOn(front);
        mask.Color = new Color(figure.Tint.R * light, figure.Tint.G * light, figure.Tint.B * light);
    }
}
