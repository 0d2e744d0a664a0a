namespace MacBundle.MachO;

/// <summary>The processors that macOS runs on, by the numbers that Mach-O headers give them.</summary>
public enum Cpu : uint
{
    X64 = 0x0100_0007,
    Arm64 = 0x0100_000C,
}
