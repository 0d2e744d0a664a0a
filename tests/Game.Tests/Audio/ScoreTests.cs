/*
 * Renders a score with one note and compares each stereo frame with the sound that went in,
 * including the silence around it and sounds that peak above 1.
 */
using Engine.Audio;
using Game.Content.Sounds.Synthesis;

namespace Game.Tests.Audio;

public sealed class ScoreTests
{
    [Theory]
    [InlineData(0.8f)]
    [InlineData(2.5f)]
    public void A_note_plays_its_sound_at_its_volume_however_loud_the_sound_is(float loudest)
    {
        var sound = Enumerable.Range(0, 2000).Select(frame => loudest * MathF.Sin(frame * 0.05f) * (1 - frame / 2000f)).ToArray();
        var score = new Score(1).Add(0.25f, sound, volume: 0.5f, pan: -1);

        var stereo = new float[score.Frames * Mixer.Channels];
        score.Render(0, stereo);

        var start = Mixer.SampleRate / 4;
        // The tolerance is one 16-bit step of a sound scaled to its own peak, halved like the
        // note's volume. Panned to -1, the note leaves the right channel silent.
        var step = loudest / short.MaxValue;
        for (var frame = 0; frame < stereo.Length / Mixer.Channels; frame++)
        {
            var expected = frame >= start && frame - start < sound.Length ? 0.5f * sound[frame - start] : 0;
            Assert.Equal(expected, stereo[frame * Mixer.Channels], 0.5f * step);
            Assert.Equal(0, stereo[frame * Mixer.Channels + 1], 1e-6f);
        }
    }
}
