namespace Engine.Storage;

/// <summary>
/// The problems with its files that this run has met, each once, in the order met. A file is read or written long before
/// anything can show the player a message, so those met earlier stay here to be asked for.
/// </summary>
public sealed class StorageProblems
{
    private readonly ReactiveCollection<StorageProblem> _found = new();

    public static IReadOnlyReactiveCollection<StorageProblem> Found => Current._found;

    private static StorageProblems Current => World.Current.Shared<StorageProblems>();

    /// <summary>For a save that is given up without trying. Whoever listens cannot stop the save or load that met it.</summary>
    public static void Report(StorageProblem problem)
    {
        var found = Current._found;
        if (!found.Contains(problem))
            Log.Guard(problem, found.Add);
    }

    /// <summary>A disk that is full says so in the error's code; the message is in the system's language.</summary>
    internal static StorageProblem Of(Exception error) => error is IOException { HResult: var code } && IsFull(code)
        ? StorageProblem.Full
        : StorageProblem.NotWritable;

    private static bool IsFull(int code)
    {
        // The codes of no room and of an exhausted quota: errno on Unix, HRESULT_FROM_WIN32 on Windows.
        const int unixNoSpace = 28, linuxQuota = 122, macQuota = 69;
        const int windowsDiskFull = unchecked((int)0x80070070), windowsHandleDiskFull = unchecked((int)0x80070027);
        return OperatingSystem.IsWindows()
            ? code is windowsDiskFull or windowsHandleDiskFull
            : code == unixNoSpace || code == (OperatingSystem.IsMacOS() ? macQuota : linuxQuota);
    }
}
