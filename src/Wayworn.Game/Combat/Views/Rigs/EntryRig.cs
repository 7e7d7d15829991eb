/*
 * Draws the opening of a duel from two animated values, one for the cut and one for the parting of
 * two black halves. Build makes the tilted curtain and puts the animator, this rig and the
 * transition on one object. The clip from Graph drives the values and calls the transition at set
 * times, while OnLateFrame turns the values into fill, fade and movement.
 */
namespace Wayworn.Game;

/// <summary>The opening of a duel: a cut runs across the black, and the two halves fall apart.</summary>
public sealed class EntryRig : Component
{
    /// <summary>
    /// Cut and Parting index the animator's pose; Graph keys them and OnLateFrame reads them, so
    /// both must agree.
    /// </summary>
    private const int Cut = 0;
    private const int Parting = 1;
    private const float HalfWidth = 2800f;
    private const float HalfHeight = 1300f;

    private const string Slash = "duel/slash";
    private static readonly Vector2 SlashSize = new(1500f, 60f);

    private Animator animator = null!;
    private SceneObject upper = null!;
    private SceneObject lower = null!;
    private Image slash = null!;

    public static combatTransition Build(SceneObject layer)
    {
        SceneObject entry = layer.AddChild("Duel entry").Fill();
        SceneObject curtain = entry.AddChild("Curtain").Inactive();
        curtain.Rotation = -32f;
        var rig = new EntryRig
        {
            animator = entry.Add(new Animator { Controller = Graph() }),
            upper = Half(curtain, "Upper half", -1f),
            lower = Half(curtain, "Lower half", 1f),
            slash = curtain.AddChild("Slash").Centered(SlashSize.X, SlashSize.Y).AsPicture(Slash),
        };
        entry.Add(rig);
        return entry.Add(new combatTransition { anim = rig.animator });
    }

    /// <summary>Has the cut painted, at the size at which it runs across the screen, before the duel opens.</summary>
    public static void PaintAhead(PaintAhead ahead)
    {
        Picture slash = Picture.Load(Slash);
        Vector2 stretch = SlashSize / slash.Size;
        // One scale has to serve both axes, so the larger stretch is taken: a 750 by 60 picture
        // gives 2 and 1, and is painted at 2.
        ahead.Add(slash, MathF.Max(stretch.X, stretch.Y));
    }

    protected override void OnLateFrame()
    {
        float parting = animator.Pose[Parting];
        slash.FillAmount = animator.Pose[Cut];
        // The slash is gone once parting reaches 1/12, when the halves have barely moved.
        slash.Alpha = 1f - Maths.Clamp01(parting * 12f);
        upper.Position = new Vector2(300f, -HalfHeight) * parting;
        lower.Position = -upper.Position;
    }

    private static SceneObject Half(SceneObject curtain, string name, float side)
    {
        SceneObject half = curtain.AddChild(name);
        // Each centre lies 649 from the cut and each half is 1300 high, so both reach 1 past the
        // middle and no seam shows before they part.
        half.AddChild("Black").Centered(HalfWidth, HalfHeight, 0f, side * (HalfHeight / 2 - 1f)).AsFill(Color.Black);
        return half;
    }

    private static AnimatorController Graph()
    {
        // The cut runs from 0.12 to 0.26 and holds until the halves part at 0.48. Preparation is
        // reported at 0.9, while they still move, and completion only at the clip's end.
        AnimationClip opening = new AnimationClip(1.05f)
            .Key(Cut, 0.12f, 0f).Key(Cut, 0.26f, 1f, Ease.Linear)
            .Key(Parting, 0.48f, 0f).Key(Parting, 1.05f, 1f, Ease.In)
            .On<combatTransition>(0.12f, _ => combatTransition.playSlashSound())
            .On<combatTransition>(0.48f, _ => combatTransition.playGongSound())
            .On<combatTransition>(0.6f, _ => combatTransition.playBGM())
            .On<combatTransition>(0.9f, _ => combatTransition.notifyPreparationComplete())
            .On<combatTransition>(1.05f, entry => entry.animationComplete());
        var graph = new AnimatorController(0f, 0f);
        // This clip has no keys or events, so waiting neither moves the curtain nor calls the
        // transition.
        graph.Add("waiting", new AnimationClip(1f));
        graph.Add(combatTransition.StateName, opening);
        return graph;
    }
}
