namespace Wayworn.Engine;

/// <summary>A picture at its own size, upright, with its pivot on its object. For world views, and for figures on a canvas.</summary>
public sealed class Sprite : Graphic
{
    public Picture? Picture { get; set; }

    /// <summary>How many of the picture's units make one of the object's.</summary>
    public float PictureUnits { get; set; } = 1f;

    public bool Additive { get; set; }

    public override Rect Extent(in Rect box) => Picture is null ? default : new Rect(-Picture.Pivot / PictureUnits, Picture.Size / PictureUnits);

    protected internal override void Draw(Painter painter)
    {
        if (Picture is not null)
        {
            painter.Additive = Additive;
            painter.Draw(Picture, Extent(default), Color);
        }
    }
}
