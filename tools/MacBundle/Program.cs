/*
 * Picks one of three commands by matching patterns on the arguments, from top to bottom. The
 * archive command comes first, since it takes no options; then Options sorts the words, and check
 * and make share the processor and version that both need. Faults go to standard error, a line
 * each. A command line that fits no pattern ends in Fail with the usage.
 */
using MacBundle.Bundle;
using MacBundle.MachO;

// Makes the app bundle of a macOS build, checks it, and packs it with its run bits. Exit codes: 0 done, 1 the bundle
// cannot be made or does not hold, 2 a wrong command line.
const string Usage = """
    usage: MacBundle make BUILD APP --cpu arm64|x64 --name NAME --executable FILE --identifier ID --version V --category C --icon FILE
           MacBundle check APP --cpu arm64|x64 --version V
           MacBundle archive APP ARCHIVE
    """;

if (args is ["archive", var packed, var archive])
{
    Archive.Write(packed, archive);
    // The archive just written is compared with the bundle before success is reported.
    var faults = Archive.Faults(archive, packed);
    faults.ToList().ForEach(Console.Error.WriteLine);
    return faults.Count == 0 ? 0 : 1;
}

if (args is not [("make" or "check") and var command, ..] || Options(args.AsSpan(1)) is not var (places, options))
    return Fail(Usage);

var cpu = options.GetValueOrDefault("cpu") switch
{
    "arm64" => Cpu.Arm64,
    "x64" => Cpu.X64,
    _ => (Cpu?)null,
};
if (cpu is null || !options.TryGetValue("version", out var version))
    return Fail(Usage);

if (command == "check" && places is [var app])
{
    var faults = BundleCheck.Faults(app, cpu.Value, version);
    faults.ToList().ForEach(Console.Error.WriteLine);
    return faults.Count == 0 ? 0 : 1;
}

string[] identityKeys = ["name", "executable", "identifier", "category", "icon"];
// A check with the wrong number of places also ends up here.
if (command != "make" || places is not [var build, var bundle] || !identityKeys.All(options.ContainsKey))
    return Fail(Usage);
try
{
    var identity = new AppIdentity(options["name"], options["executable"], options["identifier"], version, options["category"]);
    AppBundle.Make(build, bundle, cpu.Value, identity, options["icon"], Console.WriteLine);
    return 0;
}
catch (Exception error) when (error is MachFormatException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine($"The bundle cannot be made: {error.Message}");
    return 1;
}

static int Fail(string message)
{
    Console.Error.WriteLine(message);
    return 2;
}

// The word after an option is its value, even one that begins with two dashes, and a repeated
// option keeps its last value. So APP --cpu arm64 gives the place APP and arm64 under cpu; an
// option with nothing after it gives null.
static (List<string> Places, Dictionary<string, string> Options)? Options(ReadOnlySpan<string> words)
{
    var places = new List<string>();
    var options = new Dictionary<string, string>();
    for (var index = 0; index < words.Length; index++)
    {
        if (!words[index].StartsWith("--", StringComparison.Ordinal))
            places.Add(words[index]);
        else if (index + 1 < words.Length)
            options[words[index][2..]] = words[++index];
        else
            return null;
    }
    return (places, options);
}
