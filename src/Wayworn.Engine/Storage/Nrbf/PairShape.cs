/*
 * Stores a key and its value as one generic KeyValuePair record, leaving each half to its own
 * shape.
 */
using System.Formats.Nrbf;

namespace Wayworn.Engine;

/// <summary>One entry of a dictionary.</summary>
internal sealed class PairShape<TKey, TValue>(Shape<TKey> keys, Shape<TValue> values) : Shape<KeyValuePair<TKey, TValue>>
{
    internal override NrbfType Type { get; } = NrbfType.Generic("KeyValuePair", keys.Type, values.Type);

    internal override void Write(NrbfWriter writer, KeyValuePair<TKey, TValue> value)
    {
        writer.BeginValue(Type, ("key", keys.Type), ("value", values.Type));
        // The format stores member values without names, so they must follow the order declared
        // just above; reading fetches them by name.
        keys.Write(writer, value.Key);
        values.Write(writer, value.Value);
    }

    internal override KeyValuePair<TKey, TValue> Read(object? stored, NrbfReader reader)
    {
        ClassRecord record = NrbfReader.Expect(stored, Type);
        return new(keys.Read(record.GetRawValue("key"), reader), values.Read(record.GetRawValue("value"), reader));
    }
}
