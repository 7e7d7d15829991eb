/*
 * Acts out the fishing state, which it reads from the manager and does not change. OnLateFrame
 * notices a new state, restarts timeInState and eases rodAngle and corkAt towards the values
 * wanted for that state. Draw then paints from those fields in layers: water, line and float, rod,
 * and last the catch. Points measured inside the rod pictures reach the page through RodMatrix, so
 * the line's upper end follows the rod as it turns.
 */
using static Wayworn.Game.fishingStateEnum;

namespace Wayworn.Game;

/// <summary>Draws the rod, the line, the float and the fish, acting out whatever state the fishing is in.</summary>
public sealed class AnglingScene : Graphic
{
    private const float FlightTime = 0.9f;
    private const float LeapTime = 0.5f;
    private const int LineSegments = 20;

    /// <summary>How much of the float's picture stands above still water.</summary>
    private const float Waterline = 104f;

    // On the page.
    private static readonly Vector2 Grip = new(1150, 1660);
    private static readonly Vector2 FloatRest = new(470, 1150);
    private static readonly Vector2 Trophy = new(540, 880);

    // In the pictures.
    private static readonly Vector2 RodButt = new(560, 1040);
    private static readonly Vector2 StraightTip = new(160, 60);
    private static readonly Vector2 BentTip = new(60, 250);
    private static readonly Vector2 FloatEye = new(40, 10);

    private readonly Picture straightRod = Picture.Load("fishing/rod");
    private readonly Picture bentRod = Picture.Load("fishing/rod_bent");
    private readonly Picture cork = Picture.Load("fishing/float");
    private readonly Picture ripple = Picture.Load("fishing/ripple");
    private readonly Picture splash = Picture.Load("fishing/splash");
    private readonly Picture shadow = Picture.Load("fishing/shadow");
    private readonly Picture glow = Picture.Load("kit/glow");
    private Picture? catchPicture;
    private fishingStateEnum state;
    private float timeInState;
    private float rodAngle;
    /// <summary>
    /// The bottom centre of the visible part of the float, in page coordinates. While afloat, this
    /// is where it meets the water.
    /// </summary>
    private Vector2 corkAt;

    public required fishingManager Fishing { get; init; }

    private bool HasFishOn => state is Hook or Reel;

    private bool IsFlying => state == Cast && timeInState < FlightTime;

    /// <summary>
    /// The pattern ends at Reel, so the last condition applies to the whole list. It matters for
    /// Cast alone: the float counts as afloat only once 0.9 seconds of that state have passed.
    /// </summary>
    private bool IsAfloat => state is Cast or Disinterest or Hook or HookLate or Reel && !IsFlying;

    /// <summary>
    /// Read from left to right: the butt moves to the origin, the rod turns about it, and the butt
    /// is then put on Grip. The butt therefore stays at (1150, 1660) at any angle, while at angle 0
    /// the straight tip (160, 60) lands at (750, 680).
    /// </summary>
    private Matrix3x2 RodMatrix =>
        Matrix3x2.CreateTranslation(-RodButt) * Matrix3x2.CreateRotation(float.DegreesToRadians(rodAngle)) * Matrix3x2.CreateTranslation(Grip);

    private Vector2 Tip => Vector2.Transform(HasFishOn ? BentTip : StraightTip, RodMatrix);

    /// <summary>Where the float is when it swings from the rod.</summary>
    private Vector2 Dangling => Tip + new Vector2(14 * MathF.Sin(Time.Now * 2), 330);

    protected override void OnEnabled()
    {
        rodAngle = 0;
        // Dangling is worked out from rodAngle, so the angle has to be set first. Starting here
        // keeps the float from sliding in from where it was last.
        corkAt = Dangling;
    }

    protected override void OnLateFrame()
    {
        timeInState += Time.Delta;
        if (Fishing.curState != state)
        {
            state = Fishing.curState;
            timeInState = 0;
            catchPicture = state == Reel_Sucess ? FishingArt.OfCreature(Fishing.curFishingEntry!.fishItemID) : null;
        }

        // Each frame covers a share of the distance left: at 60 frames a second 0.2 of it, and 0.4
        // for the float in flight.
        float ease = Time.Delta * 12;
        rodAngle = Maths.Lerp(rodAngle, WantedRodAngle(), ease);
        corkAt = Maths.Lerp(corkAt, WantedCorkPlace(), IsFlying ? ease * 2 : ease);
    }

    protected override void Draw(Painter painter)
    {
        Matrix3x2 page = painter.Transform = Matrix3x2.CreateTranslation(painter.Box.Min) * painter.Transform;
        if (IsAfloat)
        {
            DrawWater(painter);
        }

        if (Fishing.HasRod)
        {
            DrawTackle(painter);
            // The rod is turned in its own picture space, then the page transform is put back,
            // because the catch is placed in page coordinates.
            painter.Transform = RodMatrix * page;
            painter.Draw(HasFishOn ? bentRod : straightRod, new Rect(Vector2.Zero, straightRod.Size), Color.White);
            painter.Transform = page;
        }

        if (catchPicture is not null)
        {
            DrawCatch(painter, catchPicture);
        }
    }

    private float WantedRodAngle() => state switch
    {
        Cast when timeInState < FlightTime * 0.35f => 20,
        Cast or Disinterest or HookLate => -5 + 0.4f * MathF.Sin(Time.Now * 1.3f),
        Hook => -4 + 2.5f * MathF.Sin(Time.Now * 22),
        Reel => 3 + 3 * MathF.Sin(Time.Now * 5) + MathF.Sin(Time.Now * 19),
        Reel_Sucess => 12,
        _ => 0,
    };

    private Vector2 WantedCorkPlace()
    {
        if (IsFlying)
        {
            // The first 0.315 seconds belong to the backswing. Halfway through the rest, at about
            // 0.61 seconds, flown is 0.5 and the sine lifts the float the full 380 above the
            // straight path; at 1 the lift is gone.
            float flown = Maths.InverseLerp(FlightTime * 0.35f, FlightTime, timeInState);
            return Maths.Lerp(Dangling, FloatRest, flown) - new Vector2(0, 380 * MathF.Sin(flown * MathF.PI));
        }

        // Reel has to come before the IsAfloat case, which would match it too and hold the float
        // still.
        return state switch
        {
            Reel => FloatRest + new Vector2(150 * MathF.Sin(Time.Now * 2.3f), 36 * MathF.Sin(Time.Now * 3.7f)),
            _ when IsAfloat => FloatRest,
            _ => Dangling,
        };
    }

    private void DrawWater(Painter painter)
    {
        if (HasFishOn)
        {
            Vector2 beneath = corkAt + new Vector2(96 + 12 * MathF.Sin(Time.Now * 9), 58);
            painter.Draw(shadow, Rect.Around(beneath, shadow.Size * 0.8f), Color.White);
        }
        else if (state == HookLate)
        {
            Vector2 fleeing = corkAt + new Vector2(96 - 420 * timeInState, 58);
            painter.Draw(shadow, Rect.Around(fleeing, shadow.Size * 0.8f), Color.White.WithAlpha(Maths.Clamp01(1 - timeInState)));
        }

        for (int ring = 0; ring < 3; ring++)
        {
            // The three rings run a third of a cycle apart, each growing from 0.15 to full size as
            // it fades. A cycle takes about 3.3 seconds, or 0.625 with a fish on.
            float spread = Maths.Repeat(Time.Now * (HasFishOn ? 1.6f : 0.3f) + ring / 3f, 1);
            DrawScaled(painter, ripple, corkAt, 0.15f + 0.85f * spread, 1 - spread);
        }
    }

    private void DrawTackle(Painter painter)
    {
        // What lies below the water is cut off the picture, so the float seems to sink.
        float sunk = HasFishOn ? 30 + 22 * MathF.Sin(Time.Now * 17) : 4 * MathF.Sin(Time.Now * 2.2f);
        // With a fish on, sunk swings between 8 and 52, so 96 down to 52 units of the float show;
        // otherwise 100 to 108 do. The bottom edge stays at corkAt, so the top and the line's end
        // go down.
        var shown = new Vector2(cork.Size.X, IsAfloat ? Waterline - sunk : cork.Size.Y);
        Vector2 corner = corkAt - new Vector2(shown.X / 2, shown.Y);
        DrawLine(painter, Tip, corner + FloatEye, slack: IsAfloat && !HasFishOn ? 130 : 0);
        painter.Draw(cork, new Rect(Vector2.Zero, shown), new Rect(corner, shown), Color.White);

        // A hooked fish splashes 2.2 times a second. A cast splashes once, for half a second from
        // the moment the float lands; before that the age is negative and nothing is drawn.
        float splashAge = HasFishOn ? Maths.Repeat(timeInState * 2.2f, 1) : state == Cast ? (timeInState - FlightTime) * 2 : -1;
        if (splashAge is >= 0 and < 1)
        {
            float size = (HasFishOn ? 1 : 0.6f) * (0.4f + 0.6f * splashAge);
            DrawScaled(painter, splash, corkAt - new Vector2(0, 66 * size), size, 1 - splashAge * splashAge);
        }
    }

    private void DrawCatch(Painter painter, Picture fish)
    {
        float leap = Maths.Smooth(timeInState / LeapTime);
        Vector2 at = Maths.Lerp(FloatRest, Trophy, leap) + new Vector2(0, 8 * MathF.Sin(timeInState * 2.5f));
        painter.Draw(glow, Rect.Around(at, new Vector2(1100, 800)), Palette.LightPaper.WithAlpha(leap));
        DrawScaled(painter, fish, at, 0.3f + 1.3f * leap, Maths.Clamp01(leap * 3));
    }

    private static void DrawLine(Painter painter, Vector2 from, Vector2 to, float slack)
    {
        Vector2 previous = from;
        for (int i = 1; i <= LineSegments; i++)
        {
            float share = (float)i / LineSegments;
            // The sag is zero at both ends, so the line stays tied to rod and float, and greatest
            // in the middle: a slack of 130 gives 65 down and 26 sideways.
            Vector2 next = Vector2.Lerp(from, to, share) + new Vector2(0.4f, 1) * (slack * share * (1 - share) * 2);
            painter.Line(previous, next, 2.5f, Palette.Ink.WithAlpha(0.8f));
            previous = next;
        }
    }

    /// <summary>Always from a texture of one size, or a growing picture would be painted anew in every frame.</summary>
    private static void DrawScaled(Painter painter, Picture picture, Vector2 center, float scale, float alpha) => painter.Draw(
        picture, new Rect(Vector2.Zero, picture.Size), Rect.Around(center, picture.Size * scale), Color.White.WithAlpha(alpha),
        painter.PixelScale * 1.6f);
}
