namespace Wayworn.Game;

/// <summary>Draws a weapon actor from its animation: the weapon, its trail and the glint of a blow held ready.</summary>
public abstract class HandRig : Component
{
    private const float BareReach = 70f;
    private const float MostHandSpacing = 190f;
    private static readonly Color ReadyLight = Color.Hex(0xffe9a0);
    private static readonly Color ComboLight = Color.Hex(0xff6a3c);

    public required worldSpaceWeaponScript Actor { get; init; }

    /// <summary>Placed on the grip and turned with the weapon; it carries the actor's holders and the trail.</summary>
    public required SceneObject Wrist { get; init; }

    public required Trail Trail { get; init; }

    public required Sprite Glint { get; init; }

    /// <summary>The fighter's other hand in the same gear set.</summary>
    public HandRig Partner { get; set; } = null!;

    protected HandPose Pose => HandPose.From(Actor.animator.Pose);

    protected ModelHolder Weapon => Actor.rotator!;

    protected bool IsLeft => Actor.spot == GearSpotEnum.LEFT;

    protected bool HoldsShield => Actor.combatType == CombatTypeEnum.Shield;

    /// <summary>The model is the player's own bare forearm and not a weapon.</summary>
    protected bool IsBare { get; private set; }

    /// <summary>The grip as this rig shows it.</summary>
    protected abstract Grip Held { get; }

    protected override int StepOrder => 20;

    /// <summary>The place on a two-hander, held by the other hand with <paramref name="main"/>, for the hand that helps.</summary>
    internal static Grip OnHaft(Grip main, SvgPicture? weapon, float scale)
    {
        float haft = weapon is not null ? weapon.Size.Y - weapon.Pivot.Y : 0f;
        float spacing = Math.Min(MostHandSpacing, haft * 0.6f) * main.Size * main.Length * scale;
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(main.Angle));
        return new Grip(-(main.X - sin * spacing), main.Y + cos * spacing, -main.Angle, main.Size);
    }

    /// <summary>The place on the partner's two-hander for this hand, in this hand's own terms.</summary>
    protected Grip OnPartnersHaft(float scale) => OnHaft(Partner.Held, Partner.Weapon.Picture, scale);

    protected abstract void Dress();

    protected abstract void Place();

    protected override void OnCreated()
    {
        Actor.WasReset += TakeUpWeapon;
        if (Actor.curWeapon is not null)
        {
            TakeUpWeapon();
        }
    }

    protected override void OnLateFrame()
    {
        if (Actor.curWeapon is null)
        {
            return;
        }

        Place();
        float glint = Actor.isGearActive ? Pose.Glint : 0f;
        Glint.Color = Color.Lerp(ReadyLight, ComboLight, glint - 1f).WithAlpha(Maths.Clamp01(glint));
        Glint.Owner.WorldPosition = Wrist.ToWorld(new Vector2(0f, Math.Min(Trail.Tip.Y * 0.6f, 230f)));
        Glint.Owner.Rotation = Time.Now * 50f;
        Glint.Owner.Scale = new Vector2((0.6f + glint * 0.4f) * (1f + 0.1f * MathF.Sin(Time.Now * 24f)));
    }

    private void TakeUpWeapon()
    {
        WeaponModel model = Actor.curWeapon.weaponModel;
        IsBare = model == AssetReference.assetReference.weapon_fist_left || model == AssetReference.assetReference.weapon_fist_right;
        float reach = !IsBare && Weapon.Picture is { } weapon ? weapon.Pivot.Y - (weapon.Point("tip")?.Y ?? 0f) : BareReach;
        Trail.Tip = new Vector2(0f, reach);
        Trail.Foot = new Vector2(0f, reach * (IsBare || HoldsShield ? -0.6f : 0.2f));
        Dress();
    }
}
