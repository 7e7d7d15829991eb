/*
 * Writes an array as a reference whose record comes later in the stream, and reads one by passing
 * each decoded element to the element's shape.
 */
namespace Wayworn.Engine;

/// <summary>A one-dimensional array.</summary>
internal sealed class ArrayShape<T>(Shape<T> element) : Shape<T[]>
{
    internal override NrbfType Type { get; } = element.Type.MakeArray();

    internal override void Write(NrbfWriter writer, T[] value)
    {
        writer.WriteReference(value, id =>
        {
            writer.BeginArray(id, element.Type, value.Length);
            foreach (T item in value)
            {
                element.Write(writer, item);
            }
        });
    }

    /// <summary>
    /// Elements throws if the length exceeds what remains of the reader's budget.
    /// </summary>
    internal override T[] Read(object? stored, NrbfReader reader) =>
        Array.ConvertAll(reader.Elements(stored), item => element.Read(item, reader));
}
