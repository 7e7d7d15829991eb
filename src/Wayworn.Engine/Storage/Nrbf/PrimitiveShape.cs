/*
 * Writes a bare primitive through a delegate, and reads it back under a type test and an optional
 * check.
 */
namespace Wayworn.Engine;

/// <summary>A number or a bool, stored bare.</summary>
internal sealed class PrimitiveShape<T>(string name, byte code, Action<BinaryWriter, T> write, Predicate<T>? isValid = null) : Shape<T>
{
    internal override NrbfType Type { get; } = new(NrbfType.Kinds.Primitive, name, code);

    internal override void Write(NrbfWriter writer, T value) => write(writer.Output, value);

    /// <summary>
    /// Nothing is converted: a boxed int is refused where a float is due.
    /// </summary>
    internal override T Read(object? stored, NrbfReader reader) =>
        stored is T value && (isValid?.Invoke(value) ?? true) ? value : throw Mismatch(stored);
}
