using System.Diagnostics;
using System.Globalization;

namespace Benchmarks;

/// <summary>
/// What one trial measured. Each trial is a process of its own, so that it starts cold and its memory is its own.
/// </summary>
internal sealed class Figures
{
    private const string Mark = "figure ";

    private readonly Dictionary<string, double> _values = [];
    private readonly Dictionary<string, double> _arrivals = [];

    public double this[string name] => _values[name];

    public IEnumerable<string> Names => _values.Keys;

    public static void Report(string name, double value = 0) => Console.WriteLine($"{Mark}{name}={value}");

    public static void ReportPeakMemory() => Report("peak MB", Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0);

    public static Figures Of(string trial, string userData)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, [trial])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["XDG_DATA_HOME"] = userData;
        var figures = new Figures();
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        var complaints = process.StandardError.ReadToEndAsync();
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(Mark, StringComparison.Ordinal) && line[Mark.Length..].Split('=') is [var name, var value])
                (figures._values[name], figures._arrivals[name]) =
                    (double.Parse(value, CultureInfo.InvariantCulture), clock.Elapsed.TotalSeconds);
        }

        process.WaitForExit();
        return process.ExitCode == 0
            ? figures
            : throw new InvalidOperationException($"The trial \"{trial}\" failed:\n{complaints.Result}");
    }

    /// <summary>From the start of the process to the reporting of that figure.</summary>
    public double SecondsUntil(string name) => _arrivals[name];
}
