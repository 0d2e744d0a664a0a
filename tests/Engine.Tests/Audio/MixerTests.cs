using System.Diagnostics;
using Engine.Audio;

namespace Engine.Tests.Audio;

public sealed class MixerTests
{
    [Theory]
    [InlineData(1, 0.5f, 0.25f)]
    [InlineData(1, 220, 0.5f)]
    [InlineData(30, 1, 0.9f)]
    public void Volume_stops_at_one_and_a_crowd_of_sounds_at_the_ceiling(int sounds, float volume, float expectedPeak)
    {
        using var host = new HeadlessHost();
        for (var i = 0; i < sounds; i++)
            Ready(_ => 0.5f).PlayOnce(volume);

        Assert.Equal(expectedPeak, Read(host, 100).Max(), 1e-4f);
    }

    [Fact]
    public void A_paused_loop_falls_silent_and_goes_on_from_where_it_was()
    {
        using var host = new HeadlessHost();
        var source = new AudioSource(Ready(frame => frame / 10_000f)) { Loops = true };
        source.Play();
        Read(host, 7000);

        source.Pause();
        Assert.Equal(0, Read(host, 4000)[^1]);
        source.Play();

        Assert.InRange(Read(host, 500)[^1], 0.25f, 0.28f);
    }

    [Fact]
    public void A_streamed_loop_is_read_a_stretch_at_a_time_and_goes_round_its_end()
    {
        using var host = new HeadlessHost();
        var ramp = new Ramp(Frames: 3000);
        var clip = AudioClip.Streamed("ramp", () => ramp);
        _ = clip.Samples;
        new AudioSource(clip) { Loops = true }.Play();

        // Longer than a voice reads at once, and four times round the loop.
        var heard = Read(host, 12_345);

        Assert.Equal(0.5f * (12_344 % 3000) / 3000, heard[^2], 1e-6f);
        Assert.Equal(Enumerable.Range(0, 12_345).Select(frame => 0.5f * (frame % 3000) / 3000), heard.Where((_, i) => i % 2 == 0));
        Assert.Equal(heard.Where((_, i) => i % 2 == 0).Select(left => -left), heard.Where((_, i) => i % 2 == 1));
    }

    [Fact]
    public void A_sound_that_failed_in_the_background_is_said_to_have_failed_and_is_heard_once_computed_on_the_game_s_thread()
    {
        using var host = new HeadlessHost();
        var clip = new AudioClip("chime", () => [.. Enumerable.Repeat(Time.Frame >= 0 ? 0.5f : 0, 2000)]);
        clip.PlayOnce();
        Assert.Equal(0, Read(host, 100).Max());

        // The failure is heard at a playing after it, however long the other cores take to come to it.
        var waited = Stopwatch.StartNew();
        while (!host.Errors.Any() && waited.Elapsed < TimeSpan.FromSeconds(10))
        {
            clip.PlayOnce();
            host.Step();
        }

        Assert.Contains("Work on other cores must need nothing of a world", Assert.Single(host.Errors));

        // One copy plays at 0.5. The copies that were asked for before it could be computed may play together, however many
        // the other cores' pace let in, and the limiter holds them at its ceiling of 0.9, give or take the rounding of its gain.
        Assert.InRange(Read(host, 100).Max(), 0.5f, 0.9f + 1e-6f);
    }

    private static AudioClip Ready(Func<int, float> sampleAt)
    {
        var clip = new AudioClip("test", () => [.. Enumerable.Range(0, 10_000).Select(i => sampleAt(i / Mixer.Channels))]);
        _ = clip.Samples;
        return clip;
    }

    private static float[] Read(HeadlessHost host, int frames)
    {
        var buffer = new float[frames * Mixer.Channels];
        host.World.Mixer.Read(buffer);
        return buffer;
    }

    /// <summary>Rises from 0 to a half on the left, and falls as far on the right.</summary>
    private sealed record Ramp(int Frames) : ISoundStream
    {
        public void Render(int first, Span<float> stereo)
        {
            for (var i = 0; i < stereo.Length / 2; i++)
            {
                stereo[2 * i] = 0.5f * ((first + i) % Frames) / Frames;
                stereo[2 * i + 1] = -stereo[2 * i];
            }
        }
    }
}
