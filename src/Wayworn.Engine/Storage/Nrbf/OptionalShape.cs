/*
 * Handles null itself on both paths, so the wrapped shape sees only real values; the stored type
 * stays that of the wrapped shape.
 */
namespace Wayworn.Engine;

/// <summary>An object or null.</summary>
internal sealed class OptionalShape<T>(Shape<T> shape) : Shape<T?> where T : class
{
    internal override NrbfType Type => shape.Type;

    internal override void Write(NrbfWriter writer, T? value)
    {
        if (value is null)
        {
            writer.WriteNull();
        }
        else
        {
            shape.Write(writer, value);
        }
    }

    internal override T? Read(object? stored, NrbfReader reader) => stored is null ? null : shape.Read(stored, reader);
}
