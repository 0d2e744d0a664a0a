/*
 * Pairs a tag with a value that can only be read, which lets T be covariant.
 */
namespace GeneralKit.Data.Tags;

public interface ITaggedObject<out T>
{
    string Tag { get; }

    T Value { get; }
}
