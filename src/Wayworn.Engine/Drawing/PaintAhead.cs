namespace Wayworn.Engine;

/// <summary>
/// Draws nothing, but has pictures painted before anything shows them: those that its page may show next, or that may
/// take another's place, at the size that they would take on its object.
/// </summary>
public sealed class PaintAhead : Graphic
{
    private readonly List<(Picture Picture, float Scale)> pictures = [];

    /// <summary>A picture that would be fitted inside the object's rectangle, as an icon is.</summary>
    public void Add(Picture picture) => pictures.Add((picture, 0f));

    /// <summary>A picture that would be shown at its own size times a scale, in the object's units, as a sprite is.</summary>
    public void Add(Picture picture, float scale) => pictures.Add((picture, scale));

    /// <summary>Hidden pages of a canvas, or parts of them, that may be shown next: their pictures are painted as though they were.</summary>
    public List<SceneObject> Pages { get; } = [];

    public void Clear() => pictures.Clear();

    protected internal override void Draw(Painter painter)
    {
        Pages.ForEach(painter.Rehearse);
        foreach ((Picture picture, float scale) in pictures)
        {
            Vector2 room = painter.Box.Size / picture.Size;
            painter.Prepare(picture, new Rect(Vector2.Zero, picture.Size * (scale > 0f ? scale : MathF.Min(room.X, room.Y))));
        }
    }
}
