namespace Game.Core.Profile;

public interface ISaveManager
{
    void Save<T>(string filename, T data) where T : notnull;

    T Load<T>(string filename) where T : new();

    bool HasSave(string filename);

    /// <summary>Answers false for a file that is absent, unreadable, damaged or not <paramref name="isSound"/>.</summary>
    bool TryLoad<T>(string filename, out T data, Predicate<T>? isSound = null) where T : new();
}
