using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;

namespace MacBundle.Signing;

/// <summary>SHA-1, which older signatures and seals name files by beside SHA-256. It protects nothing here on its own.</summary>
internal static class Sha1
{
    [SuppressMessage("Security", "CA5350", Justification = "The signature format asks for it; SHA-256 stands beside it.")]
    public static byte[] Of(ReadOnlySpan<byte> bytes) => SHA1.HashData(bytes);
}
