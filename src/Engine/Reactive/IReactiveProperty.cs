/*
 * Adds a setter to the readable property, hiding its get-only Value.
 */
namespace Engine.Reactive;

public interface IReactiveProperty<T> : IReadOnlyReactiveProperty<T>
{
    new T Value { get; set; }
}
