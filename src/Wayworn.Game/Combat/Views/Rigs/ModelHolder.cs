namespace Wayworn.Game;

/// <summary>A place in the duel scene that shows whatever the fight puts there: a weapon, an item or a piece of a body.</summary>
public sealed class ModelHolder : Component
{
    public required Sprite Sprite { get; init; }

    public SvgPicture? Picture => Sprite.Picture as SvgPicture;

    /// <summary>Makes an empty holder as a last child.</summary>
    public static ModelHolder Under(SceneObject parent, string name, int order)
    {
        SceneObject holder = parent.AddChild(name);
        return holder.Add(new ModelHolder { Sprite = holder.Add(new Sprite { Order = order }) });
    }

    /// <summary>Shows the picture at a path, or nothing.</summary>
    public void Show(string? picturePath) => Sprite.Picture = picturePath is null ? null : Engine.Picture.Load(picturePath);
}
