using System.Text;

namespace Engine.Storage;

/// <summary>Small values that outlive the run, as lines of <c>key=value</c>. Every change is written at once.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.txt";

    private readonly string _path = Path.Combine(Device.DataFolder, FileName);
    private readonly SortedDictionary<string, string> _values = new(StringComparer.Ordinal);
    private readonly bool _isUnreadable;

    public Preferences()
    {
        try
        {
            // A line that is damaged costs only its own value.
            foreach (var line in File.Exists(_path) ? File.ReadAllLines(_path) : [])
            {
                if (line.Split('=', 2) is [var key, var value])
                    _values[Uri.UnescapeDataString(key)] = Uri.UnescapeDataString(value);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Preferences] Could not read {_path}; changes will not be kept: {error.Message}");
            _isUnreadable = true;
        }
    }

    private static Preferences Current => World.Current.Shared<Preferences>();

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

    private void Save()
    {
        if (_isUnreadable)
            return;

        var lines = _values.Select(pair => $"{Uri.EscapeDataString(pair.Key)}={Uri.EscapeDataString(pair.Value)}\n");
        AtomicFile.TryWrite(_path, Encoding.UTF8.GetBytes(string.Concat(lines)));
    }
}
