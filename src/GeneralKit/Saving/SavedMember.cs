using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace GeneralKit.Saving;

/// <summary>One member of a class record.</summary>
internal sealed record SavedMember(string Name, Type Type, object? Value)
{
    public static List<SavedMember> AllOf(object record) => record switch
    {
        ISavesOwnMembers own => Chosen(own.GetMembers()),
        IList list when SavedClass.IsList(list.GetType()) => Storage(list),
        _ when MemberWriter.For(record.GetType()) is { } writer => Chosen(writer.Write(record)),
        _ => [.. SavedClass.Fields(record.GetType())
            .Select(field => new SavedMember(field.Name, field.FieldType, field.GetValue(record)))],
    };

    private static List<SavedMember> Chosen(SavedMembers members) =>
        [.. members.Select(member => new SavedMember(member.Key, member.Value?.GetType() ?? typeof(object), member.Value))];

    // The published runtime keeps only what something calls, and the capacity is read here by name alone.
    [DynamicDependency(nameof(List<>.Capacity), typeof(List<>))]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "The list is a List<T>, whose capacity is kept above.")]
    private static List<SavedMember> Storage(IList list)
    {
        var type = list.GetType();
        var capacity = (int)type.GetProperty(nameof(List<>.Capacity))!.GetValue(list)!;
        var items = Array.CreateInstance(type.GenericTypeArguments[0], capacity);
        list.CopyTo(items, 0);

        // The version counts a list's changes, and saved lists only ever grow.
        return
        [
            new("_items", items.GetType(), items),
            new("_size", typeof(int), list.Count),
            new("_version", typeof(int), list.Count),
        ];
    }
}
