using Engine.Storage;

namespace GeneralKit.Saving;

/// <summary>Keeps one record to a file, as an [MS-NRBF] stream. Nothing that the disk does is thrown at the caller.</summary>
public static class BinarySerializer
{
    private const string FolderName = "GameData";

    // Hundreds of times the largest record that the game writes: anything longer is not one of its saves.
    private const int MaxFileLength = 1024 * 1024;

    // A file that would not open may hold a perfectly good save.
    private static HashSet<string> Unopened => World.Current.Shared<UnopenedFiles>();

    public static void Save<T>(T data, string filename) where T : notnull
    {
        if (!IsSerializable<T>())
            return;

        if (Unopened.Contains(filename))
        {
            StorageProblems.Report(StorageProblem.NotWritable);
            return;
        }

        // Nothing can be written over a directory, and a file that is only written, never read, meets it here first.
        if (StoredFile.IsDirectory(GetFilePath(filename)))
            SetAside(filename, "it is a directory");
        PendingSaves.TryWrite(GetFilePath(filename), NrbfWriter.Write(data));
    }

    /// <summary>The stored record, or a new one.</summary>
    public static T Load<T>(string filename) where T : new()
    {
        TryLoad(filename, out T data);
        return data;
    }

    /// <summary>
    /// Answers false, with a new record, when there is no usable file. One that is damaged, or that fails
    /// <paramref name="isSound"/>, is set aside; one that cannot be opened is left alone for the rest of the run.
    /// </summary>
    public static bool TryLoad<T>(string filename, out T data, Predicate<T>? isSound = null) where T : new()
    {
        data = new T();
        // Whatever stands at the name is read, or set aside, even a directory or a link, or nothing could take its place.
        if (!IsSerializable<T>() || !StoredFile.Exists(GetFilePath(filename)) || ReadFile(filename) is not { } content)
            return false;

        try
        {
            var stored = NrbfReader.Read<T>(content);
            data = isSound?.Invoke(stored) ?? true ? stored : throw new InvalidDataException("It holds an impossible value");
            return true;
        }
        catch (Exception error)
        {
            // The decoder has no one kind of error for bad input, and nothing here touches the disk.
            SetAside(filename, error.Message);
            return false;
        }
    }

    public static bool HasSaved(string filename) => File.Exists(GetFilePath(filename));

    public static void DeleteDataFile(string filename)
    {
        PendingSaves.Forget(GetFilePath(filename));
        if (HasSaved(filename))
            File.Delete(GetFilePath(filename));
    }

    public static void DeleteAllDataFiles()
    {
        PendingSaves.Forget(GetDirectoryPath());
        if (Directory.Exists(GetDirectoryPath()))
            Directory.Delete(GetDirectoryPath(), recursive: true);
    }

    public static bool IsSerializable<T>()
    {
        if (SavedClass.Declared(typeof(T)) is not null)
            return true;

        var name = typeof(T).FullName;
        Log.Error($"Class <b><color=white>{name}</color></b> is not marked as Serializable, make sure to add "
            + $"<b><color=white>[System.Serializable]</color></b> at the top of your {name} class.");
        return false;
    }

    public static string GetDirectoryPath() => $"{Device.DataFolder}/{FolderName}";

    public static string GetDataPath() => $"{GetDirectoryPath()}/";

    public static string GetFilePath(string filename) => GetDataPath() + filename;

    public static IReadOnlyList<MemberWriter> GetSurrogateSelector() => MemberWriter.EngineTypes;

    private static byte[]? ReadFile(string filename)
    {
        try
        {
            if (StoredFile.Read(GetFilePath(filename), MaxFileLength, out var unusable) is { } content)
                return content;

            SetAside(filename, unusable);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Unopened.Add(filename);
            Log.Warning($"[BinarySerializer] Could not open {filename}; it will not be saved in this run: {error.Message}");
            return null;
        }
    }

    private static void SetAside(string filename, string reason) =>
        StoredFile.SetAside(GetFilePath(filename), nameof(BinarySerializer), reason);

    private sealed class UnopenedFiles : HashSet<string>;
}
