using System.ComponentModel;
using System.Diagnostics;

namespace Disks;

/// <summary>
/// A disk of 256 KiB in memory, mounted over a folder, that fills up and is freed on command: a real full disk, met through
/// nothing but the game's own files.
/// </summary>
public sealed class SmallDisk : IDisposable
{
    private const int Block = 4096;

    private readonly string _folder;

    private SmallDisk(string folder) => _folder = folder;

    // Beside the game's files, where nothing of the game's looks.
    private string Filler => Path.Combine(_folder, "filler");

    /// <summary>Skips the test where it cannot be mounted: where the tests do not run as root, or run in a container.</summary>
    public static SmallDisk MountOver(string folder)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "It takes Linux's memory disk.");
        Directory.CreateDirectory(folder);
        var (code, said) = Run("mount", "-t", "tmpfs", "-o", "size=256k", "tmpfs", folder);
        Assert.SkipWhen(code != 0, $"A memory disk cannot be mounted here: {said}");
        return new SmallDisk(folder);
    }

    /// <summary>Leaves not one byte free.</summary>
    public void Fill()
    {
        using var filler = new FileStream(Filler, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[Block];
        try
        {
            while (true)
                filler.Write(block);
        }
        catch (IOException)
        {
            // Full.
        }
    }

    public void Free() => File.Delete(Filler);

    /// <summary>Lets nothing be written, as a disk mounted read-only does, or everything again.</summary>
    public void MakeReadOnly(bool readOnly)
    {
        var (code, said) = Run("mount", "-o", readOnly ? "remount,ro" : "remount,rw", _folder);
        Assert.True(code == 0, $"The memory disk cannot be mounted again: {said}");
    }

    public void Dispose()
    {
        // Lazily, in case a Wine server still holds the folder open for a moment.
        var (code, said) = Run("umount", "--lazy", _folder);
        Assert.True(code == 0, $"The memory disk stays mounted: {said}");
    }

    private static (int Code, string Said) Run(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
            var said = process.StandardError.ReadToEnd();
            process.WaitForExit();
            return (process.ExitCode, said.Trim());
        }
        catch (Win32Exception error)
        {
            return (-1, error.Message);
        }
    }
}
