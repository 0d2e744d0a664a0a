namespace MacBundle.MachO;

/// <summary>A segment's load command and where it lies in the file and in memory.</summary>
/// <param name="CommandOffset">Where its load command starts in the file.</param>
public sealed record Segment(string Name, int CommandOffset, ulong VmSize, ulong FileOffset, ulong FileSize)
{
    public ulong FileEnd => FileOffset + FileSize;
}
