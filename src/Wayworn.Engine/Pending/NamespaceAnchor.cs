namespace Wayworn.Engine;

/// <summary>Lets the global using resolve until the engine has its first type.</summary>
internal static class NamespaceAnchor;
