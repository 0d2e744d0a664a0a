/*
 * Rebuilds an object graph from NRBF bytes, led by the expected type and not by the stream. Read
 * decodes the root record; ReadRecord checks its class name, then picks one of four ways to build
 * the object: a list, a constructor that takes members, a MemberWriter or plain fields. ReadValue
 * and ReadRecord call each other down the graph, and a mismatch in class or value type ends the
 * read with an InvalidDataException.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;

namespace GeneralKit.Saving;

/// <summary>Reads a stream into the type that the caller expects. The names in the stream are compared, never resolved.</summary>
internal static class NrbfReader
{
    // A few bytes can claim an array of any length, so the length is checked before the array is asked for.
    private const int LargestCapacity = 1 << 16;

    public static T Read<T>(byte[] content) => (T)ReadRecord(NrbfDecoder.DecodeClassRecord(new MemoryStream(content)), typeof(T));

    /// <summary>
    /// Null passes for a string alone. A plain value must have exactly the expected type, so an int
    /// is refused where a long is declared.
    /// </summary>
    private static object? ReadValue(object? raw, Type type) => raw switch
    {
        null when type == typeof(string) => null,
        ClassRecord record => ReadRecord(record, type),
        not null when raw.GetType() == type => raw,
        _ => throw new InvalidDataException($"Expected a value of type {type.Name}"),
    };

    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = "The game saves only records of its own, kept whole.")]
    private static object ReadRecord(ClassRecord record, Type type)
    {
        var expected = SavedClass.Of(type).Name;
        if (record.TypeName.FullName != expected)
            throw new InvalidDataException($"Expected a record of class {expected}");

        if (SavedClass.IsList(type))
            return ReadList(record, type);
        if (type.IsAssignableTo(typeof(ISavesOwnMembers)))
            return Activator.CreateInstance(type, ReadMembers(record))!;
        if (MemberWriter.For(type) is { } writer)
            return writer.Read(ReadMembers(record));

        // No constructor or field initializer runs, so the fields hold just what the stream gives.
        // The object is held boxed, which lets SetValue fill a struct in place. An enum comes this
        // way too, through its one instance field, value__.
        var instance = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in SavedClass.Fields(type))
            field.SetValue(instance, ReadValue(record.GetRawValue(field.Name), field.FieldType));
        return instance;
    }

    /// <summary>
    /// Values are passed on as decoded, without a check of their types; that is left to the
    /// constructor or converter that receives them.
    /// </summary>
    private static SavedMembers ReadMembers(ClassRecord record)
    {
        SavedMembers members = [];
        foreach (var name in record.MemberNames)
            members.Add(name, record.GetRawValue(name));
        return members;
    }

    [DynamicDependency(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor, typeof(List<>))]
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = "It is a List<T>, whose constructor is kept above.")]
    private static IList ReadList(ClassRecord record, Type type)
    {
        var size = record.GetInt32("_size");
        if (record.GetArrayRecord("_items") is not SZArrayRecord<SerializationRecord> { Length: <= LargestCapacity } storage
            || size < 0 || size > storage.Length)
            throw new InvalidDataException("Expected a list of records");

        var list = (IList)Activator.CreateInstance(type)!;
        // The slots past _size are spare capacity: a list of 3 with a capacity of 4 stores a null
        // in the fourth, which must not become an element.
        foreach (var item in storage.GetArray().Take(size))
            list.Add(ReadValue(item, type.GenericTypeArguments[0]));
        return list;
    }
}
