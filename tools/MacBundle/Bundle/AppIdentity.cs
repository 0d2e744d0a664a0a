namespace MacBundle.Bundle;

/// <summary>What the bundle tells macOS about the game.</summary>
/// <param name="Name">Shown in Finder, the Dock and the menu bar.</param>
/// <param name="Executable">The program in Contents/MacOS that macOS starts.</param>
/// <param name="Identifier">The reverse-domain name by which macOS keeps the game's permissions and settings apart.</param>
/// <param name="Version">Dotted numbers, as both version keys take them.</param>
/// <param name="Category">One of Apple's application categories, such as public.app-category.casual-games.</param>
public sealed record AppIdentity(string Name, string Executable, string Identifier, string Version, string Category);
