namespace MacBundle.Signing;

/// <summary>The SHA-256 hashes of the files beside a bundle's program that its signature binds.</summary>
/// <param name="InfoPlist">Of Contents/Info.plist.</param>
/// <param name="Resources">Of Contents/_CodeSignature/CodeResources, which seals every other file of the bundle.</param>
public sealed record BoundFiles(byte[] InfoPlist, byte[] Resources);
