using System.Buffers.Binary;
using System.Diagnostics;

namespace Window.Tests.Support;

/// <summary>An X server of the test's own, with a mouse and a keyboard to work and pixels to read.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("display-");
    private readonly Process _server;

    public VirtualDisplay(int width = 1600, int height = 1200)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The window tests need Xvfb.");
        string[] arguments = ["-displayfd", "1", "-noreset", "-screen", "0", $"{width}x{height}x24", "-fbdir", _folder.FullName];
        var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        _server = Process.Start(start)!;
        _server.BeginErrorReadLine();
        Name = $":{_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start")}";
    }

    public string Name { get; }

    /// <summary>Runs xdotool, and returns what it prints.</summary>
    public string Do(params object[] arguments)
    {
        var start =
            new ProcessStartInfo("xdotool", arguments.Select(argument => $"{argument}")) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>The titles of the windows that are shown.</summary>
    public string[] ShownTitles() => Do("search", "--onlyvisible", "--name", ".", "getwindowname", "%@").Split('\n');

    /// <summary>The colour as 0xRRGGBB, read from the window dump that the server keeps as its screen.</summary>
    public int PixelAt(int x, int y)
    {
        using var dump = File.OpenHandle(Path.Combine(_folder.FullName, "Xvfb_screen0"), share: FileShare.ReadWrite);
        var (headerSize, bytesPerLine, paletteSize) = (Field(0), Field(12), Field(19));
        return BinaryPrimitives.ReadInt32LittleEndian(Read(headerSize + 12 * paletteSize + y * bytesPerLine + 4 * x)) & 0xFFFFFF;

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(Read(4 * index));

        byte[] Read(int offset)
        {
            var bytes = new byte[4];
            RandomAccess.Read(dump, bytes, offset);
            return bytes;
        }
    }

    /// <summary>Stops the server under the programs that use it, as when a session ends.</summary>
    public void Vanish()
    {
        // Asked rather than killed, so that it removes its socket.
        using (var kill = Process.Start("sh", ["-c", $"kill {_server.Id}"]))
            _server.WaitForExit();
    }

    public void Dispose()
    {
        if (!_server.HasExited)
            Vanish();
        _server.Dispose();
        _folder.Delete(recursive: true);
    }
}
