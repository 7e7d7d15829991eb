namespace Wayworn.Engine;

/// <summary>A type as the format declares it for a member or an array element.</summary>
/// <param name="PrimitiveCode">The format's number of the primitive type, for a primitive or an array of them.</param>
internal sealed record NrbfType(NrbfType.Kinds Kind, string Name, byte PrimitiveCode = 0)
{
    public const string GameLibrary = "Wayworn.Game";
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

    /// <summary>A type of System.Collections.Generic.</summary>
    public static NrbfType Generic(string name, params NrbfType[] arguments)
    {
        IEnumerable<string> qualified =
            arguments.Select(type => $"[{type.Name}, {(type.Kind == Kinds.GameClass ? GameLibrary : SystemLibrary)}]");
        return new(Kinds.SystemClass, $"System.Collections.Generic.{name}`{arguments.Length}[{string.Join(',', qualified)}]");
    }

    public NrbfType MakeArray() => this with { Kind = Kind == Kinds.Primitive ? Kinds.PrimitiveArray : Kind, Name = Name + "[]" };
}
