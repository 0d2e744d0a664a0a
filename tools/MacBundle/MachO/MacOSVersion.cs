/*
 * Keeps a version in one number, so that ordering two versions is ordering two unsigned integers:
 * 15.1.2 is 0x000F0102, above 15.0.9 at 0x000F0009. MachImage passes in the number straight from a
 * load command, while Parse builds it from text and gives null for text that does not fit.
 */
namespace MacBundle.MachO;

/// <summary>A macOS version as load commands hold it: the major number in the upper half, then a byte each.</summary>
public readonly record struct MacOSVersion(uint Packed) : IComparable<MacOSVersion>
{
    /// <summary>
    /// Minor and patch must be within 0 to 255, or their bits run into the part above; Parse checks
    /// this first.
    /// </summary>
    public MacOSVersion(int major, int minor, int patch = 0)
        : this((uint)(major << 16 | minor << 8 | patch))
    {
    }

    public int Major => (int)(Packed >> 16);

    public int Minor => (int)(Packed >> 8 & 0xFF);

    public int Patch => (int)(Packed & 0xFF);

    /// <summary>Reads "15", "15.0" or "15.0.1", as Info.plist gives it.</summary>
    public static MacOSVersion? Parse(string text)
    {
        var parts = text.Split('.');
        if (parts.Length is < 1 or > 3 || !parts.All(part => part.Length > 0 && part.All(char.IsAsciiDigit)))
            return null;
        // Digits too many for an int become -1, which the range check below turns into null.
        var numbers = parts.Select(part => int.TryParse(part, out var number) ? number : -1).ToArray();
        if (numbers[0] is < 0 or > 0xFFFF || numbers.Skip(1).Any(number => number is < 0 or > 0xFF))
            return null;
        return new MacOSVersion(numbers[0], numbers.ElementAtOrDefault(1), numbers.ElementAtOrDefault(2));
    }

    public static bool operator <(MacOSVersion left, MacOSVersion right) => left.Packed < right.Packed;

    public static bool operator >(MacOSVersion left, MacOSVersion right) => left.Packed > right.Packed;

    public static bool operator <=(MacOSVersion left, MacOSVersion right) => left.Packed <= right.Packed;

    public static bool operator >=(MacOSVersion left, MacOSVersion right) => left.Packed >= right.Packed;

    public int CompareTo(MacOSVersion other) => Packed.CompareTo(other.Packed);

    public override string ToString() => Patch == 0 ? $"{Major}.{Minor}" : $"{Major}.{Minor}.{Patch}";
}
