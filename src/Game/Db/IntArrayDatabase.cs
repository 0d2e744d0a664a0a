/*
 * Wraps a list of integers read by zero-based index, such as NewLevelSettings' rescue prices.
 */
namespace Game.Db;

public sealed class IntArrayDatabase(IReadOnlyList<int> values)
{
    public int Count => values.Count;

    public int GetValue(int index) => values[index];
}
