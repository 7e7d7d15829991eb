namespace Wayworn.Game;

/// <summary>An enemy's arm and weapon, hung from its chest. A gear set that is turned away fans out behind the body.</summary>
public sealed class EnemyHandRig : HandRig
{
    private const float DegreesBetweenSets = 120f;
    private static readonly Grip FannedHigh = new(320, 240, 14, 0.9f);
    private static readonly Grip FannedLow = new(400, 520, 26, 0.9f);

    /// <summary>Resting arms stand in shadow, so that the pair in use is the one that the eye finds.</summary>
    internal static readonly Color Shade = new(0.5f, 0.56f, 0.72f);

    private static readonly Color WindUpLight = Color.Hex(0xffa629);
    private static readonly Color WardLight = Color.Hex(0x4fc3ff);

    private float fanned;
    private Grip fan = FannedLow;

    public required FigureRig Figure { get; init; }

    public required worldspaceEnemyGearsetManager Stand { get; init; }

    public required ArmRig Arm { get; init; }

    /// <summary>The light behind the weapon: amber as a blow is wound up, blue while it parries or guards.</summary>
    public required Sprite Aura { get; init; }

    /// <summary>
    /// Where the hands of a gear set that is turned away rest: raised for the set that comes next, low for the one that has
    /// been. <paramref name="away"/> is the number of turns of the stand between the set and the one in use.
    /// </summary>
    internal static Grip FannedFor(float away) => away > 0f ? FannedHigh : FannedLow;

    /// <summary>A wrist that holds a grip, in the chest's space.</summary>
    internal static Vector2 WristAt(Grip grip) => new(-grip.X, FigureRig.HipY - grip.Y);

    /// <summary>How large the arm draws a hand that holds a grip: a bare fist comes nearer than one with a weapon in it.</summary>
    internal static float HandSize(Grip grip, bool bare) => bare ? grip.Size : 1f + (grip.Size - 1f) * 0.7f;

    /// <summary>A weapon of a set that is turned away is shaded less than the arm that holds it.</summary>
    internal static Color WeaponShade(float fanned) => Color.Lerp(Color.White, Shade, fanned * 0.7f);

    /// <summary>Degrees by which a raised hand tips the chest to our left.</summary>
    public float Pull => Actor.isGearActive && fanned < 0.5f ? Maths.InverseLerp(620f, 220f, Pose.Facing.Y) * (IsLeft ? 5f : -5f) : 0f;

    protected override Grip Held
    {
        get
        {
            Grip grip = Actor.isGearActive ? Pose.Facing : OnPartnersHaft(1f);
            return grip.Toward(fan.Near(grip), fanned);
        }
    }

    protected override void Dress()
    {
        Arm.Dress(Picture.Load(EnemyFigure.Of(enemyScript.enemy).Body.PicturePath));
        Weapon.Sprite.Enabled = !IsBare;

        // A weapon is drawn with its edge to the left, and the edge must face inwards.
        Weapon.Owner.Scale = new Vector2(-1f, 1f);
        Aura.Color = Color.Clear;
        fanned = Actor.gearset == enemyScript.enemy.curGearset ? 0f : 1f;
    }

    protected override void Place()
    {
        float away = MathF.IEEERemainder(Stand.TurnOf(Actor.gearset) - Stand.Turn, 360f) / DegreesBetweenSets;
        bool rests = Actor.isGearActive ? !Actor.isChargeState() && !Actor.swing : !Partner.Actor.isChargeState() && !Partner.Actor.swing;
        fanned = Maths.MoveTowards(fanned, rests ? Maths.Clamp01(Math.Abs(away)) : 0f, Time.Delta * 4f);
        fan = fan.Toward(FannedFor(away), 0.15f);

        SceneObject chest = Figure.Chest;
        Owner.Position = chest.WorldPosition;
        Owner.Rotation = chest.Rotation + Figure.Figure.Rotation;
        Owner.Scale = Figure.Figure.Scale * chest.Scale * new Vector2(IsLeft ? -1f : 1f, 1f);

        Grip grip = Held;
        Wrist.Position = WristAt(grip);
        Wrist.Rotation = grip.Angle;
        Wrist.Scale = new Vector2(grip.Size, grip.Size * grip.Length);
        Arm.Reach(Wrist.Position, HandSize(grip, IsBare));

        // A blow passes in front of the other hand's shield.
        bool strikes = (Actor.isGearActive ? Actor : Partner.Actor).swing;
        int order = fanned > 0.5f ? DuelLayout.RearArmsOrder : DuelLayout.ArmsOrder + (strikes ? 5 : 0);
        Arm.Paint(Color.Lerp(Figure.Tint, Shade, fanned), order, order + 3);
        Trail.Order = order + 1;
        Weapon.Sprite.Order = order + (HoldsShield ? 4 : 2);
        Weapon.Sprite.Color = WeaponShade(fanned);
        PlaceAura(order);
    }

    private void PlaceAura(int order)
    {
        bool wards = Actor.isParrying || (Actor.isGuarding && !HoldsShield);
        float strength = wards ? 1f : Actor.isChargeState() ? 0.35f + 0.65f * Actor.curWeapon.chargeProgress : 0f;
        float alpha = Maths.MoveTowards(Aura.Alpha, strength, Time.Delta * 6f);
        Aura.Color = (wards ? WardLight : strength > 0f ? WindUpLight : Aura.Color).WithAlpha(alpha);
        Aura.Order = order - 1;
        Aura.Owner.Position = Wrist.Position + Maths.Direction(Wrist.Rotation + 90f) * (Trail.Tip.Y * 0.5f * Wrist.Scale.Y);
        Aura.Owner.Rotation = Wrist.Rotation;
        Aura.Owner.Scale = new Vector2(1.1f, 0.9f + Trail.Tip.Y / 170f) * Wrist.Scale;
    }
}
