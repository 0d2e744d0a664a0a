using MacBundle.MachO;

namespace MacBundle.Bundle;

/// <summary>The bundle's Info.plist: what macOS reads of the game before it starts it.</summary>
public static class InfoPlist
{
    public const string HighResolutionKey = "NSHighResolutionCapable";
    public const string MinimumSystemKey = "LSMinimumSystemVersion";

    /// <summary>The keys that every bundle of the game has; all hold text but <see cref="HighResolutionKey"/>.</summary>
    public static readonly string[] Keys =
    [
        "CFBundleExecutable", "CFBundleIdentifier", "CFBundleName", "CFBundleDisplayName", "CFBundleShortVersionString",
        "CFBundleVersion", "CFBundlePackageType", "CFBundleIconFile", MinimumSystemKey, HighResolutionKey,
        "LSApplicationCategoryType",
    ];

    public static string Write(AppIdentity app, string iconFile, MacOSVersion minimum) => PropertyList.Write(
    [
        new("CFBundleInfoDictionaryVersion", "6.0"),
        new("CFBundleExecutable", app.Executable),
        new("CFBundleIdentifier", app.Identifier),
        new("CFBundleName", app.Name),
        new("CFBundleDisplayName", app.Name),
        new("CFBundleShortVersionString", app.Version),
        new("CFBundleVersion", app.Version),
        new("CFBundlePackageType", "APPL"),
        new("CFBundleIconFile", iconFile),
        new(MinimumSystemKey, minimum.ToString()),
        new(HighResolutionKey, true),
        new("LSApplicationCategoryType", app.Category),
    ]);
}
