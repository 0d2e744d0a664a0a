/*
 * Adds values to a list of names, looked up either as a test or as a demand.
 */
using System.Diagnostics.CodeAnalysis;

namespace GeneralKit.Data;

public interface IDataProvider<TData> : IEntryDatabase
{
    bool TryGetData(string name, [MaybeNullWhen(false)] out TData data);

    TData GetData(string name);
}
