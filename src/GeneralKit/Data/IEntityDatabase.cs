/*
 * Adds entities to a list of names, looked up either as a test or as a demand.
 */
using System.Diagnostics.CodeAnalysis;

namespace GeneralKit.Data;

public interface IEntityDatabase<TEntity> : IEntryDatabase
{
    bool TryGetEntity(string name, [MaybeNullWhen(false)] out TEntity entity);

    TEntity GetEntity(string name);
}
