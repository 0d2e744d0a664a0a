namespace MacBundle.MachO;

/// <summary>A file that is not the Mach-O that it claims to be, or one that cannot be changed as asked.</summary>
public sealed class MachFormatException(string message) : Exception(message);
