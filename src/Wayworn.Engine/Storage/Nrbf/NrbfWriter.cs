using System.Formats.Nrbf;

namespace Wayworn.Engine;

/// <summary>
/// Writes the records of one MS-NRBF stream. Value types are written in place; an object is written once, after the record
/// that first refers to it, so shared objects stay shared.
/// </summary>
internal sealed class NrbfWriter(BinaryWriter output, string gameLibrary)
{
    private const int RootId = 1;
    private const int LibraryId = 2;

    private readonly Dictionary<object, int> objectIds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<(string Name, int MemberCount), int> describedClasses = [];
    private readonly Queue<Action> unwritten = new();
    private int lastId = LibraryId;

    public BinaryWriter Output => output;

    /// <param name="gameLibrary">The name of the library that the game's classes are said to be in.</param>
    public static byte[] WriteGraph<T>(RecordShape<T> shape, T root, string gameLibrary) where T : class
    {
        using var bytes = new MemoryStream();
        using var output = new BinaryWriter(bytes);
        var writer = new NrbfWriter(output, gameLibrary);
        writer.WriteHeader();
        shape.WriteObject(writer, RootId, root);
        while (writer.unwritten.TryDequeue(out Action? write))
        {
            write();
        }

        writer.Begin(SerializationRecordType.MessageEnd);
        return bytes.ToArray();
    }

    /// <summary>Refers to an object, and has <paramref name="write"/> called later with its id if it is new.</summary>
    public void WriteReference(object target, Action<int> write)
    {
        if (!objectIds.TryGetValue(target, out int id))
        {
            objectIds[target] = id = ++lastId;
            unwritten.Enqueue(() => write(id));
        }

        Begin(SerializationRecordType.MemberReference, id);
    }

    public void WriteNull() => Begin(SerializationRecordType.ObjectNull);

    public void WriteString(string text)
    {
        Begin(SerializationRecordType.BinaryObjectString, ++lastId);
        output.Write(text);
    }

    /// <summary>Starts a value type's record in place. Nothing refers to it, which its negative id says.</summary>
    public void BeginValue(NrbfType type, params ReadOnlySpan<(string Name, NrbfType Type)> members) => BeginClass(-++lastId, type, members);

    /// <summary>Starts a class record, describing the class if this is its first. The members' values follow.</summary>
    public void BeginClass(int id, NrbfType type, params ReadOnlySpan<(string Name, NrbfType Type)> members)
    {
        string name = type.FullName(gameLibrary);
        if (describedClasses.TryGetValue((name, members.Length), out int describingId))
        {
            Begin(SerializationRecordType.ClassWithId, id, describingId);
            return;
        }

        describedClasses[(name, members.Length)] = id;
        bool isOurs = type.Kind == NrbfType.Kinds.GameClass;
        Begin(isOurs ? SerializationRecordType.ClassWithMembersAndTypes : SerializationRecordType.SystemClassWithMembersAndTypes, id);
        output.Write(name);
        DescribeMembers(members);
        if (isOurs)
        {
            output.Write(LibraryId);
        }
    }

    /// <summary>Starts a one-dimensional array. The elements follow.</summary>
    public void BeginArray(int id, NrbfType element, int length)
    {
        if (element.Kind == NrbfType.Kinds.Primitive)
        {
            Begin(SerializationRecordType.ArraySinglePrimitive, id, length);
        }
        else
        {
            const byte notJagged = 0;
            const int rank = 1;
            Begin(SerializationRecordType.BinaryArray, id);
            output.Write(notJagged);
            output.Write(rank);
            output.Write(length);
            output.Write((byte)element.Kind);
        }

        WriteTypeDetails(element);
    }

    private void WriteHeader()
    {
        const int noHeaders = -1;
        const int majorVersion = 1;
        const int minorVersion = 0;
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, noHeaders, majorVersion, minorVersion);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(gameLibrary);
    }

    private void DescribeMembers(ReadOnlySpan<(string Name, NrbfType Type)> members)
    {
        output.Write(members.Length);
        foreach ((string name, _) in members)
        {
            output.Write(name);
        }

        foreach ((_, NrbfType type) in members)
        {
            output.Write((byte)type.Kind);
        }

        foreach ((_, NrbfType type) in members)
        {
            WriteTypeDetails(type);
        }
    }

    private void WriteTypeDetails(NrbfType type)
    {
        switch (type.Kind)
        {
            case NrbfType.Kinds.Primitive or NrbfType.Kinds.PrimitiveArray:
                output.Write(type.PrimitiveCode);
                break;
            case NrbfType.Kinds.SystemClass:
                output.Write(type.FullName(gameLibrary));
                break;
            case NrbfType.Kinds.GameClass:
                output.Write(type.FullName(gameLibrary));
                output.Write(LibraryId);
                break;
        }
    }

    private void Begin(SerializationRecordType record, params ReadOnlySpan<int> fields)
    {
        output.Write((byte)record);
        foreach (int field in fields)
        {
            output.Write(field);
        }
    }
}
