namespace Wayworn.Engine;

/// <summary>Something that the player can work, and that can be switched off.</summary>
public abstract class Control : Component
{
    /// <summary>The control's own switch.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether it and every alpha group above it are interactable.</summary>
    public bool IsInteractable => Interactable && AlphaGroup.IsInteractableAt(Owner);

    public bool IsHovered => Pointer.ShowsHover && (Pointer.Hovered?.IsWithin(Owner) ?? false);

    /// <summary>Whether the pointer went down on it and is still held.</summary>
    public bool IsPressed => Pointer.Pressed?.IsWithin(Owner) ?? false;
}
