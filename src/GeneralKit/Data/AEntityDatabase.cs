/*
 * Answers for names and entities alike from one list of pairs, searched from its start at each
 * call, so that of two entries with the same name the first one counts.
 */
using System.Diagnostics.CodeAnalysis;

namespace GeneralKit.Data;

/// <summary>An entry database whose entries carry their own values.</summary>
public abstract class AEntityDatabase<TEntity>(IReadOnlyList<AEntityDatabase<TEntity>.ItemDefinition> entries)
    : AEntryDatabase, IEntityDatabase<TEntity>
{
    public override IEnumerable<string> GetAllEntries() => entries.Select(entry => entry.Name);

    public override bool HasEntry(string name) => entries.Any(entry => entry.Name == name);

    public bool TryGetEntity(string name, [MaybeNullWhen(false)] out TEntity entity)
    {
        var found = entries.FirstOrDefault(entry => entry.Name == name);
        // Success hangs on the entry and not on its entity, so a stored null or default entity
        // still counts as found.
        entity = found is null ? default : found.Entity;
        return found is not null;
    }

    public TEntity GetEntity(string name) =>
        TryGetEntity(name, out var entity) ? entity : throw new KeyNotFoundException($"Can't find entity {name}");

    public sealed record ItemDefinition(string Name, TEntity Entity);
}
