/*
 * Stacks boards through their read-only interface, with all behaviour inherited.
 */
namespace Game.Board;

public sealed class ReadOnlyCombinedBoard<T> : BoardStack<T, IReadOnlyBoard<T>>;
