using System.Diagnostics;
using System.Runtime.InteropServices;
using Engine.Desktop;

namespace Window.Tests;

/// <summary>
/// A window opens with an empty compose table, which spares the start the reading of the locale's, and leaves nothing of it
/// behind for what the game starts later. A table that the player names stands.
/// </summary>
[Collection(nameof(ComposeTableTests))]
[CollectionDefinition(nameof(ComposeTableTests), DisableParallelization = true)]
public sealed partial class ComposeTableTests
{
    private const string Variable = "XCOMPOSEFILE";

    [Fact]
    public void The_empty_table_is_named_while_a_window_opens_and_gone_after()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only an X11 desktop reads the table.");
        Assert.SkipWhen(Read() is not null, "The environment names a table of its own.");

        ComposeTable.Empty();
        ComposeTable.Empty();
        Assert.Equal("/dev/null", Read());

        ComposeTable.Restore();
        Assert.Null(Read());
        Assert.DoesNotContain(Variable, EnvironmentOfAChild());
    }

    [Fact]
    public void A_table_that_the_player_names_stands()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only an X11 desktop reads the table.");
        const string theirs = "/home/player/.XCompose";
        Assert.Equal(0, SetEnv(Variable, theirs, 1));
        try
        {
            ComposeTable.Empty();
            Assert.Equal(theirs, Read());
            ComposeTable.Restore();
            Assert.Equal(theirs, Read());
        }
        finally
        {
            UnsetEnv(Variable);
        }
    }

    private static string? Read() => Marshal.PtrToStringUTF8(GetEnv(Variable));

    // A child is given the environment as the runtime reads it then, as a browser that the game opens would be.
    private static string EnvironmentOfAChild()
    {
        using var child = Process.Start(new ProcessStartInfo("env") { RedirectStandardOutput = true })!;
        var printed = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return printed;
    }

    [LibraryImport("libc", EntryPoint = "getenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint GetEnv(string name);

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);

    [LibraryImport("libc", EntryPoint = "unsetenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int UnsetEnv(string name);
}
