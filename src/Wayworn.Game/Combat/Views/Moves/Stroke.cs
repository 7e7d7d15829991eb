/*
 * Describes blows as three poses, which WeaponClips turns into timed keys: Strike goes through
 * Start to Contact, Recover goes on to Follow, and Bounce goes from Contact back toward Start. The
 * two flags decide which height and side the hand reports when the blow begins. InBothHands
 * derives a narrower path from an existing one and leaves the shared static stroke unchanged.
 */
namespace Wayworn.Game;

/// <summary>The path of one blow.</summary>
/// <param name="Start">Drawn back.</param>
/// <param name="Contact">Meeting the target.</param>
/// <param name="Follow">Carried through.</param>
/// <param name="IsHigh">It comes from above the shoulder.</param>
/// <param name="IsBackhand">It comes from the side opposite the hand's own.</param>
internal sealed record Stroke(HandPose Start, HandPose Contact, HandPose Follow, bool IsHigh = false, bool IsBackhand = false)
{
    /// <summary>
    /// Facing X falls from 290 through 40 to -90 while Y grows from 235 to 720, so the weapon comes
    /// down across the view.
    /// </summary>
    public static readonly Stroke Cut = new(
        new(new(290, 235, 28), new(450, 1110, 42, 1.08f)),
        new(new(40, 560, -112, 1.45f), new(170, 1230, -36, 0.86f)),
        new(new(-90, 720, -158, 1.2f), new(-130, 1540, -104, 0.92f)),
        IsHigh: true);

    /// <summary>
    /// Crosses the other way from Cut, with Facing X rising from -70 to 320. IsBackhand makes
    /// Strike report the side opposite the hand's own.
    /// </summary>
    public static readonly Stroke Backhand = new(
        new(new(-70, 320, -48), new(-150, 1230, -62)),
        new(new(110, 570, 108, 1.45f), new(-20, 1260, 22, 0.86f)),
        new(new(320, 660, 148, 1.15f), new(400, 1520, 92, 0.95f)),
        IsHigh: true,
        IsBackhand: true);

    /// <summary>
    /// The facing angles go on past 180 instead of wrapping: 78, 184, 266. Written as -176, the
    /// middle one would make the first step -254 instead of 106.
    /// </summary>
    public static readonly Stroke Sweep = new(
        new(new(370, 470, 78), new(480, 1330, 76)),
        new(new(70, 590, 184, 1.55f, 0.55f), new(110, 1270, -16, 0.88f, 0.66f)),
        new(new(-130, 570, 266, 1.15f), new(-220, 1360, -88, 0.95f)));

    /// <summary>
    /// Facing Y falls from 720 to 350, which is upward. The angles keep growing past 180 here too:
    /// 128, 226, 312.
    /// </summary>
    public static readonly Stroke Rise = new(
        new(new(310, 720, 128), new(470, 1640, 70)),
        new(new(60, 570, 226, 1.5f, 0.8f), new(170, 1300, -24, 0.88f, 0.85f)),
        new(new(-80, 350, 312, 1.1f), new(-110, 1220, -58, 0.92f)));

    /// <summary>
    /// Almost straight down: between Contact and Follow, Facing X changes only from 35 to 30 while
    /// Y goes from 560 to 730.
    /// </summary>
    public static readonly Stroke Chop = new(
        new(new(110, 140, 14), new(290, 1140, 20, 1.14f)),
        new(new(35, 560, -164, 1.65f, 0.75f), new(80, 1260, -12, 0.84f, 0.72f)),
        new(new(30, 730, -174, 1.3f, 0.85f), new(50, 1600, -34, 0.9f, 0.5f)),
        IsHigh: true);

    /// <summary>
    /// Contact and Follow nearly coincide, so the point stays out after the hit. The reach shows in
    /// the facing size, which goes from 0.95 to 1.95.
    /// </summary>
    public static readonly Stroke Thrust = new(
        new(new(350, 540, -96, 0.95f, 0.8f), new(510, 1640, -28, 1.2f)),
        new(new(80, 570, -150, 1.95f, 0.55f), new(190, 1250, -26, 0.74f, 0.85f)),
        new(new(70, 590, -154, 1.75f, 0.55f), new(170, 1240, -24, 0.72f, 0.85f)));

    /// <summary>
    /// A thrust from above: Facing Y starts at 220 and meets the target at 490, hence IsHigh.
    /// </summary>
    public static readonly Stroke Stab = new(
        new(new(290, 220, -118, 0.95f, 0.85f), new(490, 1130, -58, 1.18f)),
        new(new(70, 490, -160, 1.95f, 0.6f), new(230, 1170, -42, 0.78f, 0.85f)),
        new(new(50, 560, -166, 1.7f, 0.6f), new(180, 1210, -46, 0.76f, 0.85f)),
        IsHigh: true);

    public static readonly Stroke Jab = new(
        new(new(280, 470, -10), new(450, 1560, -18, 1.2f)),
        new(new(50, 500, -20, 2.5f, 0.8f), new(110, 1030, -18, 0.8f)),
        new(new(50, 520, -20, 2.2f, 0.8f), new(100, 1040, -18, 0.78f)));

    public static readonly Stroke Hook = new(
        new(new(390, 430, 10), new(530, 1230, -40, 1.15f)),
        new(new(40, 470, -70, 2.3f), new(110, 1010, -42, 0.82f)),
        new(new(-110, 510, -100, 1.6f), new(10, 1120, -52, 0.86f)),
        IsHigh: true);

    /// <summary>
    /// Facing Y goes from 730 through 520 to 310, a rising blow, so IsHigh stays false.
    /// </summary>
    public static readonly Stroke Uppercut = new(
        new(new(220, 730, 0), new(330, 1720, -20, 1.1f)),
        new(new(40, 520, -6, 2.3f), new(110, 1050, -14, 0.84f)),
        new(new(40, 310, -6, 1.7f), new(100, 980, -12, 0.84f)));

    /// <summary>A shield driven straight at the target.</summary>
    public static readonly Stroke Ram = new(
        new(new(250, 560, 14, 0.92f), new(430, 1560, 14, 1.2f)),
        new(new(10, 580, -8, 1.95f), new(50, 1020, -8, 0.72f)),
        new(new(10, 600, -6, 1.7f), new(60, 1050, -6, 0.72f)));

    /// <summary>The haft, held crosswise, driven at the target.</summary>
    public static readonly Stroke Shove = new(
        new(new(80, 560, 74, 0.95f), new(170, 1520, 72, 1.15f)),
        new(new(140, 540, 86, 1.7f), new(110, 1230, 84, 0.82f)),
        new(new(130, 560, 84, 1.5f), new(110, 1250, 82, 0.82f)));

    /// <summary>A pair of blades struck together over the head.</summary>
    public static readonly Stroke Clash = new(
        new(new(390, 330, 62), new(470, 1300, 50)),
        new(new(60, 190, -34, 1.15f), new(110, 1150, -34)),
        new(new(70, 200, -28, 1.1f), new(130, 1170, -28)),
        IsHigh: true);

    /// <summary>The same path for two hands on one haft, which cannot reach as far to either side.</summary>
    public Stroke InBothHands()
    {
        // Scales Facing.X alone, about zero, so each pose keeps its side, height and angle. Cut's
        // 290, 40 and -90 become 130.5, 18 and -40.5.
        static HandPose Narrow(HandPose pose) => pose with { Facing = pose.Facing with { X = pose.Facing.X * 0.45f } };
        return this with { Start = Narrow(Start), Contact = Narrow(Contact), Follow = Narrow(Follow) };
    }
}
