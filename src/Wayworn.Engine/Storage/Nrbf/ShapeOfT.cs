namespace Wayworn.Engine;

/// <summary>How values of one type are stored. <see cref="Shape"/> makes them.</summary>
public abstract class Shape<T>
{
    internal abstract NrbfType Type { get; }

    /// <summary>Writes a value where a member or an array element is due.</summary>
    internal abstract void Write(NrbfWriter writer, T value);

    /// <summary>Makes a value from what the decoder found: a primitive, a string, a record or null.</summary>
    internal abstract T Read(object? stored, NrbfReader reader);

    private protected InvalidDataException Mismatch(object? stored) => new($"Expected {Type.Name}, found {stored ?? "nothing"}.");
}
