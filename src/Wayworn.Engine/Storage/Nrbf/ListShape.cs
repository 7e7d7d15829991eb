/*
 * Stores a list as a class record with its items, size and version, the items going through
 * ArrayShape; reading ignores the version.
 */
using System.Formats.Nrbf;

namespace Wayworn.Engine;

/// <summary>A list in the standard library's form: a backing array, which may be longer than the list, and a count.</summary>
internal sealed class ListShape<T>(Shape<T> element) : Shape<List<T>>
{
    private readonly ArrayShape<T> items = new(element);

    internal override NrbfType Type { get; } = NrbfType.Generic("List", element.Type);

    internal override void Write(NrbfWriter writer, List<T> value)
    {
        writer.WriteReference(value, id =>
        {
            writer.BeginClass(id, Type, ("_items", items.Type), ("_size", Shape.Int.Type), ("_version", Shape.Int.Type));
            items.Write(writer, [.. value]);
            Shape.Int.Write(writer, value.Count);
            Shape.Int.Write(writer, 0);
        });
    }

    internal override List<T> Read(object? stored, NrbfReader reader)
    {
        ClassRecord record = NrbfReader.Expect(stored, Type);
        // With 4 stored slots and a size of 3, the last slot never reaches the element's shape,
        // yet all 4 count against the reader's budget. A size over 4 throws.
        object?[] used = reader.Elements(record.GetRawValue("_items"))[..record.GetInt32("_size")];
        return [.. used.Select(item => element.Read(item, reader))];
    }
}
