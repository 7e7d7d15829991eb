namespace Wayworn.Workshop;

/// <summary>A hint's panel as the player sees it.</summary>
public sealed record ShownHint(TutorialMessageManager List, int Index)
{
    /// <summary>The list's name, with the panel's number if it has several.</summary>
    public string Name => List.elementList.Length == 1 ? List.Owner.Name : $"{List.Owner.Name} {Index + 1}";

    public string Text => string.Join(' ', Panel.GetAllInChildren<Label>().Select(label => RichText.Strip(label.Text)));

    public bool AsksForAClick => Text.EndsWith("Click, or press Space", StringComparison.Ordinal);

    /// <summary>The middle of the first thing that it points at, or null.</summary>
    public Vector2? PointsAt =>
        Panel.GetAllInChildren<HintPointer>().FirstOrDefault(pointer => pointer.Frame.IsActive)?.Frame.WorldPosition;

    private SceneObject Panel => List.elementList[Index].Owner;
}
