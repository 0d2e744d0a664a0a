using System.Reflection;
using RunProfile;

// Writes the profile of the methods in the list, found in the assemblies named in the second file, one path a line, and in
// the runtime's own. Exit codes: 0 written, 1 the list or an assembly cannot be read, 2 a wrong command line.
if (args is not [var listFile, var assembliesFile, var profileFile])
{
    Console.Error.WriteLine("usage: RunProfile METHODS ASSEMBLIES PROFILE");
    return 2;
}

try
{
    var types = TypeFinder.Loading(File.ReadAllLines(assembliesFile).Where(line => line.Length > 0));
    var (methods, unknown) = (new HashSet<MethodBase>(), new List<string>());
    foreach (var line in File.ReadLines(listFile).Where(line => line.Length > 0 && !line.StartsWith('#')))
    {
        var found = JitName.Parse(line) is { } name ? types.Resolve(name) : [];
        if (found.Count == 0)
            unknown.Add(line);
        methods.UnionWith(found);
    }

    using (var profile = File.Create(profileFile))
        ProfileWriter.Write(methods, Path.GetFileNameWithoutExtension(profileFile), profile);

    // A name that no longer resolves is what a change of the game leaves in the list until it is made again: the method is
    // compiled as the game runs, as it would be without the list.
    Console.WriteLine($"{methods.Count} methods in the profile; {unknown.Count} names not found");
    unknown.ForEach(line => Console.WriteLine($"  not found: {line}"));
    return 0;
}
catch (Exception error) when (error is IOException or UnauthorizedAccessException or BadImageFormatException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
