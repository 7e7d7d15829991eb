namespace Wayworn.Game;

/// <summary>One of the player's hands, large in front. It is laid out as the right hand, and mirrored for the left.</summary>
public sealed class PlayerHandRig : HandRig
{
    /// <summary>How much larger a weapon looks in the player's hand than in the enemy's.</summary>
    public const float Nearness = 1.7f;

    /// <summary>Keeps the sleeve pointing down when the hand is lowered out of sight.</summary>
    private const float ShortestArm = 650f;

    /// <summary>The lowest point of the arm that holds the hand, far below the screen.</summary>
    private static readonly Vector2 Elbow = new(600f, 2300f);

    public required Animator Body { get; init; }

    /// <summary>The fist and sleeve over a weapon's grip.</summary>
    public required Sprite Fist { get; init; }

    /// <summary>Goes with the model, when that is a bare forearm.</summary>
    public required Sleeve BareSleeve { get; init; }

    protected override Grip Held => Actor.isGearActive || Actor.IsUsingItem ? Pose.Own : OnPartnersHaft(Nearness);

    protected override void Dress()
    {
        BareSleeve.Enabled = IsBare;

        // A picture made for the left hand must not be mirrored a second time.
        bool drawnForLeft = IsBare || Weapon.Picture?.Path == AssetReference.assetReference.weapon_s_TigerClaw_left.PicturePath;
        Weapon.Owner.Scale = new Vector2(IsLeft && drawnForLeft ? -1f : 1f, 1f);
        Actor.item_heal!.Owner.Scale = new Vector2(IsLeft ? -1f : 1f, 1f);
    }

    protected override void Place()
    {
        BodyPose body = BodyPose.From(Body.Pose);
        Owner.Position = new Vector2(body.Step, -body.Crouch);
        Owner.Rotation = body.Lean * 0.2f;
        Owner.Scale = new Vector2(IsLeft ? -1f : 1f, 1f);

        Grip grip = Held;
        Wrist.Position = DuelLayout.OnScreen(Screen.Width / 2 + grip.X, grip.Y);
        Wrist.Rotation = -grip.Angle;
        Wrist.Scale = new Vector2(grip.Size, grip.Size * grip.Length) * Nearness;

        bool holdsWeapon = Weapon.Owner.IsActiveSelf && (Actor.isGearActive ? !IsBare && !HoldsShield : !Partner.Actor.IsUsingItem);
        Fist.Enabled = holdsWeapon || (!Weapon.Owner.IsActiveSelf && Actor.item_isThrow && !Actor.TwoHandFalseDraw);
        Fist.Owner.Position = Wrist.Position;
        Fist.Owner.Scale = new Vector2(grip.Size * Nearness);

        // The wrist gives a little towards the weapon, but the sleeve always comes from the player's own shoulder.
        float armAngle = Maths.Angle(new Vector2(grip.X - Elbow.X, Math.Max(ShortestArm, Elbow.Y - grip.Y))) - 90f;
        Fist.Owner.Rotation = float.Lerp(armAngle - 8f, -MathF.IEEERemainder(grip.Angle, 360f), 0.25f);
    }
}
