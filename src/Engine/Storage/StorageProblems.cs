namespace Engine.Storage;

/// <summary>
/// The problems with its files that this run has met, in the order met, each as it became news. A file is read or written long
/// before anything can show the player a message, so those met earlier stay here to be asked for.
/// </summary>
public sealed class StorageProblems
{
    // No room, as errno on Unix and as HRESULT_FROM_WIN32 on Windows.
    private const int UnixNoSpace = 28, WindowsDiskFull = unchecked((int)0x80070070);

    private readonly ReactiveCollection<StorageProblem> _found = new();

    // Saves fail in spells: from a first failure until everything that the game holds is written again.
    private bool _isSavingFailing;

    // A save given up without trying is never written in this run, so its spell lasts to the end.
    private bool _isASaveGivenUp;

    /// <summary>
    /// A file set aside is news once in a run, and a save that fails once in each spell of failures, whichever of the two ways
    /// it fails: the first says why.
    /// </summary>
    public static IReadOnlyReactiveCollection<StorageProblem> Found => Current._found;

    private static StorageProblems Current => World.Current.Shared<StorageProblems>();

    /// <summary>For a save that is given up without trying. Whoever listens cannot stop the save or load that met it.</summary>
    public static void Report(StorageProblem problem)
    {
        Current._isASaveGivenUp |= problem is not StorageProblem.SetAside;
        Current.Add(problem);
    }

    /// <summary>For a save that was tried and failed, and waits to be written again.</summary>
    internal static void ReportFailedWrite(StorageProblem problem) => Current.Add(problem);

    /// <summary>Everything that failed to be written has been written since: the next failure is news again.</summary>
    internal static void ReportSavingWorks() => Current._isSavingFailing &= Current._isASaveGivenUp;

    /// <summary>A disk that is full says so in the error's code; the message is in the system's language.</summary>
    internal static StorageProblem Of(Exception error) => error is IOException { HResult: var code } && IsFull(code)
        ? StorageProblem.Full
        : StorageProblem.NotWritable;

    /// <summary>The error that a write meets on a disk with that problem, as <see cref="Of"/> tells it.</summary>
    internal static Exception ErrorOf(StorageProblem problem) => problem switch
    {
        StorageProblem.Full =>
            new IOException("No space left on device", OperatingSystem.IsWindows() ? WindowsDiskFull : UnixNoSpace),
        StorageProblem.NotWritable => new UnauthorizedAccessException("Access to the path is denied"),
        _ => throw new ArgumentOutOfRangeException(nameof(problem), problem, "Not a problem of writing"),
    };

    private static bool IsFull(int code)
    {
        // And of an exhausted quota, or of a full disk as told by a handle.
        const int linuxQuota = 122, macQuota = 69;
        const int windowsHandleDiskFull = unchecked((int)0x80070027);
        return OperatingSystem.IsWindows()
            ? code is WindowsDiskFull or windowsHandleDiskFull
            : code == UnixNoSpace || code == (OperatingSystem.IsMacOS() ? macQuota : linuxQuota);
    }

    private void Add(StorageProblem problem)
    {
        var isSaving = problem is not StorageProblem.SetAside;
        var isNews = isSaving ? !_isSavingFailing : !_found.Contains(problem);
        _isSavingFailing |= isSaving;
        if (isNews)
            Log.Guard(problem, _found.Add);
    }
}
