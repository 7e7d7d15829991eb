/*
 * Writes an enum in place as a record holding its int, and on reading refuses a number that the
 * enum doesn't define.
 */
using System.Runtime.CompilerServices;

namespace Wayworn.Engine;

/// <summary>An enum over int: a record whose one member is its number.</summary>
internal sealed class EnumShape<T> : Shape<T> where T : struct, Enum
{
    private const string NumberMember = "value__";

    internal override NrbfType Type { get; } = new(NrbfType.Kinds.GameClass, typeof(T).Name);

    internal override void Write(NrbfWriter writer, T value)
    {
        writer.BeginValue(Type, (NumberMember, Shape.Int.Type));
        // BitCast throws if the enum isn't four bytes wide, so one over byte or long fails here.
        Shape.Int.Write(writer, Unsafe.BitCast<T, int>(value));
    }

    internal override T Read(object? stored, NrbfReader reader)
    {
        T value = Unsafe.BitCast<int, T>(NrbfReader.Expect(stored, Type).GetInt32(NumberMember));
        return Enum.IsDefined(value) ? value : throw Mismatch(value);
    }
}
