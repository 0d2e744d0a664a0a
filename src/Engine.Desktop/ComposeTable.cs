namespace Engine.Desktop;

/// <summary>
/// The X input method that the window library opens with a window reads the compose table of the player's locale, which
/// turns keys pressed one after another into one letter. For a UTF-8 locale that is some 500 KB of text, read a character at
/// a time, twice: 15 ms of every start, a fifth of the window's opening. The game takes no composed text (the character of a
/// key itself still comes through), so its windows open with an empty table, unless the player names a table of their own.
/// </summary>
/// <remarks>
/// The table is named in the C library's environment, which the X library reads and the runtime only copies, and only until
/// the window is open, so that nothing that the game starts later, such as a browser, inherits it. The game's loading goes on
/// beside the opening and may read the environment meanwhile, which is safe with glibc: the name is set before the loading
/// starts, goes at the end of the table, and taking it away again moves nothing but the table's end.
/// </remarks>
internal static unsafe class ComposeTable
{
    private static readonly delegate* unmanaged<byte*, byte*> GetEnv =
        (delegate* unmanaged<byte*, byte*>)LinuxLibrary.Find("getenv");

    private static readonly delegate* unmanaged<byte*, byte*, int, int> SetEnv =
        (delegate* unmanaged<byte*, byte*, int, int>)LinuxLibrary.Find("setenv");

    private static readonly delegate* unmanaged<byte*, int> UnsetEnv =
        (delegate* unmanaged<byte*, int>)LinuxLibrary.Find("unsetenv");

    private static bool _isEmptied;

    /// <summary>Where the X library finds the table, and the file that it finds empty.</summary>
    private static ReadOnlySpan<byte> Variable => "XCOMPOSEFILE\0"u8;

    private static ReadOnlySpan<byte> Nothing => "/dev/null\0"u8;

    /// <summary>
    /// Names the empty table, until <see cref="Restore"/>. Doing it again, or where the player names one, changes nothing.
    /// </summary>
    public static void Empty()
    {
        if (SetEnv is null || _isEmptied)
            return;

        fixed (byte* name = Variable, nothing = Nothing)
        {
            if (GetEnv(name) is null)
                _isEmptied = SetEnv(name, nothing, 0) == 0;
        }
    }

    /// <summary>Takes the empty table away again, if <see cref="Empty"/> named it.</summary>
    public static void Restore()
    {
        if (!_isEmptied)
            return;

        fixed (byte* name = Variable)
            UnsetEnv(name);
        _isEmptied = false;
    }
}
