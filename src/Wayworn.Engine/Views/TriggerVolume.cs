namespace Wayworn.Engine;

/// <summary>
/// An upright box in the world. After each fixed step a probe compares what it overlaps with what it did before, so
/// a jump or an activation counts like a move. Both volumes of a pair are told.
/// </summary>
public sealed class TriggerVolume : Component
{
    private static readonly List<TriggerVolume> Running = [];

    private readonly List<TriggerVolume> touching = [];

    public event Action<TriggerVolume>? Entered;

    public event Action<TriggerVolume>? Exited;

    /// <summary>In its object's space.</summary>
    public Rect Area { get; set; } = Rect.Around(Vector2.Zero, Vector2.One);

    /// <summary>What kind of thing this is, for the other volume's listeners to tell.</summary>
    public string Layer { get; init; } = "";

    /// <summary>A probe is a volume that travels. Two volumes that are not probes never meet.</summary>
    public bool IsProbe { get; init; }

    public Rect WorldArea => Area.Transformed(Owner.WorldMatrix);

    protected internal override int StepOrder => int.MaxValue;

    /// <summary>A running volume that holds a point, or null.</summary>
    public static TriggerVolume? At(Vector2 worldPoint) => Running.Find(volume => volume.WorldArea.Contains(worldPoint));

    protected internal override void OnEnabled() => Running.Add(this);

    protected internal override void OnDisabled()
    {
        Running.Remove(this);
        touching.Clear();
    }

    protected internal override void OnFixedStep()
    {
        if (!IsProbe)
        {
            return;
        }

        Rect area = WorldArea;
        for (int i = touching.Count - 1; i >= 0 && i < touching.Count; i--)
        {
            TriggerVolume other = touching[i];
            if (!other.IsRunning)
            {
                touching.RemoveAt(i);
            }
            else if (!other.WorldArea.Overlaps(area))
            {
                touching.RemoveAt(i);
                other.Exited?.Invoke(this);
                Exited?.Invoke(other);
            }
        }

        for (int i = 0; i < Running.Count && IsRunning; i++)
        {
            TriggerVolume other = Running[i];
            if (!other.IsProbe && other.WorldArea.Overlaps(area) && !touching.Contains(other))
            {
                touching.Add(other);
                other.Entered?.Invoke(this);
                Entered?.Invoke(other);
            }
        }
    }
}
