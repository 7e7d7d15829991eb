/*
 * Stores a dictionary as a class record with a comparer, a size and an array of pairs, which goes
 * through ArrayShape and PairShape. Reading uses only the size and the pairs.
 */
using System.Formats.Nrbf;

namespace Wayworn.Engine;

/// <summary>A dictionary in the standard library's form, which leaves the entries out while the table has no size.</summary>
internal sealed class DictionaryShape<TKey, TValue>(Shape<TKey> keys, Shape<TValue> values) : Shape<Dictionary<TKey, TValue>>
    where TKey : notnull
{
    private const string EntriesMember = "KeyValuePairs";

    private readonly ArrayShape<KeyValuePair<TKey, TValue>> entries = new(new PairShape<TKey, TValue>(keys, values));

    private readonly NrbfType comparer =
        NrbfType.Generic(typeof(TKey).IsEnum ? "ObjectEqualityComparer" : "GenericEqualityComparer", keys.Type);

    internal override NrbfType Type { get; } = NrbfType.Generic("Dictionary", keys.Type, values.Type);

    internal override void Write(NrbfWriter writer, Dictionary<TKey, TValue> value)
    {
        writer.WriteReference(value, id =>
        {
            ReadOnlySpan<(string, NrbfType)> members =
                [("Version", Shape.Int.Type), ("Comparer", comparer), ("HashSize", Shape.Int.Type), (EntriesMember, entries.Type)];
            // An empty dictionary drops the last member, so three are declared instead of four;
            // the writer describes the two forms apart, by name and member count.
            writer.BeginClass(id, Type, value.Count > 0 ? members : members[..^1]);
            Shape.Int.Write(writer, 0);
            // The field's own identity is the key, so dictionaries written by this shape in one
            // stream share one comparer record.
            writer.WriteReference(comparer, comparerId => writer.BeginClass(comparerId, comparer));
            Shape.Int.Write(writer, value.Count);
            if (value.Count > 0)
            {
                entries.Write(writer, [.. value]);
            }
        });
    }

    internal override Dictionary<TKey, TValue> Read(object? stored, NrbfReader reader)
    {
        ClassRecord record = NrbfReader.Expect(stored, Type);
        // The size is checked first because an empty dictionary has no entries member to fetch. A
        // repeated key makes the constructor throw.
        return record.GetInt32("HashSize") == 0 ? [] : new(entries.Read(record.GetRawValue(EntriesMember), reader));
    }
}
