using System.Formats.Nrbf;

namespace Wayworn.Engine;

/// <summary>The state of reading one decoded file: which records have become objects, and how much may still be made.</summary>
internal sealed class NrbfReader
{
    private readonly Dictionary<(SerializationRecordId, object Shape), object> objects = [];

    // A few bytes can claim an array of billions of nulls, so lengths are checked before anything is allocated.
    private int elementsLeft = 200_000;

    /// <summary>The record, if it is one of that class. Type arguments aren't compared: the elements are checked themselves.</summary>
    public static ClassRecord Expect(object? stored, NrbfType type)
    {
        return stored is ClassRecord record && BareName(record.TypeName.FullName).SequenceEqual(type.Name)
            ? record
            : throw new InvalidDataException($"Expected a record of {type.Name}.");
    }

    /// <summary>Makes the object of a record once, however often it is referred to.</summary>
    public T Shared<T>(SerializationRecord record, Shape<T> shape, Func<T> make) where T : class
    {
        if (!objects.TryGetValue((record.Id, shape), out object? made))
        {
            objects[(record.Id, shape)] = made = make();
        }

        return (T)made;
    }

    /// <summary>The elements of an array record as the decoder found them.</summary>
    public object?[] Elements(object? stored)
    {
        return stored switch
        {
            SZArrayRecord<int> array => Take(array),
            SZArrayRecord<bool> array => Take(array),
            SZArrayRecord<SerializationRecord> array => Take(array),
            _ => throw new InvalidDataException("Expected an array."),
        };
    }

    private static ReadOnlySpan<char> BareName(string name) => name.IndexOf('[') is >= 0 and int end ? name.AsSpan(0, end) : name;

    private object?[] Take<T>(SZArrayRecord<T> array)
    {
        if (array.Length > elementsLeft)
        {
            throw new InvalidDataException($"An array of {array.Length} elements is more than the game ever stores.");
        }

        elementsLeft -= array.Length;
        return [.. array.GetArray()];
    }
}
