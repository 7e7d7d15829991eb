using System.Runtime.InteropServices;

namespace Wayworn.Engine;

/// <summary>The fading ribbon that a blade leaves: the sweep of the line from <see cref="Foot"/> to <see cref="Tip"/>.</summary>
public sealed class Trail : Graphic
{
    /// <summary>A fast blade turns far in one tick; the steps drawn between two ticks keep its arc round.</summary>
    private const int StepsPerTick = 4;

    private readonly List<Sweep> sweeps = [];
    private float strength;
    private float strengthLoss;

    /// <summary>The clear inner end of the line, in the object's own space.</summary>
    public Vector2 Foot { get; set; }

    /// <summary>The bright outer end of the line, in the object's own space.</summary>
    public Vector2 Tip { get; set; }

    /// <summary>Seconds until a stretch of the ribbon has faded.</summary>
    public float Life { get; set; } = 0.16f;

    public bool IsEmitting => strength > 0f;

    /// <summary>After whatever moves the blade in the late frame.</summary>
    protected internal override int StepOrder => 100;

    private static ReadOnlySpan<int> Quad => [0, 1, 2, 0, 2, 3];

    public void Activate()
    {
        strength = 1f;
        strengthLoss = 0f;
    }

    /// <summary>Lets the ribbon thin out and end.</summary>
    public void StopSmoothly(float seconds) => strengthLoss = 1f / seconds;

    /// <summary>Removes the ribbon at once.</summary>
    public void Deactivate()
    {
        strength = 0f;
        sweeps.Clear();
    }

    protected internal override void OnDisabled() => Deactivate();

    protected internal override void OnLateFrame()
    {
        if (!IsEmitting || Time.Delta == 0f)
        {
            return;
        }

        foreach (ref Sweep sweep in CollectionsMarshal.AsSpan(sweeps))
        {
            sweep.Freshness -= Time.Delta / Life;
        }

        sweeps.RemoveAll(static sweep => sweep.Freshness < 0f);
        Vector2 foot = Owner.ToWorld(Foot);
        Vector2 line = Owner.ToWorld(Tip) - foot;
        sweeps.Add(new Sweep(foot, Maths.Angle(line), line.Length(), 1f));
        strength -= strengthLoss * Time.Delta;
        if (!IsEmitting)
        {
            Deactivate();
        }
    }

    protected internal override void Draw(Painter painter)
    {
        painter.Transform = painter.WorldTransform;
        for (int step = 0; step < (sweeps.Count - 1) * StepsPerTick; step++)
        {
            Sweep from = SweepAt(step);
            Sweep to = SweepAt(step + 1);
            Color clear = Color.WithAlpha(0f);
            painter.Mesh([new(from.Foot, clear), new(from.Tip, TipColor(from)), new(to.Tip, TipColor(to)), new(to.Foot, clear)], Quad);
        }
    }

    private Color TipColor(in Sweep sweep) => Color.WithAlpha(Alpha * strength * sweep.Freshness);

    private Sweep SweepAt(int step)
    {
        Sweep from = sweeps[step / StepsPerTick];
        Sweep to = sweeps[Math.Min(step / StepsPerTick + 1, sweeps.Count - 1)];
        float share = step % StepsPerTick / (float)StepsPerTick;
        return new Sweep(
            Maths.Lerp(from.Foot, to.Foot, share),
            from.Angle + MathF.IEEERemainder(to.Angle - from.Angle, 360f) * share,
            Maths.Lerp(from.Length, to.Length, share),
            Maths.Lerp(from.Freshness, to.Freshness, share));
    }

    private record struct Sweep(Vector2 Foot, float Angle, float Length, float Freshness)
    {
        public readonly Vector2 Tip => Foot + Maths.Direction(Angle) * Length;
    }
}
