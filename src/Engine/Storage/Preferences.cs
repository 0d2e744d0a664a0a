using System.Text;

namespace Engine.Storage;

/// <summary>Small values that outlive the run, as lines of <c>key=value</c>. Every change is written at once.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.txt";

    // A few short lines are all that a game keeps here.
    private const int MaxFileLength = 64 * 1024;

    private readonly string _path = Path.Combine(Device.DataFolder, FileName);
    private readonly SortedDictionary<string, string> _values = new(StringComparer.Ordinal);

    // Still there, unread: writing over it would lose what it holds.
    private readonly bool _isUnreadable;

    public Preferences()
    {
        if (!StoredFile.Exists(_path))
            return;

        string reason;
        try
        {
            if (StoredFile.Read(_path, MaxFileLength, out reason) is { } content)
            {
                Parse(content, _values);
                return;
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            reason = error.Message;
        }

        // As for a first start, the player is asked again; what the file held stays beside it.
        _isUnreadable = !StoredFile.SetAside(_path, nameof(Preferences), reason);
    }

    private static Preferences Current => World.Current.Shared<Preferences>();

    /// <summary>
    /// One value of the preferences in <paramref name="dataFolder"/>, read without a world by a program that must leave the
    /// folder as it found it: a file that cannot be read gives null, and stays where it is.
    /// </summary>
    public static string? Peek(string dataFolder, string key)
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        try
        {
            if (StoredFile.Read(Path.Combine(dataFolder, FileName), MaxFileLength, out _) is { } content)
                Parse(content, values);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Missing, or unreadable: the same as never chosen.
        }

        return values.GetValueOrDefault(key);
    }

    public static bool Has(string key) => Current._values.ContainsKey(key);

    public static string? GetString(string key) => Current._values.GetValueOrDefault(key);

    /// <summary>Null when the key is missing or holds no integer.</summary>
    public static int? GetInt(string key) => int.TryParse(GetString(key), out var value) ? value : null;

    public static void Set(string key, int value) => Set(key, value.ToString());

    public static void Set(string key, string value)
    {
        Current._values[key] = value;
        Current.Save();
    }

    private static void Parse(byte[] content, IDictionary<string, string> values)
    {
        using var reader = new StreamReader(new MemoryStream(content), Encoding.UTF8);

        // A line that is damaged costs only its own value.
        while (reader.ReadLine() is { } line)
        {
            if (line.Split('=', 2) is [var key, var value])
                values[Uri.UnescapeDataString(key)] = Uri.UnescapeDataString(value);
        }
    }

    private void Save()
    {
        if (_isUnreadable)
        {
            StorageProblems.Report(StorageProblem.NotWritable);
            return;
        }

        var lines = _values.Select(pair => $"{Uri.EscapeDataString(pair.Key)}={Uri.EscapeDataString(pair.Value)}\n");
        PendingSaves.TryWrite(_path, Encoding.UTF8.GetBytes(string.Concat(lines)));
    }
}
