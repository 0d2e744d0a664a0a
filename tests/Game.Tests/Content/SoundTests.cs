/*
 * Checks the built sounds sample by sample: loudness, length, quiet ends, and music that loops
 * without a break. A clip's samples are interleaved by channel, which the steps of two and the
 * division in SecondsOf rely on.
 */
using Engine.Audio;
using Game.Content.Sounds;

namespace Game.Tests.Content;

public sealed class SoundTests
{
    [Fact]
    public void Every_effect_is_audible_short_and_free_of_clicks_at_its_ends()
    {
        // Reading the properties by reflection brings a new effect under test without a change
        // here.
        var effects = typeof(SoundBank).GetProperties()
            .Select(property => (AudioClip)property.GetValue(null)!)
            .Except([SoundBank.Music]);

        Assert.All(effects, clip =>
        {
            Assert.InRange(clip.Samples.Max(Math.Abs), 0.05f, 0.9f);
            Assert.InRange(SecondsOf(clip.Samples), 0.03f, 2);
            Assert.InRange(Math.Abs(clip.Samples[0]) + Math.Abs(clip.Samples[^1]), 0, 0.001f);
        });
    }

    [Fact]
    public void The_music_is_long_its_loudest_moment_is_set_and_its_seam_is_no_larger_a_step_than_its_neighbours()
    {
        var samples = SoundBank.Music.Samples;
        // The largest step between neighbouring frames of the first channel, over the opening 200,
        // is the measure for the step from the last frame, at ^2, back to the first.
        var usualStep = Enumerable.Range(1, 200).Max(frame => Math.Abs(samples[2 * frame] - samples[2 * frame - 2]));

        Assert.True(SecondsOf(samples) >= 45);
        Assert.Equal(0.39f, samples.Max(Math.Abs), 1e-5f);
        Assert.InRange(Math.Abs(samples[0] - samples[^2]), 0, usualStep);
    }

    [Fact]
    public void The_music_as_it_plays_round_its_end_is_the_music_as_a_whole()
    {
        var whole = SoundBank.Music.Samples;
        using var host = new HeadlessHost();
        new AudioSource(SoundBank.Music) { Loops = true }.Play();

        // One second more than the clip makes the mixer wrap round to the start.
        var heard = new float[whole.Count + Mixer.SampleRate * Mixer.Channels];
        host.World.Mixer.Read(heard);

        Assert.Equal(whole, heard[..whole.Count], new Near());
        Assert.Equal(whole.Take(heard.Length - whole.Count), heard[whole.Count..], new Near());
    }

    private sealed class Near : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => Math.Abs(x - y) < 1e-5f;

        /// <summary>
        /// Values that count as equal must share a hash, and a constant ensures it for near ones.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }

    private static float SecondsOf(IReadOnlyList<float> samples) => (float)samples.Count / Mixer.Channels / Mixer.SampleRate;
}
