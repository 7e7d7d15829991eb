using System.Formats.Nrbf;

namespace Wayworn.Engine;

/// <summary>A class and its stored members, in order. An object that is reached twice is still one object after reading.</summary>
public sealed class RecordShape<T>(Func<T> makeBlank) : Shape<T> where T : class
{
    private readonly List<Member> members = [];

    /// <summary>Points at one field of an object, for reading and for writing.</summary>
    public delegate ref TValue Field<TValue>(T owner);

    internal override NrbfType Type { get; } = new(NrbfType.Kinds.GameClass, typeof(T).Name);

    /// <summary>Adds the next member.</summary>
    public RecordShape<T> With<TValue>(string name, Shape<TValue> shape, Field<TValue> field)
    {
        members.Add(new Member(
            name,
            shape.Type,
            (writer, owner) => shape.Write(writer, field(owner)),
            (stored, reader, owner) => field(owner) = shape.Read(stored, reader)));
        return this;
    }

    /// <summary>Adds a member of the class <paramref name="typeName"/> that is always stored empty.</summary>
    public RecordShape<T> WithEmpty(string name, string typeName)
    {
        members.Add(new Member(name, new(NrbfType.Kinds.GameClass, typeName), (writer, _) => writer.WriteNull(), (stored, _, _) =>
        {
            if (stored is not null)
            {
                throw new InvalidDataException($"{Type.Name}.{name} must be empty.");
            }
        }));
        return this;
    }

    internal override void Write(NrbfWriter writer, T value) => writer.WriteReference(value, id => WriteObject(writer, id, value));

    internal void WriteObject(NrbfWriter writer, int id, T value)
    {
        writer.BeginClass(id, Type, [.. members.Select(member => (member.Name, member.Type))]);
        foreach (Member member in members)
        {
            member.Write(writer, value);
        }
    }

    internal override T Read(object? stored, NrbfReader reader)
    {
        ClassRecord record = NrbfReader.Expect(stored, Type);
        return reader.Shared(record, this, () =>
        {
            T made = makeBlank();
            foreach (Member member in members)
            {
                member.Read(record.GetRawValue(member.Name), reader, made);
            }

            return made;
        });
    }

    private sealed record Member(string Name, NrbfType Type, Action<NrbfWriter, T> Write, Action<object?, NrbfReader, T> Read);
}
