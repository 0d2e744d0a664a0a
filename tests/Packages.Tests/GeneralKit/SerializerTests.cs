/*
 * Saves records through BinarySerializer and reads them back, within a headless host that catches
 * what is logged. Success must be silent, so the tests also check the log. Marker is the sample
 * record, and its value equality compares all its fields at once.
 */
using Engine.Graphics;
using GeneralKit.Saving;

namespace Packages.Tests.GeneralKit;

public sealed class SerializerTests
{
    [Fact]
    public void Engine_values_and_shared_strings_survive_a_round_trip()
    {
        using var host = new HeadlessHost();
        var saved = new Marker { From = new(1, 2, 3), To = new(4, 5, 6), Tint = Color.White, Name = "x", Alias = "x" };

        BinarySerializer.Save(saved, "Marker");

        Assert.Equal(saved, BinarySerializer.Load<Marker>("Marker"));
        BinarySerializer.DeleteDataFile("Marker");
        // Loading what is not there gives the default and logs nothing.
        Assert.Equal(default, BinarySerializer.Load<Marker>("Marker"));
        Assert.Empty(host.Lines);
    }

    [Fact]
    public void The_start_rehearses_every_kind_of_member_without_a_word()
    {
        using var host = new HeadlessHost();

        SaveRehearsal.Run();

        Assert.Empty(host.Lines);
    }

    [Fact]
    public void A_record_that_is_not_declared_saveable_is_reported_and_not_written()
    {
        using var host = new HeadlessHost();

        BinarySerializer.Save(new Version(), "Version");

        Assert.Contains("System.Version</color></b> is not marked as Serializable", Assert.Single(host.Errors));
        // The refusal comes before the folder is created.
        Assert.False(Directory.Exists(BinarySerializer.GetDirectoryPath()));
    }

    /// <summary>
    /// Save accepts only types with this mark.
    /// </summary>
    [Serializable]
    private record struct Marker
    {
        public Vector3 From, To;
        public Color Tint;
        public string Name, Alias;
    }
}
