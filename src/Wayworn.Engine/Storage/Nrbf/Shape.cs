using System.Formats.Nrbf;

namespace Wayworn.Engine;

/// <summary>
/// Describes stored types in MS-NRBF, the object-graph format of .NET. One description serves for writing and for reading,
/// and reading creates only what the description names, whatever the file asks for.
/// </summary>
public static class Shape
{
    public static readonly Shape<bool> Bool = new PrimitiveShape<bool>("System.Boolean", 1, (output, value) => output.Write(value));
    public static readonly Shape<int> Int = new PrimitiveShape<int>("System.Int32", 8, (output, value) => output.Write(value));

    /// <summary>A float that is a number: NaN and the infinities are unreadable.</summary>
    public static readonly Shape<float> Float =
        new PrimitiveShape<float>("System.Single", 11, (output, value) => output.Write(value), float.IsFinite);

    public static readonly Shape<string> Text = new TextShape();

    /// <summary>An enum, stored by its number. A number without a name is unreadable.</summary>
    public static Shape<T> Enum<T>() where T : struct, Enum => new EnumShape<T>();

    public static Shape<T[]> Array<T>(Shape<T> element) => new ArrayShape<T>(element);

    public static Shape<List<T>> List<T>(Shape<T> element) => new ListShape<T>(element);

    /// <summary>A dictionary, which keeps the order of its entries.</summary>
    public static Shape<Dictionary<TKey, TValue>> Dictionary<TKey, TValue>(Shape<TKey> key, Shape<TValue> value) where TKey : notnull =>
        new DictionaryShape<TKey, TValue>(key, value);

    /// <summary>A class, stored under its bare name. Add its members with <see cref="RecordShape{T}.With"/>.</summary>
    public static RecordShape<T> Record<T>(Func<T> makeBlank) where T : class => new(makeBlank);

    /// <summary>The same as <paramref name="shape"/>, but it may be absent.</summary>
    public static Shape<T?> Optional<T>(Shape<T> shape) where T : class => new OptionalShape<T>(shape);

    /// <summary>The bytes of a file that holds <paramref name="root"/>.</summary>
    /// <param name="library">The library that the file says the classes of records and enums are in.</param>
    public static byte[] Write<T>(this RecordShape<T> shape, T root, string library) where T : class =>
        NrbfWriter.WriteGraph(shape, root, library);

    /// <summary>Reads a whole file. Whatever is wrong with it, the failure is an <see cref="InvalidDataException"/>.</summary>
    public static T Read<T>(this RecordShape<T> shape, byte[] bytes) where T : class
    {
        try
        {
            return shape.Read(NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes)), new NrbfReader());
        }
        catch (Exception failure) when (failure is not InvalidDataException)
        {
            // The decoder has some ten kinds of exception for a damaged stream.
            throw new InvalidDataException($"The file holds no readable {shape.Type.Name}.", failure);
        }
    }
}
