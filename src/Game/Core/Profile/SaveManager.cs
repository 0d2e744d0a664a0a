/*
 * Puts the static BinarySerializer behind ISaveManager, so that classes such as
 * UnavailableHatResetter can have their file access injected. Calls are forwarded with no added
 * checks.
 */
using GeneralKit.Saving;

namespace Game.Core.Profile;

public sealed class SaveManager : ISaveManager
{
    /// <summary>
    /// The serializer takes the data first, the reverse of this signature.
    /// </summary>
    public void Save<T>(string filename, T data) where T : notnull => BinarySerializer.Save(data, filename);

    public T Load<T>(string filename) where T : new() => BinarySerializer.Load<T>(filename);

    public bool HasSave(string filename) => BinarySerializer.HasSaved(filename);

    public bool TryLoad<T>(string filename, out T data, Predicate<T>? isSound = null) where T : new() =>
        BinarySerializer.TryLoad(filename, out data, isSound);
}
