namespace Wayworn.Engine;

/// <summary>A type as the format declares it for a member or an array element.</summary>
/// <param name="Name">For a generic class, its name without the type arguments, which <see cref="FullName"/> adds.</param>
/// <param name="PrimitiveCode">The format's number of the primitive type, for a primitive or an array of them.</param>
internal sealed record NrbfType(NrbfType.Kinds Kind, string Name, byte PrimitiveCode = 0)
{
    private const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    /// <summary>The numbers are the format's.</summary>
    public enum Kinds : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        GameClass = 4,
        PrimitiveArray = 7,
    }

    private NrbfType[] Arguments { get; init; } = [];

    private bool IsArray { get; init; }

    /// <summary>A type of System.Collections.Generic.</summary>
    public static NrbfType Generic(string name, params NrbfType[] arguments) =>
        new(Kinds.SystemClass, $"System.Collections.Generic.{name}`{arguments.Length}") { Arguments = arguments };

    public NrbfType MakeArray() => this with { Kind = Kind == Kinds.Primitive ? Kinds.PrimitiveArray : Kind, IsArray = true };

    /// <summary>The name that the file holds, in which a type argument of the game's names the library that the game gave.</summary>
    public string FullName(string gameLibrary)
    {
        IEnumerable<string> qualified = Arguments.Select(
            type => $"[{type.FullName(gameLibrary)}, {(type.Kind == Kinds.GameClass ? gameLibrary : SystemLibrary)}]");
        string name = Arguments.Length > 0 ? $"{Name}[{string.Join(',', qualified)}]" : Name;
        return IsArray ? name + "[]" : name;
    }
}
