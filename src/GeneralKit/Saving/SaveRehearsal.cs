namespace GeneralKit.Saving;

/// <summary>
/// Writes and reads a small record in memory. The save format's code is slow the first time that it runs; rehearsed on an
/// idle core as the game starts, the first real load does not wait for it.
/// </summary>
public static class SaveRehearsal
{
    public static void Run() => NrbfReader.Read<Sample>(NrbfWriter.Write(new Sample()));

    [Saveable("SaveRehearsal+Kind")]
    private enum Kind
    {
        One,
    }

    [Saveable("SaveRehearsal+Sample")]
    private sealed class Sample
    {
        public bool Flag = true;
        public int Count = 1;
        public string Name = nameof(Sample);
        public List<Part> Parts = [new()];
    }

    [Saveable("SaveRehearsal+Part")]
    private sealed class Part
    {
        public Kind Kind = Kind.One;
        public Tag Tag = new() { Name = nameof(Tag) };
    }

    [Saveable("SaveRehearsal+Tag")]
    private struct Tag
    {
        public string Name;
    }
}
