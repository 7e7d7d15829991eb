namespace Wayworn.Engine;

/// <summary>A component that draws: under a <see cref="Canvas"/> in tree order, or in a <see cref="Camera"/>'s view.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies what is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the pointer stops here, however clear the graphic is.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>In a camera's view, higher orders draw on top, and equal ones in tree order.</summary>
    public int Order { get; set; }

    /// <summary>The area that the graphic takes, given its object's rectangle.</summary>
    public virtual Rect Extent(in Rect box) => box;

    /// <summary>Draws, and changes nothing: a game without a window is never drawn.</summary>
    protected internal abstract void Draw(Painter painter);
}
