namespace Wayworn.Game;

/// <summary>The joints of a layered drawing: the whole figure, then each top-level group, back to front.</summary>
/// <remarks>
/// A group names the joint that carries it in data-parent. One that bends, such as a neck, also names the joint that its far end
/// goes with in data-follows, and that end in data-reach. One with data-hidden shows only when a pose asks for it.
/// </remarks>
internal sealed class Skeleton
{
    /// <summary>The joint that carries all others. Its pivot is on the ground.</summary>
    public const string Whole = "figure";

    private readonly string[] names;

    public Skeleton(string picturePath)
    {
        SvgPicture drawing = Picture.Load(picturePath);
        names = [Whole, .. drawing.Layers];
        Joints = [new Joint(null, drawing.Pivot, Parent: -1), .. drawing.Layers.Select(id => ReadJoint(drawing.Layer(id)))];
        Drawn = new FigurePose(this, [.. Joints.SelectMany(joint => FigurePose.AsDrawn(joint.IsHidden)), 0f]);
    }

    public Joint[] Joints { get; }

    /// <summary>The figure just as it was drawn.</summary>
    public FigurePose Drawn { get; }

    public int IndexOf(string joint)
    {
        int index = Array.IndexOf(names, joint);
        return index >= 0 ? index : throw new ArgumentException($"The figure has no joint {joint}.", nameof(joint));
    }

    private Joint ReadJoint(SvgPicture layer)
    {
        return new Joint(layer, layer.Pivot, IndexOf(layer.Data("parent") ?? Whole))
        {
            Follows = layer.Data("follows") is { } other ? IndexOf(other) : null,
            Reach = layer.Point("reach") ?? default,
            IsHidden = layer.Data("hidden") is not null,
        };
    }

    internal sealed record Joint(Picture? Art, Vector2 Pivot, int Parent)
    {
        public int? Follows { get; init; }

        public Vector2 Reach { get; init; }

        public bool IsHidden { get; init; }
    }
}
