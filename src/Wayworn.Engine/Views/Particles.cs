using System.Runtime.InteropServices;

namespace Wayworn.Engine;

/// <summary>Sparks, snow and dust: short-lived copies of a picture that fly from their object. Pairs are ranges to draw from.</summary>
public sealed class Particles : Graphic
{
    private readonly List<Mote> motes = [];
    private float owed;

    /// <summary>Without one, the particles are flat squares.</summary>
    public Picture? Picture { get; init; }

    /// <summary>How many are born in each second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>How many <see cref="Play"/> lets fly at once.</summary>
    public int Burst { get; set; }

    /// <summary>The box around the object, in world units, in which they are born.</summary>
    public Vector2 Spread { get; set; }

    public (float Min, float Max) Life { get; set; } = (0.4f, 0.8f);

    public (float Min, float Max) Speed { get; set; }

    /// <summary>In degrees from +x towards +y.</summary>
    public (float Min, float Max) Direction { get; set; } = (0f, 360f);

    /// <summary>The width at birth.</summary>
    public (float Min, float Max) Size { get; set; } = (1f, 1f);

    /// <summary>The width at death, as a share of that at birth.</summary>
    public float EndSize { get; set; } = 1f;

    /// <summary>In degrees a second.</summary>
    public (float Min, float Max) Spin { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>The share of its life over which a particle fades in. It fades out over the last third.</summary>
    public float FadeIn { get; set; }

    /// <summary>Turns each picture's +x along its flight, as for sparks.</summary>
    public bool FacesTravel { get; set; }

    public bool Additive { get; set; }

    /// <summary>Whether they fly on while the game is paused.</summary>
    public bool IgnoresPause { get; set; }

    public bool IsPlaying { get; set; }

    public void Play()
    {
        IsPlaying = true;
        Emit(Burst);
    }

    public void Clear() => motes.Clear();

    public void Emit(int count)
    {
        for (int i = 0; i < count; i++)
        {
            motes.Add(new Mote
            {
                Position = Owner.WorldPosition + Spread * new Vector2(Pick((-0.5f, 0.5f)), Pick((-0.5f, 0.5f))),
                Velocity = Maths.Direction(Pick(Direction)) * Pick(Speed),
                Life = Pick(Life),
                Size = Pick(Size),
                Spin = Pick(Spin),
                Angle = Spin == default ? 0f : Pick((0f, 360f)),
            });
        }
    }

    protected internal override void OnDisabled() => Clear();

    protected internal override void OnLateFrame()
    {
        float delta = IgnoresPause ? Time.UnscaledDelta : Time.Delta;
        owed += IsPlaying ? Rate * delta : 0f;
        Emit((int)owed);
        owed %= 1f;
        foreach (ref Mote mote in CollectionsMarshal.AsSpan(motes))
        {
            mote.Age += delta;
            mote.Velocity = (mote.Velocity + Gravity * delta) * MathF.Max(0f, 1f - Drag * delta);
            mote.Position += mote.Velocity * delta;
            mote.Angle += mote.Spin * delta;
        }

        motes.RemoveAll(static mote => mote.Age >= mote.Life);
    }

    protected internal override void Draw(Painter painter)
    {
        Matrix3x2 world = painter.WorldTransform;
        Matrix3x2 upright = Matrix3x2.CreateScale(1f, MathF.CopySign(1f, world.GetDeterminant()));
        var source = new Rect(Vector2.Zero, Picture?.Size ?? Vector2.One);
        painter.Transform = world;
        painter.Additive = Additive;
        float pixelsPerUnit = painter.PixelScale * Size.Max * MathF.Max(1f, EndSize) / source.Width;
        if (motes.Count == 0 && Picture is not null)
        {
            // The first burst should not wait for its picture.
            painter.Prepare(Picture, pixelsPerUnit);
        }
        foreach (Mote mote in motes)
        {
            float age = mote.Age / mote.Life;
            float fade = MathF.Min(FadeIn > 0f ? age / FadeIn : 1f, Maths.Clamp01(3f * (1f - age)));
            float angle = FacesTravel ? Maths.Angle(mote.Velocity) : mote.Angle;
            Rect area = Rect.Around(Vector2.Zero, source.Size * (mote.Size * Maths.Lerp(1f, EndSize, age) / source.Width));
            painter.Transform = upright * Matrix3x2.CreateRotation(float.DegreesToRadians(angle)) * Matrix3x2.CreateTranslation(mote.Position) * world;
            if (Picture is null)
            {
                painter.Fill(area, Color.WithAlpha(Alpha * fade));
            }
            else
            {
                painter.Draw(Picture, source, area, Color.WithAlpha(Alpha * fade), pixelsPerUnit);
            }
        }
    }

    private static float Pick((float Min, float Max) range) => Rng.Looks.Range(range.Min, range.Max);

    private struct Mote
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Life;
        public float Size;
        public float Angle;
        public float Spin;
    }
}
