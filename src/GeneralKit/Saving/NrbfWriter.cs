/*
 * Turns an object graph into NRBF bytes. WriteGraph queues the root, then empties the queue,
 * writing each object or array as a record of its own while the objects that it refers to are
 * numbered and queued behind it. Strings at their first use, and value types at each use, are
 * written in place among the member values. All ids come from the one counter _lastId, and the
 * tables of ids, libraries and described classes hold for one stream, so Write makes a new writer
 * each time.
 */
using System.Formats.Nrbf;

namespace GeneralKit.Saving;

/// <summary>Writes one object graph, breadth first, numbering libraries, objects and strings as it meets them.</summary>
internal sealed class NrbfWriter
{
    private readonly NrbfOutput _output;
    /// <summary>
    /// Keyed by reference, so that two equal records stay two objects, while an instance met again
    /// becomes a reference.
    /// </summary>
    private readonly Dictionary<object, int> _objectIds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<string, int> _libraryIds = [];
    /// <summary>
    /// A later record with the same type and member types names the id kept here and leaves out the
    /// names and types.
    /// </summary>
    private readonly List<(Type Type, Type[] Members, int Id)> _describedClasses = [];
    private readonly Queue<object> _pending = new();
    private int _lastId;

    private NrbfWriter(NrbfOutput output) => _output = output;

    /// <summary>
    /// The numbers go into the stream as the format's type codes, so the order must not change.
    /// </summary>
    private enum MemberKind : byte
    {
        Primitive,
        String,
        Object,
        SystemClass,
        Class,
    }

    public static byte[] Write(object root)
    {
        using var stream = new MemoryStream();
        using var output = new NrbfOutput(stream);
        new NrbfWriter(output).WriteGraph(root);
        return stream.ToArray();
    }

    /// <summary>
    /// IsPrimitive is false for an enum, which therefore counts as a class and is written as a
    /// record around its value__ field.
    /// </summary>
    private static MemberKind KindOf(Type type) =>
        type.IsPrimitive ? MemberKind.Primitive
        : type == typeof(string) ? MemberKind.String
        : type == typeof(object) ? MemberKind.Object
        : SavedClass.Of(type).IsSystem ? MemberKind.SystemClass
        : MemberKind.Class;

    private void WriteGraph(object root)
    {
        _output.WriteHeader(Schedule(root));
        while (_pending.TryDequeue(out var next))
        {
            if (next is Array array)
                WriteArray(array, _objectIds[next]);
            else
                WriteClass(next, _objectIds[next]);
        }

        _output.Begin(SerializationRecordType.MessageEnd);
    }

    /// <summary>
    /// The id is set before the object is written, so others can refer ahead to it, and an object
    /// in a cycle is queued only once.
    /// </summary>
    private int Schedule(object value)
    {
        _pending.Enqueue(value);
        return _objectIds[value] = ++_lastId;
    }

    private void WriteClass(object record, int id)
    {
        var type = record.GetType();
        var members = SavedMember.AllOf(record);
        Type[] memberTypes = [.. members.Select(member => member.Type)];

        // A record that chooses its own members may differ from an earlier one of its class.
        var described = _describedClasses.FindIndex(known => known.Type == type && known.Members.SequenceEqual(memberTypes));
        if (described >= 0)
        {
            _output.Begin(SerializationRecordType.ClassWithId);
            _output.Write(id);
            _output.Write(_describedClasses[described].Id);
        }
        else
        {
            Describe(type, members, id);
            _describedClasses.Add((type, memberTypes, id));
        }

        members.ForEach(member => WriteValue(member.Type, member.Value));
    }

    private void Describe(Type type, List<SavedMember> members, int id)
    {
        // The class record names libraries by id, both in the member details and at its end, so
        // they are declared before the record begins.
        DeclareLibrary(type);
        members.ForEach(member => DeclareLibrary(member.Type));

        var saved = SavedClass.Of(type);
        _output.Begin(saved.IsSystem
            ? SerializationRecordType.SystemClassWithMembersAndTypes
            : SerializationRecordType.ClassWithMembersAndTypes);
        _output.Write(id);
        _output.Write(saved.Name);
        _output.Write(members.Count);
        members.ForEach(member => _output.Write(member.Name));
        members.ForEach(member => _output.Write((byte)KindOf(member.Type)));
        members.ForEach(member => WriteTypeDetails(member.Type));
        if (!saved.IsSystem)
            _output.Write(_libraryIds[saved.Library]);
    }

    private void WriteArray(Array array, int id)
    {
        const byte SingleDimension = 0;
        var element = array.GetType().GetElementType()!;
        DeclareLibrary(element);
        _output.Begin(SerializationRecordType.BinaryArray);
        _output.Write(id);
        _output.Write(SingleDimension);
        _output.Write(array.Rank);
        _output.Write(array.Length);
        _output.Write((byte)KindOf(element));
        WriteTypeDetails(element);

        // Trailing nulls are written as a single run: 3 objects in an array of 8 give three values
        // and a run of 5. An array that is empty or all null gives -1 + 1 = 0 values.
        var used = Array.FindLastIndex([.. array.Cast<object?>()], item => item is not null) + 1;
        for (var i = 0; i < used; i++)
            WriteValue(element, array.GetValue(i));
        _output.WriteNulls(array.Length - used);
    }

    private void DeclareLibrary(Type type)
    {
        if (KindOf(type) == MemberKind.Class && SavedClass.Of(type).Library is var library && !_libraryIds.ContainsKey(library))
            _output.WriteText(SerializationRecordType.BinaryLibrary, _libraryIds[library] = ++_lastId, library);
    }

    private void WriteTypeDetails(Type type)
    {
        var kind = KindOf(type);
        if (kind == MemberKind.Primitive)
            _output.WritePrimitiveType(type);
        if (kind is MemberKind.SystemClass or MemberKind.Class)
            _output.Write(SavedClass.Of(type).Name);
        if (kind == MemberKind.Class)
            _output.Write(_libraryIds[SavedClass.Of(type).Library]);
    }

    /// <summary>
    /// The order of the cases matters. A value type has no identity to look up, so it is written in
    /// place before the id table is tried; its id is the negated counter, such as -7 after 6. A
    /// string is written out at its first use, and another object is queued with just a reference
    /// left here.
    /// </summary>
    private void WriteValue(Type type, object? value)
    {
        if (value is null)
            _output.WriteNulls(1);
        else if (type.IsPrimitive)
            _output.WritePrimitive(value);
        else if (type.IsValueType)
            WriteClass(value, -++_lastId);
        else if (_objectIds.TryGetValue(value, out var id))
            _output.WriteReference(id);
        else if (value is string text)
            _output.WriteText(SerializationRecordType.BinaryObjectString, _objectIds[text] = ++_lastId, text);
        else
            _output.WriteReference(Schedule(value));
    }
}
