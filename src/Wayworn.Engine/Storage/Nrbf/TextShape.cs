/*
 * Passes strings straight through, and on reading throws for null or any other kind of object,
 * where OptionalShape accepts null.
 */
namespace Wayworn.Engine;

/// <summary>A string that is never absent.</summary>
internal sealed class TextShape : Shape<string>
{
    internal override NrbfType Type { get; } = new(NrbfType.Kinds.String, "System.String");

    internal override void Write(NrbfWriter writer, string value) => writer.WriteString(value);

    internal override string Read(object? stored, NrbfReader reader) => stored as string ?? throw Mismatch(stored);
}
