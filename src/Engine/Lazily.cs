using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>
/// Values made when first asked for, once, however many threads ask at the same time. Unlike a plain <see cref="Lazy{T}"/>,
/// one whose making failed is not kept failed: the next ask makes it again, so that what failed on another core can still
/// be made on the game's thread.
/// </summary>
public static class Lazily
{
    // The lazy asks the trimmer to keep a constructor that it never calls, since it is always given the making.
    public static Lazy<T> Made<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] T>(
        Func<T> make) => new(new Once<T>(make).Make, LazyThreadSafetyMode.PublicationOnly);

    // The lazy keeps no error, and this keeps two threads from making the value at once.
    private sealed class Once<T>(Func<T> make)
    {
        private readonly Lock _making = new();
        private bool _isMade;
        private T _value = default!;

        public T Make()
        {
            lock (_making)
            {
                if (!_isMade)
                    (_value, _isMade) = (make(), true);
                return _value;
            }
        }
    }
}
