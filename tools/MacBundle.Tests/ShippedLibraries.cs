using System.Reflection;

namespace MacBundle.Tests;

/// <summary>The macOS libraries of the packages that the game ships, where restore put them.</summary>
internal static class ShippedLibraries
{
    public static string RaylibFor(string system) =>
        Path.Combine(Package("RaylibPackage"), "runtimes", system, "native", "libraylib.dylib");

    public static string Skia => Path.Combine(Package("SkiaPackage"), "runtimes", "osx", "native", "libSkiaSharp.dylib");

    private static string Package(string key) => typeof(ShippedLibraries).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(attribute => attribute.Key == key).Value!;
}
