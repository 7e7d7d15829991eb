namespace Wayworn.Game;

/// <summary>One layer of a terrain module. It takes its opacity from the scene's <see cref="modules_matLerp"/>.</summary>
public sealed class ModuleLayer : Component
{
    public required AlphaGroup Group { get; init; }

    public bool IsGround { get; init; }

    protected override void OnEnabled() => OnLateFrame();

    protected override void OnLateFrame()
    {
        modules_matLerp fade = modules_matLerp.staticVar;
        Group.Alpha = !fade.Exists() ? 1 : IsGround ? fade.moduleMaterial : fade.moduleMaterial_static;
    }
}
