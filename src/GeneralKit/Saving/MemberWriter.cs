/*
 * Converts engine value types to and from named float members, so that values such as a Vector3
 * can stand in a save. SavedMember.AllOf calls Write for such a value and NrbfReader calls Read
 * with the members it found; both look the converter up through For, by exact type. The member
 * names listed here are part of the file format.
 */
using Engine.Graphics;

namespace GeneralKit.Saving;

/// <summary>Saves and restores a value type that cannot be declared saveable itself.</summary>
public sealed record MemberWriter(Type Type, Func<object, SavedMembers> Write, Func<SavedMembers, object> Read)
{
    internal static IReadOnlyList<MemberWriter> EngineTypes { get; } =
    [
        OfFloats<Vector2>(["x", "y"], v => [v.X, v.Y], f => new(f)),
        OfFloats<Vector3>(["x", "y", "z"], v => [v.X, v.Y, v.Z], f => new(f)),
        OfFloats<Vector4>(["x", "y", "z", "w"], v => [v.X, v.Y, v.Z, v.W], f => new(f)),
        OfFloats<Color>(["r", "g", "b", "a"], c => [c.R, c.G, c.B, c.A], f => new(f[0], f[1], f[2], f[3])),
        OfFloats<Quaternion>(["x", "y", "z", "w"], q => [q.X, q.Y, q.Z, q.W], f => new(f[0], f[1], f[2], f[3])),
    ];

    internal static MemberWriter? For(Type type) => EngineTypes.FirstOrDefault(writer => writer.Type == type);

    private static MemberWriter OfFloats<T>(string[] names, Func<T, float[]> split, Func<float[], T> join) where T : struct
    {
        // Looks each float up by name, so their order in the stream does not matter. A missing
        // name, or a value that is not a float, throws.
        return new(typeof(T), Write, members => join([.. names.Select(name => (float)members[name]!)]));

        SavedMembers Write(object value)
        {
            SavedMembers members = [];
            foreach (var (name, part) in names.Zip(split((T)value)))
                members.Add(name, part);
            return members;
        }
    }
}
