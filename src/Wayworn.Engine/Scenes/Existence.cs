using System.Diagnostics.CodeAnalysis;

namespace Wayworn.Engine;

/// <summary>Tests a reference that may be null or may have outlived its object.</summary>
public static class Existence
{
    /// <summary>False for null and for a destroyed object.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    /// <summary>False for null and for a destroyed component.</summary>
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
