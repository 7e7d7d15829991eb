namespace Wayworn.Engine;

/// <summary>A value between two bounds, shown by a fill and a handle. Switch <see cref="Control.Interactable"/> off for a gauge.</summary>
public sealed class Slider : Control, IPressHandler, IDragHandler
{
    private float value;

    /// <summary>Raised whenever the value changes, by the player or by code.</summary>
    public event Action<float>? ValueChanged;

    /// <summary>Its fill amount follows the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>Slides across its parent, which is also the track that the pointer works.</summary>
    public SceneObject? Handle { get; set; }

    public bool WholeNumbers { get; set; }

    public float Min
    {
        get;
        set
        {
            field = value;
            Value = this.value;
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = this.value;
        }
    } = 1f;

    public float Value
    {
        get => value;
        set
        {
            float before = this.value;
            this.value = MathF.Max(Min, MathF.Min(WholeNumbers ? MathF.Round(value) : value, Max));
            Show();
            if (this.value != before)
            {
                ValueChanged?.Invoke(this.value);
            }
        }
    }

    /// <summary>Where the value lies between the bounds, from 0 to 1.</summary>
    public float Share => Maths.InverseLerp(Min, Max, value);

    public void OnPress(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            SceneObject track = Handle?.Parent ?? Owner;
            Value = Maths.Lerp(Min, Max, (track.ToLocal(pointer.Position).X - track.LocalRect.Min.X) / track.Width);
        }
    }

    protected internal override void OnEnabled() => Show();

    private void Show()
    {
        Fill?.FillAmount = Share;
        if (Handle is not null)
        {
            Handle.AnchorMin = Handle.AnchorMin with { X = Share };
            Handle.AnchorMax = Handle.AnchorMax with { X = Share };
        }
    }
}
